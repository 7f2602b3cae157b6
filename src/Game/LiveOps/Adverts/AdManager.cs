/*
 * Plays rewarded videos and turns the network's reports into flags and Dispatcher events. On start
 * it subscribes Hear, starts the network and requests an interstitial; from then on Hear routes
 * each report to its handler. A full-screen advert goes through TryShow, which silences the music,
 * and its Closed or ShowFailed report brings the music back. The place that asked for a video is
 * kept in the shared O_BonusVideoN until it is redeemed or cleared.
 */
namespace CoinFrenzil.Game.LiveOps;

/// <summary>The game's one adapter to the advertising network. It keeps the music quiet while an advert plays.</summary>
public sealed partial class AdManager(IAdNetwork network) : Component
{
    private const float PollSeconds = 40;

    private float checkDelay;

    /// <summary>The video asked for at this place could not be shown, and will never be reported as viewed.</summary>
    public event Action<string?>? VideoFailed;

    public static AdManager Instance => PerApp.Get<AdManager>();

    public static O_BonusVideo O_BonusVideoN => PerApp.Lazy<O_BonusVideo>();

    public static string AdNetworkAppKey => AdvertSettings.Current.AppKey;

    public bool IsVideoPlayable { get; private set; }

    public bool IsVideoPlaying { get; private set; }

    /// <summary>Plays a video whose end <paramref name="place"/> can redeem; false if there is none to play.</summary>
    public bool PlayVideoFor(string place)
    {
        if (!IsVideoPlayable)
            return false;

        // Clearing first drops an earlier view that nobody redeemed; otherwise its IsVideoViewed
        // would still be true, and Redeem would pay the new place before its video had run. The
        // place is set before the show, since a failure report reads it.
        O_BonusVideoN.Clear();
        (O_BonusVideoN.IsVideoViewing, O_BonusVideoN.VideoViewedPlace) = (true, place);
        return VideoPlay();
    }

    /// <summary>Answers false if the network refused outright.</summary>
    public bool VideoPlay()
    {
        if (!TryShow(AdFormat.RewardedVideo))
            return false;

        // The loaded video is spent. The next becomes playable with an Available report or through
        // the poll in OnFrame.
        IsVideoPlayable = false;
        return true;
    }

    public void ManualVideoAvailability(bool available) => AdNetworkVideoAvailability();

    protected override void OnCreated() => PerApp.Set(this);

    protected override void OnStart() => Initialize();

    // The network does not always tell of a video that has loaded.
    protected override void OnFrame()
    {
        // Counts real seconds and starts over once past 40, so a loaded video whose report went
        // missing is offered after little more than that at the latest.
        if ((checkDelay += Time.RealDelta) <= PollSeconds)
            return;

        checkDelay = 0;
        if (!IsVideoPlayable && network.HasRewardedVideo)
            AdNetworkVideoAvailability();
    }

    protected override void OnPause(bool paused) => network.IsPaused = paused;

    /// <summary>
    /// Without this the network would go on calling a destroyed manager, and keep it in memory.
    /// </summary>
    protected override void OnDestroy() => network.Reported -= Hear;

    /// <summary>An advert is never worth an error in the player's face.</summary>
    private static bool Try(Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception exception)
        {
            Log.Warning($"The advertising network failed: {exception.Message}");
            return false;
        }
    }

    private static void ResumeMusic()
    {
        AudioManager.Init.IsHushed = false;
        AudioManager.Init.ContinueMusic();
    }

    private bool TryShow(AdFormat format)
    {
        // Success means only that the call did not throw; a show that fails later arrives as
        // ShowFailed. The music is silenced after the call, so a network that reported failure
        // from within Show would have it resumed first and then left silent.
        if (!Try(() => network.Show(format)))
            return false;

        AudioManager.Init.PauseMusic();
        AudioManager.Init.IsHushed = true;
        return true;
    }

    private void Initialize()
    {
        // Subscribed before Start, so that no report made during it is lost.
        network.Reported += Hear;
        network.Start(AdNetworkAppKey, [AdFormat.RewardedVideo, AdFormat.Interstitial, AdFormat.Banner]);
        network.TracksNetworkState = true;
        RequestInterstitial(InterstitialDelay);
    }

    private void Hear(AdFormat format, AdEvent what)
    {
        // The "or" belongs to the pattern, so the banner is excluded for both events.
        if (format != AdFormat.Banner && what is AdEvent.Opened or AdEvent.Closed)
            Device.KeepsScreenAwake = true;

        // Pairs without a case, such as an unavailable interstitial, are ignored.
        switch (format, what)
        {
            case (AdFormat.RewardedVideo, AdEvent.Available): AdNetworkVideoAvailability(); break;
            case (AdFormat.RewardedVideo, AdEvent.Unavailable): AdNetworkVideoUnavailability(); break;
            case (AdFormat.RewardedVideo, AdEvent.Opened): AdNetworkVideoOpened(); break;
            case (AdFormat.RewardedVideo, AdEvent.Closed): AdNetworkVideoClosed(); break;
            case (AdFormat.RewardedVideo, AdEvent.ShowFailed): AdNetworkVideoShowFailed(); break;
            case (AdFormat.Interstitial, AdEvent.Available): AdNetworkInterstitialReady(); break;
            case (AdFormat.Interstitial, AdEvent.Opened): AdNetworkInterstitialOpened(); break;
            case (AdFormat.Interstitial, AdEvent.Closed): AdNetworkInterstitialClosed(); break;
            case (AdFormat.Interstitial, AdEvent.ShowFailed): AdNetworkInterstitialAdShowFailed(); break;
            case (AdFormat.Banner, AdEvent.Available): AdNetworkBannerLoaded(); break;
            case (AdFormat.Banner, AdEvent.Unavailable): AdNetworkBannerLoadFailed(); break;
        }
    }

    private void AdNetworkVideoAvailability()
    {
        // Both flags are set before the dispatch, so listeners already find the video available.
        O_BonusVideoN.IsVideoAvailable = IsVideoPlayable = true;
        Dispatcher.Dispatch(ObjectPools.O_VideoBonusEnable);
    }

    private void AdNetworkVideoUnavailability() => IsVideoPlayable = false;

    private void AdNetworkVideoOpened() => IsVideoPlaying = true;

    private void AdNetworkVideoClosed()
    {
        IsVideoPlaying = false;
        // Must precede the dispatch: listeners call Redeem, which refuses while this is false.
        O_BonusVideoN.IsVideoViewed = true;
        Dispatcher.Dispatch(ObjectPools.O_VideoBonusViewed);
        ResumeMusic();
    }

    private void AdNetworkVideoShowFailed()
    {
        // Read before Clear, which sets it to null. The event comes last, when the state is reset
        // and the music is back.
        var place = O_BonusVideoN.VideoViewedPlace;
        IsVideoPlaying = false;
        O_BonusVideoN.Clear();
        ResumeMusic();
        VideoFailed?.Invoke(place);
    }
}
