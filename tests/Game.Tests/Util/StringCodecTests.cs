/*
 * Pins down how text such as "1,5|2,7|" becomes a dictionary and is written back, and how
 * separated text becomes arrays, lists and enumerations. The tests call the extension methods
 * straight on literals or random maps and share no state; one swaps the current culture and must
 * put it back. Between them they fix which sloppy input is tolerated and which exception a broken
 * one raises.
 */
using System.Globalization;
using CsCheck;

namespace CoinFrenzil.Game.Tests.Util;

public class StringCodecTests
{
    [Fact]
    public void Maps_are_written_entry_by_entry_and_read_back()
    {
        Assert.Equal("1,5|2,7|", new Dictionary<int, int> { [1] = 5, [2] = 7 }.ToFormatString());
        Assert.Equal("A,True|", new Dictionary<string, bool> { ["A"] = true }.ToFormatString());
        Gen.Dictionary(Gen.Int, Gen.Long).Sample(map => Assert.Equal(map, map.ToFormatString().ToILDictionary()));
    }

    [Fact]
    public void A_map_reads_the_same_under_a_locale_with_its_own_minus_sign()
    {
        var before = CultureInfo.CurrentCulture;
        // Parsing or writing by this culture would trip over "-1" and "-1.5".
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NegativeSign = "~", NumberDecimalSeparator = "," } };
        try
        {
            Assert.Equal("-1,-5|", "-1,-5|".ToIntDictionary().ToFormatString());
            Assert.Equal([-1.5f, 200], "-1.5| 2e2".GetFloatArray('|')!);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Empty entries are skipped and a third part is ignored, so " 1, 5,9|" maps 1 to 5.
    /// </summary>
    [Theory]
    [InlineData("||", "")]
    [InlineData("1,5|2,7", "1,5|2,7|")]
    [InlineData(" 1, 5,9|", "1,5|")]
    public void Loosely_written_maps_are_read(string text, string tidy) =>
        Assert.Equal(tidy, text.ToIntDictionary().ToFormatString());

    /// <summary>
    /// "1|" has no second part, a repeated key is refused instead of overwritten, and 3000000000
    /// exceeds the int maximum of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("1|", typeof(IndexOutOfRangeException))]
    [InlineData("1,5|1,6|", typeof(ArgumentException))]
    [InlineData("1,x|", typeof(FormatException))]
    [InlineData("1,3000000000|", typeof(OverflowException))]
    public void A_broken_map_fails(string text, Type error) => Assert.Throws(error, () => text.ToIntDictionary());

    [Fact]
    public void Text_keys_keep_their_blanks_and_booleans_take_any_case()
    {
        Assert.Equal([" a", "a"], " a,1|a,2|".ToDictionary().Keys);
        Assert.Equal([true, false], "A,true|B, False|".ToSbDictionary().Values);
    }

    [Fact]
    public void Lists_lose_their_spaces_and_refuse_empty_numbers()
    {
        Assert.Null("".GetIntArray(','));
        // Spaces go even from inside a number, so "2 0" reads as 20.
        Assert.Equal([1, 20, 3], "1, 2 0 ,3".GetIntArray(',')!);
        Assert.Equal(["ab", "", "c"], "a b,,c".GetStringArray(',')!);
        // Unlike the array above, a list keeps inner blanks and drops empty entries.
        Assert.Equal(["a b", "c"], " a b ,,,c, ".GetStringList(','));
        Assert.All(["1,,2", "1,2,", " "], text => Assert.Throws<FormatException>(() => text.GetIntArray(',')));
    }

    [Fact]
    public void Enumerations_are_read_by_exact_name_or_by_number()
    {
        Assert.Equal([LevelRewardType.Coin, LevelRewardType.XpDouble], "Coin| 7".GetEnumArray<LevelRewardType>('|'));
        Assert.Throws<ArgumentException>(() => "Coin|xp".GetEnumArray<LevelRewardType>('|'));
        // Only the start is compared, as ArgumentException may append the parameter's name to its
        // message.
        Assert.StartsWith("类型参数不合法", Assert.Throws<ArgumentException>(() => "1".GetEnumArray<int>('|')).Message);
    }
}
