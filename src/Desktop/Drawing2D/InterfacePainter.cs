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
        var circle = ToSkia(Rect.Around(area.Centre, new Vector2(area.Size.Length())));
        using var outline = new SKPathBuilder();
        outline.MoveTo(circle.MidX, circle.MidY);
        outline.ArcTo(circle, -90, turns * 360, forceMoveTo: false);
        outline.Close();
        using var sector = outline.Detach();
        canvas.Save();
        canvas.ClipPath(sector);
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
