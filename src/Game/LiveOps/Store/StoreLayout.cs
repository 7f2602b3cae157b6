/*
 * Builds the window in which StandInStore asks the player to confirm or cancel a purchase. The
 * product supplies the picture, amount and price, and the StoreDialog attached at the end handles
 * the buttons. That component reports one result through finished when the dialog is destroyed, so
 * nothing here calls the callback itself.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.LiveOps;

/// <summary>The stand-in store's dialog: the goods, and the promise that they cost nothing.</summary>
internal static class StoreLayout
{
    public static SceneObject Dialog(Product product, Action<PurchaseResult> finished)
    {
        // A special pack would otherwise read as plain coins, because GoodsKey tells only gems
        // from the rest: the store id ending in coin.special.600 gives "COINS".
        var goods = Localisation.Text("Common", product.IsSpecial ? "Store.Special" : product.GoodsKey);
        return Canvas(StoreDialog.Name, Layer.Outside, Dimmer(),
                Panel("bg", (620, 720), ("Common", "Store.Title"), close: null,
                    Card("im_goods", (0, 160), (520, 220),
                        Image("im_picture", ShopPictures.Of(product), (-140, 4), (210, 172)),
                        Label("lb_amount", Numbers.Grouped(product.Amount), Look.Prize.Sized(60), (110, 54), (260, 66)),
                        Label("lb_goods", goods, Look.Body.Sized(28), (110, 0), (260, 38)),
                        Label("lb_price", product.Price, Look.Heading.Sized(38), (110, -52), (260, 46))),
                    Well("im_note", (0, -72), (520, 200),
                        Icon("im_shield", "Icons/shield", (-196, 0), 90),
                        Label("lb_free", ("Common", "Store.NoCharge"), Look.Heading.Sized(33).Left, (52, 48), (380, 44)),
                        Label("lb_note", ("Common", "Store.Note"), Look.Body.Sized(26).Left, (52, -26), (380, 100))),
                    Button("btn_cancel", ("Common", "Store.Cancel"), Tone.Plain, (-134, -256), Dismiss, (250, 92)),
                    Button("btn_confirm", ("Common", "Store.Confirm"), Tone.Confirm, (134, -256),
                        StoreDialog.BuyButton, (250, 92)).Spending()))
            .With(new StoreDialog(finished));
    }
}
