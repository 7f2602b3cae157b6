/*
 * Covers what a tap on the table costs and brings: the dropped coin, the limit of the hand, and
 * what appears when the coins run out. Two further tests cover parts of the display that can be
 * told to come back while they are leaving or already hidden. Each test builds its own game, sets
 * the balance it needs, and runs the frames that the animations and refills take.
 */
namespace CoinFrenzil.Game.Tests.Machine;

public sealed class TapTests
{
    /// <summary>
    /// The third row is the edge case: pointing at 28 drops the coin at 18, the limit of the drop
    /// area, instead of refusing the click.
    /// </summary>
    [Theory]
    [InlineData(-10, -10)]
    [InlineData(7, 7)]
    [InlineData(28, 18)]
    public void A_click_drops_one_coin_where_it_points_within_the_drop_area(float pointed, float dropped)
    {
        using var game = TestGame.AtEmptyTable(data => data.PlayerCoins = 500);

        game.TapTable(pointed);
        game.Step();

        Assert.Equal(dropped, Assert.Single(game.Pieces(PieceName.Plain)).Position.X, 0.5);
        Assert.Equal(499, game.Data.PlayerCoins);
    }

    [Fact]
    public void The_hand_limits_a_burst_of_clicks_and_refills()
    {
        using var game = TestGame.AtEmptyTable(data => data.PlayerCoins = 500);
        game.Run(seconds: 3);

        // Eight clicks against a hand of five: five coins are paid, 500 to 495, and the other
        // three are refused free of charge, with a single hint sound between them.
        for (var i = 0; i < 8; i++)
            game.TapTable();
        Assert.Equal(495, game.Data.PlayerCoins);
        Assert.False(game.Shows("mask_star0"));
        Assert.Contains(Localisation.Text("UI", "Hand.Empty"), TestApp.ShownTexts);
        Assert.Single(game.Sound.Effects, effect => effect.EndsWith(Hint.Sound, StringComparison.Ordinal));

        game.Run(seconds: 3);
        Assert.True(game.Shows("mask_star4"));
    }

    [Fact]
    public void Running_out_brings_the_gift_once_and_afterwards_the_popup_every_few_clicks()
    {
        using var game = TestGame.AtEmptyTable(data => data.PlayerCoins = 0);
        game.TapTable();
        game.Click("btn_ok");
        game.Run(seconds: 2);
        Assert.Equal(100, game.Data.PlayerCoins);

        // With the gift already spent, the balance is emptied again so that clicks can lead only
        // to the popup.
        game.Data.PlayerCoins = 0;
        foreach (var expected in (int[])[4, 3])
        {
            // The popup is looked for before each click, so the count includes the click that
            // opened it: four the first time, three after it has been closed once.
            var clicks = 0;
            for (; !game.Shows("Broken(Clone)"); clicks++)
                game.TapTable();
            Assert.Equal(expected, clicks);
            game.PressBack();
            game.Step();
        }
    }

    [Fact]
    public void The_clock_tab_comes_back_when_the_balance_drops_while_it_is_sliding_away()
    {
        using var game = TestGame.AtEmptyTable(data => data.PlayerCoins = 1);
        game.Run(seconds: 1);

        game.Data.PlayerCoins = game.State.RemainingUpperLimit;
        // Stops part of the way through the slide, so the tap that takes the balance below the
        // limit meets a tab still in motion.
        game.Run(seconds: 0.4);
        game.TapTable();
        game.Run(seconds: 2);
        Assert.True(game.Shows("go_Coin/go_clock/im_clock"));

        game.Data.PlayerCoins = game.State.RemainingUpperLimit;
        game.Run(seconds: 1);
        Assert.False(game.Shows("go_Coin/go_clock/im_clock"));
    }

    [Fact]
    public void Hiding_the_display_twice_and_showing_it_once_brings_back_what_was_there()
    {
        using var game = TestGame.AtEmptyTable();

        // The second message arrives when everything is hidden already. Were that state remembered
        // as the one to restore, ShowUI would bring nothing back.
        game.Garden.Owner.Send("HideUI");
        game.Garden.Owner.Send("HideUI");
        Assert.False(game.Shows("go_Props"));
        game.Garden.Owner.Send("ShowUI");

        Assert.True(game.Shows("go_Props"));
        // This button must not appear merely because the rest of the display does.
        Assert.False(game.Shows("btn_DailyQuest"));
    }
}
