namespace CoinFrenzil.Desktop.Drawing3D;

/// <summary>Turns a height map into what the surface shader reads: the slope in red and green, the openness in blue.</summary>
internal static class ReliefMap
{
    private const float SteepestSlope = 2;
    private const float CreaseDarkness = 3.2f;
    private const float DarkestCrease = 0.3f;

    /// <param name="picture">RGBA bytes, of which green gives the height. The picture is taken to repeat.</param>
    /// <param name="depth">The height from black to white as a share of the width.</param>
    public static byte[] Of(ReadOnlySpan<byte> picture, int width, int height, float depth)
    {
        var drawn = new float[width * height];
        for (var i = 0; i < drawn.Length; i++)
            drawn[i] = picture[i * 4 + 1] / 255f;
        var surface = Blur(drawn, width, height, radius: Math.Max(1, width / 256));
        var surroundings = Blur(surface, width, height, radius: Math.Max(2, width / 48));

        var map = new byte[drawn.Length * 4];
        for (var i = 0; i < drawn.Length; i++)
        {
            var (y, x) = Math.DivRem(i, width);
            var slope = new Vector2(At(x - 1, y) - At(x + 1, y), At(x, y - 1) - At(x, y + 1)) * depth * width / 2;
            map[i * 4] = ToByte(0.502f + slope.X / (2 * SteepestSlope));
            map[i * 4 + 1] = ToByte(0.502f + slope.Y / (2 * SteepestSlope));
            map[i * 4 + 2] = ToByte(Math.Max(DarkestCrease, 1 - (surroundings[i] - surface[i]) * CreaseDarkness));
            map[i * 4 + 3] = byte.MaxValue;
        }
        return map;

        float At(int x, int y) => surface[Wrap(y, height) * width + Wrap(x, width)];
    }

    private static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(value, 0, 1) * byte.MaxValue);

    private static int Wrap(int index, int length) => index >= 0 && index < length ? index : (index % length + length) % length;

    /// <summary>Two box blurs each way, which is close to a bell curve.</summary>
    private static float[] Blur(float[] values, int width, int height, int radius)
    {
        for (var pass = 0; pass < 2; pass++)
            values = BlurRowsAndTranspose(BlurRowsAndTranspose(values, width, height, radius), height, width, radius);
        return values;
    }

    private static float[] BlurRowsAndTranspose(float[] values, int length, int rows, int radius)
    {
        var blurred = new float[values.Length];
        for (var y = 0; y < rows; y++)
        {
            var row = values.AsSpan(y * length, length);
            var sum = 0f;
            for (var x = -radius; x <= radius; x++)
                sum += row[Wrap(x, length)];
            for (var x = 0; x < length; x++)
            {
                blurred[x * rows + y] = sum / (2 * radius + 1);
                sum += row[Wrap(x + radius + 1, length)] - row[Wrap(x - radius, length)];
            }
        }
        return blurred;
    }
}
