/*
 * Follows rewards from the moment they are announced with PlayerAssetChange until they reach the
 * balance. An announced amount waits under its name and type until a landing commits or takes it,
 * or until a pause or a quit pays what is left. Whichever comes first settles the amount, so the
 * tests run the routes in different orders and check that nothing is paid twice or lost.
 */
namespace CoinFrenzil.Game.Tests.State;

public sealed class PendingRewardTests
{
    [Theory]
    [InlineData(PlayerAssetType.Coins)]
    [InlineData(PlayerAssetType.Diamonds)]
    [InlineData(PlayerAssetType.Exp)]
    [InlineData(PlayerAssetType.Wall)]
    [InlineData(PlayerAssetType.Push)]
    [InlineData(PlayerAssetType.Spider)]
    [InlineData(PlayerAssetType.SlotLarger)]
    [InlineData(PlayerAssetType.Gift)]
    public void A_reward_is_paid_once_whether_the_pause_or_the_landing_comes_first(PlayerAssetType type)
    {
        using var game = TestGame.WithSave();
        var before = Balance(game.Data, type);

        game.State.PlayerAssetChange("Goal", 2, type);
        game.State.PlayerAssetChange("Goal", 3, type);
        // The pause pays 2 + 3 = 5, so the commit after it must find nothing. The next 4 are paid
        // by the commit, and it is the second pause that must find nothing: 5 + 4 = 9.
        game.StayAway(TimeSpan.Zero);
        Assert.Equal(before + 5, Balance(game.Data, type));
        game.State.CommitPlayerAsset("Goal", type);

        game.State.PlayerAssetChange("Goal", 4, type);
        game.State.CommitPlayerAsset("Goal", type);
        Assert.Equal(before + 9, Balance(game.Data, type));
        game.StayAway(TimeSpan.Zero);
        Assert.Equal(before + 9, Balance(game.Data, type));
    }

    [Fact]
    public void Suit_pieces_card_coins_and_slot_prizes_in_flight_have_nothing_left_to_pay_after_a_pause()
    {
        using var game = TestGame.WithSave(data => data.PlayerCoins = 1000);
        game.State.PlayerAssetChange("Suit_3", 1, PlayerAssetType.Suit);
        game.State.PlayerAssetChange("Egg", 40, PlayerAssetType.Coins);
        game.State.AddSlotReward.AddRange(SpecialEffect.FavBox, SpecialEffect.Coin150, SpecialEffect.FavBox);

        game.StayAway(TimeSpan.Zero);
        // A second pause would show up as doubled amounts if the first had left anything waiting.
        game.StayAway(TimeSpan.Zero);

        // The coins are 1000 + 40 from the egg + 150 from the slot prize, and both gains count for
        // the day. The two FavBox prizes become the two entries waiting in WaitPutInFavo.
        Assert.Equal((1190, 190, 1), (game.Data.PlayerCoins, game.Data.PlayerData.DailyCoins, game.State.SuitItemList[3]));
        Assert.Equal(0, game.State.TakePlayerAsset("Suit_3", 1, PlayerAssetType.Suit));
        Assert.Equal(0, game.State.TakePlayerAsset("Egg", 40, PlayerAssetType.Coins));
        Assert.Empty(game.State.AddSlotReward);
        Assert.Equal(2, game.Data.WaitPutInFavo.Count);
    }

    [Fact]
    public void A_landing_takes_only_its_own_share_and_a_quit_pays_the_rest()
    {
        using var game = TestGame.WithSave(data => data.PlayerCoins = 1000);
        game.State.PlayerAssetChange("Egg", 100, PlayerAssetType.Coins);
        game.State.PlayerAssetChange("Gift", 9999, PlayerAssetType.Gift);

        // Taking returns the share without adding it to the balance, so the quit pays only the
        // other 70 and the total is 1070. The gift is far above its limit and is cut to GiftBoxMax
        // as it is paid.
        Assert.Equal(30, game.State.TakePlayerAsset("Egg", 30, PlayerAssetType.Coins));
        game.Reload();

        Assert.Equal((1070, game.Rules.Common.GiftBoxMax), (game.Data.PlayerCoins, game.Data.PlayerGift));
    }

    [Fact]
    public void Only_winnings_count_towards_the_day_s_score()
    {
        // The gains are different powers of two, so the day's total shows which of them were
        // counted.
        using var game = TestGame.WithSave(data => data.PlayerCoins = 1000);

        (int, string)[] changes = [(1, "Collect"), (2, "AchieveFinish"), (4, "SuitReward"), (8, "Egg"), (-16, "Collect")];
        foreach (var (amount, reason) in changes)
            game.Ledger.CoinChange(amount, reason, delay: true);

        Assert.Equal(7, game.Data.PlayerData.DailyCoins);
        // The balance follows all five changes: 1 + 2 + 4 + 8 - 16 = -1.
        Assert.Equal(999, game.Data.PlayerAchieve.AchieveCurrentCount[AchieveCounter.CoinBalance]);
    }

    /// <summary>
    /// Props have no case of their own: they are looked up by the name of the enum member, so
    /// renaming a member changes which prop is read.
    /// </summary>
    private static int Balance(GameData data, PlayerAssetType type) => type switch
    {
        PlayerAssetType.Coins => data.PlayerCoins,
        PlayerAssetType.Diamonds => data.PlayerDiamond,
        PlayerAssetType.Exp => data.PlayerLevelExp,
        PlayerAssetType.Gift => data.PlayerGift,
        _ => data.PropCount(type.ToString()),
    };
}
