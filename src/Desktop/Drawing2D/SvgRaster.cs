using SkiaSharp;
using Svg.Skia;

namespace CoinFrenzil.Desktop.Drawing2D;

/// <summary>Makes pixels of a drawing. Safe on any thread.</summary>
public static class SvgRaster
{
    public static SKImage Render(string file, int width, int height)
    {
        using var drawing = Parse(file);
        return Render(drawing, width, height);
    }

    /// <summary>
    /// Reading a file takes longer than drawing it, so a drawing that is wanted at several sizes is read once. Skia may play
    /// the answer back on several threads at once.
    /// </summary>
    public static SKPicture Parse(string file)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(file) ?? throw new InvalidDataException($"{file} is not a drawing.");

        // The parser's picture goes with the parser; a recording of it lives on by itself.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    public static SKImage Render(SKPicture drawing, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
        surface.Canvas.DrawPicture(drawing);
        return surface.Snapshot();
    }
}
