namespace CoinFrenzil.Game.Machine;

// The gift box, which a video opens, and the scene's own moments for an interstitial.
public abstract partial class PlayScene
{
    private const string VideoPlace = nameof(PlayScene);

    /// <summary>From so many purchases on, the video bonus no longer shows itself.</summary>
    private const int PurchasesOfARegular = 2;

    /// <summary>Players who came through these install campaigns are greeted with an interstitial, once.</summary>
    private static readonly string[] AdvertCampaigns = ["torvik_sonic_sonic", "torvik_tapjoy_tapjoy"];

    /// <summary>The idle time from which the next idle interstitial is counted: the table's start, or the last one asked for.</summary>
    private float? idleFrom;

    /// <summary>Flights of the gift box's coins on their way to the purse, into which they come as the last one lands.</summary>
    private int giftsFlying;

    protected SceneObject tr_ad => Hud.VideoBonus;

    protected static void GreetCampaignPlayer()
    {
        if (Data.FullAD || !AdvertCampaigns.Any(campaign => Data.referrer?.Contains(campaign, StringComparison.Ordinal) == true))
            return;

        Data.FullAD = true;
        AdManager.Instance.InterstitialShow();
    }

    private void OpenGiftBox()
    {
        if (Data.PlayerGift > 0)
            AdManager.Instance.PlayVideoFor(VideoPlace);
        else
            MessagePanel.Show(cvs_BaseMain, "GiftBox.Empty");
    }

    private void StartAdverts()
    {
        tr_ad.Active = Data.HistoryOrderID.Count < PurchasesOfARegular;
        Dispatcher.Register(ObjectPools.O_VideoBonusViewed, OnVideoBonusViewed);
    }

    private void StopAdverts() => Dispatcher.Unregister(ObjectPools.O_VideoBonusViewed, OnVideoBonusViewed);

    private IObject? OnVideoBonusViewed(IObject? payload)
    {
        if (!AdManager.O_BonusVideoN.Redeem(VideoPlace) || Data.PlayerGift <= 0)
            return null;

        Data.PlayerRunGift += Data.PlayerGift;
        Data.PlayerGift = 0;
        ShowGift(Data.PlayerRunGift);
        return null;
    }

    private void ShowGift(int coins)
    {
        var icon = go_CoinEffect.Add(FlightIcons.CoinEffect(coins));
        icon.LocalPosition = Hud.PlaceOf(PlayerAssetType.Gift) + new Vector3(0, 90, 0);
        icon.Add(Sparkles.Pop());
        giftsFlying++;
        Run(GiftEffect(icon));
    }

    /// <summary>Shows the coins taken from the gift box on their way to the purse; <see cref="CheckGift"/> pays them as they land.</summary>
    private Routine GiftEffect(SceneObject go)
    {
        yield return Wait.Seconds(1.2f);
        go.FindComponent<Animator>()?.Trigger("IsMiss");
        go.ArcTo(Hud.PlaceOf(PlayerAssetType.Coins));
        yield return Wait.Seconds(1.1f);
        giftsFlying--;
        go.Destroy();
    }

    private void WatchIdleness()
    {
        // Counted afresh from the table's start and from each press, when the idle time falls below where it was counted from.
        var idle = Pointer.PlaySecondsSincePress;
        idleFrom = idleFrom is { } from && from <= idle ? from : idle;
        if (idle - idleFrom <= Rules.Common.NoMouseMoveTimeRequestFullAd)
            return;

        idleFrom = idle;
        AdManager.Instance.InterstitialShow();
    }
}
