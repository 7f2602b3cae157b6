/*
 * Checks Jpeg.Encode on a whole and a truncated PNG.
 */
using CoinFrenzil.Desktop.Drawing2D;
using SkiaSharp;

namespace CoinFrenzil.Desktop.Tests;

public sealed class JpegTests
{
    [Fact]
    public void A_picture_becomes_a_jpeg_file_and_a_broken_one_nothing()
    {
        using var bitmap = new SKBitmap(8, 6);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);

        Assert.Equal([0xFF, 0xD8], Jpeg.Encode(png.ToArray())![..2]);
        // Thirty bytes end inside the PNG's header chunk, which runs to byte 33.
        Assert.Null(Jpeg.Encode(png.ToArray()[..30]));
    }
}
