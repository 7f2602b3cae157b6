using System.Diagnostics;
using Silk.NET.OpenGL;

namespace CoinFrenzil.Desktop.Drawing3D;

/// <summary>
/// Draws moving things out of sight before they are first seen in a look. A software renderer makes the code for each look
/// when it is first drawn, which takes longer than a frame has to spare when several come at once, as at nightfall; rehearsed
/// one at a time from the frame after, each costs a frame a little. Until its look has been rehearsed and its pictures made,
/// a thing is shown as it was, or not yet.
/// </summary>
internal sealed class LookRehearsal(GL gl, MeshPainter painter, TextureStore textures) : IDisposable
{
    /// <summary>How long a frame may spend on rehearsals after its first.</summary>
    private static readonly TimeSpan RehearsingPerFrame = TimeSpan.FromMilliseconds(2);

    private readonly HashSet<MeshPainter.Look> rehearsed = [];
    private readonly Dictionary<MeshPainter.Look, DrawItem> asked = [];
    private readonly Dictionary<MeshPainter.Look, DrawItem> waiting = [];
    private Layers? stage;

    /// <summary>Whether something is being shown as it was, or not yet, until its look has been rehearsed.</summary>
    public bool IsWaiting => asked.Count > 0 || waiting.Count > 0;

    /// <summary>Whether the item can be drawn in this light at no more cost than it was drawn before.</summary>
    public bool IsReady(in DrawItem item, Lighting lighting) =>
        rehearsed.Contains(MeshPainter.LookOf(item.Material, lighting)) && textures.Has(item.Material);

    /// <summary>Has the item rehearsed in a coming frame.</summary>
    public void Ask(in DrawItem item, Lighting lighting)
    {
        var look = MeshPainter.LookOf(item.Material, lighting);
        if (!waiting.ContainsKey(look) && asked.TryAdd(look, item))
            textures.Prepare([item.Material]);
    }

    /// <summary>Notes that these have been drawn in this light as moving things are.</summary>
    public void Drawn(ReadOnlySpan<DrawItem> items, Lighting lighting)
    {
        foreach (ref readonly var item in items)
            rehearsed.Add(MeshPainter.LookOf(item.Material, lighting));
    }

    /// <summary>
    /// Rehearses what was asked for before this frame and has its pictures ready, for up to a slice of the frame. The frame that
    /// asks has the new things' other work to do. False if there was nothing to rehearse.
    /// </summary>
    public bool RehearseWaiting(in Viewpoint view)
    {
        var hasRehearsed = false;
        var started = Stopwatch.GetTimestamp();
        foreach (var (look, item) in waiting)
        {
            if (Stopwatch.GetElapsedTime(started) > RehearsingPerFrame)
                break;
            if (!textures.IsMade(item.Material))
                continue;
            waiting.Remove(look);
            if (!rehearsed.Contains(look) || !textures.Has(item.Material))
            {
                Rehearse(item, view);
                hasRehearsed = true;
            }
        }
        foreach (var (look, item) in asked)
            waiting.TryAdd(look, item);
        asked.Clear();
        return hasRehearsed;
    }

    /// <summary>
    /// Rehearses all looks of these items in the view's light that have not been, one at each move but the first. Each
    /// takes too long to follow other work in a frame, so the move before it yields false.
    /// </summary>
    public IEnumerable<bool> Steps(DrawItem[] items, Viewpoint view)
    {
        foreach (var item in items.DistinctBy(item => MeshPainter.LookOf(item.Material, view.Lighting)))
        {
            if (rehearsed.Contains(MeshPainter.LookOf(item.Material, view.Lighting)))
                continue;
            yield return false;
            Rehearse(item, view);
            yield return true;
        }
    }

    public void Dispose() => stage?.Dispose();

    /// <summary>
    /// Draws one item, with its shadow, as moving things are drawn, onto a stage of a few pixels. Like theirs, a solid thing
    /// goes into one picture and a see-through one into two at once, since a software renderer makes the code for a look anew
    /// for each number of pictures it draws into.
    /// </summary>
    private void Rehearse(in DrawItem item, in Viewpoint view)
    {
        ReadOnlySpan<DrawItem> items = [item];
        if (!item.IsBlended)
            painter.CastMovingShadows(items, view.Lighting);

        stage ??= new Layers(gl, 4, 4);
        stage.BindRoughAndFinished();
        gl.DepthMask(true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        if (item.IsBlended)
            painter.Paint(items, view);
        else
        {
            stage.Rough.Bind();
            painter.PaintMarked(items, view);
        }
        gl.Disable(EnableCap.StencilTest);
        rehearsed.Add(MeshPainter.LookOf(item.Material, view.Lighting));
    }
}
