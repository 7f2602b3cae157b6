namespace CoinFrenzil.Game.Util;

/// <summary>The names of the events that travel through the <see cref="Dispatcher"/>.</summary>
public static class ObjectPools
{
    /// <summary>A rewarded video is available.</summary>
    public const string O_VideoBonusEnable = nameof(O_VideoBonusEnable);

    /// <summary>A rewarded video was closed.</summary>
    public const string O_VideoBonusViewed = nameof(O_VideoBonusViewed);

    public const string O_VideoBonusCollect = nameof(O_VideoBonusCollect);
    public const string O_VideoBonusHide = nameof(O_VideoBonusHide);
    public const string O_BannerShow = nameof(O_BannerShow);
    public const string O_BannerHide = nameof(O_BannerHide);
    public const string O_BannerDestroy = nameof(O_BannerDestroy);
}
