using CoinFrenzil.Platform.Interface;
using SkiaSharp;

namespace CoinFrenzil.Desktop.Drawing2D;

/// <summary>Draws the running application's interface with Skia, at the real pixel size.</summary>
internal sealed class InterfacePainter(SpriteImages sprites, TextImages texts) : IPainter, IDisposable
{
    private const float MipmapBelow = 0.7f;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly SKPaint imagePaint = new();
    private readonly SKPaint boxPaint = new() { IsAntialias = true };
    private readonly Tints tints = new();

    private SKCanvas canvas = null!;
    private float pixelScale;
    private Matrix3x2 screenToPixels;
    private Matrix3x2 toPixels;
    private Shade shade;

    /// <summary>Pixels to a unit of the object being drawn.</summary>
    private float Zoom =>
        MathF.Max(new Vector2(toPixels.M11, toPixels.M12).Length(), new Vector2(toPixels.M21, toPixels.M22).Length());

    /// <summary>Draws the whole screen with its top left corner at the canvas's origin.</summary>
    public void Paint(SKCanvas target, float pixelsPerUnit)
    {
        (canvas, pixelScale) = (target, pixelsPerUnit);
        var origin = canvas.TotalMatrix;
        screenToPixels = new Matrix3x2(pixelScale, 0, 0, -pixelScale, origin.TransX, origin.TransY + Screen.Height * pixelScale);

        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(Screen.Width * pixelScale, Screen.Height * pixelScale));
        InterfaceDrawing.Draw(this);
        canvas.RestoreToCount(saved);
        sprites.EndFrame();
        texts.EndFrame();
    }

    /// <summary>
    /// Draws some of each kind of thing that the interface draws: pictures and texts in each manner of sampling, tint,
    /// blending and see-through, upright and turned, boxes of each shape, and pictures under each kind of clip. Skia and a
    /// software renderer make the code for a kind of drawing when it is first drawn, which takes more than the first frame of
    /// a panel can spare; rehearsed while the game loads, no kind is new when a panel opens. Each kind of drawing holds its
    /// code for good, so only the mixtures that the interface makes are rehearsed. A few kinds at each move, for the code
    /// of each is made when the drawing is finished, and the move had better be short.
    /// </summary>
    /// <param name="picture">A texture without smaller copies, as a large sprite or a text has.</param>
    /// <param name="icon">A texture with them, as an icon has.</param>
    public IEnumerable<bool> Rehearse(SKCanvas target, SKImage picture, SKImage icon)
    {
        var area = SKRect.Create(picture.Width, picture.Height);

        // Frames are drawn between the moves. Skia draws what lies on whole pixels in ways of its own.
        foreach (var place in new[] { area, new SKRect(0.3f, 0.6f, area.Right * 0.9f, area.Bottom * 0.8f) })
        {
            foreach (var kind in Kinds(picture, icon, place))
            {
                (canvas, shade) = (target, new Shade(1, 1, IsGrey: false));
                kind();
                yield return true;
            }
        }

        // A clip is upright, and drawn into with plain pictures; a clip to a rectangle costs nothing.
        Action[] clips = [() => ClipRound(area, area.Width / 2), () => ClipSector(area, 0.3f), () => ClipSector(area, 0.8f)];
        foreach (var clip in clips)
        {
            (canvas, shade) = (target, new Shade(1, 1, IsGrey: false));
            canvas.Save();
            clip();
            foreach (var alpha in new[] { 1, 0.5f })
            {
                Prepare(Color.White.WithAlpha(alpha), grey: false, additive: false);
                Turned(area, () => canvas.DrawImage(picture, area, Smooth, imagePaint));
            }
            canvas.Restore();
            yield return true;
        }
    }

    public void Dispose()
    {
        imagePaint.Dispose();
        boxPaint.Dispose();
        tints.Dispose();
    }

    // Skia's y points down, so everything is drawn mirrored in the object's space and mirrored back here.
    void IPainter.SetState(Matrix3x2 toScreen, Shade newShade)
    {
        (toPixels, shade) = (FlipY * toScreen * screenToPixels, newShade);
        canvas.SetMatrix(
            new SKMatrix(toPixels.M11, toPixels.M21, toPixels.M31, toPixels.M12, toPixels.M22, toPixels.M32, 0, 0, 1));
    }

    void IPainter.DrawSprite(Sprite sprite, Rect area, SpriteStyle style)
    {
        var target = ToSkia(area);
        var isSliced = sprite.Slice != default;
        var wanted = Zoom * (isSliced ? 1 : MathF.Min(area.Size.X / sprite.Size.X, area.Size.Y / sprite.Size.Y));
        if ((style.Angle == 0 && canvas.QuickReject(target)) || sprites.Find(sprite, pixelScale, wanted) is not { } image)
            return;

        Prepare(style.Tint, style.IsGrey, style.IsAdditive);
        canvas.Save();
        if (style.Angle != 0)
            canvas.RotateDegrees(-style.Angle, target.MidX, target.MidY);
        if (isSliced)
            DrawSliced(sprite, image, target);
        else
            canvas.DrawImage(image, target, SamplingOf(sprite, image, wanted), imagePaint);
        canvas.Restore();
    }

    void IPainter.DrawText(string text, Rect area, TextStyle style, Color color)
    {
        var box = ToSkia(area);
        if (canvas.QuickReject(box))
            return;

        var density = Zoom > pixelScale * 1.15f ? pixelScale * 2 : pixelScale;
        if (texts.Get(text, area.Size, style, color.WithAlpha(1), density) is not { } set)
            return;

        var corner = new Vector2(box.Left, box.Top) + set.Offset;
        Prepare(Color.White.WithAlpha(color.A), grey: false, additive: false);
        corner = SnapToPixel(corner);
        var target = SKRect.Create(corner.X, corner.Y, set.Image.Width / density, set.Image.Height / density);
        canvas.DrawImage(set.Image, target, Smooth, imagePaint);
    }

    void IPainter.DrawBox(Rect area, float cornerRadius, Color color)
    {
        var lit = shade.Brightness;
        boxPaint.Color = (color * new Color(lit, lit, lit, shade.Alpha)).ToSkia();
        canvas.DrawRoundRect(ToSkia(area), cornerRadius, cornerRadius, boxPaint);
    }

    void IPainter.PushClip(Rect area, float cornerRadius)
    {
        canvas.Save();
        if (cornerRadius == 0)
        {
            canvas.ClipRect(ToSkia(area));
            return;
        }

        using var rounded = new SKRoundRect(ToSkia(area), cornerRadius);
        canvas.ClipRoundRect(rounded, antialias: true);
    }

    void IPainter.PushSectorClip(Rect area, float turns)
    {
        canvas.Save();
        ClipSector(ToSkia(Rect.Around(area.Centre, new Vector2(area.Size.Length()))), turns);
    }

    void IPainter.PopClip() => canvas.Restore();

    private static SKSamplingOptions SamplingOf(Sprite sprite, SKImage image, float wanted) =>
        SpriteImages.IsIcon(sprite) && wanted * sprite.Size.X < image.Width * MipmapBelow ? Reduced : Smooth;

    private static SKRect ToSkia(Rect area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    /// <summary>Text that stands upright at its own size stays sharp only on whole pixels.</summary>
    private Vector2 SnapToPixel(Vector2 point)
    {
        if (toPixels.M12 != 0 || toPixels.M11 != pixelScale || toPixels.M22 != pixelScale)
            return point;

        var pixel = Vector2.Transform(point, toPixels);
        return point + (Vector2.Round(pixel) - pixel) / pixelScale;
    }

    private void Prepare(Color tint, bool grey, bool additive)
    {
        imagePaint.Color = Color.White.WithAlpha(tint.A * shade.Alpha).ToSkia();
        imagePaint.ColorFilter = tints.Find(tint, shade.Brightness, grey || shade.IsGrey);
        imagePaint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
    }

    /// <summary>A sector of more than half a turn is not convex, and is clipped to in another way.</summary>
    private void ClipSector(SKRect circle, float turns)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(circle.MidX, circle.MidY);
        outline.ArcTo(circle, -90, turns * 360, forceMoveTo: false);
        outline.Close();
        using var sector = outline.Detach();
        canvas.ClipPath(sector);
    }

    private void ClipRound(SKRect area, float radius)
    {
        using var rounded = new SKRoundRect(area, radius);
        canvas.ClipRoundRect(rounded, antialias: true);
    }

    private IEnumerable<Action> Kinds(SKImage picture, SKImage icon, SKRect area)
    {
        var inner = SKRect.Inflate(area, -area.Width / 4, -area.Height / 4);
        var third = SKRectI.Create(picture.Width / 3, picture.Height / 3, picture.Width / 3, picture.Height / 3);
        foreach (var grey in new[] { false, true })
        {
            foreach (var alpha in new[] { 1, 0.5f })
            {
                yield return () =>
                {
                    Prepare(Color.White.WithAlpha(alpha), grey, additive: false);
                    canvas.DrawImageNinePatch(picture, third, area, SKFilterMode.Linear, imagePaint);
                    Turned(area, () =>
                    {
                        canvas.DrawImage(picture, area, Smooth, imagePaint);
                        canvas.DrawImage(icon, inner, Reduced, imagePaint);
                    });
                };
            }
        }

        // What glows is turned, as light that spins.
        foreach (var alpha in new[] { 1, 0.5f })
        {
            yield return () =>
            {
                Prepare(Color.White.WithAlpha(alpha), grey: false, additive: true);
                Turned(area, () =>
                {
                    canvas.DrawImage(picture, area, Smooth, imagePaint);
                    canvas.DrawImage(icon, inner, Reduced, imagePaint);
                });
            };
        }
        yield return () =>
        {
            foreach (var color in new[] { SKColors.Red, SKColors.Red.WithAlpha(128) })
            {
                boxPaint.Color = color;
                foreach (var radius in new[] { 0, 3, area.Width / 2 })
                    canvas.DrawRoundRect(area, radius, radius, boxPaint);
            }
        };
    }

    /// <summary>Draws upright, then turned.</summary>
    private void Turned(SKRect area, Action draw)
    {
        draw();
        canvas.Save();
        canvas.RotateDegrees(30, area.MidX, area.MidY);
        draw();
        canvas.Restore();
    }

    /// <summary>In a rectangle too small for its margins the whole sprite shrinks, so that round ends stay round.</summary>
    private void DrawSliced(Sprite sprite, SKImage image, SKRect target)
    {
        var slice = sprite.Slice;
        var least = new Vector2(slice.Left + slice.Right + 1, slice.Top + slice.Bottom + 1);
        var room = new Vector2(target.Width, target.Height) / least;
        var density = image.Width / sprite.Size.X;
        var shrink = MathF.Min(1, MathF.Min(room.X, room.Y)) / density;
        if (shrink <= 0)
            return;

        var middle = SKRectI.Round(new SKRect(
            slice.Left * density, slice.Top * density,
            image.Width - slice.Right * density, image.Height - slice.Bottom * density));
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(shrink);
        var unshrunk = SKRect.Create(target.Width / shrink, target.Height / shrink);
        canvas.DrawImageNinePatch(image, middle, unshrunk, SKFilterMode.Linear, imagePaint);
    }
}
