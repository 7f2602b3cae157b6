namespace CoinFrenzil.Game;

/// <summary>Starts Coin Frenzil on a host.</summary>
public static class GameApp
{
    private const string FirstScene = "SplashScene";

    public static Catalogue Catalogue { get; } = Catalogue.Of(typeof(GameApp).Assembly);

    /// <summary>The application with its first scene on the way; the caller steps it and disposes of it.</summary>
    public static App Start(AppHost host)
    {
        var app = new App(host, Catalogue);
        if (Catalogue.Scenes.ContainsKey(FirstScene))
            Scene.Load(FirstScene);
        return app;
    }
}
