/*
 * Checks that the face chosen for a language centres its full-width punctuation.
 */
using System.Text;
using CoinFrenzil.Desktop.Drawing2D;
using CoinFrenzil.Platform.Interface;

namespace CoinFrenzil.Desktop.Tests;

public sealed class FontTests
{
    [Theory]
    [InlineData("Chinese", '！')]
    [InlineData("Chinese", '？')]
    [InlineData("Traditional", '！')]
    [InlineData("Japanese", '？')]
    public void A_wide_exclamation_or_question_mark_stands_in_the_middle_of_its_square(string language, char mark)
    {
        using var fonts = new Fonts();
        var face = fonts.For(new Font(IsHeavy: true, language), new Rune(mark));

        var advance = face.MeasureText(mark.ToString(), out var ink);

        // The middle of the ink may miss the middle of the advance by a tenth: for an advance of
        // 40, 16 to 24 passes.
        Assert.Equal(advance / 2, (ink.Left + ink.Right) / 2, tolerance: advance / 10);
    }
}
