namespace CoinFrenzil.Game.LiveOps;

/// <summary>What a row of the shop sells.</summary>
public enum ShopType { Coins, Diamonds, Props }
