namespace CoinFrenzil.Game.LiveOps;

/// <summary>What one item of a special package does to the table.</summary>
public enum PackageType
{
    CoinRain,
    Favo,
    Shake,
    Letter,
    Wall,
    Push,
    Spider,
    BigCoin,
    BigSlot,
    Ice,
    SlotMax,
}
