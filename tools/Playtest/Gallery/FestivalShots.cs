/*
 * Leads a test game through the festival and the bonus offer, stopping at each yield so that the
 * picture is taken while the game stands at that moment, before the steps after it run.
 */
namespace CoinFrenzil.Playtest;

internal static class FestivalShots
{
    [Shot]
    private static IEnumerable<string> Tour(TestOptions options)
    {
        using var game = TestGame.AtTable(options: options);
        for (var coin = 0; coin < 4; coin++)
        {
            InitCoin.Instance.AddFestival();
            game.Run(seconds: 0.7);
        }
        game.LayFestivalCoin(new Vector3(10, 4, -30));
        game.WinFestivalCoin();
        game.Run(seconds: 1);
        yield return "table";

        FestivalConfigManager.Init.ShowFestivalPanel(isshowreport: true);
        game.Run(seconds: 1);
        yield return "intro";

        game.PressBack();
        game.Data.Festival!.ItemCount = 34;
        game.Click("btn_festival");
        // Stops 2.16 s after the click, while the deal still goes on; the 2 s that follow bring it
        // to the board.
        game.Run(seconds: 2.16);
        yield return "deal";

        game.Run(seconds: 2);
        yield return "board";

        game.Click("puzzle1");
        game.Run(seconds: 2.2);
        game.Click("puzzle3");
        game.Run(seconds: 0.9);
        yield return "prize";
    }

    [Shot]
    private static IEnumerable<string> Offer(TestOptions options)
    {
        using var game = TestGame.AtTable(options: options);
        game.Click("btn_bonus");
        game.Run(seconds: 1);
        yield return "sale";

        game.Click("buy");
        game.Run(seconds: 0.6);
        yield return "checkout";

        // With an order in the history and the game reopened, the same button that led to the sale
        // leads to the bonus.
        game.Data.HistoryOrderID.Add("an earlier order");
        game.Reopen();
        game.Click("btn_bonus");
        game.Run(seconds: 1);
        yield return "bonus";
    }
}
