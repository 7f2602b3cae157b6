using System.Text;

namespace CoinFrenzil.Platform.Services;

/// <summary>The fields of a URL-encoded form, in the order they were added.</summary>
public sealed class WebForm
{
    public const string ContentType = "application/x-www-form-urlencoded";

    private readonly List<string> fields = [];

    public WebForm Add(string name, string value)
    {
        fields.Add($"{Escape(name)}={Escape(value)}");
        return this;
    }

    public byte[] ToBytes() => Encoding.UTF8.GetBytes(string.Join('&', fields));

    private static string Escape(string text) => System.Net.WebUtility.UrlEncode(text);
}
