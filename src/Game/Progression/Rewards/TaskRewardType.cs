namespace CoinFrenzil.Game.Progression;

/// <summary>What a quest step, sign-in cell, wheel sector or festival tile pays; "…Coin" kinds land on the table.</summary>
public enum TaskRewardType
{
    WallCoin,
    Coin,
    SpiderCoin,
    PlateCoin,
    SlotCoin,
    Diamond,
    Spider,
    Plate,
    Wall,
    SlotLarger,
}
