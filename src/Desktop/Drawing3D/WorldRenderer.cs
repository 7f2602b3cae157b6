using Silk.NET.OpenGL;

namespace CoinFrenzil.Desktop.Drawing3D;

/// <summary>
/// Draws what a camera sees, and no more of it than has changed: the scenery is kept with its depth, moving things are laid
/// over it, and while nothing moves the last picture is shown again.
/// </summary>
internal sealed class WorldRenderer(GL gl, MeshPainter painter, TextureStore textures) : IDisposable
{
    private const int MovingMark = 1;

    /// <summary>Scenery that has just changed may well change again, as it does while the window is being resized.</summary>
    private const int FramesUntilSceneryIsFinal = 180;

    private readonly bool isSoftware = gl.IsSoftware();
    private readonly SceneryLayer sceneryLayer = new(gl, painter, textures);
    private readonly ScreenPass shadowPass = new(gl, "cast-shadows.frag");
    private readonly ScreenPass sceneryPass = new(gl, "shaded-scenery.frag");
    private readonly ScreenPass smoothingPass = new(gl, "smooth-edges.frag");
    private readonly DrawList still = new();
    private readonly DrawList moving = new();
    private Layers? layers;
    private Setting drawnSetting;
    private Camera? lastCamera;
    private long sceneryAge;

    /// <summary>Answers the finished picture, which stays this renderer's.</summary>
    public RenderTarget Render(Camera camera, IReadOnlyList<MeshRenderer> renderers, PixelArea area)
    {
        var view = new Viewpoint(camera.Owner.Position, camera.ViewProjection, camera.Lighting);
        var setting = new Setting(view, camera.Backdrop, camera.Background, area.Width, area.Height);
        var targets = LayersFor(area);
        if (lastCamera is { IsDestroyed: true })
            painter.ForgetMeshes();
        lastCamera = camera;
        Gather(renderers);

        var sceneryChanged = setting != drawnSetting || still.HasChanged;
        if (sceneryChanged)
        {
            textures.Prepare(renderers.Select(renderer => renderer.Material));
            still.Sort(view.Eye);
            sceneryLayer.Draw(targets.Scenery, area, camera, view, still.Solid);
            (drawnSetting, sceneryAge) = (setting, 0);
        }
        else if (++sceneryAge == FramesUntilSceneryIsFinal && isSoftware)
        {
            // Without a graphics card all of it lies in our own memory.
            painter.ForgetScenery([.. still.Solid], [.. moving.Solid, .. moving.Blended], view.Lighting);
        }
        if (sceneryChanged || moving.HasChanged)
        {
            moving.Sort(view.Eye);
            CastShadowsOnScenery(targets, view);
            DrawMovingThings(targets, view);
            SmoothEdges(targets);
        }
        return targets.Finished;
    }

    public void Dispose() => layers?.Dispose();

    private Layers LayersFor(PixelArea area)
    {
        // A graphics card can afford four samples a pixel, unless the pixels are too small for it to show.
        var samples = isSoftware || area.Scale > 1.25f ? 1 : 2;
        var (width, height) = (area.Width * samples, area.Height * samples);
        if (layers is not null && layers.Rough.Width == width && layers.Rough.Height == height)
            return layers;

        layers?.Dispose();
        return layers = new Layers(gl, width, height);
    }

    private void Gather(IReadOnlyList<MeshRenderer> renderers)
    {
        still.Begin();
        moving.Begin();
        for (var i = 0; i < renderers.Count; i++)
        {
            var item = DrawItem.Of(renderers[i]);
            (renderers[i].IsStill && !item.IsBlended ? still : moving).Add(item);
        }
    }

    private void CastShadowsOnScenery(Layers targets, in Viewpoint view)
    {
        painter.CastMovingShadows(moving.Solid, view.Lighting);
        targets.Sunlight.Bind();
        var program = shadowPass.Begin(picture: 0, targets.Scenery.Depth);
        program.Set("toWorld", view.ToWorld);
        painter.ShareShadows(program, view);
        shadowPass.Run();
    }

    private void DrawMovingThings(Layers targets, in Viewpoint view)
    {
        var rough = targets.Rough;
        targets.Scenery.CopyTo(rough.Framebuffer, rough.Area, ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        rough.Bind();

        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Always, MovingMark, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        painter.Paint(moving.Solid, view);

        gl.StencilFunc(StencilFunction.Notequal, MovingMark, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        sceneryPass.Begin(targets.Scenery.Color).SetTexture("sunlight", 1, targets.Sunlight.Color);
        sceneryPass.Run();
        gl.Disable(EnableCap.StencilTest);

        painter.Paint(moving.Blended, view);
    }

    /// <summary>Only the moving things need it: the scenery is smooth already, and would lose its sharpness.</summary>
    private void SmoothEdges(Layers targets)
    {
        targets.Rough.CopyTo(targets.Finished.Framebuffer, targets.Finished.Area);
        targets.Finished.Bind();
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Equal, MovingMark, 0xFF);
        smoothingPass.Begin(targets.Rough.Color).Set("pixelSize", targets.Rough.PixelSize);
        smoothingPass.Run();
        gl.Disable(EnableCap.StencilTest);
    }

    /// <summary>All that the scenery's picture depends on, besides the scenery.</summary>
    private readonly record struct Setting(Viewpoint View, Sprite? Backdrop, Color Background, int Width, int Height);
}
