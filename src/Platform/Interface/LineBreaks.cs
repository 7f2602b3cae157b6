using System.Text;

namespace CoinFrenzil.Platform.Interface;

/// <summary>How welcome a line break is between two characters.</summary>
public enum Break
{
    /// <summary>It would split a word, or leave a stop or a small kana at the start of a line.</summary>
    Never,

    /// <summary>Only where a word is wider than its whole line: between Chinese characters, inside a clause.</summary>
    Reluctant,

    /// <summary>At a space, after punctuation, and where one kind of Japanese writing gives way to another.</summary>
    Welcome,
}

/// <summary>
/// Where Chinese, Japanese and Latin text may break without a dictionary. Chinese and Japanese break first after a stop or at
/// a space, so that a clause stays whole on its line, and between any two Chinese characters only where a clause is wider
/// than the line. Japanese words are found by their writing: a run of kana is never split, and hiragana clings to what it
/// follows, so that a particle or an ending stays with its word. A zero-width space in a text marks a break that these
/// rules cannot see, such as the end of a phrase inside a long clause.
/// </summary>
public static class LineBreaks
{
    public const char Marked = '\u200B';

    private const string NeverFirst =
        "、。，．・：；！？）」』】〕〉》”’ー〜～…‥々ゝゞヽヾぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ,.!?:;)]}%";

    private const string NeverLast = "（「『【〔〈《“‘([{";

    private enum Writing { Space, Stop, Hiragana, Katakana, Ideograph, Other }

    /// <summary>Japanese is told from Chinese by its kana: Chinese text has none.</summary>
    public static bool IsJapanese(string text) =>
        text.EnumerateRunes().Any(character => WritingOf(character) is Writing.Hiragana or Writing.Katakana);

    public static Break Between(Rune before, Rune after, bool japanese)
    {
        if (Rune.IsWhiteSpace(after) || IsAmong(after, NeverFirst) || IsAmong(before, NeverLast))
            return Break.Never;
        if (IsAmong(after, NeverLast))
            return Break.Welcome;

        return (WritingOf(before), WritingOf(after)) switch
        {
            (Writing.Space or Writing.Stop, _) => Break.Welcome,
            (_, Writing.Stop) => Break.Never,
            (Writing.Other, Writing.Other) => Break.Never,
            (Writing.Other, Writing.Ideograph) when Rune.IsDigit(before) => Break.Reluctant,
            (Writing.Ideograph, Writing.Ideograph) => Break.Reluctant,
            (Writing.Ideograph, Writing.Hiragana) => japanese ? Break.Reluctant : Break.Never,
            (var first, var second) when first == second => Break.Never,
            (_, Writing.Hiragana) => Break.Never,
            _ => Break.Welcome,
        };
    }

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
