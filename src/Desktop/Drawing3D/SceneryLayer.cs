using Silk.NET.OpenGL;
using SkiaSharp;

namespace CoinFrenzil.Desktop.Drawing3D;

/// <summary>
/// Draws the backdrop and all still scenery. Seldom done, so done finely: double size, shaded corners. It can be drawn at once,
/// or in steps over several frames, each a share of the work, while the picture before it is still being shown.
/// </summary>
internal sealed class SceneryLayer(GL gl, MeshPainter painter, TextureStore textures) : IDisposable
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

    /// <summary>A mesh of more casts its shadows in parts, one at a step, as its vertices alone would make a step too long.</summary>
    private const int TrianglesPerStep = 16_000;

    /// <summary>A part of fewer is painted in bands of the piece's rows, one at a step.</summary>
    private const int FewTriangles = 1000;

    private const int BandsOfFewTriangles = 4;

    /// <summary>Painting at double size costs more a triangle than casting shadows does.</summary>
    private const int TrianglesPaintedPerStep = 8_000;

    private readonly ScreenPass backdropPass = new(gl, "backdrop.frag");
    private readonly ScreenPass shrinkPass = new(gl, "scenery.frag");
    private RenderTarget? stage;

    /// <param name="area">The size at which the picture will be seen.</param>
    public void Draw(RenderTarget target, PixelArea area, Camera camera, in Viewpoint view, ReadOnlySpan<DrawItem> items)
    {
        var steps = Steps(
            target, painter.StillShadows, area, camera.Backdrop, camera.Background, view, items.ToArray(), maker: null);
        foreach (var _ in steps)
        {
        }
    }

    /// <summary>
    /// Draws the picture into the target, and the shadows of the scenery into the map, one step at each move; the large
    /// textures and what they are made from with the maker, if there is one. A step leaves the context to whatever comes
    /// between. It yields false where a frame's share of the work had better end: while it waits for another thread, and
    /// before a step that is slow enough without a graphics card to want a share to itself.
    /// </summary>
    public IEnumerable<bool> Steps(
        RenderTarget target, ShadowMap shadows, PixelArea area, Sprite? backdrop, Color background, Viewpoint view,
        DrawItem[] items, TextureMaker? maker)
    {
        Func<SKBitmap> rasterise = () => textures.RasteriseBackdrop(backdrop, area.Width, area.Height);
        var backdropPixels = maker?.Beside(rasterise) ?? Task.Run(rasterise);
        RenderTarget? piece = null;
        Task<uint>? madeBackdrop = null;
        uint backdropTexture = 0;
        try
        {
            foreach (var ready in PrepareToPaint(items, view, maker))
                yield return ready;

            foreach (var ready in painter.CastStillShadowsInSteps(shadows, items, view.Lighting, TrianglesPerStep))
                yield return ready;

            // Each strip is drawn at double size onto a piece of picture of its own, with room around it for the shading of
            // corners to look into, and shrunk into its place at once; a picture of the whole at double size is slow to make.
            var strips = StripsOf(target).ToArray();
            var margin = (int)MathF.Ceiling(CornerReach.Y * target.Height * 2) + MarginRows;
            var pieceHeight = 2 * strips.Max(strip => strip.Height) + 2 * margin;
            yield return false;
            foreach (var move in RenderTarget.MadeInMoves(gl, maker, target.Width * 2, pieceHeight))
            {
                piece = move;
                yield return false;
            }
            while (!backdropPixels.IsCompleted)
                yield return false;
            madeBackdrop = maker?.Picture([backdropPixels.Result], hasStorage: false);
            if (madeBackdrop is not null)
            {
                foreach (var waiting in TextureMaker.Awaiting(madeBackdrop, maker!.Delete))
                    yield return waiting;
            }
            backdropTexture = madeBackdrop is { IsCompletedSuccessfully: true }
                ? madeBackdrop.Result
                : textures.NewBackdrop(backdropPixels.Result);
            yield return false;
            target.Clear();
            yield return true;
            foreach (var strip in strips)
            {
                var rows = new Vector2(2 * strip.Bottom - margin, pieceHeight) / (2 * target.Height);
                var pieceView = view with { ViewProjection = view.ViewProjection * OnlyRows(rows) };
                piece!.Clear();
                yield return true;
                for (int start = 0, length; start < items.Length; start += length)
                {
                    length = MeshBuffers.BatchLength(items.AsSpan(start));
                    foreach (var part in MeshBuffers.Triangles.Of(items[start].Mesh, TrianglesPaintedPerStep))
                    {
                        // A few triangles may cover the whole piece, and then it is its pixels that take long.
                        var bands = part.Count < FewTriangles ? BandsOfFewTriangles : 1;
                        for (var band = 0; band < bands; band++)
                        {
                            piece.Bind();
                            Clip(piece, Band(piece, band, bands));
                            painter.PaintScenery(items.AsSpan(start, length), pieceView, shadows, part);
                            gl.Disable(EnableCap.ScissorTest);
                            yield return true;
                        }
                    }
                }

                piece.Bind();
                FillGapsWithBackdrop(backdropTexture, background, rows);
                yield return false;
                Shrink(piece, rows, target, strip, view);
                yield return true;
            }
        }
        finally
        {
            // Given up at any step, all that it made or is making is freed: the pixels once nothing uses them any more.
            piece?.Dispose();
            if (backdropTexture != 0)
                gl.DeleteTexture(backdropTexture);
            _ = ((Task?)madeBackdrop ?? backdropPixels).ContinueWith(
                _ => textures.FreeBackdrop(backdropPixels), CancellationToken.None,
                TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        }
    }

    /// <summary>Loads what painting the scenery will want, which is slow only after it has been freed.</summary>
    private IEnumerable<bool> PrepareToPaint(DrawItem[] items, Viewpoint view, TextureMaker? maker)
    {
        textures.Prepare(items.Select(item => item.Material));
        painter.Prepare(items.Select(item => item.Mesh), maker);
        while (textures.IsPreparing || painter.IsPreparing)
        {
            if (textures.StartsNext)
                yield return false;
            yield return textures.SendFinished() || painter.SendFinished();
        }

        // A software renderer makes the code for a program when it first draws with it, and that is a step of its own.
        while (painter.LacksPrograms(items, view.Lighting, asScenery: true))
        {
            yield return false;
            var drawnWith = painter.CompileNext(items, view.Lighting, asScenery: true)!.Value;
            yield return false;
            stage ??= new RenderTarget(gl, 4, 4);
            stage.Clear();
            painter.PaintScenery([drawnWith], view, painter.StillShadows, new MeshBuffers.Triangles(0, 1));
            yield return true;
        }
    }

    public void Dispose() => stage?.Dispose();

    private static IEnumerable<(int Bottom, int Height)> StripsOf(RenderTarget target) =>
        Enumerable.Range(0, Strips).Select(strip => Band(target, strip, Strips));

    /// <summary>One of so many bands of a target's rows, counted from the bottom.</summary>
    private static (int Bottom, int Height) Band(RenderTarget target, int band, int bands) =>
        (target.Height * band / bands, (target.Height * (band + 1) / bands) - (target.Height * band / bands));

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
