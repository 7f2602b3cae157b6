namespace CoinFrenzil.Platform.Services;

public enum AdFormat { RewardedVideo, Interstitial, Banner }

/// <summary>What happens to an advert. One that is asked to show either opens and then closes once, or fails to show.</summary>
public enum AdEvent { Available, Unavailable, Opened, Closed, ShowFailed }

/// <summary>What a game asks of an advertising network.</summary>
public interface IAdNetwork
{
    /// <summary>Raised on the game's thread, and never from inside one of the calls below.</summary>
    event Action<AdFormat, AdEvent>? Reported;

    /// <summary>Rewarded videos load by themselves; this tells whether one can be shown now.</summary>
    bool HasRewardedVideo { get; }

    bool TracksNetworkState { get; set; }

    bool IsPaused { get; set; }

    void Start(string applicationKey, IReadOnlyList<AdFormat> formats);

    /// <summary>A banner that has loaded is displayed at once, along the bottom of the screen.</summary>
    void Load(AdFormat format);

    void Show(AdFormat format);

    void HideBanner();

    void DestroyBanner();
}
