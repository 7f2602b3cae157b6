using System.Globalization;

namespace CoinFrenzil.Platform.Interface;

/// <summary>Formats as the invariant culture does, and lets a text agree with a count: "{0} coin{0:|s}", "{0:is|are}".</summary>
internal sealed class WordEndings : IFormatProvider, ICustomFormatter
{
    public static readonly WordEndings Instance = new();

    public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

    public string Format(string? format, object? arg, IFormatProvider? formatProvider) =>
        format?.Split('|') is [var one, var many]
            ? Plainly(arg, null) == "1" ? one : many
            : Plainly(arg, format);

    private static string Plainly(object? value, string? format) =>
        (value as IFormattable)?.ToString(format, CultureInfo.InvariantCulture) ?? value?.ToString() ?? "";
}
