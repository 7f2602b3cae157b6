namespace CoinFrenzil.Game.Bonus;

/// <summary>One row of the pay table: a symbol three times over, and its prize.</summary>
public sealed class PayTableDetails : Component
{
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

    private static string HelpText(string key) => Localisation.Has("Help", key) ? Localisation.Text("Help", key) : "";
}
