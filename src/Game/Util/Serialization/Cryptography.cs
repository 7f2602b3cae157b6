using System.Security.Cryptography;

namespace CoinFrenzil.Game.Util;

/// <summary>
/// The cipher of the configuration files: AES-CBC with PKCS#7 padding, the key text serving as both key and vector.
/// It keeps casual eyes off tuning data and is not meant to guard secrets.
/// </summary>
public static class Cryptography
{
    public static byte[] AesEncrypt(string key, byte[] bytes)
    {
        using var aes = CreateCipher(key);
        return aes.EncryptCbc(bytes, iv: aes.Key);
    }

    public static byte[] AesDecrypt(string key, byte[] bytes)
    {
        using var aes = CreateCipher(key);
        return aes.DecryptCbc(bytes, iv: aes.Key);
    }

    private static Aes CreateCipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = key.StringToUTF8ByteArray();
        return aes;
    }
}
