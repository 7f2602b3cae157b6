using System.Globalization;

namespace CoinFrenzil.Platform.Interface;

/// <summary>
/// Formats as the invariant culture does, but whole numbers in groups of three, and lets a text agree with a count. A format names the forms for one and for many,
/// "{0} coin{0:|s}", or for none as well, "{0:no coins|a coin|# coins}", where # stands for the count. Of three forms the second
/// may be left out, and is then the third.
/// </summary>
internal sealed class WordEndings : IFormatProvider, ICustomFormatter
{
    public static readonly WordEndings Instance = new();

    public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

    public string Format(string? format, object? arg, IFormatProvider? formatProvider)
    {
        if (format?.Split('|') is not [_, _, ..] forms)
            return Plainly(arg, format);

        var count = Plainly(arg, null);
        var form = (count, forms) switch
        {
            ("0", [var none, _, _]) => none,
            ("1", [var one, _]) => one,
            ("1", [_, { Length: > 0 } one, _]) => one,
            _ => forms[^1],
        };
        return form.Replace("#", count, StringComparison.Ordinal);
    }

    private static string Plainly(object? value, string? format) => value switch
    {
        int or long or short or uint when format is null => Numbers.Grouped(Convert.ToInt64(value, CultureInfo.InvariantCulture)),
        IFormattable formattable => formattable.ToString(format, CultureInfo.InvariantCulture),
        _ => value?.ToString() ?? "",
    };
}
