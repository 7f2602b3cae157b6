namespace CoinFrenzil.Game.LiveOps;

/// <summary>Who vouches for an account. It is stored and sent as its name in lower case.</summary>
public enum Provider { Facebook, Twitter, Google, Guest }
