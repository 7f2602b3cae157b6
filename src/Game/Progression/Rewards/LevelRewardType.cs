namespace CoinFrenzil.Game.Progression;

/// <summary>What a level-up or a goal pays. Levels draw from the first five only.</summary>
public enum LevelRewardType
{
    Coin,
    Diamond,
    Push,
    Shake,
    Wall,
    Xp,
    Spider,
    XpDouble,
    SlotLarger,
    Gift,
}
