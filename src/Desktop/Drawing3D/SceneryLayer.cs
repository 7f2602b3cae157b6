using Silk.NET.OpenGL;

namespace CoinFrenzil.Desktop.Drawing3D;

/// <summary>
/// Draws the backdrop and all still scenery. Seldom done, so done finely: double size, shaded corners. It can be drawn at once,
/// or in steps over several frames, each a share of the work, while the picture before it is still being shown.
/// </summary>
internal sealed class SceneryLayer(GL gl, MeshPainter painter, TextureStore textures)
{
    /// <summary>
    /// The picture is shaded in so many strips, one kind of item in one strip at a step, so that no step takes much longer
    /// than a frame without a graphics card. Each strip costs all the vertices again.
    /// </summary>
    private const int Strips = 4;

    /// <summary>A mesh of more is drawn in parts, one at a step, as its vertices alone would make a step too long.</summary>
    private const int TrianglesPerStep = 16_000;

    private readonly ScreenPass backdropPass = new(gl, "backdrop.frag");
    private readonly ScreenPass shrinkPass = new(gl, "scenery.frag");

    /// <param name="area">The size at which the picture will be seen.</param>
    public void Draw(RenderTarget target, PixelArea area, Camera camera, in Viewpoint view, ReadOnlySpan<DrawItem> items)
    {
        var steps = Steps(target, painter.StillShadows, area, camera.Backdrop, camera.Background, view, items.ToArray());
        foreach (var _ in steps)
        {
        }
    }

    /// <summary>
    /// Draws the picture into the target, and the shadows of the scenery into the map, one step at each move. A step leaves the
    /// context to whatever comes between, and yields false while it waits for another thread.
    /// </summary>
    public IEnumerable<bool> Steps(
        RenderTarget target, ShadowMap shadows, PixelArea area, Sprite? backdrop, Color background, Viewpoint view,
        DrawItem[] items)
    {
        var backdropPixels = Task.Run(() => TextureStore.RasteriseBackdrop(backdrop, area.Width, area.Height));
        foreach (var ready in PrepareToPaint(items, view))
            yield return ready;

        foreach (var ready in painter.CastStillShadowsInSteps(shadows, items, view.Lighting, TrianglesPerStep))
            yield return ready;

        RenderTarget? made = null;
        foreach (var move in RenderTarget.MadeInTwoMoves(gl, area.Width * 2, area.Height * 2))
        {
            made = move;
            yield return true;
        }
        using var large = made!;
        foreach (var strip in StripsOf(large))
        {
            large.Bind();
            Clip(large, strip);
            large.Clear();
            gl.Disable(EnableCap.ScissorTest);
            yield return true;
            for (int start = 0, length; start < items.Length; start += length)
            {
                length = MeshBuffers.BatchLength(items.AsSpan(start));
                foreach (var part in MeshBuffers.Triangles.Of(items[start].Mesh, TrianglesPerStep))
                {
                    large.Bind();
                    Clip(large, strip);
                    painter.PaintScenery(items.AsSpan(start, length), view, shadows, part);
                    gl.Disable(EnableCap.ScissorTest);
                    yield return true;
                }
            }
        }

        while (!backdropPixels.IsCompleted)
            yield return false;
        var backdropTexture = textures.NewBackdrop(backdropPixels.Result);
        large.Bind();
        FillGapsWithBackdrop(backdropTexture, background);
        gl.DeleteTexture(backdropTexture);
        yield return true;

        target.Clear();
        foreach (var strip in StripsOf(target))
        {
            // The depth goes through too, and is written only while the test is on.
            target.Bind();
            Clip(target, strip);
            gl.Enable(EnableCap.DepthTest);
            gl.DepthFunc(DepthFunction.Always);
            var program = shrinkPass.Begin(large.Color, large.Depth);
            program.Set("toWorld", view.ToWorld);
            program.Set("pixelSize", target.PixelSize);
            shrinkPass.Run();
            gl.Disable(EnableCap.DepthTest);
            gl.Disable(EnableCap.ScissorTest);
            yield return true;
        }
    }

    /// <summary>Loads what painting the scenery will want, which is slow only after it has been freed.</summary>
    private IEnumerable<bool> PrepareToPaint(DrawItem[] items, Viewpoint view)
    {
        textures.Prepare(items.Select(item => item.Material));
        painter.Prepare(items.Select(item => item.Mesh));
        while (textures.IsPreparing || painter.IsPreparing)
        {
            yield return textures.SendFinished() || painter.SendFinished();
        }
        while (painter.CompileNext(items, view.Lighting, asScenery: true))
            yield return true;
    }

    private static IEnumerable<(int Bottom, int Height)> StripsOf(RenderTarget target) =>
        Enumerable.Range(0, Strips).Select(strip =>
            (target.Height * strip / Strips, target.Height * (strip + 1) / Strips - target.Height * strip / Strips));

    private void Clip(RenderTarget target, (int Bottom, int Height) strip)
    {
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, strip.Bottom, (uint)target.Width, (uint)strip.Height);
    }

    private void FillGapsWithBackdrop(uint backdrop, Color background)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        backdropPass.Begin(backdrop).Set("background", new Vector3(background.R, background.G, background.B));
        backdropPass.Run();
    }
}
