/*
 * Stages the table for pictures: fresh and busy play, a crowded display, the pond's banks, hints
 * and an empty purse. Each method starts its own game, sets its data, and lets game time run
 * before yielding a picture's name. The code after a yield resumes only when the caller asks for
 * the next name, so what one step leaves on the screen is still there for the next.
 */
namespace CoinFrenzil.Playtest;

internal static class TableShots
{
    [Shot]
    private static IEnumerable<string> Play(TestOptions options)
    {
        using var game = TestGame.AtTable(data => data.PlayerCoins = 240, options);
        game.Run(seconds: 1.5);
        yield return "new";

        // Enough to fill the table, and too little experience for a level-up to cover it.
        for (var i = 0; i < 168; i++)
        {
            // Capped again before each tap, because experience gained since the last one would
            // otherwise add up.
            game.Data.PlayerLevelExp = Math.Min(game.Data.PlayerLevelExp, 30);
            // Since 7 and 36 share no factor, 36 taps in a row land on 36 different places from
            // -18 to 17: -18, -11, -4, 3, 10, 17, then -12. The 168 taps make four full rounds and
            // 24 more.
            game.TapTable(i * 7 % 36 - 18);
            game.Run(seconds: 0.5);
        }
        yield return "busy";

        game.Win("Coin_5");
        game.Win("Coin_Exp2");
        game.Win("Favo_cat");
        game.Run(seconds: 0.3);
        yield return "rewards";
    }

    /// <summary>All that the display can show, at once.</summary>
    [Shot]
    private static IEnumerable<string> Everything(TestOptions options)
    {
        using var game = ProgressShots.AtFirstQuest(options);
        (game.Data.PlayerCoins, game.Data.PlayerDiamond, game.Data.PlayerSpider) = (12345, 1234, 12);
        game.RunUntil(() => game.CanClick("btn_video"), withinSeconds: 40);
        game.Click("go_Wall/btn");
        game.Lay(PieceName.Bomb, 0, -20, y: 9, asCreated: true);
        ChangeSkinScript.Instance.Dark();
        game.CallSpider();
        game.Garden.Hud.Goal.Toggle();
        Dispatcher.Dispatch(ObjectPools.O_VideoBonusEnable);
        game.Run(seconds: 2);
        yield return "";
    }

    /// <summary>The banks of the pond, with the shrine's doors open, by day and by night.</summary>
    [Shot]
    private static IEnumerable<string> Banks(TestOptions options)
    {
        using var game = TestGame.AtTable(data => data.PlayerCoins = 240, options);
        game.Run(seconds: ShrineVisits.Seconds + 0.9);
        yield return "day";

        ChangeSkinScript.Instance.Dark();
        game.Run(seconds: ShrineVisits.Seconds + DoorController.OpenSeconds);
        yield return "night";
    }

    [Shot]
    private static IEnumerable<string> Hints(TestOptions options)
    {
        using var game = TestGame.AtTable(data => (data.PlayerCoins, data.NewSkillShow) = (42, true), options);
        game.Click("btn_Suit");
        game.Click("go_Wall/btn");
        game.Garden.SkillShowNew(showTip: true);
        // Pressed and not released, so the hold lasts into the picture.
        game.App.Input.Press(game.Garden.Hud.Level.Owner.Child("im_level").Position.AsVector2());
        game.Run(seconds: 2);
        yield return "";
    }

    [Shot]
    private static IEnumerable<string> OutOfCoins(TestOptions options)
    {
        using var game = TestGame.AtEmptyTable(data => data.PlayerCoins = 0, options);
        game.TapTable();
        game.Run(seconds: 0.5);
        yield return "gift";

        game.PressBack();
        // Taps until the object appears, so the number of taps need not be known here.
        while (!game.Shows("Broken(Clone)"))
            game.TapTable();
        game.Run(seconds: 0.5);
        yield return "wait";
    }
}
