using System.Collections.Concurrent;
using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace CoinFrenzil.Desktop.Drawing2D;

/// <summary>
/// Every sprite's pixels, made on other threads so that the drawing thread never waits for them. Each drawing is made ahead at
/// its own size and kept packed, with a small stand-in; while it is drawn, it is unpacked on another thread and kept as a
/// texture. An enlargement is made on another thread when it is first wanted. Until a picture is there, the best one at hand
/// stands in for it, which is seen for a frame or two as a panel springs up. A large picture that has something to stand in
/// for it is sent to the graphics card a band of rows after each frame, for sent whole it would take a frame of its own.
/// </summary>
/// <param name="gl">The context that <paramref name="skia"/> draws with.</param>
/// <param name="portraits">Answers the picture of a model; only the 3D renderer can make those.</param>
internal sealed class SpriteImages(GL gl, GRContext skia, Func<Sprite, PackedImage?> portraits) : IDisposable
{
    /// <summary>About what a software renderer copies into a texture in a millisecond.</summary>
    private const int BytesPerBand = 1 << 20;

    private const int LongestSide = 2048;
    /// <summary>A second and a half without a graphics card: enough for what blinks, soon over for a panel that closed.</summary>
    private const int FramesPassingKept = 45;

    /// <summary>In screen units. What is blown up beyond this is light and glow, which nobody sees the pixels of.</summary>
    private const float LongestEnlargedSide = 800;

    /// <summary>Icons, figures and illustrations come at all sizes; what is larger is drawn at about its own.</summary>
    private const float LargestIcon = 460 * 460;

    /// <summary>How much smaller a stand-in is along each side.</summary>
    private const int StandInShrink = 4;

    /// <summary>How long a frame may spend on sending pictures to the graphics card; the rest wait behind stand-ins.</summary>
    private static readonly TimeSpan SendingPerFrame = TimeSpan.FromMilliseconds(4);

    /// <summary>What can be drawn now.</summary>
    private readonly Dictionary<Key, SKImage?> images = [];
    private readonly Dictionary<Key, Lazy<Made>> coming = [];

    /// <summary>What was made ahead, kept for good, and unpacked on other threads while it is drawn.</summary>
    private readonly Dictionary<Key, Shared<PackedImage>> packed = [];

    /// <summary>The small pictures to draw while a packed one is being unpacked, under the key of the one they stand in for.</summary>
    private readonly Dictionary<Key, PackedImage> standIns = [];

    /// <summary>The packed pictures of models, which stay the renderer's.</summary>
    private readonly Dictionary<Key, PackedImage> portraitsKept = [];

    /// <summary>Drawings that are wanted at more than one size, parsed by the first enlargement made from each.</summary>
    private readonly Dictionary<string, Shared<SKPicture>> drawings = [];

    /// <summary>
    /// Unpacked pictures, enlargements and downloads are kept only while they are being drawn, and so is what is being made for
    /// them: a panel may close before its pictures are ready.
    /// </summary>
    private readonly Dictionary<Key, long> passingLastDrawn = [];

    /// <summary>Large pictures being sent in bands, in the order they were wanted.</summary>
    private readonly List<Banded> banding = [];
    private CancellationTokenSource preparing = new();
    private long frame;
    private TimeSpan sentThisFrame;
    private bool isBehind;

    /// <summary>Whether the last frame drew a stand-in for anything, or left out a download or portrait being unpacked.</summary>
    public bool IsBehind { get; private set; }

    /// <summary>How many pictures are being made, or wait to be put away.</summary>
    public int Coming => coming.Count;

    /// <summary>Only icons have mipmaps. Asked for those that a texture lacks, Skia makes them anew at every draw.</summary>
    public static bool IsIcon(Sprite sprite) => sprite.Size.X * sprite.Size.Y <= LargestIcon;

    /// <summary>Starts making the pixels of these drawings at their native size, in the order given.</summary>
    public void Prepare(IEnumerable<Sprite> drawings, float pixelScale)
    {
        List<Lazy<Made>> jobs = [];
        foreach (var sprite in drawings)
        {
            var key = KeyOf(sprite, pixelScale, pixelScale);
            if (!images.ContainsKey(key) && !coming.ContainsKey(key) && !packed.ContainsKey(key))
                jobs.Add(coming[key] = new Lazy<Made>(() => MakeAhead(sprite, key.Density)));
        }

        var inOrder = Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering);
        var options = new ParallelOptions
        {
            MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 3),
            CancellationToken = preparing.Token,
        };
        Task.Run(() => Parallel.ForEach(inOrder, options, job => _ = job.Value));
    }

    /// <summary>Whether <see cref="Keep"/> would have to wait for another thread.</summary>
    public bool IsBeingMade(Sprite sprite, float pixelScale) =>
        coming.GetValueOrDefault(KeyOf(sprite, pixelScale, pixelScale)) is { IsValueCreated: false };

    /// <summary>Puts away what was made ahead of this sprite at its native size, unless it has been drawn already.</summary>
    public void Keep(Sprite sprite, float pixelScale)
    {
        var key = KeyOf(sprite, pixelScale, pixelScale);
        if (coming.Remove(key, out var job))
            PutAway(key, job.Value, drawn: null);
    }

    /// <summary>
    /// The sprite's pixels, fine enough to be drawn at <paramref name="wanted"/> pixels to a unit, or for a few frames the best
    /// that there is of them.
    /// </summary>
    public SKImage? Find(Sprite sprite, float pixelScale, float wanted)
    {
        var key = KeyOf(sprite, pixelScale, wanted);
        if (sprite.Picture is PortraitPicture && !images.ContainsKey(key) && !portraitsKept.ContainsKey(key))
        {
            if (portraits(sprite) is not { } portrait)
                return null;
            portraitsKept[key] = portrait;
        }

        passingLastDrawn[key] = frame;
        while (!images.ContainsKey(key))
        {
            var standIn = BestThereIs(key);
            if (banding.Find(banded => banded.Key == key) is { } banded)
            {
                isBehind = true;
                if (standIn is not null)
                    return standIn;
                while (!SendBand(banded))
                {
                }
                skia.ResetContext();
                continue;
            }
            if (!coming.TryGetValue(key, out var job))
                coming[key] = job = Start(sprite, key);

            // Only a download or a portrait may be missing for a frame or two: all else has been made ahead.
            var mustWait = standIn is null && sprite.Picture is not (EncodedPicture or PortraitPicture);
            if (!mustWait && !(job.IsValueCreated && (standIn is null || sentThisFrame < SendingPerFrame)))
            {
                isBehind = true;
                return standIn;
            }

            coming.Remove(key);
            PutAway(key, job.Value, drawn: sprite, canWait: standIn is not null);
        }
        return images[key];
    }

    /// <summary>
    /// Sends a band of each large picture being sent, once the frame has been drawn. It leaves the context's textures and
    /// unpacking as Skia does not know them, which the next frame tells it.
    /// </summary>
    public void SendBands()
    {
        foreach (var banded in banding.ToArray())
            SendBand(banded);
    }

    public void EndFrame()
    {
        frame++;
        (IsBehind, isBehind, sentThisFrame) = (isBehind, false, TimeSpan.Zero);
        foreach (var (key, lastDrawn) in passingLastDrawn)
        {
            // What is still being made is let go once it is finished.
            if (frame - lastDrawn > FramesPassingKept && coming.GetValueOrDefault(key) is not { IsValueCreated: false }
                && passingLastDrawn.Remove(key))
            {
                Forget(key);
            }
        }
    }

    /// <summary>Frees these sprites' pixels; they are made again if they are drawn again.</summary>
    public void Forget(IEnumerable<Sprite> sprites)
    {
        var pictures = sprites.Select(sprite => sprite.Picture).ToHashSet();
        var keys = coming.Keys.Concat(images.Keys).Concat(banding.Select(banded => banded.Key));
        foreach (var key in keys.Where(key => pictures.Contains(key.Picture)).ToList())
            Forget(key);
        foreach (var key in packed.Keys.Where(key => pictures.Contains(key.Picture)))
        {
            if (packed.Remove(key, out var image))
                image.LetGo();
        }
        foreach (var key in standIns.Keys.Where(key => pictures.Contains(key.Picture)))
        {
            if (standIns.Remove(key, out var image))
                image.Dispose();
        }
        foreach (var sprite in sprites)
        {
            if (sprite.Picture is SvgPicture svg && drawings.Remove(svg.File, out var drawing))
                drawing.LetGo();
        }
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
        foreach (var banded in banding)
            banded.Dispose(gl);
        banding.Clear();
        foreach (var image in images.Values)
            image?.Dispose();
        foreach (var image in packed.Values)
            image.LetGo();
        foreach (var image in standIns.Values)
            image.Dispose();
        images.Clear();
        packed.Clear();
        standIns.Clear();
        portraitsKept.Clear();
        passingLastDrawn.Clear();
        foreach (var drawing in drawings.Values)
            drawing.LetGo();
        drawings.Clear();
    }

    // Few sizes only: a sprite that grows in a tween must not be drawn anew in every frame.
    private static Key KeyOf(Sprite sprite, float pixelScale, float wanted)
    {
        if (sprite.Picture is PortraitPicture)
            return new Key(sprite.Picture, Density: 0, sprite.Size);
        if (sprite.Picture is not SvgPicture)
            return new Key(sprite.Picture, Density: 0);

        var side = MathF.Max(sprite.Size.X, sprite.Size.Y);
        var enlarged = (wanted / pixelScale) switch { <= 1.2f => 1, <= 2.4f => 2, _ => 4 };
        while (enlarged > 1 && enlarged * side > LongestEnlargedSide)
            enlarged /= 2;
        return new Key(sprite.Picture, MathF.Min(pixelScale * enlarged, LongestSide / side));
    }

    private static Key StandInOf(Key key) => key with { Density = key.Density / StandInShrink };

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
    /// Begins making what is missing on another thread. What it is made from is held until it is made, whatever is let go
    /// meanwhile.
    /// </summary>
    private Lazy<Made> Start(Sprite sprite, Key key)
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
        else if (sprite.Picture is SvgPicture svg)
        {
            if (!drawings.TryGetValue(svg.File, out var drawing))
                drawings[svg.File] = drawing = new(() => SvgRaster.Parse(svg.File));
            var held = drawing.Hold();
            make = () => Using(held, drawing => new Made(Render(sprite, key.Density, drawing), null, null));
        }
        else
        {
            make = () => new Made(Render(sprite, key.Density, drawing: null), null, null);
        }
        var job = new Lazy<Made>(make);
        Task.Run(() => _ = job.Value);
        return job;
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

    /// <summary>
    /// The finest picture of the same sprite that can be drawn now, if any, else its stand-in unpacked. Either is kept while it
    /// stands in.
    /// </summary>
    private SKImage? BestThereIs(Key wanted)
    {
        (Key Key, SKImage Image)? best = null;
        foreach (var (key, image) in images)
        {
            if (key.Picture == wanted.Picture && image is not null && (best is null || image.Width > best.Value.Image.Width))
                best = (key, image);
        }
        if (best is null)
        {
            foreach (var (key, standIn) in standIns)
            {
                if (key.Picture == wanted.Picture && StandInOf(key) != wanted)
                {
                    best = (StandInOf(key), standIn.Unpack());
                    images[best.Value.Key] = best.Value.Image;
                    break;
                }
            }
        }
        if (best is not { } shown)
            return null;

        passingLastDrawn[shown.Key] = frame;
        return shown.Image;
    }

    /// <summary>Keeps what has been made: for good if it is packed or a stand-in, otherwise while it is drawn.</summary>
    /// <param name="drawn">The sprite, if it is to be drawn now.</param>
    /// <param name="canWait">Whether something stands in for it meanwhile, so that a large picture can be sent in bands.</param>
    private void PutAway(Key key, Made made, Sprite? drawn, bool canWait = false)
    {
        if (made.Drawing is not null && key.Picture is SvgPicture svg && !drawings.TryAdd(svg.File, new(made.Drawing)))
            made.Drawing.Dispose();
        if (made.Packed is not null)
            packed[key] = new(made.Packed);
        if (made.StandIn is not null)
            standIns[key] = made.StandIn;
        if (made.Packed is null && made.Pixels is null)
            images[key] = null;
        if (made.Pixels is null)
            return;

        if (drawn is not null && canWait && !IsIcon(drawn) && (long)made.Pixels.Width * made.Pixels.Height * 4 > BytesPerBand)
            banding.Add(new Banded(key, made.Pixels, gl.NewColorTexture(made.Pixels.Width, made.Pixels.Height, [])));
        else if (drawn is not null)
            images[key] = Send(made.Pixels, mipmapped: IsIcon(drawn));
        else
            made.Pixels.Dispose();
    }

    private SKImage? Send(SKImage pixels, bool mipmapped)
    {
        var started = Stopwatch.GetTimestamp();
        using (pixels)
        {
            var texture = pixels.ToTextureImage(skia, mipmapped, budgeted: false);
            sentThisFrame += Stopwatch.GetElapsedTime(started);
            return texture;
        }
    }

    /// <summary>Sends the next band of rows of a large picture, and has it drawn once it is whole. True then.</summary>
    private bool SendBand(Banded banded)
    {
        using var pixels = banded.Pixels.PeekPixels();
        var rows = Math.Clamp(BytesPerBand / pixels.RowBytes, 1, pixels.Height - banded.SentRows);
        var band = pixels.GetPixelSpan().Slice(banded.SentRows * pixels.RowBytes, rows * pixels.RowBytes);
        gl.BindTexture(TextureTarget.Texture2D, banded.Texture);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, pixels.RowBytes / 4);
        gl.SetRows(0, banded.SentRows, pixels.Width, rows, band);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.BindTexture(TextureTarget.Texture2D, 0);
        banded.SentRows += rows;
        if (banded.SentRows < pixels.Height)
            return false;

        banding.Remove(banded);
        banded.Pixels.Dispose();
        var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, banded.Texture, (uint)InternalFormat.Rgba8);
        var texture = new GRBackendTexture(pixels.Width, pixels.Height, mipmapped: false, info);
        images[banded.Key] = SKImage.FromAdoptedTexture(skia, texture, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888,
            SKAlphaType.Premul);
        return true;
    }

    private void Forget(Key key)
    {
        if (banding.Find(banded => banded.Key == key) is { } banded && banding.Remove(banded))
            banded.Dispose(gl);
        if (images.Remove(key, out var image))
            image?.Dispose();
        if (coming.GetValueOrDefault(key) is { IsValueCreated: true } job && coming.Remove(key))
            PutAway(key, job.Value, drawn: null);
    }

    /// <summary>A large picture being sent to a texture of its own, which Skia is given once all its rows are there.</summary>
    private sealed class Banded(Key key, SKImage pixels, uint texture)
    {
        public Key Key { get; } = key;

        public SKImage Pixels { get; } = pixels;

        public uint Texture { get; } = texture;

        public int SentRows { get; set; }

        public void Dispose(GL gl)
        {
            Pixels.Dispose();
            gl.DeleteTexture(Texture);
        }
    }

    /// <param name="Pixels">What is to be drawn.</param>
    /// <param name="Packed">What was made ahead, to be kept.</param>
    /// <param name="StandIn">A small picture to be drawn while the packed one is being unpacked.</param>
    /// <param name="Drawing">The parsed drawing, kept for enlargements.</param>
    private sealed record Made(SKImage? Pixels, PackedImage? Packed, PackedImage? StandIn, SKPicture? Drawing = null);

    /// <param name="Size">Only a portrait is made at each size that a sprite names.</param>
    private readonly record struct Key(Picture Picture, float Density, Vector2 Size = default);
}
