using Silk.NET.OpenGL;
using SkiaSharp;

namespace CoinFrenzil.Desktop.Drawing3D;

/// <summary>
/// Sprites as textures, each made when it is first asked for. Their colours are premultiplied by alpha. The smaller copies
/// that a texture seen from afar is drawn from are made with its pixels, on another thread when it is prepared, since a
/// software renderer makes them slowly on its own. A prepared texture is sent a band of rows at a time.
/// </summary>
internal sealed partial class TextureStore(GL gl)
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

    /// <summary>Finishes one of the prepared textures whose pixels have been made; false if none has been yet.</summary>
    public bool SendNext()
    {
        foreach (var (source, job) in coming)
        {
            if (job.IsCompleted)
                return Find(source) != 0;
        }
        return false;
    }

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

    private static IEnumerable<Source> SourcesOf(Material material)
    {
        if (material.Texture is not null)
            yield return new Source(material.Texture, null);
        if (material.Relief is not null)
            yield return new Source(material.Relief, material.ReliefDepth);
    }

    /// <summary>
    /// The texture, sent whole now if it has not been. It never waits for another thread: what another is still making for it
    /// is given up, and it is made here.
    /// </summary>
    private uint Find(Source source)
    {
        if (textures.TryGetValue(source, out var texture))
            return texture;

        var whole = sending?.Source == source ? sending : new Sending(gl, source, PixelsOf(source), hasStorage, maker: null);
        while (!whole.SendBand())
        {
        }
        return Finish(whole);
    }

    private SKBitmap[] PixelsOf(Source source)
    {
        if (coming.Remove(source, out var job))
        {
            if (job.IsCompletedSuccessfully)
                return job.Result;
            _ = job.ContinueWith(
                made => Free(made.Result), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion,
                TaskScheduler.Default);
        }
        return WithSmallerCopies(Make(FindSprite(source.Path), source.ReliefDepth));
    }

    private static void Free(SKBitmap[] levels)
    {
        foreach (var level in levels)
            level.Dispose();
    }

    /// <summary>A picture, or with a depth the relief made from it.</summary>
    private readonly record struct Source(string Path, float? ReliefDepth);
}
