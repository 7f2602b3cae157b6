/*
 * Builds the hidden popup that ModifyCountPanel drives, and hands that component the widgets it
 * changes. The labels for name, owned count, quantity, price and button captions start empty,
 * because the panel's Init fills them before it shows the popup. Presses come back to the panel as
 * its button constants, so the layout itself holds no count and no limits.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.LiveOps;

/// <summary>The layout of the quantity chooser.</summary>
internal static class ModifyCountLayout
{

    [Template(ModifyCountPanel.TemplatePath)]
    private static SceneObject Build()
    {
        // The sell button stands where btn_Ok does and raises the same ConfirmButton; the panel's
        // Offer leaves just one of the two active. The coin and gem icons share a spot in the same
        // way, and the priced Init switches on the one that matches the currency.
        var sell = Image("btn_Sell", "Kit/button_gold", (0, -250), (400, 96))
            .Holding(
                Label("Text", "", Look.Outlined.Sized(37), (-92, 6), (150, 58)),
                Icon("im_coin", "Icons/coin", (24, 4), 58).As(out var coin),
                Icon("im_diamond", "Icons/gem", (24, 4), 58).As(out var gem),
                Label("lb_price", "", Look.Outlined.Sized(39).Left, (116, 6), (116, 58)).As(out var price))
            .Clickable(ModifyCountPanel.ConfirmButton);
        var hint = Hint.Build("im_hint", (340, 100), Side.Down);
        // This is set here because it needs both the button and the hint. The panel gets the same
        // hint as its Refusal, so a refused sale and a refused step speak through one bubble.
        sell.Refusal = () =>
        {
            hint.PointAt(sell.Owner);
            hint.Say("Common", "Count.NoneSpare");
        };

        return Popup(Panel("bg", (580, 700), ("Common", "Count.Title"), ModifyCountPanel.CancelButton,
                Image("im_ground", "Shop/showcase", (0, 140), (480, 260)),
                Rays((0, 140), 250),
                Icon("im_icon", null, (0, 150), 180).As(out var icon),
                Pill("im_name", (0, 12), (340, 56),
                    Label("lb_name", "", Look.Outlined.Sized(31), (0, 2), (310, 42)).As(out var name)),
                Label("lb_content", "", Look.Body.Sized(29), (0, -46), (480, 50)).As(out var content),
                RoundButton("btn_minus", "Icons/minus", (-170, -128), ModifyCountPanel.FewerButton, tone: Tone.Plain)
                    .As(out var fewer),
                Pill("im_count", (0, -128), (210, 80),
                    Label("lb_count", "", Look.Outlined.Sized(50), (0, 2), (160, 60)).As(out var count)),
                RoundButton("btn_plus", "Icons/plus", (170, -128), ModifyCountPanel.MoreButton, tone: Tone.Plain)
                    .As(out var more),
                Button("btn_Ok", "", Tone.Confirm, (0, -250), ModifyCountPanel.ConfirmButton, (300, 96)).As(out var ok),
                sell,
                hint.Owner))
            .Hidden()
            .With(new ModifyCountPanel
            {
                Icon = icon,
                NameText = name,
                im_coin = coin,
                im_diamond = gem,
                CountText = count,
                ContentText = content,
                sellPrice = price,
                btn_Ok = ok,
                btn_Sell = sell,
                More = more,
                Fewer = fewer,
                Refusal = hint,
            });
    }
}
