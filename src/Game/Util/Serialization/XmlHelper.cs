/*
 * Stores text files as Base64 of AES ciphertext and, in the generic class, records as plain XML.
 * CreateXML and LoadXML mirror each other and need the same Key, while the generic class hands its
 * work to SerializeHelper without enciphering.
 */
namespace CoinFrenzil.Game.Util;

/// <summary>Text conversions for XML documents, and enciphered text files.</summary>
public sealed class XmlHelper
{
    /// <summary>The 16 characters that the files are enciphered with.</summary>
    public static string Key => App.Current.Settings["XmlFiles:Key"] ?? "";

    public string UTF8ByteArrayToString(byte[] bytes) => bytes.UTF8ByteArrayToString();

    public byte[] StringToUTF8ByteArray(string text) => text.StringToUTF8ByteArray();

    /// <summary>
    /// Base64 makes the ciphertext storable as text: 5 ASCII letters are padded to 16 bytes and
    /// become 24 characters.
    /// </summary>
    public string Encrypt(string text) => Convert.ToBase64String(Cryptography.AesEncrypt(Key, StringToUTF8ByteArray(text)));

    public string Decrypt(string base64) => UTF8ByteArrayToString(Cryptography.AesDecrypt(Key, Convert.FromBase64String(base64)));

    /// <summary>
    /// Replaces a file that exists.
    /// </summary>
    public void CreateXML(string fileName, string text) => File.WriteAllText(fileName, Encrypt(text));

    /// <summary>
    /// A missing file throws here, so FileExists can be asked first.
    /// </summary>
    public string LoadXML(string fileName) => Decrypt(File.ReadAllText(fileName));

    public bool FileExists(string fileName) => File.Exists(fileName);
}

/// <summary>The file forms of <see cref="SerializeHelper{T}"/>.</summary>
public sealed class XmlHelper<T>
{
    private readonly SerializeHelper<T> serializer = new();

    private static string basePath => DataFiles.Folder;

    public void SerializeObject(T record, string path) => serializer.SerializeObjectToFile(record, path);

    public T DeserializeObject(string path) => serializer.DeserializeObjectToFile(path);

    /// <inheritdoc cref="SerializeHelper{T}.ReadData(string)"/>
    public T ReadData(string fileName) => serializer.ReadData(basePath, fileName);
}
