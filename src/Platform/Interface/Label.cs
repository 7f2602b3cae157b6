
namespace CoinFrenzil.Platform.Interface;

/// <summary>A text in its object's rectangle. <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c> colours a part of it.</summary>
public sealed class Label : Graphic
{
    private string text = "";
    private (string Sheet, string Key, object[] Arguments)? source;
    private long? number;

    public TextStyle Style { get; set; } = new(28);

    public Font Font
    {
        get => Style.Font;
        set => Style = Style with { Font = value };
    }

    public string Text
    {
        get => text;
        set => (text, source, number) = (value, null, null);
    }

    /// <summary>Shows a localised text, and again in the new language at every <see cref="Refresh"/>.</summary>
    public void Localise(string sheet, string key, params object[] arguments)
    {
        (source, number) = ((sheet, key, arguments), null);
        Refresh();
    }

    public void Refresh()
    {
        if (source is var (sheet, key, arguments))
            text = Localisation.Text(sheet, key, arguments);
    }

    /// <summary>Shows a number in groups of three; cheap enough to call every frame, as it builds a text only when the number changed.</summary>
    public void Show(long value)
    {
        if (number != value)
            (text, source, number) = (Numbers.Grouped(value), null, value);
    }

    public override void Draw(IPainter painter)
    {
        if (text.Length > 0)
            painter.DrawText(text, Rect.Of(Owner), Style, Color);
    }
}
