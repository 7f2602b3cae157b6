using System.Globalization;
using System.Text.RegularExpressions;

namespace CoinFrenzil.Game.Tests.Content;

/// <summary>
/// Every Chinese and Japanese text of the game, with its numbers filled in, wrapped at each width from a few characters to a
/// wide panel: no line parts what a reader holds together, whatever width a screen gives it. A fault is told by the
/// characters on either side of a break, written here as a bar, and not by the rules that choose the breaks.
/// </summary>
public sealed class TextWrapTests
{
    private const float Size = 30;

    /// <summary>What may part only where the width leaves no choice, a word wider than its line, is marked as forced.</summary>
    private static readonly (string Fault, string Pattern, bool Forced)[] Faults =
    [
        ("an opening mark ends a line", @"[\p{Ps}\p{Pi}]\|", false),
        ("a stop, a mark of length or a small kana opens a line",
            @"\|[\p{Pe}\p{Pf}、。，．,.!?！？：；:;…‥ー〜～々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ%％×]", false),
        ("a particle opens a line", @"\|[的们們吗嗎呢吧了]", false),
        ("a number parts from its unit or from the sign or 第 before it", @"(?:\d ?|[+\-−×第] ?)\|", false),
        ("a word parts from the number that it names, as レベル|2",
            @"[\p{IsKatakana}\p{IsCJKUnifiedIdeographs}]\|\d+(?!\d|\p{IsCJKUnifiedIdeographs})", false),
        ("a Japanese word parts from its ending, as 受け|取る", @"\p{IsCJKUnifiedIdeographs}[いきしちひみりびぎじけせねめれえげべ]\|\p{IsCJKUnifiedIdeographs}", true),
    ];

    [Theory]
    [InlineData("Chinese")]
    [InlineData("Traditional")]
    [InlineData("Japanese")]
    public void No_width_parts_what_a_reader_holds_together(string language)
    {
        using var app = new TestApp();
        Localisation.Language = language;
        var style = new TextStyle(Size) { Font = new Font(IsHeavy: false, Language: language) };

        var found = (
            from text in Localisation.Texts.Keys
            from paragraph in Filled(text.Sheet, text.Key).Split('\n')
            from ems in Enumerable.Range(3, 28)
            let layout = new TextLayout(paragraph, new Vector2(ems * Size, float.PositiveInfinity), style)
            from pair in Pairs(paragraph, [.. layout.Texts])
            from fault in Faults
            where Regex.IsMatch(pair, fault.Pattern) && !(fault.Forced && layout.SplitWords > 0)
            select $"{fault.Fault}: {text.Key} at {ems}: {pair}").Distinct().ToList();

        Assert.True(found.Count == 0, $"{found.Count} breaks part what belongs together:\n{string.Join('\n', found)}");
    }

    /// <summary>
    /// Each two lines that follow one another, with a bar where the text broke and the space that the break swallowed kept
    /// before it, so that a break at a space, as in "达到 |3 级", is told from one between two characters, as in "レベル|2".
    /// </summary>
    private static IEnumerable<string> Pairs(string paragraph, List<string> lines)
    {
        var shown = Regex.Replace(paragraph, "<color=#[0-9A-Fa-f]{6,8}>|</color>|\u200B|\u2060", "");
        var at = 0;
        for (var line = 0; line + 1 < lines.Count; line++)
        {
            at = shown.IndexOf(lines[line], at, StringComparison.Ordinal) + lines[line].Length;
            var space = shown[at..].Length - shown[at..].TrimStart().Length;
            yield return $"{lines[line]}{shown.Substring(at, space)}|{lines[line + 1]}";
        }
    }

    /// <summary>The text with a number of two figures in each place, as a count or an amount is shown.</summary>
    private static string Filled(string sheet, string key)
    {
        var holes = Regex.Matches(Localisation.Texts[(sheet, key)][0], @"\{(\d+)")
            .Select(hole => int.Parse(hole.Groups[1].Value, CultureInfo.InvariantCulture)).ToList();
        return Localisation.Text(sheet, key, [.. Enumerable.Repeat<object>(15, holes.Count == 0 ? 0 : holes.Max() + 1)]);
    }
}
