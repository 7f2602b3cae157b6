using System.Collections.Concurrent;
using SkiaSharp;

namespace CoinFrenzil.Desktop.Drawing2D;

/// <summary>The pixels of every sprite, made ahead on other threads so that opening a popup draws nothing new.</summary>
public sealed class SpriteImages : IDisposable
{
    private const int LongestSide = 2048;

    private readonly ConcurrentDictionary<(Picture Picture, float Density), Lazy<SKImage?>> images = new();
    private readonly CancellationTokenSource closing = new();

    /// <summary>Answers the picture of a model; only the 3D renderer can make those.</summary>
    public Func<Sprite, SKImage?>? Portraits { get; set; }

    /// <summary>Starts making the drawings among these sprites at their native size, in the order given.</summary>
    public Task Prepare(IEnumerable<Sprite> sprites, float pixelScale) => Task.Run(() => Parallel.ForEach(
        Partitioner.Create(sprites.Where(sprite => sprite.Picture is SvgPicture), EnumerablePartitionerOptions.NoBuffering),
        new ParallelOptions
        {
            MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 3),
            CancellationToken = closing.Token,
        },
        sprite => Find(sprite, pixelScale, pixelScale)));

    /// <summary>The sprite's pixels, fine enough to be drawn at <paramref name="wanted"/> pixels to a unit.</summary>
    public SKImage? Find(Sprite sprite, float pixelScale, float wanted)
    {
        if (sprite.Picture is PortraitPicture)
            return Portraits?.Invoke(sprite);

        var density = sprite.Picture is SvgPicture ? DensityFor(sprite, pixelScale, wanted) : 0;
        return images.GetOrAdd(
            (sprite.Picture, density),
            static (key, sprite) => new Lazy<SKImage?>(() => Render(sprite, key.Density)),
            sprite).Value;
    }

    /// <summary>Forgets everything, as after the window has changed its size.</summary>
    public void Clear() => images.Clear();

    public void Dispose()
    {
        closing.Cancel();
        closing.Dispose();
        Clear();
    }

    // Few sizes only: a sprite that grows in a tween must not be drawn anew in every frame.
    private static float DensityFor(Sprite sprite, float pixelScale, float wanted)
    {
        var enlarged = wanted / pixelScale;
        var density = pixelScale * (enlarged <= 1.2f ? 1 : enlarged <= 2.4f ? 2 : 4);
        return MathF.Min(density, LongestSide / MathF.Max(sprite.Size.X, sprite.Size.Y));
    }

    private static SKImage? Render(Sprite sprite, float density) => sprite.Picture switch
    {
        SvgPicture svg => SvgRaster.Render(svg.File, Pixels(sprite.Size.X * density), Pixels(sprite.Size.Y * density)),
        EncodedPicture encoded => SKImage.FromEncodedData(encoded.Bytes),
        _ => null,
    };

    private static int Pixels(float length) => Math.Max(1, (int)MathF.Round(length));
}
