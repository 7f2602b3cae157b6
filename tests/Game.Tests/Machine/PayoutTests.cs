/*
 * Checks that what a player wins is paid once and in full, even when play is interrupted before it
 * arrives. The main test crosses a table of prizes with kinds of interruption, and compares the
 * holding before the win with the holding after it. The others follow single cases: prizes held up
 * by a hidden display, the gift for running out of coins, pieces whose game had not opened, goals
 * and quest steps. Reopen stands for closing and restarting the game, so what it brings back must
 * have been saved.
 */
namespace CoinFrenzil.Game.Tests.Machine;

public sealed class PayoutTests
{
    /// <summary>
    /// Each entry tells how to win the prize, where to read what the player holds of it, and by how
    /// much that must grow. Card coins of 30 and 20 must add 50, and packages of one and two toys
    /// must add 3.
    /// </summary>
    private static readonly Dictionary<string, (Action<TestGame> Win, Func<TestGame, int> Holding, int Gain)> Prizes = new()
    {
        ["collected coin"] = (game => game.Win("Coin_3"), Coins, 3),
        ["card coins"] = (game => game.Data.GradenEggsReward = ["30", "20"], Coins, 50),
        ["card suit piece"] = (game => game.Data.GradenEggsReward = ["Suit_2"], game => game.Pieces("Suit_2").Count, 1),
        ["queued gems"] = (game => game.State.EffectInfo.Add(new("Diamond", 4, TaskRewardType.Diamond)), Gems, 4),
        ["sign-in spiders"] = (game => game.Garden.Collect(2, default, TaskRewardType.Spider), game => game.Data.PlayerSpider, 2),
        ["collected suit piece"] = (game => game.Win("Suit_2"), game => game.State.SuitItemList[2], 1),
        ["slot jackpot"] = (game => WinOnSlots(game, SpecialEffect.Coin150), Coins, 150),
        ["slot toy"] = (game => WinOnSlots(game, SpecialEffect.FavBox), Toys, 1),
        ["package toys"] = (game => game.Garden.Run(game.Garden.OpenSpecialPackage(new SpecialPackage
        {
            Item = [new() { Type = PackageType.Favo, Amount = 1 }, new() { Type = PackageType.Favo, Amount = 2, Delayed = 1500 }],
        })), Toys, 3),
    };

    /// <summary>
    /// Pairs the nine prizes with the three interruptions, which makes 27 cases. Only the names are
    /// passed on, and the test looks the delegates up by them.
    /// </summary>
    public static MatrixTheoryData<string, string> PrizesAndInterruptions => new(Prizes.Keys, ["none", "pause", "restart"]);

    [Theory]
    [MemberData(nameof(PrizesAndInterruptions))]
    public void A_prize_on_its_way_is_paid_exactly_once(string prize, string interruption)
    {
        using var game = TestGame.AtEmptyTable(data => data.PlayerCoins = 500);
        var (win, holding, gain) = Prizes[prize];
        var before = holding(game);

        win(game);
        // Short enough that the prize is meant to be still on its way when the interruption comes.
        game.Run(seconds: 0.3);
        if (interruption == "pause")
            game.StayAway(TimeSpan.Zero);
        if (interruption == "restart")
            game.Reopen();
        game.Run(seconds: 8);

        // Equality catches both faults, a prize lost by the interruption and one paid again after
        // it.
        Assert.Equal(before + gain, holding(game));
    }

    [Fact]
    public void Card_prizes_that_wait_for_the_hidden_display_hold_up_the_rest_of_the_frame()
    {
        using var game = TestGame.AtEmptyTable(data => data.PlayerCoins = 500);
        (game.Data.GradenEggsReward, game.Data.PlayerRunGift) = (["30"], 7);
        game.State.EffectInfo.Add(new("Coin", 4, TaskRewardType.Coin));
        game.Garden.cvs_BaseMain.Active = false;

        game.Run(seconds: 3);
        // The card's 30 coins wait for the display, and the 7 gift coins and the queued 4 wait
        // behind them, so nothing has been paid or taken off its list.
        Assert.Equal((500, 7, 1), (game.Data.PlayerCoins, game.Data.PlayerRunGift, game.State.EffectInfo.Count));

        game.Garden.cvs_BaseMain.Active = true;
        game.Run(seconds: 3);
        // Once the display is back the three are paid together: 500 + 30 + 7 + 4 = 541.
        Assert.Equal((541, 0, 0), (game.Data.PlayerCoins, game.Data.PlayerRunGift, game.State.EffectInfo.Count));
    }

    [Fact]
    public void The_gift_for_running_out_is_not_lost_by_closing_the_window_on_it()
    {
        using var game = TestGame.AtEmptyTable(data => data.PlayerCoins = 0);
        game.TapTable();

        // Reopened straight after the tap, with no time run in between, so the gift has to be in
        // the save already.
        game.Reopen();

        Assert.Equal(100, game.Data.PlayerCoins);
    }

    [Theory]
    [InlineData("Egg")]
    [InlineData("Coin_Spin")]
    public void A_piece_whose_game_had_not_opened_yet_is_back_on_the_table_after_a_restart(string piece)
    {
        using var game = TestGame.AtEmptyTable();
        game.Win(piece);

        // No frame is run after the win, so the piece's game has had no chance to open and the
        // piece itself must return.
        game.Reopen();

        Assert.Single(game.Pieces(piece));
    }

    [Fact]
    public void A_reached_goal_pays_its_rewards_and_gives_way_to_the_next()
    {
        using var game = TestGame.AtEmptyTable(data => data.PlayerCoins = 500);
        // Replaces the first goal with one that a single use of a prop completes. The two strings
        // are matched by position: 70 goes with Coin and 2 with Spider.
        var goal = game.Rules.Goal.GoalItem[0] = new GoalItem
        {
            Name = game.Rules.Goal.GoalItem[0].Name,
            Target = 1,
            TargetType = GoalTargetType.UseProps,
            S_Reward = "70|2",
            S_RewardType = "Coin|Spider",
        };
        var spiders = game.Data.PlayerSpider;

        game.Click("go_Push/btn");
        game.Run(seconds: 6);

        Assert.Equal((500 + goal.Reward[0], spiders + 2, 1),
            (game.Data.PlayerCoins, game.Data.PlayerSpider, game.Data.CurrentGoalIndex));
    }

    [Fact]
    public void A_finished_quest_step_is_offered_at_the_start_and_takes_itself_after_ten_seconds()
    {
        using var game = TestGame.AtEmptyTable(data => data.PlayerCoins = 500);
        // Two steps are finished but not yet taken, and the third is still open, so the quest as a
        // whole goes on.
        game.Data.DailyQuestPro = new DailyQuest
        {
            EndTime = game.Options.Now.DateTime.AddDays(1),
            DailyReward =
            [
                new() { Target = 1, IsCompeted = true, IsChecked = true, RewardType = TaskRewardType.Coin, Reward = 20 },
                new() { Target = 2, IsCompeted = true, IsChecked = true, RewardType = TaskRewardType.WallCoin, Reward = 2 },
                new() { Target = 3 },
            ],
        };

        game.Reopen();
        Assert.True(game.Shows("btn_DailyQuest/mask"));
        // Ten seconds for the offer to take itself, and four more for the rewards to arrive.
        game.Run(seconds: 14);

        Assert.Equal((520, 2), (game.Data.PlayerCoins, game.Pieces("Coin_Wall").Count));
        // The third step is unfinished, so the quest's button has to stay after the first two are
        // paid.
        Assert.True(game.Shows("btn_DailyQuest"));
    }

    private static int Coins(TestGame game) => game.Data.PlayerCoins;

    private static int Gems(TestGame game) => game.Data.PlayerDiamond;

    /// <summary>
    /// Counts the toys waiting to be put in together with those already on the table, so a toy is
    /// counted on either side of that move.
    /// </summary>
    private static int Toys(TestGame game) => game.Data.WaitPutInFavo.Count
        + game.State.CurrentCoinList.Count(piece => piece.Name.StartsWith(PieceName.Favo, StringComparison.Ordinal));

    private static void WinOnSlots(TestGame game, SpecialEffect effect) =>
        game.Garden.SlotReward(SlotRewardInfo.Of("", effect));
}
