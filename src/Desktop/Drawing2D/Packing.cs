using SkiaSharp;

namespace CoinFrenzil.Desktop.Drawing2D;

/// <summary>Keeps pictures that are seldom on screen in a fraction of their size.</summary>
internal static class Packing
{
    private static readonly SKPngEncoderOptions Quickly = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);

    /// <summary>Uses the image up, and answers one that is unpacked whenever Skia has no texture of it.</summary>
    public static SKImage Packed(this SKImage image)
    {
        using (image)
            return image.PackedCopy();
    }

    /// <summary>Like <see cref="Packed"/>, but leaves the image as it is.</summary>
    public static SKImage PackedCopy(this SKImage image)
    {
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(Quickly);
        return SKImage.FromEncodedData(png);
    }
}
