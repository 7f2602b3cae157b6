namespace CoinFrenzil.Game.Util;

public static partial class Extensions
{
    public static T Random<T>(this T[]? array) =>
        array is { Length: > 0 } ? Rng.Pick(array) : throw new ArgumentNullException(nameof(array), "array is null or empty.");

    /// <summary>Shuffles the list in place.</summary>
    public static void SetRdmValues<T>(this IList<T>? list)
    {
        for (var i = 0; i < list?.Count; i++)
            list.Swap(i, i + Rng.Range(0, list.Count - i));
    }

    /// <summary>One of the positions that hold the value, or 0 when none does.</summary>
    public static int IndexRandom_Value(this IList<int> list, int value)
    {
        var positions = Enumerable.Range(0, list.Count).Where(i => list[i] == value).ToArray();
        return positions.Length == 0 ? 0 : Rng.Pick(positions);
    }
}
