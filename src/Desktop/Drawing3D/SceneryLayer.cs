using Silk.NET.OpenGL;

namespace CoinFrenzil.Desktop.Drawing3D;

/// <summary>Draws the backdrop and all still scenery. Seldom done, so done finely: double size, shaded corners.</summary>
internal sealed class SceneryLayer(GL gl, MeshPainter painter, TextureStore textures)
{
    private readonly ScreenPass backdropPass = new(gl, "backdrop.frag");
    private readonly ScreenPass shrinkPass = new(gl, "scenery.frag");

    /// <param name="area">The size at which the picture will be seen.</param>
    public void Draw(RenderTarget target, PixelArea area, Camera camera, in Viewpoint view, ReadOnlySpan<DrawItem> items)
    {
        painter.CastStillShadows(items, view.Lighting);

        using var large = new RenderTarget(gl, area.Width * 2, area.Height * 2);
        large.Clear();
        painter.PaintScenery(items, view);
        FillGapsWithBackdrop(camera, area);

        target.Clear();
        gl.DepthFunc(DepthFunction.Always);
        var program = shrinkPass.Begin(large.Color, large.Depth);
        program.Set("toWorld", view.ToWorld);
        program.Set("pixelSize", target.PixelSize);
        shrinkPass.Run();
        gl.Disable(EnableCap.DepthTest);
    }

    private void FillGapsWithBackdrop(Camera camera, PixelArea area)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        var backdrop = textures.NewBackdrop(camera.Backdrop, area.Width, area.Height);
        backdropPass.Begin(backdrop)
            .Set("background", new Vector3(camera.Background.R, camera.Background.G, camera.Background.B));
        backdropPass.Run();
        gl.DeleteTexture(backdrop);
    }
}
