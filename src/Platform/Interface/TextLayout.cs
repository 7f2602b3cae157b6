using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace CoinFrenzil.Platform.Interface;

/// <summary>
/// A text broken into lines at the largest size that fits its box: the one layout by which a text is both measured and drawn.
/// Widths are shares of the size.
/// </summary>
public sealed partial class TextLayout
{
    /// <summary>From one baseline to the next, as a share of the size.</summary>
    public const float LinePitch = 1.2f;

    private const float ShrinkStep = 0.95f;
    private const float NarrowStep = 0.93f;
    private const float SmallestSize = 6;
    private const string WideStops = "、。，！？：";

    /// <param name="box">Its width and height; an endless height only wraps the text.</param>
    public TextLayout(string text, Vector2 box, TextStyle style, ILetterWidths? widths = null)
    {
        Font = style.Font with { Language = style.Font.Language ?? Localisation.Language };
        widths ??= LetterWidths.Current;
        var paragraphs = Read(text, Font, widths);
        for (Size = style.Size; ; Size *= ShrinkStep)
        {
            var width = box.X / Size;
            SplitWords = 0;
            Lines = [.. paragraphs.SelectMany(paragraph => WrapEvenly(paragraph, width, widths))];
            if (Size <= SmallestSize || (Height <= box.Y && Lines.All(line => WidthOf(line) <= width)))
                break;
        }
    }

    /// <summary>The font, with the language that its Chinese characters take the forms of.</summary>
    public Font Font { get; }

    public float Size { get; }

    /// <summary>How many lines end inside a word, as they must where a word is wider than its line.</summary>
    public int SplitWords { get; private set; }

    public IReadOnlyList<List<Glyph>> Lines { get; private set; } = [];

    public float Height => Size * (1 + LinePitch * (Lines.Count - 1));

    /// <summary>The width of the widest line.</summary>
    public float Width => Size * Lines.Max(WidthOf);

    /// <summary>Each line as the characters it shows.</summary>
    public IEnumerable<string> Texts => Lines.Select(line => string.Concat(line.Select(glyph => glyph.Character.ToString())));

    public static float WidthOf(List<Glyph> glyphs) => glyphs.Sum(glyph => glyph.Width);

    /// <summary>The paragraphs, each with how welcome a break is before each of its characters.</summary>
    private static List<Paragraph> Read(string text, Font font, ILetterWidths widths)
    {
        var japanese = LineBreaks.IsJapanese(text);
        List<Paragraph> paragraphs = [new()];
        Break? marked = Break.Welcome;
        foreach (var (character, color) in Characters(text))
        {
            if (character.Value == '\n')
            {
                paragraphs.Add(new());
                marked = Break.Welcome;
            }
            else if (character.Value == LineBreaks.Marked)
                marked = Break.Welcome;
            else if (character.Value == LineBreaks.Joined)
                marked = Break.Never;
            else
            {
                paragraphs[^1].Glyphs.Add(new Glyph(character, color, widths.Advance(font, character) * Stretch(character)));
                paragraphs[^1].Marks.Add(marked);
                marked = null;
            }
        }

        foreach (var paragraph in paragraphs)
        {
            var characters = paragraph.Glyphs.ConvertAll(glyph => glyph.Character);
            for (var at = 0; at < characters.Count; at++)
                paragraph.Breaks.Add(LineBreaks.Before(characters, at, japanese, paragraph.Marks[at]));
        }
        return paragraphs;
    }

    private static IEnumerable<(Rune Character, Color? Color)> Characters(string text)
    {
        Color? color = null;
        foreach (var piece in Markup().Split(text))
        {
            if (Markup().IsMatch(piece))
                color = piece[1] == '/' ? null : Color.Hex(uint.Parse(piece.AsSpan("<color=#".Length, 6), NumberStyles.HexNumber, CultureInfo.InvariantCulture));
            else
                foreach (var character in piece.EnumerateRunes())
                    yield return (character, color);
        }
    }

    /// <summary>
    /// As few lines as the width allows, but of like length, so that no word is left alone on the last; never at the price of
    /// splitting one more word.
    /// </summary>
    private List<List<Glyph>> WrapEvenly(Paragraph paragraph, float width, ILetterWidths widths)
    {
        var (lines, split) = Wrap(paragraph, width, widths);
        while (lines.Count > 1 && (width *= NarrowStep) > 1)
        {
            var (narrower, splitNarrower) = Wrap(paragraph, width, widths);
            if (narrower.Count > lines.Count || splitNarrower > split)
                break;
            (lines, split) = (narrower, splitNarrower);
        }
        SplitWords += split / SplitCost(Break.Reluctant);
        return lines;
    }

    /// <summary>
    /// Fills each line with what fits between the most welcome breaks; what is wider than a whole line is broken at the next
    /// most welcome, and so on.
    /// </summary>
    /// <returns>The lines, and what it cost to end lines at breaks that are not welcome.</returns>
    private (List<List<Glyph>> Lines, int Split) Wrap(Paragraph paragraph, float width, ILetterWidths widths)
    {
        List<List<Glyph>> lines = [];
        List<Glyph> line = [];
        var split = 0;
        Place(0, paragraph.Glyphs.Count, Break.Welcome);
        lines.Add(Trimmed(line));
        return (lines, split);

        void Place(int from, int to, Break level)
        {
            for (var start = from; start < to;)
            {
                var end = start + 1;
                while (end < to && paragraph.Breaks[end] < level)
                    end++;
                var piece = paragraph.Glyphs[start..end];
                if (line.Count > 0 && WidthOf(line) + WidthOf(Trimmed(piece)) > width)
                {
                    lines.Add(Trimmed(line));
                    line = [];
                    split += SplitCost(paragraph.Breaks[start]);
                }
                if (line.Count > 0 || level == Break.Reluctant || WidthOf(Trimmed(piece)) <= width)
                    line.AddRange(piece);
                else
                    Place(start, end, level - 1);
                start = end;
            }
        }

        // Without what is blank at its end, be it the empty half of a wide stop, which would push a line off centre.
        List<Glyph> Trimmed(List<Glyph> glyphs)
        {
            var kept = glyphs[..(glyphs.FindLastIndex(glyph => !Rune.IsWhiteSpace(glyph.Character)) + 1)];
            if (kept is [.., var last] && last.Character.IsBmp && WideStops.Contains((char)last.Character.Value))
                kept[^1] = last with { Width = widths.InkEnd(Font, last.Character) };
            return kept;
        }
    }

    /// <summary>A line that ends inside a word costs more than any number that end inside phrases, and so on.</summary>
    private static int SplitCost(Break at) => at switch
    {
        Break.Welcome => 0,
        Break.Phrase => 1,
        Break.Bound => 2,
        Break.Tied => 30,
        _ => 1000,
    };

    /// <summary>The face's own space, and the no-break space as wide, is so narrow that an outline closes it.</summary>
    private static float Stretch(Rune character) => character.Value is ' ' or '\u00A0' ? 1.35f : 1;

    [GeneratedRegex("(<color=#[0-9A-Fa-f]{6,8}>|</color>)")]
    private static partial Regex Markup();

    /// <summary>The glyphs of a paragraph, with a break before each: welcome before the first, and as the text marks it.</summary>
    private sealed class Paragraph
    {
        public List<Glyph> Glyphs { get; } = [];

        /// <summary>What a text says of the break before each glyph, if anything.</summary>
        public List<Break?> Marks { get; } = [];

        public List<Break> Breaks { get; } = [];
    }
}

/// <summary>A character as it is set: its colour, if the text gives it one, and its width as a share of the size.</summary>
public readonly record struct Glyph(Rune Character, Color? Color, float Width);
