/*
 * Pins down the edge cases of the extension methods for texts, bytes, arrays, lists and maps, and
 * of the random helper. Most of the tests call a method directly on a small literal; those that
 * draw random numbers first start a TestApp. Outcomes repeats such a draw and gathers the distinct
 * results, so a test can compare the whole set of possible values.
 */
namespace CoinFrenzil.Game.Tests.Util;

public class ExtensionsTests
{
    /// <summary>
    /// The columns are the text, whether it consists of digits alone, all its digits joined, and
    /// its first run of digits. A text without digits comes back unchanged, full-width digits count
    /// as digits, and an empty text is not numeric.
    /// </summary>
    [Theory]
    [InlineData("007", true, "007", "007")]
    [InlineData("a12b3", false, "123", "12")]
    [InlineData("abc", false, "abc", "abc")]
    [InlineData("１２x", false, "１２", "１２")]
    [InlineData("", false, "", "")]
    public void Digits_are_found(string text, bool numeric, string all, string first) =>
        Assert.Equal((numeric, all, first), (text.IsNumeric(), text.GetNumeric(false), text.GetNumeric(true)));

    [Fact]
    public void Texts_and_bytes_convert()
    {
        byte[] bytes = [10, 11, 12, 13];

        Assert.Equal(("6YeR5biB", "金币"), ("金币".Base64Encode(), "6YeR5biB".Base64Decode()));
        // The Korean syllable has no place in GB2312 and turns into a question mark in both
        // directions.
        Assert.Equal(("金币?", "金币?"), ("金币한".GB2312ToUTF8(), "金币한".UTF8ToGB2312()));
        Assert.Equal("0b0c", bytes.SubBytes(1, 2).ToHex(upperCase: false));
        // A range that runs past the end is filled with zeros: from index 3 only 13 (0D) is left,
        // and two zero bytes follow.
        Assert.Equal("0D0000", bytes.SubBytes(3, 3).ToHex(upperCase: true));
        Assert.Equal([0], bytes.SubBytes(9, 1));
    }

    [Fact]
    public void Sums_and_extremes_include_both_ends_of_their_range()
    {
        int[] numbers = [3, 7, 7, 1];

        // A single argument is the last index, so Sum(2) is 3 + 7 + 7 = 17. With two, the first
        // index comes before the last, and a start beyond the end gives 0.
        Assert.Equal((18, 17, 0), (numbers.Sum<int, IntCalc>(), numbers.Sum<int, IntCalc>(2), numbers.Sum<int, IntCalc>(2, 1)));
        // Of the two sevens the first one wins. The tuple is evaluated from left to right, so
        // index is set before it is read.
        Assert.Equal((7, 1), (numbers.Max(out var index), index));
        Assert.Equal((1, 3), (numbers.Min(1, 3, out index), index));
        Assert.Throws<IndexOutOfRangeException>(() => numbers.Sum<int, IntCalc>(4));
        Assert.Throws<IndexOutOfRangeException>(() => Array.Empty<int>().Min(out _));
    }

    [Fact]
    public void Arrays_are_padded_but_never_cut()
    {
        int[] pair = [1, 2];

        Assert.Equal([1, 2, 9, 9], pair.Add(9, maxlength: 4));
        // An array that already has the wanted length is returned itself, not as a copy.
        Assert.Same(pair, pair.Add(9, maxlength: 2));
        Assert.Throws<ArgumentOutOfRangeException>(() => pair.Add(9, maxlength: 1));
    }

    [Fact]
    public void Lists_are_edited_in_place()
    {
        List<int> list = [1, 2, 1, 3, 2];

        list.ClearDuplicate();
        Assert.Equal([1, 2, 3], list);
        // The wanted value is swapped with the one at the index: 3 and 1 change places. A value
        // that the list lacks, such as 8, throws.
        list.SetValue(destValue: 3, destIndex: 0);
        Assert.Equal([3, 2, 1], list);
        Assert.Throws<ArgumentOutOfRangeException>(() => list.SetValue(destValue: 8, destIndex: 0));
        // The old contents give way to count consecutive numbers that start at index.
        list.SetValuesUseIndex(count: 2, index: 5);
        Assert.Equal([5, 6], list);
    }

    [Fact]
    public void Counting_items_stops_at_a_gap_or_skips_it()
    {
        List<string?> list = ["a", null, "b"];

        // With isContinue true, counting ends at the first null and gives 1; with false, the null
        // is skipped and "b" counts too. An empty list gives false and -1.
        Assert.Equal((true, 1), (list.IsOutNotNullItemCount(isContinue: true, out var count), count));
        Assert.Equal((true, 2), (list.IsOutNotNullItemCount(isContinue: false, out count), count));
        Assert.Equal((false, -1), (new List<string>().IsOutNotNullItemCount(isContinue: false, out count), count));
    }

    [Fact]
    public void Maps_are_ordered_by_the_side_whose_type_is_named()
    {
        var map = new Dictionary<string, int> { ["b"] = 3, ["a"] = 1, ["c"] = 2 };

        // Without a type the values decide, 3, 2, 1. A type that matches neither side returns the
        // same map untouched.
        Assert.Equal(["b", "c", "a"], map.OrderByDescending().Keys);
        Assert.Equal(["a", "b", "c"], map.OrderBy(typeof(string)).Keys);
        Assert.Same(map, map.OrderBy(typeof(float)));
    }

    [Fact]
    public void Shuffles_and_draws_reach_every_order()
    {
        using var app = new TestApp();

        Assert.Equal(6, Outcomes(() => string.Concat(RandomHelper.Init.GetArray(3))).Count);
        Assert.Equal(["567", "576", "657", "675", "756", "765"], Outcomes(() =>
        {
            List<int> list = [5, 6, 7];
            list.SetRdmValues();
            return string.Concat(list);
        }));
        Assert.Equal([1, 3], Outcomes(() => new List<int> { 4, 9, 4, 9 }.IndexRandom_Value(9)));
        // The upper end is exclusive: 5, 6 and 7 are only three values, too few for four draws.
        Assert.Throws<ArgumentOutOfRangeException>(() => RandomHelper.Init.GetArray(5, 8, count: 4));
    }

    [Theory]
    [InlineData(0, new[] { 1, 2, 3 })]
    [InlineData(2, new[] { 0, 1, 3 })]
    [InlineData(3, new[] { 0, 1, 2 })]
    [InlineData(20, new[] { 0, 1, 2, 3 })]
    public void A_draw_avoids_the_one_value(int avoided, int[] possible)
    {
        using var app = new TestApp();

        Assert.Equal(possible, Outcomes(() => RandomHelper.Init.GetExceptInt(0, 4, avoided)));
    }

    [Fact]
    public void The_same_seed_deals_the_same_cards()
    {
        static int[] Deal(int seed)
        {
            using var app = new TestApp(new TestOptions { Seed = seed });
            return RandomHelper.Init.GetArray(20);
        }

        Assert.Equal(Deal(1), Deal(1));
        Assert.NotEqual(Deal(1), Deal(2));
    }

    /// <summary>
    /// With six equally likely orders, the chance that 200 draws miss one is below one in 10^14.
    /// The set also sorts its items, so the expected lists must be in ascending order.
    /// </summary>
    private static SortedSet<T> Outcomes<T>(Func<T> draw) => [.. Enumerable.Range(0, 200).Select(_ => draw())];
}
