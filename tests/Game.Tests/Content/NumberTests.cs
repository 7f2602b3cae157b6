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
            text => System.Text.RegularExpressions.Regex.IsMatch(text, @"(?<![A-Za-z])[xX] ?(\{\d|\d)"));
}
