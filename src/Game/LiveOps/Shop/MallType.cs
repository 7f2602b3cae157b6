namespace CoinFrenzil.Game.LiveOps;

/// <summary>The tabs of the shop.</summary>
public enum MallType { Coins, Gems, Props }
