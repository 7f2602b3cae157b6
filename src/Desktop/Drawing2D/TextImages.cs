using System.Diagnostics;
using CoinFrenzil.Platform.Interface;
using SkiaSharp;

namespace CoinFrenzil.Desktop.Drawing2D;

/// <summary>
/// Sets each text once, with its outline and drop, and keeps the picture for as long as it is being drawn. A panel brings many
/// new texts at once, so a frame sets them for only so long, and the rest follow in the next frames as the panel grows.
/// </summary>
public sealed class TextImages : IDisposable
{
    private const int FramesKept = 120;

    private static readonly TimeSpan SettingPerFrame = TimeSpan.FromMilliseconds(3);

    /// <summary>In screen units: any wider, and the holes of large figures fill up.</summary>
    private const float WidestOutline = 4.2f;

    // All as shares of the font size.
    private const float OutlineWidth = 0.11f;
    private const float DropDepth = 0.07f;
    private const float Baseline = 0.86f;
    private const float Margin = 0.3f;

    private readonly Dictionary<(string, Vector2, TextStyle, Color, float), SetText> kept = [];
    private readonly Fonts fonts = new();
    private long frame;
    private TimeSpan setThisFrame;
    private bool isBehind;

    /// <summary>From now on the game lays out its texts by the faces that draw them here.</summary>
    public TextImages() => FaceWidths.Use();

    /// <summary>Told of each text that had to shrink to fit, with the size it wanted and the size it got.</summary>
    public event Action<string, float, float>? Shrunk;

    /// <summary>Whether the last frame left texts out that are still to be set.</summary>
    public bool IsBehind { get; private set; }

    public void Dispose()
    {
        foreach (var set in kept.Values)
            set.Image.Dispose();
        fonts.Dispose();
    }

    /// <summary>Null for a new text that must wait for a later frame.</summary>
    internal SetText? Get(string text, Vector2 box, TextStyle style, Color color, float density)
    {
        style = style with { Font = style.Font with { Language = style.Font.Language ?? Localisation.Language } };
        var key = (text, box, style, color, density);
        if (!kept.TryGetValue(key, out var set))
        {
            if (setThisFrame >= SettingPerFrame)
            {
                isBehind = true;
                return null;
            }

            var started = Stopwatch.GetTimestamp();
            kept[key] = set = Set(text, box, style, color, density);
            setThisFrame += Stopwatch.GetElapsedTime(started);
        }
        set.LastDrawn = frame;
        return set;
    }

    internal void EndFrame()
    {
        (IsBehind, isBehind, setThisFrame) = (isBehind, false, TimeSpan.Zero);
        if (++frame % FramesKept != 0)
            return;

        foreach (var (key, set) in kept)
        {
            if (frame - set.LastDrawn > FramesKept && kept.Remove(key))
                set.Image.Dispose();
        }
    }

    private static float Indent(TextAlign align, float spare) => spare * (int)align / 2;

    private void DrawLines(SKCanvas canvas, TextLayout layout, TextAlign align, float drop, SKPaint paint, SKColor? fill)
    {
        var widest = layout.Lines.Max(TextLayout.WidthOf);
        var y = Fonts.Size * (Baseline + drop);
        foreach (var line in layout.Lines)
        {
            var x = Fonts.Size * Indent(align, widest - TextLayout.WidthOf(line));
            foreach (var glyph in line)
            {
                if (fill is { } plain)
                    paint.Color = glyph.Color?.ToSkia() ?? plain;
                canvas.DrawText(glyph.Character.ToString(), x, y, SKTextAlign.Left, fonts.For(layout.Font, glyph.Character), paint);
                x += Fonts.Size * glyph.Width;
            }
            y += Fonts.Size * TextLayout.LinePitch;
        }
    }

    private SetText Set(string text, Vector2 box, TextStyle style, Color color, float density)
    {
        var layout = new TextLayout(text, box, style);
        if (layout.Size < style.Size)
            Shrunk?.Invoke(text, style.Size, layout.Size);

        var scale = layout.Size / Fonts.Size;
        var size = new Vector2(layout.Width, layout.Height);
        var margin = new Vector2(layout.Size * Margin);
        var pixels = (size + 2 * margin) * density;
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X + 1, (int)pixels.Y + 1, SKColorType.Rgba8888));
        surface.Canvas.Scale(density);
        surface.Canvas.Translate(margin.X, margin.Y);
        surface.Canvas.Scale(scale);

        var outline = MathF.Min(OutlineWidth * Fonts.Size, WidestOutline / scale);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * outline };
        if (style.Outline.A > 0)
        {
            (paint.Style, paint.Color) = (SKPaintStyle.StrokeAndFill, style.Outline.ToSkia());
            DrawLines(surface.Canvas, layout, style.Align, DropDepth, paint, fill: null);
            DrawLines(surface.Canvas, layout, style.Align, drop: 0, paint, fill: null);
            paint.Style = SKPaintStyle.Fill;
        }
        DrawLines(surface.Canvas, layout, style.Align, drop: 0, paint, color.ToSkia());

        var corner = new Vector2(Indent(style.Align, box.X - size.X), style.FromTop ? 0 : (box.Y - size.Y) / 2);
        return new SetText(surface.Snapshot(), corner - margin);
    }

    /// <param name="Offset">From the top left corner of the text's box to that of the image, y down.</param>
    internal sealed record SetText(SKImage Image, Vector2 Offset)
    {
        public long LastDrawn { get; set; }
    }
}
