using SkiaSharp;
using Svg.Skia;

namespace CoinFrenzil.Desktop.Drawing2D;

/// <summary>Makes pixels of a drawing. Safe on any thread.</summary>
public static class SvgRaster
{
    public static SKImage Render(string file, int width, int height)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(file) ?? throw new InvalidDataException($"{file} is not a drawing.");
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }
}
