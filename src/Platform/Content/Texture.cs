using System.Buffers.Binary;

namespace CoinFrenzil.Platform;

/// <summary>A picture that did not ship with the game, with its size in pixels. Only its header is read here.</summary>
public sealed record Texture(int Width, int Height, EncodedPicture Picture)
{
    private const int LongestSide = 4096;

    /// <summary>The picture in a PNG or JPEG file; null for anything else, and for one too large to be drawn.</summary>
    public static Texture? Load(byte[] file) => SizeOf(file) is ( > 0 and <= LongestSide, > 0 and <= LongestSide) size
        ? new Texture(size.Width, size.Height, new EncodedPicture(file))
        : null;

    /// <summary>The picture as a JPEG file; null if its pixels cannot be read.</summary>
    public byte[]? ToJpeg() => App.Current.Host.EncodeJpeg(Picture.Bytes);

    private static (int Width, int Height) SizeOf(ReadOnlySpan<byte> file) => file switch
    {
        [0x89, (byte)'P', (byte)'N', (byte)'G', ..] and { Length: >= 24 } =>
            (BinaryPrimitives.ReadInt32BigEndian(file[16..]), BinaryPrimitives.ReadInt32BigEndian(file[20..])),
        [0xFF, 0xD8, .. var segments] => SizeOfJpeg(segments),
        _ => default,
    };

    private static (int Width, int Height) SizeOfJpeg(ReadOnlySpan<byte> rest)
    {
        while (rest is [0xFF, var marker, ..] and { Length: >= 9 })
        {
            var startsFrame = marker is >= 0xC0 and <= 0xC2;
            if (startsFrame)
                return (BinaryPrimitives.ReadUInt16BigEndian(rest[7..]), BinaryPrimitives.ReadUInt16BigEndian(rest[5..]));
            rest = rest[Math.Min(rest.Length, 2 + BinaryPrimitives.ReadUInt16BigEndian(rest[2..]))..];
        }
        return default;
    }
}
