namespace CoinFrenzil.Game.LiveOps;

/// <summary>Runs the one offer that suits the player: its countdown, its daily popup, and its end.</summary>
public sealed partial class OfferConfigManager : Component
{
    private const int Whole = 4;

    // The panel's daily show is pending, and has waited this long in a machine's scene.
    private bool isShow;
    private float dealyShow;

    private bool isPopupDue;
    private long? shownSeconds;

    public static OfferConfigManager Init => PerApp.Get<OfferConfigManager>();

    public required OfferScript offerScript { get; init; }

    /// <summary>The active sale.</summary>
    public FirstItem? FirstItem { get; private set; }

    /// <summary>The active bonus offer; there is never both.</summary>
    public LimitItem? LimitItem { get; private set; }

    /// <summary>The time left: days, hours, minutes, seconds, and the whole as the button shows it.</summary>
    public string[] LastTime { get; } = ["", "", "", "", ""];

    public string Countdown => LastTime[Whole];

    public bool IsGetOffer { get; private set; }

    /// <summary>The offer has run out, or has been bought up.</summary>
    public bool IsEndOffer { get; private set; }

    /// <summary>The panel may show once more, when the player is out of coins.</summary>
    public bool IsBorkenShow { get; set; }

    public bool IsShowEffect { get; set; }

    private static bool IsPopupOwedToday => Data.OfferPopupTime.Date != TimeManager.DeviceNow.Date;

    private OfferItem? Active => FirstItem ?? (OfferItem?)LimitItem;

    public static SceneObject Build() =>
        new SceneObject("OfferConfigManager", new SceneObject("cvs_Offer").Hidden().With(new OfferScript().As(out var panel)))
            .With(new OfferConfigManager { offerScript = panel });

    public void ShowOfferPanel()
    {
        offerScript.Owner.Active = true;
        offerScript.Init();
    }

    /// <summary>Any purchase ends a sale; a bonus offer ends with the last purchase that it allows.</summary>
    public void GotOffer(bool bonus)
    {
        if (FirstItem is not null)
            Data.OfferFirst?.Count += 1;
        if (FirstItem is not null || (bonus && Data.OfferLimit?.Count >= LimitItem?.BuyCount))
            EndOffer();
    }

    protected override void OnCreated() => this.SurviveIfFirst();

    protected override void OnFrame()
    {
        if (isShow && Scene.Current == GardenScene.Name && (dealyShow += Time.Delta) > 1)
            ShowForToday();
        if (Scene.Current == SplashScene.Name || !IsGetOffer || Active is not { Left: var span })
            return;

        if (span <= TimeSpan.Zero)
        {
            Expire();
            return;
        }

        CountDown(span);
        if (isPopupDue && PlayScene.TakesAnnouncements)
        {
            isPopupDue = false;
            PlayScene.Current.Announce(OpenDailyPopup);
        }
    }

    private void ShowForToday()
    {
        (isShow, dealyShow) = (false, 0);
        ShowOfferPanel();
        Data.OfferFirst?.EnterShowTime = TimeManager.Init.Now;
        Data.OfferLimit?.EnterShowTime = TimeManager.Init.Now;
    }

    private void OpenDailyPopup()
    {
        if (!IsGetOffer || !IsPopupOwedToday)
            return;

        Data.OfferPopupTime = TimeManager.DeviceNow;
        offerScript.popup();
    }

    private void CountDown(TimeSpan span)
    {
        var seconds = (long)span.TotalSeconds;
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        (LastTime[0], LastTime[1], LastTime[2], LastTime[3]) =
            ($"{span.Days:D2}", $"{span.Hours:D2}", $"{span.Minutes:D2}", $"{span.Seconds:D2}");
        LastTime[Whole] = $"{seconds / 3600}:{LastTime[2]}:{LastTime[3]}";
    }

    private void Expire()
    {
        offerScript.Owner.DestroyChildren();
        offerScript.Owner.Active = false;
        Array.Fill(LastTime, "--", 0, Whole);
        (OfferConfig, Data.OfferFirst, Data.OfferLimit) = (null, null, null);
        EndOffer();
    }

    private void EndOffer() => (FirstItem, LimitItem, IsGetOffer, IsEndOffer) = (null, null, false, true);
}
