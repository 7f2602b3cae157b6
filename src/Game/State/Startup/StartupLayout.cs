/*
 * Lays out the two waiting scenes, each registered under its name by the Scene attribute. Both
 * share Sky and Shrine and differ in the footer: the splash adds a progress bar, which SplashScene
 * fills from LoadingOrder, and the objects that carry the managers.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.State;

/// <summary>The splash and loading scenes: the magician at the shrine gate, on a hoard of coins.</summary>
internal static class StartupLayout
{
    /// <summary>Where the coins that float around the gate hang, and how large they are.</summary>
    private static readonly (float X, float Y, float Side)[] FloatingCoins =
        [(-322, 118, 52), (318, 84, 64), (-312, -4, 68), (324, -36, 48), (-112, -95, 44), (118, -130, 50)];

    /// <summary>
    /// The managers are built again each time this scene loads, also after LoadingOrder.ReLoad;
    /// NeverDestroy then removes the second copy.
    /// </summary>
    [Scene(SplashScene.Name)]
    private static IEnumerable<SceneObject> Splash() =>
    [
        Managers.Build(),
        SocialManager.Build(),
        OfferConfigManager.Build(),
        Sky(),
        Shrine(
                Image("im_bar", "Splash/bar", (0, -506)).Holding(Image("progress", "Splash/bar_fill").As(out var bar)),
                Tips(y: -578).As(out var tips))
            .With(new SplashScene { tips = tips, Bar = bar }),
    ];

    [Scene(LoadingScene.Name)]
    private static IEnumerable<SceneObject> Loading() =>
        [Sky(), Shrine(Tips(y: -550).As(out var tips)).With(new LoadingScene { tips = tips })];

    /// <summary>
    /// WaitingScreen.PaintBackdrop colours this camera's background, which is the sky behind the
    /// shrine.
    /// </summary>
    private static SceneObject Sky() => new SceneObject("Main Camera").With(new Camera());

    /// <summary>
    /// The index varies the coins: the turn goes from 0 to 65 and the second Pulse value from 1.3
    /// to 2.15, so no two move alike.
    /// </summary>
    private static SceneObject Shrine(params IEnumerable<SceneObject> footer) => Canvas("cvs_Splash", Layer.Hud,
    [
        Image("im_rays", "Splash/rays", (0, 350)).Scaled(3.4f).With(new Revolve(degreesPerSecond: -6)),
        Image("im_shrine", "Splash/shrine"),
        .. FloatingCoins.Select((coin, i) => Icon("im_coin", "Splash/coin", (coin.X, coin.Y), coin.Side)
            .Turned(i * 13).With(new Pulse(0.08f, 1.3f + i * 0.17f)).Owner),
        Image("im_mascot", "Mascot/magician_cheer", (0, -200), (270, 360)),
        Image("im_hoard", "Splash/hoard", (0, -450)),
        Image("im_logo", "Splash/logo", (0, 350)).With(new Pulse(0.012f, 2.4f)),
        .. footer,
    ]);

    private static Label Tips(float y) => Label("tips", "", Look.Outlined.Sized(27), (0, y), (670, 76));
}
