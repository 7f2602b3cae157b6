/*
 * Loads, shows and withdraws interstitials and the banner. A request starts a delayed load, and
 * its result comes back later through Hear to the AdNetwork handlers, which raise the viewable
 * flags that the show methods test. Closing an interstitial requests the next one, while banner
 * changes go out over the Dispatcher.
 */
namespace CoinFrenzil.Game.LiveOps;

// Interstitials and the banner: the adverts that pay the player nothing, and that a paying player is spared.
public sealed partial class AdManager
{
    private const float InterstitialDelay = 0.2f;
    private const float LoadSeconds = 3;

    private bool isRequestInterstitial;
    private bool isRequestBanner;

    public bool IsInterstitialViewable { get; private set; }

    public bool IsInterstitialViewing { get; private set; }

    public bool IsBannerViewable { get; private set; }

    public bool IsBannerlViewing { get; private set; }

    /// <summary>
    /// Until the game data is there, a player counts as not paying; HasData is tested first so that
    /// Data is not read too early.
    /// </summary>
    private static bool IsPayingPlayer => GameDataManager.HasData && Data.Premium;

    /// <summary>Shows an interstitial if one is loaded now; the wish is not remembered.</summary>
    public void InterstitialShow()
    {
        // TryShow stands last because it acts. The flag falls without waiting for the Opened
        // event, so a second call cannot ask for the same advert.
        if (IsInterstitialViewable && !IsPayingPlayer && TryShow(AdFormat.Interstitial))
            IsInterstitialViewable = false;
    }

    public void RequestInterstitial(float delay)
    {
        if (isRequestInterstitial)
            return;

        isRequestInterstitial = true;
        if (!IsPayingPlayer)
            Run(Load(AdFormat.Interstitial, delay, () => isRequestInterstitial = false));
    }

    public void RequestBanner(float delay)
    {
        if (isRequestBanner)
            return;

        isRequestBanner = true;
        Run(Load(AdFormat.Banner, delay, () => isRequestBanner = false));
    }

    public void BannerShow() => ChangeBanner(() => network.Show(AdFormat.Banner), ObjectPools.O_BannerShow);

    public void BannerHide() => ChangeBanner(network.HideBanner, ObjectPools.O_BannerHide);

    public void BannerDestroy() => ChangeBanner(network.DestroyBanner, ObjectPools.O_BannerDestroy);

    /// <summary>
    /// Try lets a load that throws still reach done, without which the caller's flag would stay set
    /// and block later requests. At a delay of 0.2, the flag is held for about 3.2 seconds.
    /// </summary>
    private Routine Load(AdFormat format, float delay, Action done)
    {
        yield return Wait.RealSeconds(delay);
        Try(() => network.Load(format));
        yield return Wait.RealSeconds(LoadSeconds);
        done();
    }

    private void AdNetworkInterstitialReady() => IsInterstitialViewable = true;

    private void AdNetworkInterstitialAdShowFailed()
    {
        IsInterstitialViewing = false;
        ResumeMusic();
    }

    private void AdNetworkInterstitialOpened() => (IsInterstitialViewable, IsInterstitialViewing) = (false, true);

    private void AdNetworkInterstitialClosed()
    {
        IsInterstitialViewable = IsInterstitialViewing = false;
        ResumeMusic();
        RequestInterstitial(InterstitialDelay);
    }

    /// <summary>
    /// A loaded banner counts as showing without a call to Show. RequestBanner does not check for
    /// payment, so a paying player's banner is destroyed here.
    /// </summary>
    private void AdNetworkBannerLoaded()
    {
        if (!IsPayingPlayer)
        {
            IsBannerViewable = true;
            AnnounceBanner(ObjectPools.O_BannerShow);
        }
        else if (Try(network.DestroyBanner))
        {
            AnnounceBanner(ObjectPools.O_BannerDestroy);
        }
    }

    private void AdNetworkBannerLoadFailed()
    {
        IsBannerViewable = false;
        AnnounceBanner(ObjectPools.O_BannerHide);
    }

    private void ChangeBanner(Action call, string eventName)
    {
        if (IsBannerViewable && Try(call))
            AnnounceBanner(eventName);
    }

    private void AnnounceBanner(string eventName)
    {
        // Set before the dispatch, so that listeners read the new state.
        IsBannerlViewing = eventName == ObjectPools.O_BannerShow;
        Dispatcher.Dispatch(eventName);
    }
}
