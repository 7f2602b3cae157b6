/*
 * Shows the countdown to the next free coins and passes its buttons on to the shop or the video
 * offer. OnStart counts the opening and sets the pulse, and OnFrame rewrites the time.
 */
namespace CoinFrenzil.Game.Machine;

/// <summary>Out of coins: how long until the next free ones, and the two quicker ways to more.</summary>
public sealed class BrokenScript : Popup
{
    public const string TemplatePath = "Prefabs/UI/Broken";

    public const int ShopButton = 1;
    public const int VideoButton = 2;
    private const int OpeningsPerInterstitial = 5;

    public required Label LeftTimeText { get; init; }

    public required Pulse freeAnimation { get; init; }

    protected override string BackKey => nameof(BrokenScript);

    protected override void OnButton(int index)
    {
        if (index is not (CloseButton or ShopButton or VideoButton))
            return;

        Close();
        if (index == ShopButton)
            GardenScene.Current.InitShopLayer(MallType.Coins);
        if (index == VideoButton)
        {
            ADScript.Init.Owner.Active = true;
            ADScript.Init.Pupup();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The count outlives the popup and is raised before the test, so the 5th, 10th and 15th
        // openings show an interstitial.
        if (++VB.Init.BrokenTimes % OpeningsPerInterstitial == 0)
            AdManager.Instance.InterstitialShow();
        freeAnimation.Enabled = ADScript.CanOfferVideo;
    }

    protected override void OnFrame()
    {
        // Fractions are cut off, so 42.9 reads 00:42; with coins at or above the limit it reads
        // 00:00.
        LeftTimeText.Text = $"00:{(Data.PlayerCoins < VB.Init.RemainingUpperLimit ? (int)Data.PlayerClock : 0):00}";
    }
}
