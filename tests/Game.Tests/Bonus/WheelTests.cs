/*
 * Plays the prize wheel through its phases: Ready, FirstSpin, Offer, SecondSpin and Closing. The
 * first spin picks a prize from Spin_1; at the offer the player takes it, or pays with gems or a
 * video for a second spin, whose factor from Spin_2 multiplies it. AtTable replaces the amounts
 * and factors with known ones, and SpinToOffer rigs the results and plays up to the offer. The
 * tests compare what the wheel shows with what is paid, also when the window is closed or
 * minimised on the way.
 */
namespace CoinFrenzil.Game.Tests.Bonus;

public sealed class WheelTests
{
    /// <summary>
    /// These are positions in the lists that AtTable fills, not amounts. FourGems and
    /// TimesOnePointTwo are both 4 because they point into different rings.
    /// </summary>
    private const int Fifty = 2;
    private const int FourGems = 4;
    private const int TimesOnePointTwo = 4;
    private const int TimesThree = 3;

    // Enough coins that none are produced meanwhile.
    private const int Purse = 1000;

    [Theory]
    [InlineData(Fifty, TimesOnePointTwo, "50", "×1.2", 60, 0)]
    [InlineData(FourGems, TimesOnePointTwo, "4", "×1.2", 0, 5)]
    [InlineData(0, 8, "20", "×5", 100, 0)]
    [InlineData(8, 0, "200", "×1", 200, 0)]
    public void The_pointer_shows_what_is_paid(int prize, int multiplier, string amount, string factor, int coins, int gems)
    {
        using var game = AtTable();
        // Exactly the price of the second spin, so the gems left at the end are the winnings
        // alone.
        game.Data.PlayerDiamond = game.Rules.Common.SpinCost;
        // Uneven widths, and other ones on each ring.
        (game.Rules.Spin.Spin_1.ItemList[0].site, game.Rules.Spin.Spin_1.ItemList[1].site) = (3, 1);
        (game.Rules.Spin.Spin_2.ItemList[0].site, game.Rules.Spin.Spin_2.ItemList[5].site) = (1, 3);
        // The widths above are set first, because this call opens the wheel that is drawn from
        // them.
        var wheel = SpinToOffer(game, prize, multiplier);
        // Label and painted wedge are compared separately, since with uneven widths one could be
        // off without the other.
        Assert.Equal((amount, prize), UnderPointer(wheel));
        AssertNoLabelUpsideDown(wheel);

        game.Click("btn_buyagain");
        game.RunUntil(() => wheel.count == SpinPhase.Closing);
        Assert.Equal((factor, multiplier), UnderPointer(wheel));
        AssertNoLabelUpsideDown(wheel);

        game.RunUntil(() => wheel.IsDestroyed);
        // Four gems times 1.2 make 4.8, which is paid as 5.
        Assert.Equal((Purse + coins, gems), (game.Data.PlayerCoins, game.Data.PlayerDiamond));
        Assert.Equal(1, Time.Scale);
        Assert.True(game.CanClick("btn_Achieve"));
    }

    [Theory]
    [InlineData(TimesThree, 2)]
    [InlineData(-1, 0.3)]
    public void The_sum_stays_still_in_the_middle_long_enough_to_read(int multiplier, double seconds)
    {
        using var game = AtTable();
        game.Data.PlayerDiamond = game.Rules.Common.SpinCost;
        // A multiplier of -1 stands for taking the plain prize. Math.Max turns it into a valid
        // sector for rigging, and btn_stop is then clicked instead.
        var wheel = SpinToOffer(game, Fifty, Math.Max(multiplier, 0));
        game.Click(multiplier < 0 ? "btn_stop" : "btn_buyagain");
        game.RunUntil(() => wheel.count == SpinPhase.Closing);

        var still = 0;
        for (; !wheel.IsDestroyed; game.Step())
        {
            var board = wheel.Board.Owner;
            // Counts a frame only if the board rests in the middle and its sum is visible; frames
            // spent sliding in or out would make the time look longer than it can be read.
            if (board.LocalY == 0 && !board.IsTweening() && board.Child("lb_result_2").IsShown)
                still++;
        }

        Assert.InRange(still / (double)Time.FramesPerSecond, seconds, seconds + 1);
    }

    [Fact]
    public void While_the_plain_prize_is_on_offer_the_pointer_promises_no_more()
    {
        using var game = AtTable();
        var wheel = SpinToOffer(game, Fifty);

        game.Run(seconds: 2);

        // Two seconds later the second ring must still show its first sector, ×1, since a higher
        // factor there would look like part of the offer.
        Assert.Equal(("×1", 0), UnderPointer(wheel));
    }

    [Fact]
    public void Take_pays_once_and_only_while_a_prize_is_on_offer()
    {
        using var game = AtTable();
        game.RigWheel(Fifty, TimesThree);
        var wheel = game.OpenWheel();
        // Taking and going back are tried before the spin and again during it. Neither may close
        // the wheel or pay.
        wheel.OnClick(SpinManager.TakeButton);
        game.PressBack();
        game.Click("btn_spin");
        wheel.OnClick(SpinManager.TakeButton);
        game.PressBack();
        game.RunUntil(() => wheel.count == SpinPhase.Offer);

        // Four ways to end the offer in a row, without a frame between them: together they may pay
        // 50 once, spend no gems and start no second spin.
        game.PressBack();
        wheel.OnClick(SpinManager.TakeButton);
        wheel.OnClick(SpinManager.GemButton);
        wheel.ADFinished(true);
        game.Run(seconds: 15);

        Assert.Equal((Purse + 50, 10), (game.Data.PlayerCoins, game.Data.PlayerDiamond));
        Assert.True(wheel.IsDestroyed);
    }

    [Fact]
    public void A_video_buys_the_second_spin_and_counts_towards_the_days_allowance()
    {
        using var game = AtTable();
        // AtTable uses up the day's videos, so this gives one back. The offer then has btn_again
        // for the video in place of btn_buyagain for gems.
        game.Data.ADCPlayCount = ADScript.UpperLimit - 1;
        var wheel = SpinToOffer(game, Fifty, TimesThree);
        // A video that was not watched to the end buys nothing, leaves the offer open and doesn't
        // count towards the limit.
        wheel.ADFinished(false);
        Assert.False(game.Shows("btn_buyagain"));

        game.Click("btn_again");
        game.RunUntil(() => wheel.IsDestroyed);

        Assert.Equal((Purse + 150, 10), (game.Data.PlayerCoins, game.Data.PlayerDiamond));
        Assert.Equal(ADScript.UpperLimit, game.Data.ADCPlayCount);
    }

    [Fact]
    public void Too_few_gems_lead_to_the_shop_and_leave_the_offer_standing()
    {
        using var game = AtTable();
        game.Data.PlayerDiamond = game.Rules.Common.SpinCost - 1;
        var wheel = SpinToOffer(game, Fifty);

        game.Click("btn_buyagain");
        Scene.FindAll<MessagePanel>().Single(panel => panel.IsRunning).OnClick(MessagePanel.ActionButton);
        game.Run(seconds: 1);
        Assert.True(game.Shows(ShopScene.Name));
        Assert.Equal(MallType.Gems, game.State.MallType);

        // Going back from the shop must lead to the same offer, which still pays its 50.
        game.PressBack();
        game.Click("btn_stop");
        game.RunUntil(() => wheel.IsDestroyed);
        Assert.Equal(Purse + 50, game.Data.PlayerCoins);
    }

    [Theory]
    [InlineData(SpinPhase.Ready, 0, 1)]
    [InlineData(SpinPhase.FirstSpin, 50, 0)]
    [InlineData(SpinPhase.Offer, 50, 0)]
    [InlineData(SpinPhase.SecondSpin, 150, 0)]
    [InlineData(SpinPhase.Closing, 150, 0)]
    public void Closing_the_window_keeps_the_prize_or_else_the_piece(SpinPhase phase, int coins, int pieces)
    {
        using var game = AtTable();
        game.RigWheel(Fifty, TimesThree);
        var wheel = game.OpenWheel();
        // Clicking the gem button in every frame drives the wheel through both spins, and also
        // shows that clicks in the middle of a spin do no harm.
        for (; wheel.count != phase; game.Step())
            wheel.OnClick(SpinManager.GemButton);

        // Before the first spin nothing is won, so the piece comes back. From then on the 50 are
        // due, and from the second spin on 50 times 3, even if the wheel is still turning.
        game.Reopen();

        Assert.Equal((Purse + coins, pieces), (game.Data.PlayerCoins, game.Pieces("Coin_Spin").Count));
    }

    [Fact]
    public void Minimising_at_any_moment_neither_adds_nor_loses_anything()
    {
        using var game = AtTable();
        game.RigWheel(Fifty, TimesThree);
        var wheel = game.OpenWheel();

        for (; !wheel.IsDestroyed; game.Run(seconds: 2))
        {
            // Leaves once before every two seconds of play, so the absences fall into different
            // phases.
            game.StayAway(TimeSpan.FromSeconds(1));
            wheel.OnClick(SpinManager.GemButton);
        }

        Assert.Equal(Purse + 150, game.Data.PlayerCoins);
        Assert.Empty(game.Pieces("Coin_Spin"));
    }

    [Fact]
    public void Both_draws_follow_their_configured_odds()
    {
        using var game = TestGame.WithSave();
        var (prizes, multipliers) = (game.Rules.Spin.Spin_1, game.Rules.Spin.Spin_2);
        var jackpot = prizes.ItemList[^1];

        Odds.AssertFollows([.. prizes.ItemList.Select(sector => sector.prop)], prizes.Draw);
        // Each prize brings its own weights for the second ring in prop2, separated by bars. In
        // the check below, the tenth weight of 3 falls to sector 0 and sector 1 keeps its 1; any
        // other sector would be outside the two counts and throw.
        Odds.AssertFollows(jackpot.prop2.GetIntArray('|')!, () => multipliers.Draw(jackpot));

        // Weights beyond the ring count for its first sector.
        Odds.AssertFollows([3, 1], () => multipliers.Draw(new SPItem1 { prop2 = "0|1|0|0|0|0|0|0|0|3" }));
    }

    [Fact]
    public void Seven_lamps_chase_around_the_rim_and_all_blink_at_a_result()
    {
        using var game = AtTable();
        var wheel = game.OpenWheel();
        game.Run(seconds: 2);
        // A single value over 200 frames means that the chase never shows more or fewer lamps, not
        // even while moving on.
        Assert.Equal([7], LitCounts(frames: 200));

        game.Click("btn_spin");
        game.RunUntil(() => wheel.count == SpinPhase.Offer);
        // A few frames for the chase to give way to the blinking, as a leftover count of 7 would
        // spoil the set below.
        game.Step(6);
        Assert.Equal([0, 18], LitCounts(frames: 90));

        // Each element of the range runs one frame, so the result holds the different numbers of
        // lit lamps seen along the way.
        int[] LitCounts(int frames) => [.. Enumerable.Range(0, frames).Select(_ => StepAndCount()).Distinct().Order()];

        int StepAndCount()
        {
            game.Step();
            return wheel.SpinPanel.lightList.Count(lamp => lamp.Owner.Active);
        }
    }

    [Fact]
    public void The_double_wheel_colours_its_multipliers_and_turns_for_as_long_as_the_way_is()
    {
        using var game = AtTable();
        var sectors = game.Rules.Spin.Spin_2.ItemList;
        (sectors[0].color, sectors[1].color, sectors[2].color) = ("255,0,0", "255,0", "255,red,0");
        var wheel = Scene.Spawn(WheelLayout.DoubleWheelPath);
        var ring = wheel.FindAll<SpinScript>().Single(view => !view.Inside);
        game.Step();
        var colours = ring.Owner.FindAll<Label>().Select(label => label.Color);
        // A colour needs three numbers: "255,0" has too few and "255,red,0" has a word, so both
        // fall back to white.
        Assert.Equal([new Color(1, 0, 0), Color.White, Color.White], colours.Take(3));
        AssertNoneUpsideDown(wheel.FindAll<Label>());

        var (started, ended) = (Time.RealElapsed, 0f);
        // 600 degrees are one full turn and 240 more, which brings sector 3 to the top. The
        // callback notes the moment of arrival.
        ring.Spin(ring.rotation - 600, (_, _) => ended = Time.RealElapsed, auto: false);
        game.RunUntil(() => !ring.spining);

        Assert.Equal(3.5, ended - started, tolerance: 0.05);
        Assert.Equal(3, ring.Face.AtTop);
        AssertNoneUpsideDown(wheel.FindAll<Label>());
    }

    [Fact]
    public void The_badge_flies_to_its_counter_and_credits_nothing()
    {
        using var game = AtTable();
        var badge = Scene.Spawn(SpinRewardScript.TemplatePath, game.Garden.cvs_BaseMain);
        // Set before the first step, as the currency decides which counter the badge flies to.
        badge.Get<SpinRewardScript>().Currency = TaskRewardType.Diamond;

        game.RunUntil(() => badge.IsDestroyed);

        Assert.Equal(Scene.Find("go_Diamond")!.LocalPosition, badge.LocalPosition);
        // Still the ten gems from AtTable: the badge is mere show, and paying is left to others.
        Assert.Equal(10, game.Data.PlayerDiamond);
    }

    /// <summary>A player with ten gems who has seen all of the day's videos, and a wheel with amounts of our own.</summary>
    private static TestGame AtTable()
    {
        var game = TestGame.AtEmptyTable(data => (data.PlayerCoins, data.PlayerDiamond) = (Purse, 10));
        // With no videos left, the offer shows the gem button, which most tests here click.
        game.Data.ADCPlayCount = ADScript.UpperLimit;
        foreach (var (sector, amount) in game.Rules.Spin.Spin_1.ItemList.Zip([20, 2, 50, 30, 4, 100, 40, 8, 200]))
            (sector.value, sector.RewardType) = (amount, amount < 10 ? TaskRewardType.Diamond : TaskRewardType.Coin);
        foreach (var (sector, factor) in game.Rules.Spin.Spin_2.ItemList.Zip([1, 2, 1.5f, 3, 1.2f, 2, 2.5f, 4, 5]))
            sector.value = factor;
        return game;
    }

    private static SpinManager SpinToOffer(TestGame game, int prize, int multiplier = 0)
    {
        // Rigged before the wheel opens and spins. Without a multiplier, the second ring is set to
        // its first sector, ×1.
        game.RigWheel(prize, multiplier);
        var wheel = game.OpenWheel();
        game.Click("btn_spin");
        game.RunUntil(() => wheel.count == SpinPhase.Offer);
        return wheel;
    }

    private static void AssertNoLabelUpsideDown(SpinManager panel) => AssertNoneUpsideDown(panel.NewSpinScript.TextList);

    /// <summary>None is read upside down, and a multiplier stands upright, since a turned "×" reads as a "+".</summary>
    private static void AssertNoneUpsideDown(IEnumerable<Label> labels) => Assert.All(labels, label =>
        Assert.True(Vector3.Transform(Vector3.UnitY, label.Owner.Rotation).Y > (label.Text.Contains('×') ? 0.999f : -0.01f), label.Text));

    /// <summary>The label that stands straight above the hub, and the painted wedge there.</summary>
    private static (string Text, int Wedge) UnderPointer(SpinManager panel)
    {
        var (wheel, hub) = (panel.NewSpinScript, panel.NewSpinScript.Owner.Position);
        // Single fails if no label, or more than one, stands within a unit of the hub's vertical
        // line, so a wheel that stops between two sectors is caught as well.
        var label = wheel.TextList.Single(text => MathF.Abs(text.Owner.Position.X - hub.X) < 1 && text.Owner.Position.Y > hub.Y);
        return (label.Text, wheel.Face.AtTop);
    }
}
