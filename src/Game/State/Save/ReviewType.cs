namespace CoinFrenzil.Game.State;

/// <summary>What opened the rating request, or how the player answered it.</summary>
public enum ReviewType { Menu, Achieve, Favo, Yes, No }
