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
            Lines = [.. paragraphs.SelectMany(words => WrapEvenly(words, width, widths))];
            if (Size <= SmallestSize || (Height <= box.Y && Lines.All(line => WidthOf(line) <= width)))
                break;
        }
    }

    /// <summary>The font, with the language that its Chinese characters take the forms of.</summary>
    public Font Font { get; }

    public float Size { get; }

    public IReadOnlyList<List<Glyph>> Lines { get; private set; } = [];

    public float Height => Size * (1 + LinePitch * (Lines.Count - 1));

    /// <summary>The width of the widest line.</summary>
    public float Width => Size * Lines.Max(WidthOf);

    /// <summary>Each line as the characters it shows.</summary>
    public IEnumerable<string> Texts => Lines.Select(line => string.Concat(line.Select(glyph => glyph.Character.ToString())));

    public static float WidthOf(List<Glyph> glyphs) => glyphs.Sum(glyph => glyph.Width);

    /// <summary>The paragraphs, each as its words.</summary>
    private static List<List<Word>> Read(string text, Font font, ILetterWidths widths)
    {
        var japanese = LineBreaks.IsJapanese(text);
        List<List<Word>> paragraphs = [[]];
        Rune? last = null;
        foreach (var (character, color) in Characters(text))
        {
            if (character.Value == '\n')
            {
                paragraphs.Add([]);
                last = null;
                continue;
            }
            if (character.Value == LineBreaks.Marked)
            {
                last = null;
                continue;
            }

            var words = paragraphs[^1];
            var before = last is { } previous ? LineBreaks.Between(previous, character, japanese) : Break.Welcome;
            if (words.Count == 0 || before == Break.Welcome)
                words.Add(new Word([[]]));
            else if (before == Break.Reluctant)
                words[^1].Pieces.Add([]);
            words[^1].Pieces[^1].Add(new Glyph(character, color, widths.Advance(font, character) * Stretch(character)));
            last = character;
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
    private List<List<Glyph>> WrapEvenly(List<Word> words, float width, ILetterWidths widths)
    {
        var (lines, split) = Wrap(words, width, widths);
        while (lines.Count > 1 && (width *= NarrowStep) > 1)
        {
            var (narrower, splitNarrower) = Wrap(words, width, widths);
            if (narrower.Count > lines.Count || splitNarrower > split)
                break;
            lines = narrower;
        }
        return lines;
    }

    /// <returns>The lines, and how many of them end inside a word.</returns>
    private (List<List<Glyph>> Lines, int Split) Wrap(List<Word> words, float width, ILetterWidths widths)
    {
        List<List<Glyph>> lines = [];
        List<Glyph> line = [];
        var split = 0;
        foreach (var word in words)
        {
            var glyphs = word.Glyphs;
            if (line.Count > 0 && WidthOf(line) + WidthOf(Trimmed(glyphs)) > width)
                NewLine();
            if (line.Count > 0 || WidthOf(Trimmed(glyphs)) <= width)
            {
                line.AddRange(glyphs);
                continue;
            }

            foreach (var piece in word.Pieces)
            {
                if (line.Count > 0 && WidthOf(line) + WidthOf(Trimmed(piece)) > width)
                {
                    NewLine();
                    split++;
                }
                line.AddRange(piece);
            }
        }
        lines.Add(Trimmed(line));
        return (lines, split);

        void NewLine()
        {
            lines.Add(Trimmed(line));
            line = [];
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

    /// <summary>The face's own space is so narrow that an outline closes it.</summary>
    private static float Stretch(Rune character) => character.Value == ' ' ? 1.35f : 1;

    [GeneratedRegex("(<color=#[0-9A-Fa-f]{6,8}>|</color>)")]
    private static partial Regex Markup();

    /// <summary>What lies between two welcome breaks, as the pieces between which it may break only if it must.</summary>
    private sealed record Word(List<List<Glyph>> Pieces)
    {
        public List<Glyph> Glyphs => [.. Pieces.SelectMany(piece => piece)];
    }
}

/// <summary>A character as it is set: its colour, if the text gives it one, and its width as a share of the size.</summary>
public readonly record struct Glyph(Rune Character, Color? Color, float Width);
