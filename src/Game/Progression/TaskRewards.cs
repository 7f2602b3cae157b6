namespace CoinFrenzil.Game.Progression;

/// <summary>What the kinds of <see cref="TaskRewardType"/> are worth in the ledger.</summary>
public static class TaskRewards
{
    /// <summary>The <see cref="PropName"/> that a reward is, or that its coin holds; null for coins and gems.</summary>
    public static string? Prop(this TaskRewardType type) => type switch
    {
        TaskRewardType.Wall or TaskRewardType.WallCoin => PropName.Wall,
        TaskRewardType.Plate or TaskRewardType.PlateCoin => PropName.Push,
        TaskRewardType.Spider or TaskRewardType.SpiderCoin => PropName.Spider,
        TaskRewardType.SlotLarger or TaskRewardType.SlotCoin => PropName.SlotLarger,
        _ => null,
    };

    /// <summary>Credits a reward at once, with no flight and no piece on the table.</summary>
    public static void Pay(this TaskRewardType type, int amount, string reason)
    {
        if (type.Prop() is { } prop)
            GameDataManager.Init.ItemChange(prop, amount, reason);
        else if (type == TaskRewardType.Diamond)
            GameDataManager.Init.DiamondChange(amount, reason);
        else
            GameDataManager.Init.CoinChange(amount, reason, delay: false);
    }
}
