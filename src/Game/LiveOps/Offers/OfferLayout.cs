/*
 * Builds the scene objects of the offers and wires their labels and pictures into the components
 * that drive them. Both popups are registered as templates under their component's path and share
 * the frame made by OfferCard, whose out parameters hand back the parts that change later. The
 * sale's goods are fixed while it is built, whereas the bonus popup is built blank and filled by
 * Bonus when it starts.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.LiveOps;

/// <summary>The offer's side button and its two popups.</summary>
internal static class OfferLayout
{
    private static readonly string[] PackProps = ["Icons/wall", "Icons/push", "Icons/slot_larger", "Icons/spider"];

    /// <summary>
    /// OfferButton sits on the outer group and not on the button, because it switches the button on
    /// and off every frame. The button starts hidden until an offer is there. The manager is looked
    /// up at the click, not while the layout is built.
    /// </summary>
    public static SceneObject SideButton(XY at)
    {
        var open = Click.Do(() => OfferConfigManager.Init.offerScript.OnClick(OfferScript.OpenButton));
        var button = RoundButton("btn_bonus", "Icons/offer", default, open, Hud.ButtonSide, Tone.Gold).Hidden().Holding(
            Pill("im_time", (0, -40), (84, 28),
                Label("lb_time", "", Look.Outlined.Sized(17), (0, 1), (70, 22)).As(out var time)));
        return Group("go_Offer", at, button).With(new OfferButton { btn_bonus = button, Lb_Time = time });
    }

    /// <summary>
    /// Price, picture and amount come from Sale.Pack at build time, so the price and badge labels
    /// are discarded; only the countdown is written later.
    /// </summary>
    [Template(Sale.TemplatePath)]
    private static SceneObject SalePopup() => OfferCard(("UI", "Offer.SaleTitle"), "Offers/stage_sale", ("UI", "Offer.SaleNote"),
            Sale.Pack.Price, out var card, out var time, out _,
            Image("im_goods", ShopPictures.Of(Sale.Pack), (0, 236), (308, 252)).With(new Pulse(0.03f, 1.6f)),
            Icon("im_coin", "Icons/coin", (-88, 88), 68),
            Label("lb_coins", Numbers.Grouped(Sale.Pack.Amount), Look.Prize.Sized(76), (34, 88), (170, 84)),
            Seal(("UI", "Offer.SaleBadge"), out _),
            Well("im_props", (0, -72), (552, 160), PackProps.Select(PackProp)))
        .With(new Sale { bg = card, Lb_time = time });

    /// <summary>
    /// The empty texts and null pictures are filled by Bonus.Describe once the product is found by
    /// its store id; without a product they stay blank.
    /// </summary>
    [Template(Bonus.TemplatePath)]
    private static SceneObject BonusPopup() => OfferCard(("UI", "Offer.BonusTitle"), "Offers/stage_bonus",
            ("UI", "Offer.BonusNote"), cost: "", out var card, out var time, out var price,
            Image("im_goods", null, (0, 200), (352, 288)).With(new Pulse(0.03f, 1.6f)).As(out var goods),
            Seal("", out var badge),
            Well("im_sum", (0, -72), (552, 160),
                Share("im_pack", "Kit/card", ("UI", "Offer.Pack"), x: -152, out var packUnit, out var amount),
                Icon("im_plus", "Icons/plus", default, 60),
                Share("im_extra", "Kit/card_gold", ("UI", "Offer.Extra"), x: 152, out var extraUnit, out var extra)))
        .With(new Bonus
        {
            bg = card,
            Lb_time = time,
            price = price,
            bonus = badge,
            Icon = goods,
            Amount1 = amount,
            Amount2 = extra,
            Units = [packUnit, extraUnit],
        });

    /// <summary>A lit stage for the goods, and under it the note, the countdown and the price.</summary>
    private static SceneObject OfferCard(Wording title, string stage, Wording note, string cost,
        out SceneObject card, out Label time, out Label price, params SceneObject[] goods)
    {
        card = Panel("bg", (640, 940), title, close: Dismiss,
        [
            Image("im_stage", stage, (0, 208)),
            Rays((0, 214), 340),
            .. goods,
            Group("im_glints", (0, 208), Sparkles.Around(new Vector2(480, 300))),
            Label("lb_note", note, Look.Body.Sized(27), (0, -200), (550, 76)),
            Pill("im_time", (0, -276), (250, 54),
                Icon("im_clock", "Icons/clock", (-108, 2), 62),
                time = Label("lb_time", "", Look.Outlined.Sized(33), (18, 1), (180, 40))),
            Button("buy", cost, Tone.Confirm, (0, -372), OfferPopup.BuyButton, (340, 100)).Spending().With(new Pulse(0.03f)).As(out var buy),
        ]).Still();
        // The price is the buy button's own caption, handed out so that Bonus can write it after
        // the build.
        price = buy.Caption();
        // Starts transparent, and OfferPopup.OnStart fades it in. The CanvasGroup must be on the
        // popup's root, where OfferPopup looks for it, while the card inside does the sliding.
        return Popup(card).With(new CanvasGroup { Alpha = 0 });
    }

    /// <summary>
    /// Centres four cards in the well: indices 0 to 3 give x = -198, -66, 66 and 198, with gaps of
    /// 10 between cards 122 wide. Another number of props needs another offset.
    /// </summary>
    private static SceneObject PackProp(string icon, int index) => Card($"prop{index}", (132 * index - 198, 0), (122, 138),
        Icon("im_icon", icon, (0, 20), 84),
        Label("lb_count", Numbers.Multiplied(Product.SpecialProps), Look.Heading.Sized(30), (0, -40), (100, 34)));

    private static SceneObject Seal(Wording words, out Label label) => Image("im_seal", "Offers/seal", (206, 300))
        .Holding(label = Label("lb_badge", words, Look.Outlined.Sized(32), (0, 2), (112, 84))).Turned(-12).With(new Pulse(0.05f));

    /// <summary>
    /// At x = -152 and 152 the two cards, each 226 wide, leave a gap of 78 in the middle, which
    /// holds the plus sign of 60.
    /// </summary>
    private static SceneObject Share(string name, string ground, Wording caption, float x, out Image unit, out Label amount) =>
        Image(name, ground, (x, 0), (226, 138)).Holding(
            Label("lb_caption", caption, Look.Note.Sized(26), (0, 40), (190, 32)),
            unit = Icon("im_unit", null, (-62, -16), 64),
            amount = Label("lb_amount", "", Look.Heading.Sized(54), (34, -16), (124, 62)));
}
