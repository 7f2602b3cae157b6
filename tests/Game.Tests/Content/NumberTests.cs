using System.Text.RegularExpressions;

namespace CoinFrenzil.Game.Tests.Content;

public sealed class NumberTests
{
    [Theory]
    [InlineData("Desc2", 40000L, "Finish 40,000 daily quests")]
    [InlineData("Desc5", 1000, "Play for 1,000 hours in all")]
    [InlineData("Desc5", 1, "Play for 1 hour in all")]
    [InlineData("Desc0", 999, "Reach level 999")]
    public void A_text_writes_its_whole_numbers_in_groups_of_three_and_still_agrees_with_them(string key, object count, string expected)
    {
        using var app = new TestApp();
        Localisation.Language = "English";

        Assert.Equal(expected, Localisation.Text("Achieve", key, count));
    }

    [Theory]
    [InlineData(20f, "×20")]
    [InlineData(1.5f, "×1.5")]
    [InlineData(12000f, "×12,000")]
    public void A_multiplier_is_written_one_way(float factor, string expected) =>
        Assert.Equal(expected, Numbers.Multiplied(factor));

    [Fact]
    public void No_text_writes_a_multiplier_with_a_letter() =>
        Assert.DoesNotContain(Localisation.Texts.Values.SelectMany(texts => texts),
            text => Regex.IsMatch(text, @"(?<![A-Za-z])[xX] ?(\{\d|\d)"));
}

/// <summary>
/// Numbers are spaced one way in each script: Chinese sets a number one space apart from its characters ("升到 3 级"), Japanese
/// writes it close ("レベル3"). A number here is a run of digits with its sign and percent, and in Chinese a placeholder counted
/// by a measure word; in Japanese any placeholder at all, since a name set into a sentence is written close as well.
/// </summary>
public sealed class NumberSpacingTests
{
    private const string Sign = @"[+\-−×]?";
    private const string Digits = @"(?:\d[\d.,:]*|#)%?";
    private const string Hole = @"\{\d+(?::[^{}]*)?\}%?";
    private const string Han = @"\p{IsCJKUnifiedIdeographs}";
    private const string Kana = @"[\p{IsHiragana}\p{IsKatakana}\p{IsCJKUnifiedIdeographs}]";
    private const string Counter = "[枚个個次秒分小天级級张張颗顆件倍]";

    [Theory]
    [InlineData("Chinese")]
    [InlineData("Traditional")]
    public void A_Chinese_number_stands_one_space_from_its_characters(string language)
    {
        var number = $"(?:{Sign}{Digits}|{Sign}{Hole}(?= ?{Counter}))";
        AllSpaced(language, $"{Han}(?={number})|{Han} {{2,}}(?={number})|(?<={number}){Han}|(?<={number}) {{2,}}{Han}");
    }

    [Fact]
    public void A_Japanese_number_stands_close_to_its_words() =>
        AllSpaced("Japanese", $"{Kana} +(?={Sign}(?:{Digits}|{Hole}))|(?<=(?:{Digits}|{Hole})) +{Kana}");

    private static void AllSpaced(string language, string pattern)
    {
        var column = Localisation.Languages.ToList().IndexOf(language);
        var offending = Localisation.Texts
            .Select(text => Regex.Replace(text.Value[column], "</?color[^>]*>|\u200B", ""))
            .Where(text => Regex.IsMatch(FormatsOpened(text), pattern))
            .ToList();
        Assert.True(offending.Count == 0, $"Spaced otherwise:\n{string.Join('\n', offending)}");
    }

    /// <summary>The words of a format such as <c>{0:not yet||+# 秒}</c> are text too; the placeholder keeps its place.</summary>
    private static string FormatsOpened(string text) =>
        Regex.Replace(text, @"\{(\d+):([^{}]*)\}", hole => hole.Groups[2].Value.Contains('#')
            ? string.Join('\n', hole.Groups[2].Value.Split('|'))
            : hole.Value);
}
