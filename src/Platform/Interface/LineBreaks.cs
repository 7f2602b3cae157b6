using System.Text;

namespace CoinFrenzil.Platform.Interface;

/// <summary>How welcome a line break is before a character, from the least to the most.</summary>
public enum Break
{
    /// <summary>It would split a word or a number from its unit, or leave a stop, a small kana or a particle at the start of a line.</summary>
    Never,

    /// <summary>Only where a word is wider than its whole line: inside a Japanese word.</summary>
    Reluctant,

    /// <summary>
    /// Between a Japanese word and the one it describes, as in きつねの子, or between two Chinese characters of a clause: only
    /// where their phrase is wider than its line.
    /// </summary>
    Tied,

    /// <summary>
    /// Between Japanese words that belong together, as an object and its verb, or before a Chinese word that joins two into
    /// one, as 和 in 金币和玩具: only where their clause is wider than its line.
    /// </summary>
    Bound,

    /// <summary>Where one Japanese phrase gives way to the next, as コインが|落ちる: only where their sentence is wider than its line.</summary>
    Phrase,

    /// <summary>At a space, after punctuation, and where a text marks a break.</summary>
    Welcome,
}

/// <summary>
/// Where Chinese, Japanese and Latin text may break without a dictionary. Chinese and Japanese break first after a stop or at
/// a space, so that a clause stays whole on its line; then Japanese between its phrases, and Chinese where a text marks the
/// end of a phrase, unless the word after the mark joins the phrases into one, as 和 does; and between any two Chinese
/// characters only where a clause is wider than the line. A number keeps its unit or measure word, as in "15 枚" and
/// "+4 秒", a count what it counts, as in "×2", and a word the number that it names, as in レベル2 and 玩家7943; no line begins with a stop, a small kana or a particle such as 的.
/// <para>
/// Japanese words are found by their writing: a run of kana is never split, and hiragana clings to what it follows, so that a
/// particle or an ending stays with its word. A phrase ends where a run of hiragana gives way to other writing, or where the
/// writing changes between words, as コイン|報酬, and a line breaks there only where its sentence does not fit, unless the
/// hiragana ties it to what follows: most tightly の and the ending た of a word that describes the next, or a word all in kana
/// that opens its clause (この, ずっと); less so を, which ties an object to its verb, and a pair of one-character phrases
/// (昼も夜も).
/// </para>
/// A zero-width space in a text marks a break that these rules cannot see, such as the end of a phrase inside a long clause
/// or between two words in one run of kana; a word joiner holds together a word that they would part, as 手に入れる; and a
/// no-break space is a space that never breaks, as in "15 lantern coins".
/// </summary>
public static class LineBreaks
{
    public const char Marked = '\u200B';

    public const char Joined = '\u2060';

    /// <summary>The no-break space, the figure space and the narrow no-break space.</summary>
    private const string NoBreakSpaces = "\u00A0\u2007\u202F";

    private const string NeverFirst =
        "、。，．・：；！？）」』】〕〉》”’ー〜～…‥々ゝゞヽヾぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ,.!?:;)]}%×的们們吗嗎呢吧了";

    private const string NeverLast = "（「『【〔〈《“‘([{第";

    /// <summary>Hiragana that ties a phrase to the word it describes.</summary>
    private const string Describing = "のた";

    /// <summary>
    /// Hiragana that ends a word's first part where a Chinese character follows, as in 受け取る, 遊び方 and 残り時間, unlike a
    /// particle such as に or も, which ends a phrase.
    /// </summary>
    private const string Inflecting = "いきしちひみりびぎじけせねめれえげべ";

    /// <summary>Chinese words that join two words into one phrase, as 和 in 金币和玩具.</summary>
    private const string Joining = "和与與及或";

    private enum Writing { Space, Stop, Hiragana, Katakana, Ideograph, Other }

    /// <summary>Japanese is told from Chinese by its kana: Chinese text has none.</summary>
    public static bool IsJapanese(string text) =>
        text.EnumerateRunes().Any(character => WritingOf(character) is Writing.Hiragana or Writing.Katakana);

    /// <summary>How welcome a break is before the character at a place in a line of text.</summary>
    /// <param name="marked">What the text marks there, if anything: a zero-width space or a word joiner.</param>
    public static Break Before(IReadOnlyList<Rune> text, int at, bool japanese, Break? marked = null)
    {
        if (marked is { } mark)
            return mark == Break.Welcome && !japanese && IsAmong(text[at], Joining) ? Break.Bound : mark;
        var (before, after) = (text[at - 1], text[at]);
        if (IsAmong(before, NoBreakSpaces) || Rune.IsWhiteSpace(after) || IsAmong(after, NeverFirst) || IsAmong(before, NeverLast))
            return Break.Never;
        if (IsAmong(after, NeverLast))
            return Break.Welcome;
        if (Rune.IsWhiteSpace(before))
            return at < 2 ? Break.Welcome : AtSpace(text[at - 2], after, japanese);

        return (WritingOf(before), WritingOf(after)) switch
        {
            (Writing.Stop, _) => Break.Welcome,
            (_, Writing.Stop) => Break.Never,
            (Writing.Other, Writing.Other) => Break.Never,
            (Writing.Other, _) when Rune.IsDigit(before) => Break.Never,
            (Writing.Ideograph or Writing.Katakana, Writing.Other) when Rune.IsDigit(after) => BeforeNumber(text, at, japanese),
            (Writing.Ideograph, Writing.Ideograph) => japanese ? Break.Reluctant : Break.Tied,
            (Writing.Ideograph, Writing.Hiragana) => japanese ? Break.Reluctant : Break.Never,
            (var first, var second) when first == second => Break.Never,
            (_, Writing.Hiragana) => Break.Never,
            (Writing.Hiragana, _) => After(text, at),
            _ => japanese ? Break.Phrase : Break.Welcome,
        };
    }

    /// <summary>
    /// Chinese sets a number apart by spaces inside its clause, as in "达到 3 级即可", and these are no breaks between phrases:
    /// the number keeps its unit, and parts from the word before it only as Chinese characters part. Japanese spaces no
    /// words, so that a space after a number sets off only its unit, as in "15 XP". Nor does a count part from its whole,
    /// as in "3 / 15", or from 第 before it.
    /// </summary>
    private static Break AtSpace(Rune before, Rune after, bool japanese) => (before, after) switch
    {
        _ when IsAmong(before, NeverLast) => Break.Never,
        _ when Rune.IsDigit(before) && (IsWide(after) || japanese || after.Value == '/') => Break.Never,
        _ when before.Value == '/' && Rune.IsDigit(after) => Break.Never,
        _ when IsWide(before) && Rune.IsDigit(after) => Break.Tied,
        _ => Break.Welcome,
    };

    /// <summary>
    /// A number that a word names, as in レベル2 and 玩家7943, never parts from it; one that counts by a measure word of its
    /// own, as in コイン15枚 and 合計15時間, goes with its measure and may part from what it counts as the words of a
    /// clause part.
    /// </summary>
    private static Break BeforeNumber(IReadOnlyList<Rune> text, int at, bool japanese)
    {
        var end = at;
        while (end < text.Count && Rune.IsDigit(text[end]))
            end++;
        if (end == text.Count || WritingOf(text[end]) != Writing.Ideograph)
            return Break.Never;
        return japanese ? Break.Bound : Break.Welcome;
    }

    /// <summary>How welcome a break is where a run of hiragana gives way to other writing.</summary>
    private static Break After(IReadOnlyList<Rune> text, int at)
    {
        var kana = at;
        while (kana > 0 && WritingOf(text[kana - 1]) == Writing.Hiragana)
            kana--;
        if (IsAmong(text[at - 1], Describing) || kana == 0 || WritingOf(text[kana - 1]) is Writing.Space or Writing.Stop)
            return Break.Tied;
        if (kana == at - 1 && IsAmong(text[kana], Inflecting) && WritingOf(text[kana - 1]) == Writing.Ideograph
            && WritingOf(text[at]) == Writing.Ideograph)
            return Break.Reluctant;
        return text[at - 1].Value == 'を' || (IsOneAndOne(text, kana - 1) && IsOneAndOne(text, at)) ? Break.Bound : Break.Phrase;
    }

    /// <summary>Whether a phrase is one Chinese character and one hiragana, as 昼も, with other writing on either side.</summary>
    private static bool IsOneAndOne(IReadOnlyList<Rune> text, int start) =>
        start + 1 < text.Count && WritingOf(text[start]) == Writing.Ideograph && WritingOf(text[start + 1]) == Writing.Hiragana
        && (start == 0 || WritingOf(text[start - 1]) != Writing.Ideograph)
        && (start + 2 == text.Count || WritingOf(text[start + 2]) != Writing.Hiragana);

    private static bool IsWide(Rune character) => WritingOf(character) is not (Writing.Space or Writing.Other);

    private static bool IsAmong(Rune character, string set) => character.IsBmp && set.Contains((char)character.Value);

    private static Writing WritingOf(Rune character) => character.Value switch
    {
        _ when Rune.IsWhiteSpace(character) => Writing.Space,
        >= 0x3041 and <= 0x309F => Writing.Hiragana,
        >= 0x30A0 and <= 0x30FF or >= 0x31F0 and <= 0x31FF or >= 0xFF66 and <= 0xFF9F => Writing.Katakana,
        >= 0x3005 and <= 0x3007 => Writing.Ideograph,
        >= 0x3000 and <= 0x303F => Writing.Stop,
        >= 0x2E80 and <= 0x2FFF or >= 0x3400 and <= 0x4DBF or >= 0x4E00 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF
            or >= 0x20000 and <= 0x3FFFF => Writing.Ideograph,
        >= 0xFF01 and <= 0xFF0F or >= 0xFF1A and <= 0xFF20 or >= 0xFF3B and <= 0xFF40 or >= 0xFF5B and <= 0xFF65 => Writing.Stop,
        >= 0x2010 and <= 0x206F => Writing.Stop,
        _ => Writing.Other,
    };
}
