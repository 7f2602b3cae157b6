namespace CoinFrenzil.Game.Bonus;

/// <summary>One row of the pay table: a symbol three times over, and its prize.</summary>
public sealed class PayTableDetails : Component
{
    private const float IconSide = 68;
    private const float IconPitch = 75;

    public required Image icon1 { get; init; }

    public required Image icon2 { get; init; }

    public required Image icon3 { get; init; }

    public required Label TitleText { get; init; }

    public required Label DescText { get; init; }

    /// <summary>The name of the prize that goes with a symbol, whose number is also its row's id.</summary>
    public static string TitleOf(int id) => HelpText($"paytable{id}.Title");

    public void Show(HItem item)
    {
        icon1.Sprite = icon2.Sprite = icon3.Sprite = Resources.FindSprite(item.icon);
        TitleText.Text = TitleOf(item.ID);
        DescText.Text = HelpText($"paytable{item.ID}");
    }

    internal static SceneObject Build() => Ui.Card("row", (0, 0), (560, 108),
            Ui.Image("im_reels", "Slots/row_reels", (-151, 2)).Holding(
                Ui.Icon("icon1", null, (-IconPitch, 0), IconSide).As(out var first),
                Ui.Icon("icon2", null, default, IconSide).As(out var second),
                Ui.Icon("icon3", null, (IconPitch, 0), IconSide).As(out var third)),
            Ui.Label("lb_title", "", Look.Heading.Sized(28).Left, (124, 29), (284, 32)).As(out var title),
            Ui.Label("lb_desc", "", Look.Body.Sized(21).Left.Top, (124, -16), (284, 54)).As(out var description))
        .With(new PayTableDetails { icon1 = first, icon2 = second, icon3 = third, TitleText = title, DescText = description });

    private static string HelpText(string key) => Localisation.Has("Help", key) ? Localisation.Text("Help", key) : "";
}
