namespace CoinFrenzil.Game.LiveOps;

/// <summary>The gift for first binding the game to an account. Once it exists it pays exactly once, however it ends.</summary>
public sealed class FBLoginReward : Popup
{
    public const string TemplatePath = "Prefabs/UI/FBLoginReward";

    private const float Above = 550;

    private Promise? owed;
    private bool isClosing;

    public required SceneObject bg { get; init; }

    protected override string BackKey => nameof(FBLoginReward);

    private static Common Common => XmlConfigManager.Current.Common;

    public override void OnClick(int index)
    {
        if (index != CloseButton || isClosing)
            return;

        isClosing = true;
        AudioManager.Init.PlayOneShot("coin_into_pot");
        GetReward();
        bg.SlideOut(Above, Close);
    }

    public void GetReward()
    {
        if (owed?.Claim() == true)
            Pay();
    }

    protected override void OnCreated() => owed = VB.Init.Promise(Pay);

    protected override void OnStart()
    {
        base.OnStart();
        bg.SlideIn(Above);
        bg.Child("coin").Get<Label>().Show(Common.FBLoginRewardCoin);
        bg.Child("gem").Get<Label>().Show(Common.FBLoginRewardGem);
    }

    protected override void OnDestroy()
    {
        GetReward();
        base.OnDestroy();
    }

    private static void Pay()
    {
        GameDataManager.Init.CoinChange(Common.FBLoginRewardCoin, nameof(FBLoginReward), delay: true);
        GameDataManager.Init.DiamondChange(Common.FBLoginRewardGem, nameof(FBLoginReward));
    }

    [Template(TemplatePath)]
    private static SceneObject Build() => Ui.Popup(
            Ui.Panel("bg", (620, 640), ("UI", "FB.Reward"), close: null,
            [
                Ui.Label("lb_thanks", ("UI", "FB.Thanks"), Look.Body, (0, 180), (520, 84)),
                .. Gift("coin", "Icons/coins", x: -128),
                .. Gift("gem", "Icons/gems", x: 128),
                Ui.Button("btn_take", ("UI", "FB.Take"), Tone.Confirm, (0, -218), CloseButton, (280, 92)),
                Sparkles.Around(new Vector2(500, 260)),
            ]).Still().As(out var card))
        .With(new CanvasGroup(), new FBLoginReward { bg = card });

    private static SceneObject[] Gift(string name, string icon, float x) =>
    [
        Ui.Image($"im_{name}", "Kit/card_gold", (x, -14), (232, 264)).Holding(
            Ui.Rays((0, 28), 216),
            Ui.Icon("im_icon", icon, (0, 30), 150)),
        Ui.Label(name, "", Look.Prize, (x, -92), (200, 62)),
    ];
}
