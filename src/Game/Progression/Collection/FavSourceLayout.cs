/*
 * Builds the popup that shows one toy and hands its changeable parts to FavSourcePanel. It starts
 * hidden, and FavSourcePanel.Init fills it in before it is shown. The buttons carry the indexes
 * that FavSourcePanel.OnButton receives, so layout and panel must agree on them. Each of the two
 * main buttons also has a hint of its own that explains a refusal.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.Progression;

/// <summary>The layout of a toy's popup.</summary>
internal static class FavSourceLayout
{
    private const float ButtonsY = -322;

    private static readonly XY ButtonSize = (244, 112);

    [Template(FavSourcePanel.TemplatePath)]
    private static SceneObject Build()
    {
        // Built ahead of the panel because the hint, the refusal and the component all need the
        // finished button.
        var buy = Image("btn_buy", "Kit/button_confirm", (130, ButtonsY), ButtonSize)
            .Holding(
                Label("Text", ("Common", "BUY"), Look.Outlined.Sized(36), (0, 17), (170, 42)).As(out var buyText),
                Icon("im_gem", "Icons/gem", (-24, -20), 36).As(out var gem),
                Label("lb_price", "", Look.Outlined.Sized(31).Left, (40, -19), (84, 36)).As(out var price))
            .Clickable(FavSourcePanel.BuyButton).Spending();

        // The title is empty until Init sets it. The cross sends CancelButton, since 0 means
        // selling here.
        var panel = Panel("bg", (600, 850), "", FavSourcePanel.CancelButton,
            Image("im_ground", "Shop/showcase", (0, 196), (500, 310)),
            Rays((0, 204), 290),
            Icon("im_icon", null, (0, 204), 128).Scaled(1.7f).As(out var icon),
            Image("im_count", "Kit/card_gold", (0, 42), (190, 66))
                .Holding(Label("lb_count", "", Look.Body.Sized(38), (0, 3), (160, 46)).As(out var count)),
            Label("lb_sources", ("Favo", "Source.Title"), Look.Heading.Sized(29), (0, -26), (480, 38)),
            Well("im_sources", (0, -150), (512, 196),
                Source("Slot", "Slots/Symbols/seven", -164).As(out var slot),
                Source("Egg", "Slots/Symbols/egg", 0).As(out var egg),
                Source("Diamond", "Icons/gems", 164).As(out var diamond)),
            Image("btn_sell", "Kit/button_gold", (-130, ButtonsY), ButtonSize)
                .Holding(Label("Text", ("Common", "SELL"), Look.Outlined.Sized(36), (0, 11), (170, 42)))
                .Clickable(FavSourcePanel.SellButton).As(out var sell),
            buy,
            Refusal("im_sell_hint", sell).As(out var sellHint).Owner,
            Refusal("im_buy_hint", buy).As(out var buyHint).Owner);
        // Set only now, as the hints come out of building the panel. The texts match the cases in
        // which Init switches a button off: canSell is false, or the price is 0.
        sell.Refusal = () => sellHint.Say("Favo", "Favo.NoneToSell");
        buy.Refusal = () => buyHint.Say("Favo", "Favo.NotNeeded");

        // It hangs where the skill panel beneath it does, so that the two closing crosses stand well apart.
        return Popup(panel.At(0, SkillLayout.PanelY)).Hidden().With(new FavSourcePanel
        {
            TitleText = panel.Child("im_ribbon/lb_title").Get<Label>(),
            CountText = count,
            SellPriceText = price,
            SellIcon = gem,
            BuyText = buyText,
            Icon = icon,
            SlotImage = slot,
            EggImage = egg,
            DiamondImage = diamond,
            SellBtn = sell,
            BuyBtn = buy,
        });
    }

    /// <summary>
    /// Returns the hint itself, since the caller needs its owner for the tree and its Say for the
    /// refusal.
    /// </summary>
    private static Hint Refusal(string name, Button above)
    {
        var hint = Hint.Build(name, (300, 100), Side.Down);
        hint.PointAt(above.Owner);
        return hint;
    }

    /// <summary>
    /// The word names both the object and its text: "Slot" gives im_Slot and Source.Slot.
    /// FavSourcePanel takes the x given here as one of its three places for badges.
    /// </summary>
    private static Image Source(string word, string picture, float x) => Card($"im_{word}", (x, -2), (154, 168),
        Icon("im_icon", picture, (0, 24), 96),
        Label("lb_name", ("Favo", $"Source.{word}"), Look.Body.Sized(23), (0, -48), (138, 36)));
}
