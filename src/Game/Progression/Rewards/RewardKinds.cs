namespace CoinFrenzil.Game.Progression;

/// <summary>How each kind of reward is pictured, booked and paid.</summary>
public static class RewardKinds
{
    public static string Icon(this LevelRewardType type) => type switch
    {
        LevelRewardType.Coin => "Icons/coins",
        LevelRewardType.Diamond => "Icons/gems",
        LevelRewardType.Push => "Icons/push",
        LevelRewardType.Shake => "Icons/shake",
        LevelRewardType.Wall => "Icons/wall",
        LevelRewardType.Spider => "Icons/spider",
        LevelRewardType.SlotLarger => "Icons/slot_larger",
        LevelRewardType.Gift => "Icons/gift",
        _ => "Icons/exp",
    };

    public static string Icon(this TaskRewardType type) => type switch
    {
        TaskRewardType.Coin => "Icons/coins",
        TaskRewardType.Diamond => "Icons/gems",
        TaskRewardType.Wall or TaskRewardType.WallCoin => "Icons/wall",
        TaskRewardType.Plate or TaskRewardType.PlateCoin => "Icons/push",
        TaskRewardType.Spider or TaskRewardType.SpiderCoin => "Icons/spider",
        _ => "Icons/slot_larger",
    };

    /// <summary>None for a kind that cannot wait in the ledger.</summary>
    public static PlayerAssetType? Asset(this LevelRewardType type) => type switch
    {
        LevelRewardType.Coin => PlayerAssetType.Coins,
        LevelRewardType.Diamond => PlayerAssetType.Diamonds,
        LevelRewardType.Push => PlayerAssetType.Push,
        LevelRewardType.Wall => PlayerAssetType.Wall,
        LevelRewardType.Xp => PlayerAssetType.Exp,
        LevelRewardType.Spider => PlayerAssetType.Spider,
        LevelRewardType.SlotLarger => PlayerAssetType.SlotLarger,
        LevelRewardType.Gift => PlayerAssetType.Gift,
        _ => null,
    };

    /// <summary>Coins or gems, as against a prop or its piece.</summary>
    public static bool IsMoney(this TaskRewardType type) => type is TaskRewardType.Coin or TaskRewardType.Diamond;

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

    /// <summary>The piece that a daily quest drops on the table for this kind of reward, if it does.</summary>
    public static string? QuestPiece(this TaskRewardType type) => type switch
    {
        TaskRewardType.WallCoin => PieceName.Wall,
        TaskRewardType.SpiderCoin => PieceName.Spider,
        TaskRewardType.PlateCoin => PieceName.Push,
        TaskRewardType.SlotLarger => PieceName.SlotLarger,
        _ => null,
    };

    /// <summary>For a prop that flies straight to its button: the piece that pictures it, and how it is booked.</summary>
    public static (string Piece, PlayerAssetType Prop)? PropFlight(this TaskRewardType type) => type switch
    {
        TaskRewardType.Wall => (PieceName.Wall, PlayerAssetType.Wall),
        TaskRewardType.Spider => (PieceName.Spider, PlayerAssetType.Spider),
        TaskRewardType.Plate => (PieceName.Push, PlayerAssetType.Push),
        TaskRewardType.SlotCoin => (PieceName.SlotLarger, PlayerAssetType.SlotLarger),
        _ => null,
    };
}
