using Silk.NET.OpenGL;

namespace CoinFrenzil.Desktop.Drawing3D;

/// <summary>
/// Draws what a camera sees, and no more of it than has changed: the scenery is kept with its depth, moving things are laid
/// over it, and while nothing moves the last picture is shown again. Changed scenery, as at nightfall, is drawn beside the old
/// over a few frames, and takes its place when it is finished; until then, all is drawn as before. When game time has just
/// stopped, as a panel springs up, what moved in the steps before it stopped is left as it was last drawn, so that the panel has
/// the frames to itself; it is drawn anew as soon as anything moves, time runs again or the picture is wanted exact. A moving
/// thing in a look that has not been drawn before is rehearsed out of sight first, and shown as it was until then; if its
/// look is ready while time stands and it has not moved, it is shown so until time runs again.
/// </summary>
/// <param name="startMaker">Starts a maker of large textures for coming scenery, if they are not to be made on this thread.</param>
internal sealed partial class WorldRenderer(
    GL gl, MeshPainter painter, TextureStore textures, Func<TextureMaker?>? startMaker = null) : IDisposable
{
    /// <summary>Scenery that has just changed may well change again, as it does while the window is being resized.</summary>
    private const int FramesUntilSceneryIsFinal = 180;

    private readonly bool isSoftware = gl.IsSoftware();
    private readonly SceneryLayer sceneryLayer = new(gl, painter, textures);
    private readonly ScreenPass shadowPass = new(gl, "cast-shadows.frag");
    private readonly ScreenPass sceneryPass = new(gl, "shaded-scenery.frag");
    private readonly ScreenPass smoothingPass = new(gl, "smooth-edges.frag");
    private readonly LookRehearsal rehearsal = new(gl, painter, textures);
    private readonly DrawList still = new();
    private readonly DrawList moving = new();
    private readonly StoppedMakers stopped = new();
    private Dictionary<MeshRenderer, Material> shownLooks = [];
    private Dictionary<MeshRenderer, Material> lastLooks = [];
    private Dictionary<MeshRenderer, Matrix4x4> heldAt = [];
    private Dictionary<MeshRenderer, Matrix4x4> lastHeldAt = [];
    private Layers? layers;
    private Scenery? drawn;
    private Camera? lastCamera;
    private long sceneryAge;
    private bool timeStood;
    private bool isLate;

    /// <summary>
    /// Whether a moving thing is shown in the look it had, or not yet, while its new look is being rehearsed or waits for
    /// time to run.
    /// </summary>
    public bool IsRehearsing => rehearsal.IsWaiting || heldAt.Count > 0;

    /// <summary>Whether the picture shows moving things as they stood a step or two before time stopped.</summary>
    public bool IsLate => isLate;

    /// <summary>Answers the finished picture, which stays this renderer's.</summary>
    /// <param name="timeStands">Whether game time stands still in this frame.</param>
    /// <param name="exact">Whether the picture must show everything as it stands now.</param>
    /// <param name="meanwhile">
    /// Work of this thread's own, done once in the frame while the moving things are being drawn, and free to leave the
    /// context's state as it likes.
    /// </param>
    public RenderTarget Render(
        Camera camera, IReadOnlyList<MeshRenderer> renderers, PixelArea area, bool timeStands = false, bool exact = true,
        Action? meanwhile = null)
    {
        var timeHasStopped = timeStands && !timeStood;
        timeStood = timeStands;
        var view = new Viewpoint(camera.Owner.Position, camera.ViewProjection, camera.Lighting);
        var setting = new Setting(view, camera.Backdrop, camera.Background, area.Width, area.Height);
        var (targets, isNewSize) = LayersFor(area);
        var isNewCamera = camera != lastCamera;
        if (lastCamera is { IsDestroyed: true })
            painter.ForgetMeshes();
        lastCamera = camera;
        Gather(renderers, drawn?.Setting.View.Lighting ?? view.Lighting, exact, timeStands);

        // Things in new looks come first, and coming scenery waits for a frame that has not rehearsed any.
        var hasRehearsed = drawn is not null && rehearsal.RehearseWaiting(drawn.Setting.View);

        var sceneryChanged = false;
        var sceneryStands = false;
        if (drawn is not null && drawn.Shows(setting, still))
        {
            sceneryStands = !isNewSize && !isNewCamera;
            Abandon(stopsMaker: true);
            if (++sceneryAge == FramesUntilSceneryIsFinal && isSoftware)
            {
                // Without a graphics card all of it lies in our own memory.
                painter.ForgetScenery(drawn.Items, [.. moving.Items], view.Lighting);
            }
        }
        else if (drawn is null || isNewSize || isNewCamera)
        {
            Abandon(stopsMaker: true);
            textures.Prepare(renderers.Select(renderer => renderer.Material));
            still.Sort(view.Eye);
            sceneryLayer.Draw(targets.Scenery, area, camera, view, still.Solid);
            (drawn, sceneryAge, sceneryChanged) = (new Scenery(setting, [.. still.Solid], [.. still.Items]), 0, true);
        }
        else
        {
            if (coming is null || !coming.Scenery.Shows(setting, still))
                Begin(setting, targets, area, renderers);
            sceneryChanged = !hasRehearsed && Advance(coming!, targets);
        }

        var shown = drawn.Setting.View;
        // Only what moved before time stopped is left late: whatever moves while it stands, in real time, is drawn at once.
        var staysLate = timeHasStopped ? moving.HasChanged : isLate && timeStands && !moving.HasChanged;
        if (staysLate && sceneryStands && !exact)
            isLate = true;
        else if (sceneryChanged || moving.HasChanged || isLate)
        {
            isLate = false;
            moving.Sort(shown.Eye);
            DrawMovingThings(targets, shown, meanwhile);
            rehearsal.Drawn(moving.Items, shown.Lighting);

            // Smoothing waits until the rough picture has been drawn.
            SmoothEdges(targets);
            return targets.Finished;
        }
        meanwhile?.Invoke();
        return targets.Finished;
    }

    /// <summary>
    /// Rehearses the looks in which these moving things would be drawn in the camera's light, for a time when they are shown.
    /// One look at each move but the first.
    /// </summary>
    public IEnumerable<bool> Rehearse(Camera camera, IEnumerable<MeshRenderer> renderers)
    {
        var view = new Viewpoint(camera.Owner.Position, camera.ViewProjection, camera.Lighting);
        var items = renderers.Where(renderer => !renderer.IsStill || DrawItem.Of(renderer).IsBlended).Select(DrawItem.Of);
        return rehearsal.Steps([.. items], view);
    }

    /// <summary>How many makers of large textures have been stopped and still finish what they were given.</summary>
    public int StoppedMakers => stopped.Count;

    /// <summary>
    /// Has the maker of large textures set about what was asked of it in this frame, and frees the stopped ones that are done.
    /// </summary>
    public void AfterFrame()
    {
        maker?.Go();
        stopped.Collect();
    }

    public void Dispose()
    {
        Abandon(stopsMaker: true);
        stopped.Dispose();
        layers?.Dispose();
        rehearsal.Dispose();
        sceneryLayer.Dispose();
    }

    private (Layers Layers, bool IsNew) LayersFor(PixelArea area)
    {
        // A graphics card can afford four samples a pixel, unless the pixels are too small for it to show.
        var samples = isSoftware || area.Scale > 1.25f ? 1 : 2;
        var (width, height) = (area.Width * samples, area.Height * samples);
        if (layers is not null && layers.Rough.Width == width && layers.Rough.Height == height)
            return (layers, false);

        layers?.Dispose();
        return (layers = new Layers(gl, width, height), true);
    }

    /// <param name="lighting">The light that moving things will be drawn in.</param>
    /// <param name="exact">Whether every moving thing must be shown as it is now, whatever its look costs.</param>
    /// <param name="timeStands">
    /// Whether game time stands still, so that a thing held back that has not moved since waits for it to run again, even
    /// once its look is ready: drawing it anew would give a panel that has just sprung up a frame of the table's cost.
    /// </param>
    private void Gather(IReadOnlyList<MeshRenderer> renderers, Lighting lighting, bool exact, bool timeStands)
    {
        still.Begin();
        moving.Begin();
        (shownLooks, lastLooks) = (lastLooks, shownLooks);
        (heldAt, lastHeldAt) = (lastHeldAt, heldAt);
        shownLooks.Clear();
        heldAt.Clear();
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            var item = DrawItem.Of(renderer);
            if (renderer.IsStill && !item.IsBlended)
            {
                still.Add(item);
                continue;
            }
            var isReady = exact || rehearsal.IsReady(item, lighting);
            var waits = timeStands && !exact && lastHeldAt.TryGetValue(renderer, out var place) && place == item.World;
            if (!isReady || waits)
            {
                if (!isReady)
                    rehearsal.Ask(item, lighting);
                heldAt[renderer] = item.World;
                if (!lastLooks.TryGetValue(renderer, out var look))
                    continue;
                item = item with { Material = look };
            }
            shownLooks[renderer] = item.Material;
            moving.Add(item);
        }
    }

    /// <summary>
    /// Lays the moving things over the scenery, with their shadows on it and on each other: into the rough picture, and where
    /// nothing will be smoothed into the finished one as well, which spares copying the one into the other. Solid things are
    /// drawn into the rough picture alone, for where they lie smoothing fills the finished one anyway. Without a graphics
    /// card the drawing is done on other threads while this one goes on, but a copy waits until all that was asked is drawn,
    /// and so does drawing from a picture that is still being drawn, which it does by waiting for all. So the depth is copied
    /// once the moving shadows are asked for, the sun's view of the scenery is drawn while the solid things are being given,
    /// and the work meanwhile is done while they are drawn, which gives the sun's view time to be finished before the
    /// scenery is shaded with it.
    /// </summary>
    private void DrawMovingThings(Layers targets, in Viewpoint view, Action? meanwhile)
    {
        painter.CastMovingShadows(moving.Solid, view.Lighting);
        targets.Scenery.CopyTo(
            targets.Rough.Framebuffer, targets.Rough.Area, ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);

        targets.Sunlight.Bind();
        var program = shadowPass.Begin(picture: 0, targets.Scenery.Depth);
        program.Set("toWorld", view.ToWorld);
        painter.ShareShadows(program, view);
        shadowPass.Run();

        targets.Rough.Bind();
        painter.PaintMarked(moving.Solid, view);
        if (meanwhile is not null)
        {
            // A software renderer sets about what it has been given only when told to or when another target is bound.
            gl.Flush();
            meanwhile();
            gl.ResetState();
            gl.Enable(EnableCap.StencilTest);
        }

        targets.BindRoughAndFinished();
        gl.StencilFunc(StencilFunction.Notequal, MeshPainter.MovingMark, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        sceneryPass.Begin(targets.Scenery.Color).SetTexture("sunlight", 1, targets.Sunlight.Color);
        sceneryPass.Run();
        gl.Disable(EnableCap.StencilTest);

        painter.Paint(moving.Blended, view);
    }

    /// <summary>Only the moving things need it: the scenery is smooth already, and would lose its sharpness.</summary>
    private void SmoothEdges(Layers targets)
    {
        targets.Finished.Bind();
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Equal, MeshPainter.MovingMark, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        smoothingPass.Begin(targets.Rough.Color).Set("pixelSize", targets.Rough.PixelSize);
        smoothingPass.Run();
        gl.Disable(EnableCap.StencilTest);
    }

    /// <summary>All that the scenery's picture depends on, besides the scenery.</summary>
    private readonly record struct Setting(Viewpoint View, Sprite? Backdrop, Color Background, int Width, int Height);

    /// <param name="Items">Sorted for drawing.</param>
    /// <param name="AsGathered">The same, in the order the renderers run, to be compared with a later frame's.</param>
    private sealed record Scenery(Setting Setting, DrawItem[] Items, DrawItem[] AsGathered)
    {
        public bool Shows(Setting setting, DrawList still) => setting == Setting && still.Items.SequenceEqual(AsGathered);
    }
}
