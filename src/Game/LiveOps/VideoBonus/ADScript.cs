namespace CoinFrenzil.Game.LiveOps;

/// <summary>The video bonus: coins or gems for a rewarded video, up to ten a day. It also plays the wheel's video.</summary>
public sealed partial class ADScript : Component
{
    /// <summary>The day's allowance of videos, the wheel's included.</summary>
    public const int UpperLimit = 10;

    private const string Place = nameof(ADScript);
    private const float StartDelay = 4;

    private bool isclickMe;
    private Action<bool>? FinishCallback;
    private bool PopupMsgBox;

    public static ADScript Init => PerApp.Get<ADScript>();

    /// <summary>A video is loaded, and the day's allowance is not used up.</summary>
    public static bool CanOfferVideo => AdManager.Instance.IsVideoPlayable && !IsAtLimit;

    private static bool IsAtLimit => Data.ADCPlayCount >= UpperLimit;

    private static bool IsNewDay => TimeManager.Init.Now.Date != Data.ADCLastTime.Date;

    /// <summary>Gives listeners that came too late for the network's own word a reason to look for a video.</summary>
    public static void AnnounceVideosSoon(Component listener) =>
        listener.After(Wait.RealSeconds(StartDelay), () => Dispatcher.Dispatch(ObjectPools.O_VideoBonusEnable));

    /// <summary>Plays a video if there is one.</summary>
    /// <param name="finishCallback">Hears true when it has closed, false if it fails to show, nothing if there is none.</param>
    /// <param name="popupMsgBox">Whether the video earns this component's own reward.</param>
    public void PlayAD(Action<bool>? finishCallback, bool popupMsgBox)
    {
        GameDataManager.Init.SaveData(isclear: false);
        (FinishCallback, PopupMsgBox) = (finishCallback, popupMsgBox);
        isclickMe |= AdManager.Instance.PlayVideoFor(Place);
    }

    public void UpdateCurrencyText(bool success, string currency, int amount) => FinishCallback?.Invoke(success);

    // Not at the start: a paying player's button is hidden and never starts, yet the wheel asks it for videos.
    protected override void OnCreated()
    {
        PerApp.Set(this);
        Dispatcher.Register(ObjectPools.O_VideoBonusEnable, OnVideoBonusEnable);
        Dispatcher.Register(ObjectPools.O_VideoBonusViewed, OnVideoBonusViewed);
        AdManager.Instance.VideoFailed += OnVideoFailed;
        ResetCountOnNewDay();
    }

    protected override void OnStart() => AnnounceVideosSoon(this);

    protected override void OnDestroy()
    {
        Dispatcher.Unregister(ObjectPools.O_VideoBonusEnable, OnVideoBonusEnable);
        Dispatcher.Unregister(ObjectPools.O_VideoBonusViewed, OnVideoBonusViewed);
        AdManager.Instance.VideoFailed -= OnVideoFailed;
        PerApp.Set<ADScript>(null);
    }

    private static void ResetCountOnNewDay()
    {
        if (IsNewDay)
            Data.ADCPlayCount = 0;
    }

    private IObject? OnVideoBonusViewed(IObject? payload)
    {
        if (AdManager.O_BonusVideoN.Redeem(Place))
            FinishVideo(viewed: true);
        return null;
    }

    private void OnVideoFailed(string? place)
    {
        if (place == Place)
            FinishVideo(viewed: false);
    }

    private void FinishVideo(bool viewed)
    {
        if (!isclickMe)
            return;

        isclickMe = false;
        if (PopupMsgBox && !IsBoxOpen)
        {
            if (viewed)
                OfferReward();
            else
                OpenBox(VideoBoxState.NoVideo);
        }
        FinishCallback?.Invoke(viewed);
    }
}
