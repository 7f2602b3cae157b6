using System.Text;
using System.Text.RegularExpressions;

namespace CoinFrenzil.Game.Util;

/// <summary>Small functions on numbers, texts, bytes and collections that read as methods of their first argument.</summary>
public static partial class Extensions
{
    public static readonly DateTime BaseTime = new(1970, 1, 1);

    public static bool GreaterThan(this float self, float obj) => self > obj;

    public static bool LessThan(this float self, float obj) => self < obj;

    /// <summary>Unlike <c>&gt;=</c>, counts NaN as equal to NaN.</summary>
    public static bool GreaterThanOrEquals(this float self, float obj) => self > obj || self.Equals(obj);

    /// <summary>Unlike <c>&lt;=</c>, counts NaN as equal to NaN.</summary>
    public static bool LessThanOrEquals(this float self, float obj) => self < obj || self.Equals(obj);

    /// <summary>Whether the text is made of ASCII digits only, and at least one.</summary>
    public static bool IsNumeric(this string? text) => !string.IsNullOrEmpty(text) && !text.ContainsAnyExceptInRange('0', '9');

    /// <summary>
    /// The digits in a text (only their first run when <paramref name="isbreak"/>), or the text if it has none.
    /// </summary>
    public static string GetNumeric(this string text, bool isbreak = false)
    {
        var runs = DigitRun().Matches(text);
        if (runs.Count == 0)
            return text;
        return isbreak ? runs[0].Value : string.Concat(runs.Select(run => run.Value));
    }

    public static string Base64Encode(this string text) => Convert.ToBase64String(text.StringToUTF8ByteArray());

    public static string Base64Decode(this string base64) => Convert.FromBase64String(base64).UTF8ByteArrayToString();

    /// <summary>Decodes every byte, so a leading byte-order mark becomes U+FEFF.</summary>
    public static string UTF8ByteArrayToString(this byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public static byte[] StringToUTF8ByteArray(this string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>The text after a trip through GB2312: characters that the code page lacks are replaced.</summary>
    public static string GB2312ToUTF8(this string text) => Transcode(text, Gb2312, Encoding.UTF8);

    /// <inheritdoc cref="GB2312ToUTF8"/>
    public static string UTF8ToGB2312(this string text) => Transcode(text, Encoding.UTF8, Gb2312);

    public static string ToHex(this byte[] bytes, bool upperCase) =>
        upperCase ? Convert.ToHexString(bytes) : Convert.ToHexStringLower(bytes);

    /// <summary>Exactly <paramref name="count"/> bytes from <paramref name="index"/> on, zero beyond the end.</summary>
    public static byte[] SubBytes(this byte[] bytes, int index, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        var result = new byte[count];
        if (index < bytes.Length)
            Array.Copy(bytes, index, result, 0, Math.Min(count, bytes.Length - index));
        return result;
    }

    /// <summary>Seconds since 1970, taking the date and clock as they stand whatever their time zone.</summary>
    public static double ToUnixTimestamp(this DateTime time) => (time - BaseTime).TotalSeconds;

    private static Encoding Gb2312 =>
        CodePagesEncodingProvider.Instance.GetEncoding("gb2312") ?? throw new NotSupportedException("GB2312 is not available.");

    private static string Transcode(string text, Encoding from, Encoding to) =>
        to.GetString(Encoding.Convert(from, to, from.GetBytes(text)));

    [GeneratedRegex(@"\d+")]
    private static partial Regex DigitRun();
}
