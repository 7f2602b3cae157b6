using SkiaSharp;

namespace CoinFrenzil.Desktop.Drawing3D;

// The pixels that textures are made from, made on any thread: sprites with their smaller copies, reliefs, and backdrops.
internal sealed partial class TextureStore
{
    /// <summary>How many backdrops' pixels are in memory.</summary>
    public int Backdrops => Volatile.Read(ref backdrops);

    /// <summary>The pixels of a backdrop, made on any thread, and freed by <see cref="FreeBackdrop"/>.</summary>
    public SKBitmap RasteriseBackdrop(Sprite? sprite, int width, int height)
    {
        var pixels = sprite is null ? Dot(SKColors.Transparent) : Rasterise(sprite, width, height);
        Interlocked.Increment(ref backdrops);
        return pixels;
    }

    /// <summary>Frees the pixels of a backdrop once they are made, on any thread.</summary>
    public void FreeBackdrop(Task<SKBitmap> pixels)
    {
        if (!pixels.IsCompletedSuccessfully)
            return;
        pixels.Result.Dispose();
        Interlocked.Decrement(ref backdrops);
    }

    /// <summary>A backdrop is as large as the window and seldom drawn, so it is not kept: the caller deletes it.</summary>
    public uint NewBackdrop(SKBitmap bitmap) => gl.NewColorTexture(bitmap.Width, bitmap.Height, bitmap.GetPixelSpan());

    private static Sprite? FindSprite(string path)
    {
        var sprite = Resources.FindSprite(path);
        if (sprite is null)
            Log.Error($"A material names the picture {path}, which is missing.");
        return sprite;
    }

    private static SKBitmap Make(Sprite? sprite, float? reliefDepth)
    {
        var bitmap = sprite is null ? Dot(SKColors.White) : Rasterise(sprite, (int)sprite.Size.X, (int)sprite.Size.Y);
        if (reliefDepth is { } depth)
            ReliefMap.Of(bitmap.GetPixelSpan(), bitmap.Width, bitmap.Height, depth).CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    private static SKBitmap Rasterise(Sprite sprite, int width, int height)
    {
        using var image = sprite.Picture switch
        {
            SvgPicture drawing => SvgRaster.Render(drawing.File, width, height),
            EncodedPicture download => SKImage.FromEncodedData(download.Bytes),
            _ => throw new ArgumentException($"{sprite.Path} is neither a drawing nor a picture file."),
        };
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

        // A download may be damaged behind a sound header, and then stays blank.
        bitmap.Erase(SKColors.White);
        image?.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return bitmap;
    }

    private static SKBitmap Dot(SKColor color)
    {
        var bitmap = new SKBitmap(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(color);
        return bitmap;
    }

    /// <summary>The picture followed by its halves down to a single pixel, each made from the one before.</summary>
    private static SKBitmap[] WithSmallerCopies(SKBitmap picture)
    {
        List<SKBitmap> levels = [picture];
        while (levels[^1] is { Width: > 1 } or { Height: > 1 })
        {
            var larger = levels[^1];
            var half = new SKBitmap(Math.Max(1, larger.Width / 2), Math.Max(1, larger.Height / 2), larger.Info.ColorType,
                larger.Info.AlphaType);
            // Sampled between every four pixels, linear filtering averages them.
            larger.ScalePixels(half, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
            levels.Add(half);
        }
        return [.. levels];
    }
}
