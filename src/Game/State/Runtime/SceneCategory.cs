namespace CoinFrenzil.Game.State;

/// <summary>The scenes that can be shown over another.</summary>
public enum SceneCategory { SplashScene }
