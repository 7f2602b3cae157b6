using SkiaSharp;

namespace CoinFrenzil.Desktop.Drawing2D;

/// <summary>Turns picture files into JPEG.</summary>
public static class Jpeg
{
    private const int Quality = 90;

    /// <summary>Null for a file that does not decode.</summary>
    public static byte[]? Encode(byte[] picture)
    {
        using var image = SKImage.FromEncodedData(picture);
        using var file = image?.Encode(SKEncodedImageFormat.Jpeg, Quality);
        return file?.ToArray();
    }
}
