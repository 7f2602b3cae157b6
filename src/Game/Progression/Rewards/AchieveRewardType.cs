namespace CoinFrenzil.Game.Progression;

/// <summary>The currency of a reward.</summary>
public enum AchieveRewardType { Coin, Diamond }
