/*
 * Turns models into outlined pictures, keeping one task for each pair of picture and size. Begin
 * starts what is missing: the model is framed and drawn with OpenGL on the calling thread, which
 * therefore needs the context, and the pixels read back are shrunk, outlined and packed on a pool
 * thread. The draw list is shared by all renderings, so they must run one after another.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace CoinFrenzil.Desktop.Drawing3D;

/// <summary>Makes and keeps the pictures of models: lit from the top left and outlined in ink, like the icons.</summary>
internal sealed class PortraitStudio(GL gl, MeshPainter painter) : IDisposable
{
    /// <summary>Pixels to a unit of the sprite; enough for a picture that a popup shows enlarged.</summary>
    private const int Density = 2;
    private const int Oversampling = 2;
    private const int OutlineStamps = 20;

    // Shares of the picture's shorter side.
    private const float OutlineWidth = 0.026f;
    /// <summary>
    /// Wider than the outline's 0.026, so the ink around the model stays inside the picture.
    /// </summary>
    private const float Margin = 0.045f;

    private static readonly SKColor Ink = new(0x4A, 0x25, 0x12);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Lighting Light = new()
    {
        ToSun = new(-0.4f, 0.55f, -0.74f),
        Sky = new(1.04f, 1.05f, 1.08f),
        Ground = new(0.95f, 0.88f, 0.8f),
    };

    private readonly Dictionary<(Picture, Vector2), Task<PackedImage?>> portraits = [];
    private readonly DrawList model = new();

    /// <summary>
    /// True from the moment the task is stored, even while the picture is still being finished.
    /// </summary>
    public bool Has(Sprite sprite) => portraits.ContainsKey((sprite.Picture, sprite.Size));

    /// <summary>
    /// Draws the model, unless that has been done, and leaves the finishing of its picture to another thread. Null for a model
    /// with nothing to show.
    /// </summary>
    public Task<PackedImage?> Begin(Sprite sprite)
    {
        // A null result is kept too, so an empty model is not built again.
        if (!Has(sprite))
            portraits[(sprite.Picture, sprite.Size)] = Take(sprite);
        return portraits[(sprite.Picture, sprite.Size)];
    }

    public void Dispose()
    {
        // Waits for pictures still being finished, so that those are disposed as well.
        foreach (var portrait in portraits.Values)
            portrait.Result?.Dispose();
    }

    /// <summary>
    /// Needs at least one point, as Aggregate throws on none. The tighter side sets the scale: a 2
    /// by 1 model in a 100 by 50 shape has 95.5 by 45.5 to fill, so height decides and 2.198 by
    /// 1.099 units are seen.
    /// </summary>
    private static Viewpoint Frame(List<DrawItem> items, Vector2 shape)
    {
        var points = items.SelectMany(item => item.Mesh.Positions.Select(point => Vector3.Transform(point, item.World))).ToList();
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var (centre, radius) = ((min + max) / 2, Vector3.Distance(min, max) / 2);
        var fill = (max - min).AsVector2() / (shape - new Vector2(2 * Margin * Math.Min(shape.X, shape.Y)));
        var seen = shape * Math.Max(fill.X, fill.Y);

        // From three radii away, the model lies between two and four radii deep, well within the
        // clipping planes at one and five.
        var eye = centre - Vector3.UnitZ * 3 * radius;
        var projection = Matrix4x4.CreateTranslation(-eye)
            * Matrix4x4.CreateOrthographicLeftHanded(seen.X, seen.Y, radius, 5 * radius);
        return new Viewpoint(eye, projection, Light with { ShadowCentre = centre, ShadowRadius = radius * 3 })
        {
            IsAwayFromScenery = true,
        };
    }

    private static SKImage Outlined(SKImage picture)
    {
        using var surface = SKSurface.Create(picture.Info);
        using var inked = SKColorFilter.CreateBlendMode(Ink, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = inked };
        var width = OutlineWidth * Math.Min(picture.Width, picture.Height);
        // Inked silhouettes are stamped in a circle, 18 degrees apart, and the picture goes on top
        // last, leaving only their rim visible. At 400 by 200 pixels the rim is 5.2 wide, so the
        // first stamp moves 5 right.
        for (var stamp = 0; stamp < OutlineStamps; stamp++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * stamp / OutlineStamps);
            var offset = Vector2.Round(new Vector2(cos, sin) * width);
            surface.Canvas.DrawImage(picture, offset.X, offset.Y, SKSamplingOptions.Default, paint);
        }
        surface.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        return surface.Snapshot();
    }

    /// <summary>Uses the bitmap up.</summary>
    private static PackedImage Finished(SKBitmap large)
    {
        using (large)
        {
            using var small = large.Resize(large.Info.WithSize(large.Width / Oversampling, large.Height / Oversampling), Smooth);
            using var picture = SKImage.FromBitmap(small);
            return PackedImage.Of(Outlined(picture));
        }
    }

    private Task<PackedImage?> Take(Sprite sprite)
    {
        var items = MeshRenderer.ShownIn(((PortraitPicture)sprite.Picture).BuildModel()).Select(DrawItem.Of).ToList();
        if (items.Count == 0)
            return Task.FromResult<PackedImage?>(null);

        // A 50 by 40 sprite is rendered at 200 by 160 and finished at 100 by 80.
        var size = sprite.Size * Density * Oversampling;
        var large = Render(items, Frame(items, sprite.Size), (int)size.X, (int)size.Y);
        return Task.Run<PackedImage?>(() => Finished(large));
    }

    private SKBitmap Render(List<DrawItem> items, Viewpoint view, int width, int height)
    {
        model.Begin();
        items.ForEach(item => model.Add(item));
        model.Sort(view.Eye);

        gl.ResetState();
        // Comes before painting, which reads this shadow map.
        painter.CastMovingShadows(model.Solid, view.Lighting);
        using var target = new RenderTarget(gl, width, height);
        target.Clear();
        painter.Paint(model.Solid, view);
        // Blended things write no depth, so they follow the solid ones that may hide them.
        painter.Paint(model.Blended, view);
        return target.Read();
    }
}
