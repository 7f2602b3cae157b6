using SkiaSharp;

namespace CoinFrenzil.Desktop.Drawing2D;

// How a sprite's pixels are made on other threads: made ahead at its own size with what is kept of it, or made when they are
// first wanted, from what was kept.
internal sealed partial class SpriteImages
{
    private static int Pixels(float length) => Math.Max(1, (int)MathF.Round(length));

    /// <summary>
    /// Both packed, with the pixels of a large sprite as they are too, for the table may show it at once. The drawing of a
    /// sprite small enough to be enlarged is kept parsed: parsed when a panel wants it larger, it would fill the managed heap
    /// enough to have it collected in the panel's first frame.
    /// </summary>
    private static Made MakeAhead(Sprite sprite, float density)
    {
        var drawing = sprite.Picture is SvgPicture svg && MayBeEnlarged(sprite) ? SvgRaster.Parse(svg.File) : null;
        var pixels = Render(sprite, density, drawing);
        if (pixels is null)
        {
            drawing?.Dispose();
            return new Made(null, null, null);
        }

        var standIn = PackedImage.Of(Shrunk(pixels));
        return IsIcon(sprite)
            ? new Made(null, PackedImage.Of(pixels), standIn, drawing)
            : new Made(pixels, PackedImage.CopyOf(pixels), standIn, drawing);
    }

    /// <summary>Whether <see cref="KeyOf"/> ever answers a larger picture than the sprite's own size.</summary>
    private static bool MayBeEnlarged(Sprite sprite) => 2 * MathF.Max(sprite.Size.X, sprite.Size.Y) <= LongestEnlargedSide;

    private static SKImage Shrunk(SKImage pixels)
    {
        var size = new Vector2(pixels.Width, pixels.Height) / StandInShrink;
        var standIn = SKImage.Create(new SKImageInfo(Pixels(size.X), Pixels(size.Y), pixels.ColorType, pixels.AlphaType));
        using (var small = standIn.PeekPixels())
            pixels.ScalePixels(small, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return standIn;
    }

    private static SKImage? Render(Sprite sprite, float density, SKPicture? drawing) => sprite.Picture switch
    {
        SvgPicture svg => drawing is null
            ? SvgRaster.Render(svg.File, Pixels(sprite.Size.X * density), Pixels(sprite.Size.Y * density))
            : SvgRaster.Render(drawing, Pixels(sprite.Size.X * density), Pixels(sprite.Size.Y * density)),
        EncodedPicture encoded => SKImage.FromEncodedData(encoded.Bytes)?.ToRasterImage(ensurePixelData: true),
        _ => null,
    };

    /// <summary>
    /// Begins making what is missing on another thread, or with <paramref name="here"/> has it to be made on this one. What it
    /// is made from is held until it is made, whatever is let go meanwhile.
    /// </summary>
    private Making<Made> Start(Sprite sprite, Key key, bool here = false)
    {
        Func<Made> make;
        if (packed.TryGetValue(key, out var kept))
        {
            var held = kept.Hold();
            make = () => Using(held, image => new Made(image.Unpack(), null, null));
        }
        else if (portraitsKept.TryGetValue(key, out var portrait))
        {
            make = () => new Made(portrait.Unpack(), null, null);
        }
        else if (sprite.Picture is SvgPicture svg && !(here && drawings.GetValueOrDefault(svg.File) is { IsMade: false }))
        {
            if (!drawings.TryGetValue(svg.File, out var drawing))
                drawings[svg.File] = drawing = new(() => SvgRaster.Parse(svg.File));
            var held = drawing.Hold();
            make = () => Using(held, drawing => new Made(Render(sprite, key.Density, drawing), null, null));
        }
        else
        {
            // Made here, a drawing that another thread may be parsing is parsed afresh rather than waited for.
            make = () => new Made(Render(sprite, key.Density, drawing: null), null, null);
        }
        var job = new Making<Made>(make, again: () => Start(sprite, key, here: true).TakeNow());
        if (!here)
            Task.Run(job.Run);
        return job;
    }

    /// <summary>Made ahead on another thread, or on this one if it is wanted before another has begun it.</summary>
    private static Making<Made> Ahead(Sprite sprite, float density)
    {
        Made Make() => MakeAhead(sprite, density);
        return new Making<Made>(Make, Make);
    }

    private static Made Using<T>(Shared<T> held, Func<T, Made> make)
        where T : class, IDisposable
    {
        try
        {
            return make(held.Value);
        }
        finally
        {
            held.LetGo();
        }
    }

    /// <param name="Pixels">What is to be drawn.</param>
    /// <param name="Packed">What was made ahead, to be kept.</param>
    /// <param name="StandIn">A small picture to be drawn while the packed one is being unpacked.</param>
    /// <param name="Drawing">The parsed drawing, kept for enlargements.</param>
    private sealed record Made(SKImage? Pixels, PackedImage? Packed, PackedImage? StandIn, SKPicture? Drawing = null)
        : IDisposable
    {
        public void Dispose()
        {
            Pixels?.Dispose();
            Packed?.Dispose();
            StandIn?.Dispose();
            Drawing?.Dispose();
        }
    }
}
