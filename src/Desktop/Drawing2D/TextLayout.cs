using System.Text;
using System.Text.RegularExpressions;
using CoinFrenzil.Platform.Interface;
using SkiaSharp;

namespace CoinFrenzil.Desktop.Drawing2D;

/// <summary>A text broken into lines at the largest size that fits its box. Widths are at <see cref="Fonts.Size"/>.</summary>
internal sealed partial class TextLayout
{
    /// <summary>From one baseline to the next, as a share of the size.</summary>
    public const float LinePitch = 1.2f;

    private const float ShrinkStep = 0.95f;
    private const float NarrowStep = 0.93f;
    private const float SmallestSize = 6;
    private const string WideStops = "、。，！？：";

    public TextLayout(string text, Vector2 box, TextStyle style, Fonts fonts)
    {
        var paragraphs = Read(text, style.Font, fonts);
        for (Size = style.Size; ; Size *= ShrinkStep)
        {
            var width = box.X * Fonts.Size / Size;
            Lines = [.. paragraphs.SelectMany(words => WrapEvenly(words, width))];
            if (Size <= SmallestSize || (Height <= box.Y && Lines.All(line => WidthOf(line) <= width)))
                break;
        }
    }

    public float Size { get; }

    public IReadOnlyList<List<Glyph>> Lines { get; }

    public float Height => Size * (1 + LinePitch * (Lines.Count - 1));

    public static float WidthOf(List<Glyph> glyphs) => glyphs.Sum(glyph => glyph.Width);

    /// <summary>The paragraphs, each as its words.</summary>
    private static List<List<Word>> Read(string text, Font font, Fonts fonts)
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
            var face = fonts.For(font, character);
            words[^1].Pieces[^1].Add(new Glyph(character, face, color, face.MeasureText(character.ToString()) * Stretch(character)));
            last = character;
        }
        return paragraphs;
    }

    private static IEnumerable<(Rune Character, SKColor? Color)> Characters(string text)
    {
        SKColor? color = null;
        foreach (var piece in Markup().Split(text))
        {
            if (Markup().IsMatch(piece))
                color = piece[1] == '/' ? null : SKColor.Parse(piece.AsSpan("<color=".Length, "#RRGGBB".Length));
            else
                foreach (var character in piece.EnumerateRunes().ToArray())
                    yield return (character, color);
        }
    }

    /// <summary>
    /// As few lines as the width allows, but of like length, so that no word is left alone on the last; never at the price of
    /// splitting one more word.
    /// </summary>
    private static List<List<Glyph>> WrapEvenly(List<Word> words, float width)
    {
        var (lines, split) = Wrap(words, width);
        while (lines.Count > 1 && (width *= NarrowStep) > Fonts.Size)
        {
            var (narrower, splitNarrower) = Wrap(words, width);
            if (narrower.Count > lines.Count || splitNarrower > split)
                break;
            lines = narrower;
        }
        return lines;
    }

    /// <returns>The lines, and how many of them end inside a word.</returns>
    private static (List<List<Glyph>> Lines, int Split) Wrap(List<Word> words, float width)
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
    }

    /// <summary>
    /// Without what is blank at its end, be it the empty half of a wide stop, which would push a line off centre.
    /// </summary>
    private static List<Glyph> Trimmed(List<Glyph> glyphs)
    {
        var line = glyphs[..(glyphs.FindLastIndex(glyph => !Rune.IsWhiteSpace(glyph.Character)) + 1)];
        if (line is [.., var last] && last.Character.IsBmp && WideStops.Contains((char)last.Character.Value))
        {
            last.Face.MeasureText(last.Character.ToString(), out var ink);
            line[^1] = last with { Width = ink.Right };
        }
        return line;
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

    internal readonly record struct Glyph(Rune Character, SKFont Face, SKColor? Color, float Width);
}
