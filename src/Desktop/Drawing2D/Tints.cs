/*
 * Turns a tint, brightness and grey flag into a Skia colour matrix, sharing one filter among
 * inputs that round to the same steps, and converts game colours to Skia's.
 */
using SkiaSharp;

namespace CoinFrenzil.Desktop.Drawing2D;

/// <summary>Colour filters for tinted, lit and greyed pictures, kept so that a still screen makes none.</summary>
internal sealed class Tints : IDisposable
{
    private const int Steps = 64;
    private const int MostKept = 1024;

    private readonly Dictionary<(int R, int G, int B, bool Grey), SKColorFilter> filters = [];

    /// <summary>None for a picture that is drawn as it is.</summary>
    public SKColorFilter? Find(Color tint, float brightness, bool grey)
    {
        var key = (R: Step(tint.R), G: Step(tint.G), B: Step(tint.B), Grey: grey);
        if (key == (Steps, Steps, Steps, false))
            return null;
        if (filters.TryGetValue(key, out var filter))
            return filter;

        // A full cache is emptied whole and stays usable; filters handed out earlier are disposed
        // with it, so none may be held across calls.
        if (filters.Count >= MostKept)
            Dispose();
        return filters[key] = SKColorFilter.CreateColorMatrix(
            [.. Row(key.R, 0), .. Row(key.G, 1), .. Row(key.B, 2), 0, 0, 0, 1, 0]);

        // Channel 0.5 at brightness 1.5 gives step 48; brightness above 1 can pass 64.
        int Step(float channel) => (int)MathF.Round(channel * brightness * Steps);

        float[] Row(int step, int channel)
        {
            var gain = (float)step / Steps;
            // Identical weights in each row remove hue; at gain 1, black becomes 0.14 and white
            // 0.94.
            if (grey)
                return [0.24f * gain, 0.47f * gain, 0.09f * gain, 0, 0.14f * gain];

            var row = new float[5];
            row[channel] = gain;
            return row;
        }
    }

    public void Dispose()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}

internal static class SkiaColors
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();
}
