namespace CoinFrenzil.Game.Util;

/// <summary><see cref="GZip"/> for texts, as bytes or as Base64.</summary>
public static class GZipHelper
{
    public static byte[] CompressToByte(string text) => GZip.Zip(text.StringToUTF8ByteArray());

    public static string Compress(string text) => Convert.ToBase64String(CompressToByte(text));

    public static string DecompressFromByte(byte[] bytes) => GZip.Unzip(bytes).UTF8ByteArrayToString();

    /// <summary>Unpacks Base64 text, first stripping any double quotes when <paramref name="replaceSymbol"/>.</summary>
    public static string Decompress(string base64, bool replaceSymbol) =>
        DecompressFromByte(Convert.FromBase64String(replaceSymbol ? base64.Replace("\"", "") : base64));
}
