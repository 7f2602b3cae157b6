namespace CoinFrenzil.Game;

/// <summary>Starts Coin Frenzil on a host.</summary>
public static class GameApp
{
    public static Catalogue Catalogue { get; } = Catalogue.Of(typeof(GameApp).Assembly);

    /// <summary>The application with its first scene on the way; the caller steps it and disposes of it.</summary>
    public static App Start(AppHost host)
    {
        var app = new App(host, Catalogue);
        Scene.Load(SplashScene.Name);
        return app;
    }
}
