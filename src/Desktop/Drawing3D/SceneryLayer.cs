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

    /// <summary>Beyond the reach of the shading of corners, for the few pixels around a point that a shrunk pixel mixes.</summary>
    private const int MarginRows = 4;

    /// <summary>How far the shading of corners looks around a pixel, as shares of the picture's width and height.</summary>
    private static readonly Vector2 CornerReach = new(26f / 720, 26f / 1280);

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

        // Each strip is drawn at double size onto a piece of picture of its own, with room around it for the shading of
        // corners to look into, and shrunk into its place at once; a picture of the whole at double size is slow to make.
        var strips = StripsOf(target).ToArray();
        var margin = (int)MathF.Ceiling(CornerReach.Y * target.Height * 2) + MarginRows;
        var pieceHeight = 2 * strips.Max(strip => strip.Height) + 2 * margin;
        RenderTarget? made = null;
        foreach (var move in RenderTarget.MadeInTwoMoves(gl, target.Width * 2, pieceHeight))
        {
            made = move;
            yield return true;
        }
        using var piece = made!;
        while (!backdropPixels.IsCompleted)
            yield return false;
        var backdropTexture = textures.NewBackdrop(backdropPixels.Result);
        try
        {
            target.Clear();
            yield return true;
            foreach (var strip in strips)
            {
                var rows = new Vector2(2 * strip.Bottom - margin, pieceHeight) / (2 * target.Height);
                var pieceView = view with { ViewProjection = view.ViewProjection * OnlyRows(rows) };
                piece.Clear();
                yield return true;
                for (int start = 0, length; start < items.Length; start += length)
                {
                    length = MeshBuffers.BatchLength(items.AsSpan(start));
                    foreach (var part in MeshBuffers.Triangles.Of(items[start].Mesh, TrianglesPerStep))
                    {
                        piece.Bind();
                        painter.PaintScenery(items.AsSpan(start, length), pieceView, shadows, part);
                        yield return true;
                    }
                }

                piece.Bind();
                FillGapsWithBackdrop(backdropTexture, background, rows);
                yield return true;
                Shrink(piece, rows, target, strip, view);
                yield return true;
            }
        }
        finally
        {
            gl.DeleteTexture(backdropTexture);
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

    /// <summary>Narrows a view to a band of its rows, given as shares of its height from the bottom: the first and how many.</summary>
    private static Matrix4x4 OnlyRows(Vector2 rows)
    {
        var (centre, half) = (2 * rows.X + rows.Y - 1, rows.Y);
        return Matrix4x4.CreateTranslation(0, -centre, 0) * Matrix4x4.CreateScale(1, 1 / half, 1);
    }

    /// <param name="rows">Which rows of the whole picture the target holds, as for <see cref="OnlyRows"/>.</param>
    private void FillGapsWithBackdrop(uint backdrop, Color background, Vector2 rows)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        var program = backdropPass.Begin(backdrop);
        program.Set("background", new Vector3(background.R, background.G, background.B));
        program.Set("rows", rows);
        backdropPass.Run();
    }

    /// <summary>Shrinks a piece of the picture at double size into the strip of the target that it shows, depth and all.</summary>
    private void Shrink(RenderTarget piece, Vector2 rows, RenderTarget target, (int Bottom, int Height) strip, in Viewpoint view)
    {
        target.Bind();
        Clip(target, strip);
        // The depth goes through too, and is written only while the test is on.
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Always);
        var program = shrinkPass.Begin(piece.Color, piece.Depth);
        program.Set("toWorld", view.ToWorld);
        program.Set("pixelSize", target.PixelSize);
        program.Set("rows", rows);
        program.Set("rowSize", 0.25f / target.Height);
        program.Set("searchRadius", CornerReach);
        shrinkPass.Run();
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.ScissorTest);
    }
}
