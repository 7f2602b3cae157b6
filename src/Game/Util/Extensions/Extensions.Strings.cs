using System.Globalization;
using System.Text;

namespace CoinFrenzil.Game.Util;

// Maps ("key,value|key,value|") and lists ("1,2,3") kept in a single text field. Neither form has quoting, and numbers
// always use the invariant culture so that a save survives a change of locale.
public static partial class Extensions
{
    private const char EntryEnd = '|';
    private const char FieldSeparator = ',';

    public static string ToFormatString<TKey, TValue>(this IEnumerable<KeyValuePair<TKey, TValue>> map)
    {
        var text = new StringBuilder();
        foreach (var (key, value) in map)
            text.Append(CultureInfo.InvariantCulture, $"{key}{FieldSeparator}{value}{EntryEnd}");
        return text.ToString();
    }

    public static Dictionary<int, int> ToIntDictionary(this string text) => ParseMap(text, ParseInt, ParseInt);

    /// <summary>Reads a map from int to long.</summary>
    public static Dictionary<int, long> ToILDictionary(this string text) =>
        ParseMap(text, ParseInt, value => long.Parse(value, CultureInfo.InvariantCulture));

    /// <summary>Reads a map from string to bool.</summary>
    public static Dictionary<string, bool> ToSbDictionary(this string text) => ParseMap(text, key => key, bool.Parse);

    public static Dictionary<string, int> ToDictionary(this string text) => ParseMap(text, key => key, ParseInt);

    /// <summary>The numbers of a list, or null for a null or empty text.</summary>
    public static int[]? GetIntArray(this string? text, char separator) => ParseOptionalList(text, separator, ParseInt);

    /// <inheritdoc cref="GetIntArray"/>
    public static float[]? GetFloatArray(this string? text, char separator) =>
        ParseOptionalList(text, separator, piece => float.Parse(piece, NumberStyles.Float, CultureInfo.InvariantCulture));

    /// <summary>The pieces of a list without their spaces, empty ones included, or null for a null or empty text.</summary>
    public static string[]? GetStringArray(this string? text, char separator) =>
        ParseOptionalList(text, separator, piece => piece);

    /// <summary>Reads a list of member names (in their exact case) or numeric values.</summary>
    public static T[] GetEnumArray<T>(this string text, char separator) where T : struct =>
        typeof(T).IsEnum
            ? ParseList(text, separator, Enum.Parse<T>)
            : throw new ArgumentException("类型参数不合法，当前泛型类的类型参数必须为枚举类型");

    /// <summary>The trimmed, non-empty pieces of a list.</summary>
    public static List<string> GetStringList(this string text, char separator) =>
        [.. text.Split(separator, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)];

    private static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static Dictionary<TKey, TValue> ParseMap<TKey, TValue>(
        string text, Func<string, TKey> key, Func<string, TValue> value) where TKey : notnull =>
        text.Split(EntryEnd, StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => entry.Split(FieldSeparator))
            .ToDictionary(fields => key(fields[0]), fields => value(fields[1]));

    private static T[]? ParseOptionalList<T>(string? text, char separator, Func<string, T> parse) =>
        string.IsNullOrEmpty(text) ? null : ParseList(text, separator, parse);

    private static T[] ParseList<T>(string text, char separator, Func<string, T> parse) =>
        Array.ConvertAll(text.Split(separator), piece => parse(piece.Replace(" ", "")));
}
