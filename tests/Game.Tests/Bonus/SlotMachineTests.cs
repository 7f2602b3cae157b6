/*
 * Checks the slot machine from the draw to the prize: first SlotDraw.Next alone, over many draws,
 * then whole runs on a table, and last the pay table and the older view of the reels. SlotCount
 * holds the runs still to play and SlotUnWin the runs since the last pity win, which the draw
 * updates by reference. A run leaves SlotCount when it finishes, so one that is cut short can be
 * played again.
 */
namespace CoinFrenzil.Game.Tests.Bonus;

public sealed class SlotMachineTests
{
    private const int Draws = 20_000;

    [Fact]
    public void Draws_follow_the_configured_odds()
    {
        using var game = TestGame.WithSave();
        // The number in each name says how many reels agree: 60 in 100 runs show three different
        // symbols, 25 a pair and 15 three alike.
        var odds = new SlotBonus { Same1Prob = 60, Same2Prob = 25, Same3Prob = 15, SlotItem = game.Rules.Slot.SlotItem };

        // ToLookup draws all the runs once and groups them by their number of different symbols,
        // so every check below looks at the same sample.
        var runs = Enumerable.Range(0, Draws)
            .Select(_ => SlotDraw.Next(odds, ref game.Data.SlotUnWin))
            .ToLookup(reels => reels.Distinct().Count());

        Assert.Equal(0.60, runs[3].Count() / (double)Draws, tolerance: 0.015);
        Assert.Equal(0.25, runs[2].Count() / (double)Draws, tolerance: 0.015);
        // A pair can lie on reels 1 and 2, 2 and 3, or 1 and 3. If each is equally likely, the
        // first two agree in a third of the cases.
        Assert.Equal(1 / 3.0, runs[2].Average(reels => reels[0] == reels[1] ? 1 : 0), tolerance: 0.03);
        Assert.All(odds.SlotItem, symbol => Assert.Equal(
            (double)symbol.Prop / odds.ItemProbability.Values.Sum(),
            runs[1].Average(reels => reels[0] == symbol.Level ? 1 : 0), 0.025));
        // Some 3000 of these runs showed three alike, yet the count went up every time: an
        // ordinary win doesn't reset it.
        Assert.Equal(Draws, game.Data.SlotUnWin);
    }

    [Theory]
    [InlineData(0, 0.005)]
    [InlineData(99, 0.5)]
    [InlineData(199, 1)]
    public void The_pity_win_grows_likelier_with_every_run_and_starts_over_when_it_comes(int runsWithout, double chance)
    {
        using var game = TestGame.WithSave();
        // Same1Prob is the only weight, so an ordinary draw never shows three alike and every such
        // result is a pity win.
        var odds = new SlotBonus { Same1Prob = 1, Same3BaseConfig = 50, SlotItem = game.Rules.Slot.SlotItem };

        var share = Enumerable.Range(0, Draws).Average(_ =>
        {
            // Set again before each draw, as the draw changes it. The chance rises by 0.005 a run:
            // 1/200 after none, 100/200 after 99 and 200/200 after 199.
            game.Data.SlotUnWin = runsWithout;
            var won = SlotDraw.Next(odds, ref game.Data.SlotUnWin).Distinct().Count() == 1;
            Assert.Equal(won ? 0 : runsWithout + 1, game.Data.SlotUnWin);
            return won ? 1 : 0;
        });

        // The margin follows the spread of the sample: 0.012 at a chance of one half, but 0.002 at
        // certainty.
        Assert.Equal(chance, share, tolerance: 0.002 + chance * (1 - chance) / 25);
    }

    [Fact]
    public void A_run_that_a_quit_cuts_short_is_played_again_with_its_pity_win()
    {
        const int CertainPity = 10_000;
        using var game = TestGame.AtEmptyTable(data => (data.SlotCount, data.SlotUnWin) = (1, CertainPity));
        game.RunUntil(() => game.Reels.slotStatus == SlotStatus.Run);

        game.Reopen();
        // Neither value may change when a run merely starts, or quitting would cost the player
        // both the run and the win that was due.
        Assert.Equal((1, CertainPity), (game.Data.SlotCount, game.Data.SlotUnWin));

        game.RunUntil(() => game.Data.SlotCount == 0);
        Assert.Equal(0, game.Data.SlotUnWin);
        Assert.Contains("slot_reward", game.Sound.Effects);
    }

    [Fact]
    public void The_reels_stop_on_the_symbol_whose_prize_arrives_on_the_table()
    {
        using var game = TestGame.AtEmptyTable(data => data.SlotCount = 1);
        game.RigReels(SpecialEffect.Egg);

        // The prize must not give the result away: no egg lies on the table while the reels still
        // turn.
        game.Run(seconds: 3.9);
        Assert.Empty(game.Pieces("Egg"));
        game.Run(seconds: 2);

        Assert.All(game.Reels.middleImage, cell => Assert.Equal("egg", cell.Sprite?.Name));
        Assert.Contains("Lucky Egg", TestApp.ShownTexts);
        Assert.Single(game.Pieces("Egg"));
        Assert.Equal((0, false), (game.Data.SlotCount, game.Shows("lamp0")));
    }

    [Fact]
    public void Under_the_pay_table_a_spinning_run_finishes_and_the_next_one_waits()
    {
        // A full queue holds ten, so the surplus of 12 is dropped, and the one run that finishes
        // leaves 9.
        using var game = TestGame.AtEmptyTable(data => data.SlotCount = 12);
        // Every run shows a pair, so two different sprites prove that the reels came to rest on a
        // result, and no reward sound is due.
        game.Rules.Slot = new SlotBonus { Same2Prob = 1, SlotItem = game.Rules.Slot.SlotItem };
        game.RunUntil(() => game.Reels.slotStatus == SlotStatus.Run);

        game.TouchPayTableSign();
        game.Run(seconds: 10);

        Assert.Equal(9, game.Data.SlotCount);
        Assert.Equal(2, game.Reels.middleImage.DistinctBy(cell => cell.Sprite).Count());
        Assert.DoesNotContain("slot_reward", game.Sound.Effects);
    }

    [Fact]
    public void The_sign_opens_one_pay_table_at_no_cost_with_a_row_for_every_symbol()
    {
        using var game = TestGame.AtEmptyTable(data => data.PlayerCoins = 100);
        game.TouchPayTableSign();
        // The second touch must not open another table, which Single checks below.
        game.TouchPayTableSign();

        var rows = Assert.Single(Scene.FindAll<PayTablePanel>()).Owner.FindAll<PayTableDetails>().ToList();
        // Picture and text must match in the same row, so two rows that swapped their texts would
        // fail.
        Assert.All(game.Rules.Slot.SlotItem, symbol => Assert.Contains(rows, row =>
            row.icon1.Sprite == game.Reels.Images[symbol.Level]
            && row.DescText.Text == Localisation.Text("Help", $"paytable{symbol.Level}")));

        game.PressBack();
        game.Run(seconds: 1);
        Assert.Equal((false, 1f, 100), (game.Shows("PayTable(Clone)"), Time.Scale, game.Data.PlayerCoins));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_older_view_of_the_reels_shows_while_the_game_waits_and_closes_by_its_cross_or_the_back_key(bool cross)
    {
        using var game = TestGame.AtEmptyTable();
        var view = Scene.Spawn(NewSlotScript.TemplatePath).Get<NewSlotScript>();
        game.Run(seconds: 1);
        var shown = view.thirdImage.Sprite;
        game.Run(seconds: 2);
        Assert.Equal(0f, Time.Scale);
        // The picture changes although Time.Scale is 0, so the view must not depend on scaled
        // time.
        Assert.NotSame(shown, view.thirdImage.Sprite);

        if (cross)
            game.Click("bg/btn_close");
        else
            game.PressBack();
        game.Run(seconds: 0.5);
        Assert.Equal((false, 1f), (game.Shows("bg/btn_close"), Time.Scale));
    }
}
