namespace CoinFrenzil.Game.LiveOps;

/// <summary>Names who asked for the running rewarded video, so that of all who hear of its end only that one pays.</summary>
public sealed class O_BonusVideo
{
    public bool IsVideoAvailable { get; set; }

    public bool IsVideoViewing { get; set; }

    public bool IsVideoViewed { get; set; }

    public string? VideoViewedPlace { get; set; }

    public bool WasViewedAt(string place) => IsVideoViewed && VideoViewedPlace == place;

    /// <summary>True once for a video that was viewed at this place: the caller is then the one to pay.</summary>
    public bool Redeem(string place)
    {
        if (!WasViewedAt(place))
            return false;

        Clear();
        return true;
    }

    public void Clear() => (IsVideoViewed, IsVideoViewing, VideoViewedPlace) = (false, false, null);
}
