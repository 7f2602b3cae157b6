using System.Collections.Concurrent;
using SkiaSharp;

namespace CoinFrenzil.Desktop.Drawing2D;

/// <summary>
/// Every sprite's pixels, made ahead on other threads so that opening a panel draws nothing new. Icons are kept packed, and Skia
/// unpacks those on screen. Larger sprites would be too slow at that, so they are sent ahead and kept as textures only.
/// </summary>
/// <param name="portraits">Answers the picture of a model; only the 3D renderer can make those.</param>
internal sealed class SpriteImages(GRContext skia, Func<Sprite, SKImage?> portraits) : IDisposable
{
    private const int LongestSide = 2048;
    private const int FramesPassingKept = 120;

    /// <summary>In screen units. What is blown up beyond this is light and glow, which nobody sees the pixels of.</summary>
    private const float LongestEnlargedSide = 800;

    /// <summary>Icons, figures and illustrations come at all sizes; what is larger is drawn at about its own.</summary>
    private const float LargestIcon = 460 * 460;

    private readonly Dictionary<Key, SKImage?> images = [];
    private readonly Dictionary<Key, Lazy<SKImage?>> coming = [];

    /// <summary>What was not made ahead, such as enlargements and downloads, is kept only while it is being drawn.</summary>
    private readonly Dictionary<Key, long> passingLastDrawn = [];
    private CancellationTokenSource preparing = new();
    private long frame;

    /// <summary>Only icons have mipmaps. Asked for those that a texture lacks, Skia makes them anew at every draw.</summary>
    public static bool IsIcon(Sprite sprite) => sprite.Size.X * sprite.Size.Y <= LargestIcon;

    /// <summary>Starts making the pixels of these drawings at their native size, in the order given.</summary>
    public void Prepare(IEnumerable<Sprite> drawings, float pixelScale)
    {
        List<Lazy<SKImage?>> jobs = [];
        foreach (var sprite in drawings)
        {
            var key = KeyOf(sprite, pixelScale, pixelScale);
            if (!images.ContainsKey(key) && !coming.ContainsKey(key))
                jobs.Add(coming[key] = new Lazy<SKImage?>(() => RenderToKeep(sprite, key.Density)));
        }

        var inOrder = Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering);
        var options = new ParallelOptions
        {
            MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 3),
            CancellationToken = preparing.Token,
        };
        Task.Run(() => Parallel.ForEach(inOrder, options, job => _ = job.Value));
    }

    /// <summary>Whether <see cref="Find"/> at the native size would have to wait for another thread.</summary>
    public bool IsBeingMade(Sprite sprite, float pixelScale) =>
        coming.GetValueOrDefault(KeyOf(sprite, pixelScale, pixelScale)) is { IsValueCreated: false };

    /// <summary>The sprite's pixels, fine enough to be drawn at <paramref name="wanted"/> pixels to a unit.</summary>
    public SKImage? Find(Sprite sprite, float pixelScale, float wanted)
    {
        if (sprite.Picture is PortraitPicture)
            return portraits(sprite);

        var key = KeyOf(sprite, pixelScale, wanted);
        var isMade = images.TryGetValue(key, out var image);
        if (isMade ? passingLastDrawn.ContainsKey(key) : !coming.ContainsKey(key))
            passingLastDrawn[key] = frame;
        if (isMade)
            return image;

        var pixels = coming.Remove(key, out var job) ? job.Value : Render(sprite, key.Density);
        if (IsIcon(sprite))
            return images[key] = pixels;

        using (pixels)
            return images[key] = pixels?.ToTextureImage(skia, mipmapped: false, budgeted: false);
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (key, lastDrawn) in passingLastDrawn)
        {
            if (frame - lastDrawn > FramesPassingKept && passingLastDrawn.Remove(key))
                Forget(key);
        }
    }

    /// <summary>Frees these sprites' pixels; they are made again if they are drawn again.</summary>
    public void Forget(IEnumerable<Sprite> sprites)
    {
        var pictures = sprites.Select(sprite => sprite.Picture).ToHashSet();
        foreach (var key in images.Keys.Where(key => pictures.Contains(key.Picture)))
            Forget(key);
    }

    /// <summary>Forgets everything, as after the window has changed its size.</summary>
    public void Clear()
    {
        Dispose();
        preparing = new();
    }

    public void Dispose()
    {
        preparing.Cancel();
        preparing.Dispose();
        coming.Clear();
        foreach (var image in images.Values)
            image?.Dispose();
        images.Clear();
        passingLastDrawn.Clear();
    }

    // Few sizes only: a sprite that grows in a tween must not be drawn anew in every frame.
    private static Key KeyOf(Sprite sprite, float pixelScale, float wanted)
    {
        if (sprite.Picture is not SvgPicture)
            return new Key(sprite.Picture, Density: 0);

        var side = MathF.Max(sprite.Size.X, sprite.Size.Y);
        var enlarged = (wanted / pixelScale) switch { <= 1.2f => 1, <= 2.4f => 2, _ => 4 };
        while (enlarged > 1 && enlarged * side > LongestEnlargedSide)
            enlarged /= 2;
        return new Key(sprite.Picture, MathF.Min(pixelScale * enlarged, LongestSide / side));
    }

    private static SKImage? RenderToKeep(Sprite sprite, float density) =>
        IsIcon(sprite) ? Render(sprite, density)?.Packed() : Render(sprite, density);

    private static SKImage? Render(Sprite sprite, float density) => sprite.Picture switch
    {
        SvgPicture svg => SvgRaster.Render(svg.File, Pixels(sprite.Size.X * density), Pixels(sprite.Size.Y * density)),
        EncodedPicture encoded => SKImage.FromEncodedData(encoded.Bytes),
        _ => null,
    };

    private static int Pixels(float length) => Math.Max(1, (int)MathF.Round(length));

    private void Forget(Key key)
    {
        if (images.Remove(key, out var image))
            image?.Dispose();
    }

    private readonly record struct Key(Picture Picture, float Density);
}
