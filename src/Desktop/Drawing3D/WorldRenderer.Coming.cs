using System.Diagnostics;
using Silk.NET.OpenGL;

namespace CoinFrenzil.Desktop.Drawing3D;

// Changed scenery, as at nightfall, drawn beside the picture that is shown in steps of a slice of a frame, with the maker of
// large textures that works for it on its own thread; it takes the old scenery's place once it is finished.
internal sealed partial class WorldRenderer
{
    /// <summary>
    /// How long a frame may spend on coming scenery after its first step. Without a graphics card a step is slow, and the new
    /// light had better come a few frames later than make one frame twice as long.
    /// </summary>
    private static readonly TimeSpan ComingPerFrame = TimeSpan.FromMilliseconds(3);

    private ComingScenery? coming;
    private TextureMaker? maker;

    /// <summary>Whether new scenery is being drawn, and the picture shows the old.</summary>
    public bool IsChanging => coming is not null;

    private void Begin(Setting setting, Layers targets, PixelArea area, IReadOnlyList<MeshRenderer> renderers)
    {
        Abandon();
        still.Sort(setting.View.Eye);
        coming = new ComingScenery(new Scenery(setting, [.. still.Solid], [.. still.Items]));
        Material[] materials = [.. renderers.Select(renderer => renderer.Material)];
        coming.Steps = Steps(coming, targets.Scenery, area, materials).GetEnumerator();
    }

    private IEnumerable<bool> Steps(ComingScenery next, RenderTarget like, PixelArea area, Material[] materials)
    {
        var setting = next.Scenery.Setting;
        // The frame that asks for new scenery has new things of its own to draw, and making room is a frame's work in itself.
        yield return false;
        maker ??= startMaker?.Invoke();
        yield return false;
        while (maker is { IsCurrent: null })
            yield return false;
        if (maker is { IsCurrent: false })
            StopMaker();
        textures.Maker = maker;
        textures.Prepare(materials);
        foreach (var move in RenderTarget.MadeInMoves(gl, maker, like.Width, like.Height))
        {
            next.Target = move;
            yield return false;
        }
        foreach (var move in painter.NewStillShadows(maker))
        {
            next.Shadows = move;
            yield return false;
        }

        var steps = sceneryLayer.Steps(
            next.Target!, next.Shadows!, area, setting.Backdrop, setting.Background, setting.View, next.Scenery.Items, maker);
        foreach (var ready in steps)
            yield return ready;

        // What moves is drawn in the new light as soon as the scenery is, and must not wait for its code then.
        foreach (var ready in rehearsal.Steps([.. moving.Items], setting.View))
            yield return ready;
    }

    /// <summary>Takes steps for up to a slice of the frame. True once the new scenery has taken the old one's place.</summary>
    private bool Advance(ComingScenery next, Layers targets)
    {
        var started = Stopwatch.GetTimestamp();
        do
        {
            gl.ResetState();
            if (!next.Steps.MoveNext())
            {
                next.Steps.Dispose();
                targets.Scenery.Dispose();
                targets.Scenery = next.Target!;
                painter.StillShadows.Delete();
                painter.StillShadows = next.Shadows!;
                (drawn, coming, sceneryAge) = (next.Scenery, null, 0);
                StopMaker();
                return true;
            }
            gl.Finish();
        }
        while (next.Steps.Current && Stopwatch.GetElapsedTime(started) < ComingPerFrame);

        gl.ResetState();
        return false;
    }

    /// <param name="stopsMaker">Whether no other scenery is coming at once, and the maker's context may go.</param>
    private void Abandon(bool stopsMaker = false)
    {
        if (coming is null)
            return;

        coming.Steps.Dispose();
        coming.Target?.Dispose();
        coming.Shadows?.Delete();
        coming = null;
        if (stopsMaker)
            StopMaker();
    }

    /// <summary>Frees the maker's context, which holds memory of its own, once all it was asked for is done.</summary>
    private void StopMaker()
    {
        textures.Maker = null;
        if (maker is not null)
            stopped.Add(maker);
        maker = null;
    }

    /// <summary>Scenery being drawn beside the picture that is shown, with the targets that its steps make.</summary>
    private sealed class ComingScenery(Scenery scenery)
    {
        public Scenery Scenery { get; } = scenery;

        public IEnumerator<bool> Steps { get; set; } = Enumerable.Empty<bool>().GetEnumerator();

        public RenderTarget? Target { get; set; }

        public ShadowMap? Shadows { get; set; }
    }
}
