using System.Diagnostics.CodeAnalysis;

namespace CoinFrenzil.Game.Util;

public static partial class Extensions
{
    /// <summary>The array padded with <paramref name="t"/> up to a length; the same array if it has that length.</summary>
    public static T[] Add<T>(this T[] array, T t, int maxlength)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maxlength, array.Length);
        return array.Length == maxlength ? array : [.. array, .. Enumerable.Repeat(t, maxlength - array.Length)];
    }

    public static T[] Merge<T>(this T[] array, T[] other) => [.. array, .. other];

    public static bool Contains<T>(this T[] array, T t, out int index) where T : notnull
    {
        index = Array.FindIndex(array, element => element.Equals(t));
        return index >= 0;
    }

    public static void SetValues<T>(this T[] array, T t) => Array.Fill(array, t);

    public static T Sum<T, TCalc>(this T[] array) where T : struct where TCalc : struct, ICalc<T> =>
        array.Sum<T, TCalc>(0, array.Length - 1);

    /// <summary>The sum of the elements up to and including <paramref name="endIndex"/>.</summary>
    public static T Sum<T, TCalc>(this T[] array, int endIndex) where T : struct where TCalc : struct, ICalc<T> =>
        array.Sum<T, TCalc>(0, endIndex);

    /// <summary>The sum of a range that includes both its ends.</summary>
    public static T Sum<T, TCalc>(this T[] array, int startIndex, int endIndex) where T : struct where TCalc : struct, ICalc<T>
    {
        if (!array.HasIndex(startIndex) || !array.HasIndex(endIndex))
            throw BadIndex();

        var calc = new TCalc();
        T total = default;
        for (int i = startIndex; i <= endIndex; i++)
            total = calc.Add(total, array[i]);
        return total;
    }

    public static T Max<T>(this T[] array, out int index) where T : IComparable<T> => array.Max(0, array.Length - 1, out index);

    /// <summary>The first of the largest elements in a range that includes both its ends.</summary>
    public static T Max<T>(this T[] array, int startIndex, int endIndex, out int index) where T : IComparable<T> =>
        array[index = IndexOfExtreme(array, startIndex, endIndex, direction: 1)];

    public static T Min<T>(this T[] array, out int index) where T : IComparable<T> => array.Min(0, array.Length - 1, out index);

    /// <summary>The first of the smallest elements in a range that includes both its ends.</summary>
    public static T Min<T>(this T[] array, int startIndex, int endIndex, out int index) where T : IComparable<T> =>
        array[index = IndexOfExtreme(array, startIndex, endIndex, direction: -1)];

    private static int IndexOfExtreme<T>(T[] array, int startIndex, int endIndex, int direction) where T : IComparable<T>
    {
        if (startIndex < 0 || endIndex < startIndex || endIndex >= array.Length)
            throw BadIndex("startIndex或endIndex参数有误！");

        int best = startIndex;
        for (int i = startIndex + 1; i <= endIndex; i++)
        {
            if (Math.Sign(array[i].CompareTo(array[best])) == direction)
                best = i;
        }
        return best;
    }

    private static bool HasIndex<T>(this ICollection<T> items, int index) => index >= 0 && index < items.Count;

    [SuppressMessage("Usage", "CA2201", Justification = "A bad range fails the same way as a bad index into the array.")]
    private static IndexOutOfRangeException BadIndex(string? message = null) => new(message);
}
