namespace CoinFrenzil.Game.Util;

// A dictionary from which nothing has been removed enumerates in insertion order; these sorted copies rely on that.
public static partial class Extensions
{
    /// <summary>A copy sorted by key or by value, whichever has the given type (the key if both); else the same map.</summary>
    public static Dictionary<TKey, TValue> OrderBy<TKey, TValue>(this Dictionary<TKey, TValue> map, Type type)
        where TKey : notnull => SortedByType(map, type, descending: false);

    /// <inheritdoc cref="OrderBy"/>
    public static Dictionary<TKey, TValue> OrderByDescending<TKey, TValue>(this Dictionary<TKey, TValue> map, Type type)
        where TKey : notnull => SortedByType(map, type, descending: true);

    /// <summary>A copy with the largest count first.</summary>
    public static Dictionary<string, int> OrderByDescending(this Dictionary<string, int> map) =>
        map.OrderByDescending(typeof(int));

    private static Dictionary<TKey, TValue> SortedByType<TKey, TValue>(Dictionary<TKey, TValue> map, Type type, bool descending)
        where TKey : notnull
    {
        if (map.Count == 0)
            return map;
        if (type == typeof(TKey))
            return SortedBy(entry => entry.Key);
        return type == typeof(TValue) ? SortedBy(entry => entry.Value) : map;

        Dictionary<TKey, TValue> SortedBy<TSort>(Func<KeyValuePair<TKey, TValue>, TSort> field) =>
            new(descending ? map.OrderByDescending(field) : map.OrderBy(field), map.Comparer);
    }
}
