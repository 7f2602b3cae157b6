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
/// <param name="portraits">
/// Answers the picture of a model, which is null for a model with nothing to show; only the 3D renderer can make those.
/// </param>
internal sealed partial class SpriteImages(GL gl, GRContext skia, Func<Sprite, Task<PackedImage?>> portraits) : IDisposable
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
    private readonly Dictionary<Key, Making<Made>> coming = [];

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
        List<Making<Made>> jobs = [];
        foreach (var sprite in drawings)
        {
            var key = KeyOf(sprite, pixelScale, pixelScale);
            if (!images.ContainsKey(key) && !coming.ContainsKey(key) && !packed.ContainsKey(key))
                jobs.Add(coming[key] = Ahead(sprite, key.Density));
        }

        var inOrder = Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering);
        var options = new ParallelOptions
        {
            MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 3),
            CancellationToken = preparing.Token,
        };
        Task.Run(() => Parallel.ForEach(inOrder, options, job => job.Run()));
    }

    /// <summary>Whether what is made ahead of this sprite is not there yet, and <see cref="Keep"/> would make it.</summary>
    public bool IsBeingMade(Sprite sprite, float pixelScale) =>
        coming.GetValueOrDefault(KeyOf(sprite, pixelScale, pixelScale)) is { IsMade: false };

    /// <summary>Puts away what was made ahead of this sprite at its native size, unless it has been drawn already.</summary>
    public void Keep(Sprite sprite, float pixelScale)
    {
        var key = KeyOf(sprite, pixelScale, pixelScale);
        if (coming.Remove(key, out var job))
            PutAway(key, job.TakeNow(), drawn: null);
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
            var made = portraits(sprite);
            if (!made.IsCompleted)
            {
                isBehind = true;
                return null;
            }
            if (made.Result is not { } portrait)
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
            if (!mustWait && !(job.IsMade && (standIn is null || sentThisFrame < SendingPerFrame)))
            {
                isBehind = true;
                return standIn;
            }

            coming.Remove(key);
            PutAway(key, job.TakeNow(), drawn: sprite, canWait: standIn is not null);
        }
        return images[key];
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

    /// <param name="Size">Only a portrait is made at each size that a sprite names.</param>
    private readonly record struct Key(Picture Picture, float Density, Vector2 Size = default);
}
