using System.Diagnostics;
using CoinFrenzil.Game;
using SkiaSharp;

namespace CoinFrenzil.Desktop;

// Work that needs this thread's context, done between frames before anything waits for it. A list of chores does one chore
// at each move, and yields false when it is waiting for something else.
internal sealed partial class FrameRenderer
{
    /// <summary>The splash has a second to spare, and need not be smooth.</summary>
    private static readonly TimeSpan SplashSlice = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan PlaySlice = TimeSpan.FromMilliseconds(3);

    private IEnumerator<bool>? chores;

    public bool HasWorkAhead => chores is not null;

    /// <summary>Starts getting everything ready for a window size.</summary>
    public void Prepare(PixelArea area)
    {
        // Chores for the last size may be under way, and what they draw with is of the drawing thread's context.
        chores?.Dispose();
        sprites.Clear();
        sprites.Prepare([.. Preloading.SplashArt, .. Preloading.InterfaceArt], area.Scale);
        chores = RehearseInterface().Concat(Rehearse(area)).Concat(LoadInterface(area.Scale)).GetEnumerator();
    }

    public void WorkAhead()
    {
        var started = Stopwatch.GetTimestamp();
        while (chores is not null && Stopwatch.GetElapsedTime(started) < (HasWorld ? PlaySlice : SplashSlice))
        {
            // Whichever of the two a chore draws with, the other may have been at the context since.
            gl.ResetState();
            skia.ResetContext();
            if (!chores.MoveNext())
                chores = null;
            else if (!chores.Current)
                return;
        }
    }

    /// <summary>
    /// Draws the table out of sight, which loads what it needs and leaves the picture of its scenery to be reused; then what
    /// it hides until later, so that showing that costs no frame. With the table showing already, only the latter.
    /// </summary>
    private IEnumerable<bool> Rehearse(PixelArea area)
    {
        while (!HasWorld && !Preloading.IsTableDue)
            yield return false;
        if (HasWorld)
        {
            var hidden = Scene.FindAll<MeshRenderer>().Except(MeshRenderer.Running);
            foreach (var ready in world.Rehearse(Camera.Main!, hidden))
                yield return ready;
            yield break;
        }

        var (camera, renderers, later) = Preloading.BuildTable();
        textures.Prepare(renderers.Select(renderer => renderer.Material));
        meshPainter.Prepare(renderers.Select(renderer => renderer.Mesh));
        while (!HasWorld && meshPainter.IsPreparing)
            yield return meshPainter.SendFinished();
        while (!HasWorld && textures.IsPreparing)
            yield return textures.SendNext();
        if (HasWorld)
            yield break;

        world.Render(camera, renderers, area);
        foreach (var ready in world.Rehearse(camera, later))
        {
            if (HasWorld)
                yield break;
            yield return ready;
        }
    }

    /// <summary>Has the interface painter draw every kind of thing once out of sight, while the splash has time to spare.</summary>
    private IEnumerable<bool> RehearseInterface()
    {
        const int Side = 24;
        using var target = new RenderTarget(gl, Side, Side);
        yield return true;
        skia.ResetContext();
        using var stage = NewSurface(target.Framebuffer, Side, Side);
        var info = new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var pixels = SKImage.FromPixelCopy(info, new byte[info.BytesSize]);
        using var picture = pixels.ToTextureImage(skia, mipmapped: false, budgeted: false);
        using var icon = pixels.ToTextureImage(skia, mipmapped: true, budgeted: false);
        foreach (var move in painter.Rehearse(stage.Canvas, picture, icon))
        {
            // A software renderer makes its code when the drawing is done, which is at the finish.
            skia.Flush();
            gl.Finish();
            yield return move;
        }
    }

    private IEnumerable<bool> LoadInterface(float pixelScale)
    {
        while (!HasWorld)
            yield return false;

        foreach (var sprite in Preloading.InterfaceArt)
        {
            while (sprites.IsBeingMade(sprite, pixelScale))
                yield return false;
            sprites.Keep(sprite, pixelScale);
            yield return true;
        }
        foreach (var sprite in Preloading.Portraits)
        {
            studio.Begin(sprite);
            yield return false;
        }
        sprites.Forget(Preloading.SplashArt);
        GiveBackMemory();
        Log.Info("Everything is loaded");
    }
}
