namespace CoinFrenzil.Game.Kit;

/// <summary>Where a label's letters lie, as the one layout of text sets them for drawing.</summary>
public static class TextInk
{
    /// <summary>The part of a label's rectangle that its text covers, in the label's own space.</summary>
    public static Rect Of(string text, Rect area, TextStyle style)
    {
        var layout = new TextLayout(text, area.Size, style);
        if (layout.Height > area.Size.Y)
            return area;

        var size = new Vector2(MathF.Min(layout.Width, area.Size.X), layout.Height);
        var x = style.Align switch
        {
            TextAlign.Left => area.Min.X,
            TextAlign.Right => area.Max.X - size.X,
            _ => area.Centre.X - size.X / 2,
        };
        var y = style.FromTop ? area.Max.Y - size.Y : area.Centre.Y - size.Y / 2;
        return new Rect(new Vector2(x, y), size);
    }

    /// <summary>
    /// The width of the widest line and the height of a text wrapped to a width, how many lines it takes and how many of them
    /// end inside a word, and whether it keeps its style's size there, which it does not where words that must stay together
    /// are wider than a line.
    /// </summary>
    public static (float Width, float Height, int Lines, int SplitWords, bool KeepsSize) Extent(string text, float width, TextStyle style)
    {
        var layout = new TextLayout(text, new Vector2(width, float.PositiveInfinity), style);
        return (layout.Width, layout.Height, layout.Lines.Count, layout.SplitWords, layout.Size >= style.Size);
    }
}
