/*
 * Shows the skill panel when a first toy is won, and then a walk through it: scrolling, a toy's
 * popup, selling, buying and the upgrade that follows. Panel is one long session, in which each
 * click relies on the popup left by the last, so steps cannot be reordered freely.
 */
namespace CoinFrenzil.Playtest;

internal static class SkillShots
{
    [Shot]
    private static IEnumerable<string> FirstToy(TestOptions options)
    {
        using var game = TestGame.AtEmptyTable(data => data.DailyFavoCount = 1, options);
        game.Win("Favo_wawa");
        // The panel opens by itself some time after the win, so its instance may still be null at
        // first. The wait is limited to 15 game seconds.
        game.RunUntil(() => SkillPanel.Instance?.Owner.Find("bg/bubble_toy") is not null, withinSeconds: 15);
        game.Run(seconds: 0.5);
        yield return "";
    }

    [Shot]
    private static IEnumerable<string> Panel(TestOptions options)
    {
        // One tuple assignment fills in level, skills and toys before the game starts, so the
        // panel opens on a mixed state.
        using var game = TestGame.AtEmptyTable(
            data => (data.PlayerLevel, data.SkillList, data.NewFavItemList) = (7, "1,5|5,3|8,1|10,2|", "0,2|1,1|2,3|3,2|"),
            options);
        game.Click("btn_Skill");
        game.Run(seconds: 0.5);
        yield return "top";

        foreach (var (progress, picture) in new[] { (0.55f, "middle"), (1, "locked") })
        {
            SkillPanel.Instance!.ScrollView.Progress = progress;
            // Progress places the list directly, so one step is enough and no scrolling has to be
            // waited for.
            game.Step();
            yield return picture;
        }

        game.ClickToy(SkillType.CoinCapacity, 0);
        game.Run(seconds: 0.5);
        yield return "toy";

        game.Click("btn_sell");
        game.Run(seconds: 0.5);
        yield return "sell";

        game.PressBack();
        game.ClickToy(SkillType.CoinCapacity, 1);
        game.Run(seconds: 0.5);
        yield return "toy-enough";

        game.PressBack();
        // Toy 0 is opened again because the popup of toy 1 was closed just above, and the purchase
        // belongs to toy 0.
        game.ClickToy(SkillType.CoinCapacity, 0);
        game.Click("btn_buy");
        game.Run(seconds: 0.5);
        yield return "bought";

        game.Click("btn_stop");
        game.Run(seconds: 0.9);
        yield return "upgrade-flight";

        // Time adds up from the btn_stop click: the flight is pictured at 0.9 seconds and the star
        // at 2.7.
        game.Run(seconds: 1.8);
        yield return "upgrade-star";
    }
}
