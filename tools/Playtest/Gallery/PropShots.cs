/*
 * Shows the guide and the props at work: spider, bomb, walls, night, ice, magnet and the purchase
 * popup. Each shot sets up a table, sets off one effect and runs for a chosen time to catch it.
 * Within a shot the game carries on between pictures, so an earlier effect must be ended before a
 * later one if they are not to mix.
 */
namespace CoinFrenzil.Playtest;

internal static class PropShots
{
    [Shot]
    private static IEnumerable<string> Guide(TestOptions options)
    {
        using var game = TestGame.FirstLaunch(options);
        game.EnterPlay();
        // The entries must stay in guide order, since one game is led through them. The seconds
        // are run after the step is reached: 5-drop has 0 and so catches WellDone as it begins,
        // while 6-well-done waits 1.3 seconds into the step after it.
        foreach (var (step, seconds, name) in (List<(GuideStep, double, string)>)
        [
            (GuideStep.TapHint, 4.6, "1-tap"), (GuideStep.SpiderArrow, 0.4, "2-spider-coin"), (GuideStep.FavoGuide, 1, "3-call"),
            (GuideStep.FavoArrow, 2, "4-toy"), (GuideStep.WellDone, 0, "5-drop"), (GuideStep.WellDone + 1, 1.3, "6-well-done"),
        ])
        {
            game.FollowGuideTo(step);
            game.Run(seconds);
            yield return name;
        }
    }

    [Shot]
    private static IEnumerable<string> Spider(TestOptions options)
    {
        using var game = TestGame.AtTable(data => data.PlayerSpider = 2, options);
        // The gem is kept in a variable because the same piece is tapped later, once the spider
        // has been called and is waiting.
        var gem = game.Lay(PieceName.Diamond, 16, -20, y: 8);
        game.CallSpider();
        game.Run(seconds: 3);
        yield return "waiting";

        game.TapPiece(gem);
        game.Run(seconds: 0.6);
        yield return "carrying";
    }

    [Shot]
    private static IEnumerable<string> Bomb(TestOptions options)
    {
        using var game = TestGame.AtTable(options: options);
        var bomb = game.Lay(PieceName.Bomb, 0, -20, y: 9, asCreated: true);
        // Set before any time runs, so the fuse picture at 1.4 seconds comes well before the bomb
        // goes off.
        bomb.Get<BombBase>().LastTime = 4;
        game.Run(seconds: 1.4);
        yield return "fuse";

        // Waits for the bomb itself to go, which ties the bang picture to the blast: 0.2 seconds
        // after it, whatever the fuse length.
        game.RunUntil(() => bomb.IsDestroyed);
        game.Run(seconds: 0.2);
        yield return "bang";
    }

    [Shot]
    private static IEnumerable<string> Garden(TestOptions options)
    {
        using var game = TestGame.AtTable(data => data.ShakeEnergy = 150, options);
        game.Click("go_Wall/btn");
        MagicGirlScript.Instance.SetAnimation(Mascots.Cheer, true);
        game.Run(seconds: 4.3);
        yield return "walls";

        // Undoes the walls before the night picture, as ClearDark undoes the night before the ice.
        // The new role index has to be stored before ChangeGirl is called.
        game.Garden.DownWall();
        game.Data.RoleIndex = 1;
        MagicGirlScript.Instance.ChangeGirl();
        ChangeSkinScript.Instance.Dark();
        game.Run(seconds: 5);
        yield return "night";

        ChangeSkinScript.Instance.ClearDark();
        IceScript.Instance.Ice();
        game.Lay(PieceName.Magnet, 0, -20, y: 8);
        game.Run(seconds: 6);
        yield return "ice-and-magnet";

        Scene.Spawn(ChipErupt.TemplatePath, game.Garden.Hud.cvs_UI);
        game.Run(seconds: 1);
        yield return "chip-fountain";
    }

    [Shot]
    private static IEnumerable<string> Purchase(TestOptions options)
    {
        using var game = TestGame.AtTable(options: options);
        // The layer is spawned directly and needs Init before its plus button is clicked.
        Scene.Spawn(PropsLayerBase.TemplatePath).Get<PropsLayerBase>().Init(1);
        game.Click("btn_plus");
        game.Run(seconds: 0.5);
        yield return "";
    }
}
