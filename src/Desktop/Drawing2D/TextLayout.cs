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
    private const string NeverFirst = "、。，．！？：；）」』】ー…ゃゅょっャュョッィェ～,.!?:;)%";
    private const string WideStops = "、。，！？：";
    private const string NeverLast = "（「『【(";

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

    /// <summary>The paragraphs, each as the words between which a line may break.</summary>
    private static List<List<List<Glyph>>> Read(string text, Font font, Fonts fonts)
    {
        List<List<List<Glyph>>> paragraphs = [[]];
        foreach (var (character, color) in Characters(text))
        {
            if (character.Value == '\n')
            {
                paragraphs.Add([]);
                continue;
            }

            var words = paragraphs[^1];
            if (words.Count == 0 || MayBreak(words[^1][^1].Character, character))
                words.Add([]);
            var face = fonts.For(font, character);
            words[^1].Add(new Glyph(character, face, color, face.MeasureText(character.ToString()) * Stretch(character)));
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

    private static bool MayBreak(Rune before, Rune after) =>
        !Rune.IsWhiteSpace(after) && !IsAmong(after, NeverFirst) && !IsAmong(before, NeverLast)
        && (Rune.IsWhiteSpace(before) || IsIdeographic(before) || IsIdeographic(after));

    private static bool IsAmong(Rune character, string set) => character.IsBmp && set.Contains((char)character.Value);

    private static bool IsIdeographic(Rune character) => character.Value >= 0x2E80;

    /// <summary>As few lines as the width allows, but of like length, so that no word is left alone on the last.</summary>
    private static List<List<Glyph>> WrapEvenly(List<List<Glyph>> words, float width)
    {
        var lines = Wrap(words, width).ToList();
        while (lines.Count > 1 && (width *= NarrowStep) > Fonts.Size)
        {
            var narrower = Wrap(words, width).ToList();
            if (narrower.Count > lines.Count)
                break;
            lines = narrower;
        }
        return lines;
    }

    private static IEnumerable<List<Glyph>> Wrap(List<List<Glyph>> words, float width)
    {
        List<Glyph> line = [];
        foreach (var word in words)
        {
            if (line.Count > 0 && WidthOf(line) + WidthOf(Trimmed(word)) > width)
            {
                yield return Trimmed(line);
                line = [];
            }
            line.AddRange(word);
        }
        yield return Trimmed(line);
    }

    /// <summary>
    /// Without what is blank at its end, be it the empty half of a wide stop, which would push a line off centre.
    /// </summary>
    private static List<Glyph> Trimmed(List<Glyph> glyphs)
    {
        var line = glyphs[..(glyphs.FindLastIndex(glyph => !Rune.IsWhiteSpace(glyph.Character)) + 1)];
        if (line is [.., var last] && IsAmong(last.Character, WideStops))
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

    internal readonly record struct Glyph(Rune Character, SKFont Face, SKColor? Color, float Width);
}
