using SkiaSharp;

namespace CoinFrenzil.Desktop.Drawing2D;

/// <summary>
/// A picture that is seldom on screen, kept in a fraction of its size. It holds only the packed bytes: a decoder that stayed
/// with it would keep tens of kilobytes of its own for good after the first unpacking.
/// </summary>
internal sealed class PackedImage : IDisposable
{
    private static readonly SKPngEncoderOptions Quickly = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);

    private static int held;

    private readonly SKData bytes;
    private int isFreed;

    private PackedImage(SKData bytes)
    {
        this.bytes = bytes;
        Interlocked.Increment(ref held);
    }

    /// <summary>How many packed pictures the process holds: what is let go of must not stay among them.</summary>
    public static int Held => Volatile.Read(ref held);

    /// <summary>Uses the image up.</summary>
    public static PackedImage Of(SKImage image)
    {
        using (image)
            return CopyOf(image);
    }

    /// <summary>Like <see cref="Of"/>, but leaves the image as it is.</summary>
    public static PackedImage CopyOf(SKImage image)
    {
        using var pixels = image.PeekPixels();
        return new PackedImage(pixels.Encode(Quickly) ?? throw new InvalidOperationException("A picture would not pack."));
    }

    /// <summary>The pixels, in an image of their own that the caller disposes. Safe on any thread.</summary>
    public SKImage Unpack()
    {
        using var decoding = SKImage.FromEncodedData(bytes);
        return decoding.ToRasterImage(ensurePixelData: true);
    }

    public void Dispose()
    {
        if (Interlocked.Exchange(ref isFreed, 1) == 1)
            return;
        bytes.Dispose();
        Interlocked.Decrement(ref held);
    }
}
