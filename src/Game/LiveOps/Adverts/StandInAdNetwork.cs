/*
 * Plays the part of an advertising network: Load marks a format as ready, and Show spends that
 * mark on a card that closes by itself. Results are queued by Report and raised from OnFrame. A
 * closed video loads its successor unasked, while interstitials and the banner wait for a call to
 * Load.
 */
namespace CoinFrenzil.Game.LiveOps;

/// <summary>Stands in for an advertising network with cards of the game's own. The settings say which formats it has.</summary>
public sealed class StandInAdNetwork : Component, IAdNetwork
{
    private const float VideoLoadSeconds = 1;

    /// <summary>
    /// Queuing lets the caller of Show finish first: AdManager silences the music after Show
    /// returns, and a ShowFailed raised inside it would resume the music too early.
    /// </summary>
    private readonly Queue<(AdFormat Format, AdEvent What)> news = new();
    private readonly HashSet<AdFormat> loaded = [];
    /// <summary>
    /// Until Start reads the settings, the defaults hold: videos, but no interstitials or banner.
    /// </summary>
    private AdvertSettings settings = new();
    private SceneObject? banner;

    public event Action<AdFormat, AdEvent>? Reported;

    public bool HasRewardedVideo => loaded.Contains(AdFormat.RewardedVideo);

    public bool TracksNetworkState { get; set; }

    public bool IsPaused { get; set; }

    public void Start(string applicationKey, IReadOnlyList<AdFormat> formats)
    {
        settings = AdvertSettings.Current;
        if (formats.Contains(AdFormat.RewardedVideo))
            Load(AdFormat.RewardedVideo);
    }

    public void Load(AdFormat format)
    {
        if (!HasFill(format))
        {
            Report(format, AdEvent.Unavailable);
            return;
        }

        loaded.Add(format);
        // One banner at most; loading again keeps it and reports Available once more.
        if (format == AdFormat.Banner)
            banner ??= Owner.Add(AdvertLayout.Banner());
        Report(format, AdEvent.Available);
    }

    /// <summary>
    /// Remove both tests and spends the load, so a second full-screen Show without a new Load
    /// reports ShowFailed.
    /// </summary>
    public void Show(AdFormat format)
    {
        if (format == AdFormat.Banner)
        {
            banner?.Active = true;
        }
        else if (loaded.Remove(format))
        {
            Scene.Add(AdvertLayout.FullScreen(isSkippable: format == AdFormat.Interstitial, () => Close(format)));
            Report(format, AdEvent.Opened);
        }
        else
        {
            Report(format, AdEvent.ShowFailed);
        }
    }

    public void HideBanner() => banner?.Active = false;

    public void DestroyBanner()
    {
        banner?.Destroy();
        // Lets the next Load build a new banner.
        banner = null;
    }

    /// <summary>Passes an event on in the next frame, ahead of the event bus: a reward follows within that frame.</summary>
    public void Report(AdFormat format, AdEvent what) => news.Enqueue((format, what));

    protected override void OnFrame()
    {
        while (news.TryDequeue(out var next))
            Reported?.Invoke(next.Format, next.What);
    }

    private bool HasFill(AdFormat format) => format switch
    {
        AdFormat.RewardedVideo => settings.Videos,
        AdFormat.Interstitial => settings.Interstitials,
        _ => settings.Banners,
    };

    private void Close(AdFormat format)
    {
        Report(format, AdEvent.Closed);
        // The card may outlive this component, which must not start a routine once destroyed.
        if (format == AdFormat.RewardedVideo && !IsDestroyed)
            After(Wait.RealSeconds(VideoLoadSeconds), () => Load(format));
    }
}
