/*
 * Ties each kind of prize to its icon and to its payout. FestivalFile accepts just the types that
 * have an icon here, so the table and the switch in Grant must list the same ones: a type added to
 * the table alone would be drawn and shown but pay nothing.
 */
namespace CoinFrenzil.Game.LiveOps;

/// <summary>The five kinds of prize that a tile can hide.</summary>
internal static class FestivalPrizes
{
    private const string Reason = "Event";

    public static IReadOnlyDictionary<TaskRewardType, string> res_sprite { get; } = new Dictionary<TaskRewardType, string>
    {
        [TaskRewardType.Wall] = "Textures/PlayScene/Coin_Wall",
        [TaskRewardType.Plate] = "Textures/PlayScene/Coin_Push",
        [TaskRewardType.Spider] = "Textures/PlayScene/Coin_Spider",
        [TaskRewardType.Coin] = NamedSprites.Coin,
        [TaskRewardType.Diamond] = NamedSprites.Gem,
    };

    /// <summary>Props go straight into the stock, unreported.</summary>
    public static void Grant(FestivalRewadItem prize)
    {
        // OpenTile takes the price and marks the tile open before it calls this, so a tile pays
        // once.
        switch (prize.Type)
        {
            case TaskRewardType.Wall: Data.PlayerWall += prize.Count; break;
            case TaskRewardType.Plate: Data.PlayerPush += prize.Count; break;
            case TaskRewardType.Spider: Data.PlayerSpider += prize.Count; break;
            case TaskRewardType.Coin: GameDataManager.Init.CoinChange(prize.Count, Reason, delay: true); break;
            case TaskRewardType.Diamond: GameDataManager.Init.DiamondChange(prize.Count, Reason); break;
        }
    }
}
