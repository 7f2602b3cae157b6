namespace CoinFrenzil.Game.Progression;

/// <summary>The skills; each value is the <see cref="SkillDetail.Id"/> of its configuration.</summary>
public enum SkillType
{
    WallTime = 1,
    ChanceGetSideCoin,
    ChanceRepostFavItem,
    OfflineCoinGain,
    CoinCapacity,
    Slot,
    SilderPushDistance,
    OnlineCoinGain,
    FallFavItem,
    FillCoinSpeed,
}
