namespace CoinFrenzil.Game.Machine;

/// <summary>The kind of reward a collected piece gives.</summary>
public enum CoinCategory
{
    Unknown,
    Coin,
    Diamond,
    Skill,
    Props,
    Exp,
}
