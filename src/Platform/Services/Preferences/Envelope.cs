using System.Security.Cryptography;

namespace CoinFrenzil.Platform.Services;

/// <summary>The stored forms of the preferences (AES-GCM) and of their key. Either one notices any change to its bytes.</summary>
internal static class Envelope
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int NonceStart = 4;
    private const int TagStart = NonceStart + NonceSize;
    private const int ContentStart = TagStart + TagSize;

    /// <summary>How many bytes of a sealed store come before its content.</summary>
    public const int Header = ContentStart;

    private static ReadOnlySpan<byte> Signature => "CFP1"u8;

    public static byte[] NewKey() => RandomNumberGenerator.GetBytes(KeySize);

    public static byte[] WrapKey(byte[] key) => [.. key, .. SHA256.HashData(key)];

    public static byte[]? UnwrapKey(byte[] stored) =>
        stored.Length > KeySize && stored.SequenceEqual(WrapKey(stored[..KeySize])) ? stored[..KeySize] : null;

    /// <summary>Seals in place the content that follows the room of <see cref="Header"/> bytes at the start.</summary>
    public static void Seal(byte[] stored, byte[] key)
    {
        Signature.CopyTo(stored);
        var nonce = stored.AsSpan(NonceStart, NonceSize);
        RandomNumberGenerator.Fill(nonce);
        var content = stored.AsSpan(ContentStart);
        using var cipher = new AesGcm(key, TagSize);
        cipher.Encrypt(nonce, content, content, stored.AsSpan(TagStart, TagSize), Signature);
    }

    public static byte[]? Unseal(byte[] stored, byte[] key)
    {
        if (stored.Length < ContentStart || !stored.AsSpan().StartsWith(Signature))
            return null;

        var content = new byte[stored.Length - ContentStart];
        using var cipher = new AesGcm(key, TagSize);
        try
        {
            var nonce = stored.AsSpan(NonceStart, NonceSize);
            cipher.Decrypt(nonce, stored.AsSpan(ContentStart), stored.AsSpan(TagStart, TagSize), content, Signature);
            return content;
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }
}
