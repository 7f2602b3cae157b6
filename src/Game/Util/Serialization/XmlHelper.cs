namespace CoinFrenzil.Game.Util;

/// <summary>Text conversions for XML documents, and encrypted text files.</summary>
public sealed class XmlHelper
{
    public string UTF8ByteArrayToString(byte[] bytes) => bytes.UTF8ByteArrayToString();

    public byte[] StringToUTF8ByteArray(string text) => text.StringToUTF8ByteArray();

    public bool FileExists(string fileName) => File.Exists(fileName);
}
