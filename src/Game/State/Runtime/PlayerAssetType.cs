namespace CoinFrenzil.Game.State;

/// <summary>The kinds of reward that can wait in the pending-reward ledger.</summary>
public enum PlayerAssetType { Coins = 1, Diamonds, Exp, Wall, Push, Spider, SlotLarger, Gift, Suit }
