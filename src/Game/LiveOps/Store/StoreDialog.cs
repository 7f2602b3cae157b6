using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.LiveOps;

/// <summary>The dialog of the stand-in store. Going away in any other way than by its buy button cancels the purchase.</summary>
public sealed class StoreDialog(Action<PurchaseResult> finished) : Popup
{
    public const string Name = "StoreDialog";

    private const int BuyButton = 1;

    private PurchaseResult result = new(PurchaseOutcome.Cancelled);

    public static SceneObject Build(Product product, Action<PurchaseResult> finished)
    {
        var goods = Localisation.Text("Common", product.IsSpecial ? "Store.Special" : product.GoodsKey);
        return Canvas(Name, Layer.Outside, Dimmer(),
                Panel("bg", (620, 720), ("Common", "Store.Title"), close: null,
                    Card("im_goods", (0, 160), (520, 220),
                        Image("im_picture", ShopPictures.Of(product), (-140, 4), (210, 172)),
                        Label("lb_amount", $"{product.Amount}", Look.Prize.Sized(60), (110, 54), (260, 66)),
                        Label("lb_goods", goods, Look.Body.Sized(28), (110, 0), (260, 38)),
                        Label("lb_price", product.Price, Look.Heading.Sized(38), (110, -52), (260, 46))),
                    Well("im_note", (0, -72), (520, 200),
                        Icon("im_shield", "Icons/shield", (-196, 0), 90),
                        Label("lb_free", ("Common", "Store.NoCharge"), Look.Heading.Sized(33).Left, (52, 48), (380, 44)),
                        Label("lb_note", ("Common", "Store.Note"), Look.Body.Sized(26).Left, (52, -26), (380, 100))),
                    Button("btn_cancel", ("Common", "Store.Cancel"), Tone.Plain, (-134, -256), CloseButton, (250, 92)),
                    Button("btn_confirm", ("Common", "Store.Confirm"), Tone.Confirm, (134, -256), BuyButton, (250, 92))))
            .With(new StoreDialog(finished));
    }

    public override void OnClick(int index)
    {
        AudioManager.Init.PlayBtnClick();
        if (index == BuyButton)
            result = new PurchaseResult(PurchaseOutcome.Completed, $"practice-{App.Current.Clock.GetUtcNow().UtcTicks}");
        Close();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        finished(result);
    }
}
