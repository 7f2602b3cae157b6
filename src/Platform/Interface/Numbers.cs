using System.Globalization;

namespace CoinFrenzil.Platform.Interface;

/// <summary>How every screen writes a number: whole numbers in groups of three, "12,345", and a multiplier as "×20".</summary>
public static class Numbers
{
    public const char Times = '×';

    public static string Grouped(long value) => value.ToString("#,0", CultureInfo.InvariantCulture);

    /// <summary>So many of a thing, or so many times a prize: "×20", "×1.5".</summary>
    public static string Multiplied(long count) => Times + Grouped(count);

    /// <inheritdoc cref="Multiplied(long)"/>
    public static string Multiplied(float factor) => factor == MathF.Round(factor) && MathF.Abs(factor) < 1e15f
        ? Multiplied((long)factor)
        : Times + factor.ToString(CultureInfo.InvariantCulture);
}
