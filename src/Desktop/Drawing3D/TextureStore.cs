using Silk.NET.OpenGL;
using SkiaSharp;

namespace CoinFrenzil.Desktop.Drawing3D;

/// <summary>
/// Sprites as textures, each made when it is first asked for. Their colours are premultiplied by alpha. The smaller copies
/// that a texture seen from afar is drawn from are made with its pixels, on another thread when it is prepared, since a
/// software renderer makes them slowly on its own. A prepared texture is sent a band of rows at a time.
/// </summary>
internal sealed class TextureStore(GL gl)
{
    /// <summary>About what a software renderer copies in a millisecond.</summary>
    private const int BytesPerBand = 1 << 20;

    private readonly bool isSoftware = gl.IsSoftware();
    private readonly bool hasStorage = gl.HasTextureStorage();
    private readonly Dictionary<Source, uint> textures = [];
    private readonly Dictionary<Source, Task<SKBitmap[]>> coming = [];
    private Sending? sending;
    private int backdrops;

    /// <summary>Where textures are made and sent from now on, if not on this thread.</summary>
    public TextureMaker? Maker { get; set; }

    public uint Picture(string path) => Find(new Source(path, null));

    public uint Relief(string path, float depth) => Find(new Source(path, depth));

    /// <summary>
    /// Starts making all that these materials need side by side, which is far quicker than one after the other.
    /// </summary>
    public void Prepare(IEnumerable<Material> materials)
    {
        foreach (var source in materials.SelectMany(SourcesOf))
        {
            if (textures.ContainsKey(source) || coming.ContainsKey(source) || sending?.Source == source)
                continue;

            var sprite = FindSprite(source.Path);
            Func<SKBitmap[]> work = () => WithSmallerCopies(Make(sprite, source.ReliefDepth));
            coming[source] = Maker?.Beside(work) ?? Task.Run(work);
        }
    }

    public bool IsPreparing => coming.Count > 0 || sending is not null;

    /// <summary>
    /// Whether all that the material needs can be drawn with at once, if not yet sent: it has been made, and the maker is not
    /// sending it, which the drawing thread would have to wait for behind all else that the maker has to do.
    /// </summary>
    public bool IsMade(Material material) => SourcesOf(material).All(source =>
        textures.ContainsKey(source) || (sending?.Source == source && !sending.IsWaiting)
        || (coming.TryGetValue(source, out var job) && job.IsCompleted));

    /// <summary>Whether all that the material needs has been sent.</summary>
    public bool Has(Material material) =>
        (material.Texture is null || textures.ContainsKey(new Source(material.Texture, null)))
        && (material.Relief is null || textures.ContainsKey(new Source(material.Relief, material.ReliefDepth)));

    /// <summary>Finishes one of the textures that are being prepared, waiting if need be; false if there are none.</summary>
    public bool SendNext() => coming.Count > 0 && Find(coming.MaxBy(job => job.Value.IsCompleted).Key) != 0;

    /// <summary>
    /// Whether the next <see cref="SendFinished"/> would start a texture on this thread, which gives all of it its memory at
    /// once: slow enough without a graphics card to want the start of a frame's slice.
    /// </summary>
    public bool StartsNext => Maker is null && sending is null && coming.Values.Any(job => job.IsCompleted);

    /// <summary>Starts one of the textures that have been prepared, or sends a band of it; false if none is ready yet.</summary>
    public bool SendFinished()
    {
        if (sending is not null)
        {
            if (sending.IsWaiting)
                return false;
            if (sending.SendBand())
                Finish(sending);
            return true;
        }
        foreach (var (source, job) in coming)
        {
            if (job.IsCompleted)
            {
                coming.Remove(source);
                sending = new Sending(gl, source, job.Result, hasStorage, Maker);
                return true;
            }
        }
        return false;
    }

    /// <summary>Frees what these materials need and the spared ones do not; it is made again if it is asked for again.</summary>
    public void Forget(IEnumerable<Material> materials, IEnumerable<Material> spared)
    {
        foreach (var source in materials.SelectMany(SourcesOf).Except(spared.SelectMany(SourcesOf)))
        {
            if (textures.Remove(source, out var texture))
                gl.DeleteTexture(texture);
        }
    }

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

    private static IEnumerable<Source> SourcesOf(Material material)
    {
        if (material.Texture is not null)
            yield return new Source(material.Texture, null);
        if (material.Relief is not null)
            yield return new Source(material.Relief, material.ReliefDepth);
    }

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

    private uint Find(Source source)
    {
        if (textures.TryGetValue(source, out var texture))
            return texture;

        var whole = sending?.Source == source ? sending : new Sending(gl, source, coming.Remove(source, out var job)
            ? job.Result
            : WithSmallerCopies(Make(FindSprite(source.Path), source.ReliefDepth)), hasStorage, maker: null);
        while (!whole.SendBand())
        {
        }
        return Finish(whole);
    }

    /// <summary>Gives the texture its smaller copies and its manner of being drawn, and has it drawn from now on.</summary>
    private uint Finish(Sending whole)
    {
        if (sending == whole)
            sending = null;
        gl.BindTexture(TextureTarget.Texture2D, whole.Texture);
        for (var level = whole.SentLevels; level < whole.Levels.Length; level++)
            gl.SetLevel(level, whole.Levels[level].Width, whole.Levels[level].Height, whole.Levels[level].GetPixelSpan());
        foreach (var bitmap in whole.Levels)
            bitmap.Dispose();
        textures[whole.Source] = whole.Texture;
        gl.SetWrap(GLEnum.Repeat);
        gl.SetTexture(GLEnum.TextureMinFilter, isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        // Nearly everything is seen at a slant, where the plain choice of detail level is too blurred.
        gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureLodBias, -0.5f);
        return whole.Texture;
    }

    /// <summary>A picture, or with a depth the relief made from it.</summary>
    private readonly record struct Source(string Path, float? ReliefDepth);

    /// <summary>
    /// A texture that is given its pixels a band of rows at a time, and is not drawn from until it is whole. With room made
    /// for all its levels, the smaller copies are sent in bands too; else they are left for the finish. With a maker, it is
    /// made and sent whole there, unless the maker fails.
    /// </summary>
    private sealed class Sending
    {
        private readonly GL gl;
        private readonly bool hasStorage;
        private readonly TextureMaker? maker;
        private Task<uint>? made;
        private uint texture;
        private int sentRows;

        public Sending(GL gl, Source source, SKBitmap[] levels, bool hasStorage, TextureMaker? maker)
        {
            (this.gl, this.hasStorage, this.maker, Source, Levels) = (gl, hasStorage, maker, source, levels);
            made = maker?.Picture(levels, hasStorage);
            if (made is null or { IsFaulted: true })
                Start();
        }

        public Source Source { get; }

        /// <summary>The picture and its smaller copies.</summary>
        public SKBitmap[] Levels { get; }

        /// <summary>How many of the levels have been sent whole.</summary>
        public int SentLevels { get; private set; }

        /// <summary>Whether the maker is still at it.</summary>
        public bool IsWaiting => made is { IsCompleted: false };

        public uint Texture => texture;

        /// <summary>Sends the next band of rows, of one level or of several small ones. True once all are sent.</summary>
        public bool SendBand()
        {
            if (made is not null)
            {
                // Wanted at once, it must not wait for the end of the frame.
                maker!.Go();
                try
                {
                    made.Wait();
                }
                catch (AggregateException)
                {
                    // The maker has failed, and it is made here instead.
                }
                if (made.IsCompletedSuccessfully)
                {
                    (texture, SentLevels) = (made.Result, Levels.Length);
                    return true;
                }
                Start();
            }

            gl.BindTexture(TextureTarget.Texture2D, texture);
            var lastLevel = hasStorage ? Levels.Length : 1;
            for (var room = BytesPerBand; room > 0 && SentLevels < lastLevel;)
            {
                var picture = Levels[SentLevels];
                var rows = Math.Clamp(room / picture.RowBytes, 1, picture.Height - sentRows);
                var pixels = picture.GetPixelSpan().Slice(sentRows * picture.RowBytes, rows * picture.RowBytes);
                gl.SetRows(SentLevels, sentRows, picture.Width, rows, pixels);
                (room, sentRows) = (room - (rows * picture.RowBytes), sentRows + rows);
                if (sentRows == picture.Height)
                    (SentLevels, sentRows) = (SentLevels + 1, 0);
            }
            return SentLevels == lastLevel;
        }

        /// <summary>Makes the texture on this thread, to be sent in bands.</summary>
        private void Start()
        {
            made = null;
            texture = hasStorage
                ? gl.NewColorTextureWithLevels(Levels[0].Width, Levels[0].Height, Levels.Length)
                : gl.NewColorTexture(Levels[0].Width, Levels[0].Height, []);
        }
    }
}
