using System.Text.RegularExpressions;

namespace CoinFrenzil.Game.Kit;

/// <summary>
/// Roughly where a label's letters lie, as the game itself does not set text: a little wider than the faces draw them, so that
/// what keeps clear of the estimate keeps clear of the letters.
/// </summary>
public static partial class TextInk
{
    /// <summary>From one baseline to the next, as a share of the size.</summary>
    private const float LinePitch = 1.2f;

    /// <summary>The part of a label's rectangle that its text covers, in the label's own space.</summary>
    public static Rect Of(string text, Rect area, TextStyle style)
    {
        var (width, height) = Extent(text, area.Size.X, style.Size);
        if (height > area.Size.Y)
            return area;

        var size = new Vector2(MathF.Min(width, area.Size.X), height);
        var x = style.Align switch
        {
            TextAlign.Left => area.Min.X,
            TextAlign.Right => area.Max.X - size.X,
            _ => area.Centre.X - size.X / 2,
        };
        var y = style.FromTop ? area.Max.Y - size.Y : area.Centre.Y - size.Y / 2;
        return new Rect(new Vector2(x, y), size);
    }

    /// <summary>The width of the widest line and the height of a text wrapped to a width, at a size.</summary>
    public static (float Width, float Height) Extent(string text, float width, float size)
    {
        var lines = 0;
        var widest = 0f;
        foreach (var paragraph in Markup().Replace(text, "").Split('\n'))
        {
            var line = 0f;
            lines++;
            foreach (var word in Words(paragraph))
            {
                var wide = word.Sum(letter => Advance(letter)) * size;
                if (line > 0 && line + wide > width)
                {
                    widest = MathF.Max(widest, line);
                    (line, lines) = (wide, lines + 1);
                }
                else
                    line += wide;
            }
            widest = MathF.Max(widest, line);
        }
        return (widest, size * (1 + LinePitch * (lines - 1)));
    }

    /// <summary>Pieces between which a line may break: after spaces, and around each Chinese or Japanese character.</summary>
    private static IEnumerable<string> Words(string paragraph)
    {
        var start = 0;
        for (var i = 0; i < paragraph.Length; i++)
        {
            if (IsWide(paragraph[i]) || paragraph[i] == '\u200B')
            {
                if (i > start)
                    yield return paragraph[start..i];
                if (paragraph[i] != '\u200B')
                    yield return paragraph[i..(i + 1)];
                start = i + 1;
            }
            else if (paragraph[i] == ' ')
            {
                yield return paragraph[start..(i + 1)];
                start = i + 1;
            }
        }
        if (start < paragraph.Length)
            yield return paragraph[start..];
    }

    private static bool IsWide(char letter) => letter >= '\u2E80';

    private static float Advance(char letter) => letter switch
    {
        ' ' => 0.27f,
        'i' or 'l' or 'j' or 'I' or '.' or ',' or '!' or ':' or ';' or '\'' or '|' => 0.3f,
        'm' or 'w' or 'M' or 'W' => 0.8f,
        >= 'A' and <= 'Z' => 0.62f,
        >= '0' and <= '9' => 0.58f,
        _ when IsWide(letter) => 1.02f,
        _ => 0.52f,
    };

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup();
}
