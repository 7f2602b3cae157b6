namespace CoinFrenzil.Game.Machine;

/// <summary>Out of coins: how long until the next free ones, and the two quicker ways to more.</summary>
public sealed class BrokenScript : Popup
{
    public const string TemplatePath = "Prefabs/UI/Broken";

    private const int ShopButton = 1;
    private const int VideoButton = 2;
    private const int OpeningsPerInterstitial = 5;

    public required Label LeftTimeText { get; init; }

    public required Pulse freeAnimation { get; init; }

    protected override string BackKey => nameof(BrokenScript);

    public override void OnClick(int index)
    {
        AudioManager.Init.PlayBtnClick();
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
        if (++VB.Init.BrokenTimes % OpeningsPerInterstitial == 0)
            AdManager.Instance.InterstitialShow();
        freeAnimation.Enabled = ADScript.CanOfferVideo;
    }

    protected override void OnFrame()
    {
        var data = GameDataManager.GameData;
        LeftTimeText.Text = $"00:{(data.PlayerCoins < VB.Init.RemainingUpperLimit ? (int)data.PlayerClock : 0):00}";
    }

    [Template(TemplatePath)]
    private static SceneObject Build() => Ui.Popup(
            Ui.Panel("bg", (620, 820), ("UI", "Broken.Title"), CloseButton,
                Ui.Image("im_picture", "Vignettes/dusk", (0, 156))
                    .Holding(Ui.Image("im_purse", "Hud/empty_purse", (6, -22), (330, 264)).With(new Pulse(0.015f, 2.4f))),
                Ui.Well("im_wait", (0, -98), (520, 132),
                    Ui.Label("lb_wait", ("UI", "Broken.Wait"), Look.Body.Sized(28), (0, 32), (460, 36)),
                    Ui.Icon("im_clock", "Icons/clock", (-84, -22), 58),
                    Ui.Label("lb_time", "", Look.Heading.Sized(50).Left, (48, -24), (180, 54)).As(out var time)),
                Ui.Label("lb_more", ("UI", "Broken.More"), Look.Note.Sized(25), (0, -208), (500, 32)),
                Ui.IconButton("btn_shop", "Icons/shop", ("UI", "Broken.Shop"), Tone.Gold, (-132, -296), ShopButton, (252, 88)),
                Ui.IconButton("btn_free", "Icons/video", ("UI", "Broken.Free"), Tone.Sky, (132, -296), VideoButton, (252, 88))
                    .With(new Pulse(0.04f) { Enabled = false }.As(out var pulse))))
        .With(new BrokenScript { LeftTimeText = time, freeAnimation = pulse });
}
