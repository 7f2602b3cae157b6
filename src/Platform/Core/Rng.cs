namespace CoinFrenzil.Platform;

/// <summary>The application's one seeded source of chance.</summary>
public static class Rng
{
    /// <summary>An integer in [min, max); <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int max) => max > min ? App.Current.Random.Next(min, max) : min;

    /// <summary>A number in [min, max].</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, (float)App.Current.Random.NextDouble());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>The item at <see cref="WeightedIndex"/>; null when the draw finds none.</summary>
    public static T? Weighted<T>(IReadOnlyList<T> items, Func<T, int> weightOf, int? total = null) where T : class =>
        items.ElementAtOrDefault(WeightedIndex(items, weightOf, total));

    /// <summary>The index of one item, drawn with a chance in proportion to its weight; -1 when all weights are 0.</summary>
    /// <param name="total">Less than the sum of the weights, it leaves the last items out of the draw.</param>
    public static int WeightedIndex<T>(IReadOnlyList<T> items, Func<T, int> weightOf, int? total = null)
    {
        var rest = Range(0, total ?? items.Sum(weightOf));
        for (var i = 0; i < items.Count; i++)
        {
            rest -= weightOf(items[i]);
            if (rest < 0)
                return i;
        }
        return -1;
    }
}
