/*
 * Builds the popup that PropsLayerBase runs, and hands it the picture and labels it has to fill.
 * These start empty because their content depends on the prop, which Init sets. The buttons carry
 * the ids that OnButton switches on, so the two must agree.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.Machine;

/// <summary>The popup that sells one kind of prop.</summary>
internal static class PropsLayerLayout
{
    [Template(PropsLayerBase.TemplatePath)]
    private static SceneObject Build()
    {
        var buy = IconButton("btn_buy", "Icons/gem", "", Tone.Gold, (0, -304), PropsLayerBase.BuyButton, (280, 96)).Spending();
        // The price is the buy button's own caption, which SetCount writes through lb_price.
        var price = buy.Caption();
        price.Owner.Name = "lb_price";
        // The As calls assign their variables while the panel's arguments are evaluated, so With
        // finds them set.
        return Popup(Panel("im_bg", (620, 820), ("UI", "PropsLayer.Title"), close: Dismiss,
                Image("im_ground", "Shop/showcase", (0, 156)),
                Rays((0, 160), 320),
                Image("im_props", null, (0, 160)).Scaled(1.9f).As(out var picture),
                Group("im_glints", (0, 160), Sparkles.Around(new Vector2(400, 240))),
                Label("lb_desc", "", Look.Body, (0, -72), (520, 90)).As(out var description),
                Pill("im_count_bg", (0, -180), (210, 80),
                    Label("lb_count", "", Look.Outlined.Sized(50), (0, 2), (160, 60)).As(out var count)),
                RoundButton("btn_minus", "Icons/minus", (-170, -180), PropsLayerBase.MinusButton, tone: Tone.Plain),
                RoundButton("btn_plus", "Icons/plus", (170, -180), PropsLayerBase.PlusButton, tone: Tone.Plain),
                buy))
            .With(new PropsLayerBase { im_props = picture, lb_count = count, lb_price = price, lb_desc = description });
    }
}
