using ICSharpCode.SharpZipLib.BZip2;

namespace CoinFrenzil.Game.Util;

/// <summary>Compresses bytes. Despite the name, the format is bzip2.</summary>
public static class GZip
{
    private const int BlockSize = 9;
    private const int ChunkSize = 2048;

    public static byte[] Zip(byte[] bytes)
    {
        using var packed = new MemoryStream();
        using (var writer = new BZip2OutputStream(packed, BlockSize))
            writer.Write(bytes);
        return packed.ToArray();
    }

    public static byte[] Unzip(byte[] bytes)
    {
        // The library takes a stream without the signature for an empty one.
        if (bytes is not [(byte)'B', (byte)'Z', (byte)'h', >= (byte)'1' and <= (byte)'9', ..])
            throw new InvalidDataException("The data is not bzip2.");

        using var reader = new BZip2InputStream(new MemoryStream(bytes));
        using var unpacked = new MemoryStream();
        reader.CopyTo(unpacked, ChunkSize);
        return unpacked.ToArray();
    }
}
