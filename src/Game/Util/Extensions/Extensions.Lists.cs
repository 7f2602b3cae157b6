using System.Diagnostics.CodeAnalysis;

namespace CoinFrenzil.Game.Util;

public static partial class Extensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this ICollection<T>? list) => list is null || list.Count == 0;

    public static bool IsCount<T>([NotNullWhen(true)] this ICollection<T>? list, int count) => list?.Count == count;

    /// <summary>Whether the list has items; <paramref name="count"/> is their number, or -1 when there are none.</summary>
    public static bool IsOutCount<T>([NotNullWhen(true)] this ICollection<T>? list, out int count)
    {
        count = list.IsNullOrEmpty() ? -1 : list.Count;
        return count > 0;
    }

    /// <summary>
    /// As <see cref="IsOutCount"/>, counting non-null items: only the leading ones if <paramref name="isContinue"/>.
    /// </summary>
    public static bool IsOutNotNullItemCount<T>([NotNullWhen(true)] this ICollection<T>? list, bool isContinue, out int count)
    {
        if (!list.IsOutCount(out count))
            return false;
        count = isContinue ? list.TakeWhile(item => item is not null).Count() : list.Count(item => item is not null);
        return true;
    }

    public static bool IsAllItemsNull<T>(this ICollection<T>? list) => list is null || list.All(item => item is null);

    /// <summary>Removes every item that compares equal to an earlier one.</summary>
    public static void ClearDuplicate<T>(this List<T> list) where T : IComparable<T>
    {
        var seen = new SortedSet<T>();
        list.RemoveAll(item => !seen.Add(item));
    }

    public static void SetValues<T>(this IList<T>? list, T t)
    {
        for (int i = 0; i < list?.Count; i++)
            list[i] = t;
    }

    /// <summary>Refills the list with <paramref name="count"/> consecutive numbers from <paramref name="index"/> up.</summary>
    public static void SetValuesUseIndex(this List<int> list, int count, int index)
    {
        list.Clear();
        list.AddRange(Enumerable.Range(index, Math.Max(count, 0)));
    }

    /// <summary>Brings a value that the list already holds to <paramref name="destIndex"/> by a swap.</summary>
    public static void SetValue<T>(this IList<T> list, T destValue, int destIndex)
    {
        if (list.HasIndex(destIndex) && !EqualityComparer<T>.Default.Equals(list[destIndex], destValue))
            list.Swap(list.IndexOf(destValue), destIndex);
    }

    private static void Swap<T>(this IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);
}
