namespace CoinFrenzil.Playtest;

/// <summary>
/// Loudness as broadcasters measure it, in LUFS: the two sides weighted for the ear, summed in blocks of 400 ms, and blocks of
/// near silence left out. <see cref="Loudest"/> is the loudest block alone, which is what a short effect is heard at.
/// </summary>
internal readonly record struct Loudness(double Integrated, double Loudest)
{
    private const int Rate = Mixer.SampleRate;
    private const int Block = Rate * 4 / 10;
    private const int Hop = Block / 4;

    public static Loudness Of(float[] left, float[] right)
    {
        var weighted = Weigh(left).Zip(Weigh(right), (l, r) => (double)l * l + (double)r * r).ToArray();
        if (weighted.Length < Block)
            weighted = [.. weighted, .. new double[Block - weighted.Length]];

        List<double> blocks = [];
        for (var start = 0; start + Block <= weighted.Length; start += Hop)
            blocks.Add(weighted.AsSpan(start, Block).ToArray().Average());

        var audible = blocks.Where(power => Lufs(power) > -70).ToList();
        if (audible.Count == 0)
            return new Loudness(double.NegativeInfinity, double.NegativeInfinity);

        var gate = Lufs(audible.Average()) - 10;
        return new Loudness(Lufs(audible.Where(power => Lufs(power) > gate).Average()), Lufs(blocks.Max()));
    }

    private static double Lufs(double power) => -0.691 + 10 * Math.Log10(Math.Max(power, 1e-20));

    // A shelf that lifts the treble by 4 dB, as the head does, and a high pass that drops what is too low to be heard as loud.
    private static float[] Weigh(float[] samples)
    {
        var shelf = Shelf(1681.974450955533, 3.999843853973347, 0.7071752369554196);
        var low = HighPass(38.13547087602444, 0.5003270373238773);
        return [.. samples.Select(sample => (float)low.Next(shelf.Next(sample)))];
    }

    private static Biquad Shelf(double hertz, double gainDb, double q)
    {
        var k = Math.Tan(Math.PI * hertz / Rate);
        var vh = Math.Pow(10, gainDb / 20);
        var vb = Math.Pow(vh, 0.4996667741545416);
        var a0 = 1 + k / q + k * k;
        return new Biquad(
            (vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    private static Biquad HighPass(double hertz, double q)
    {
        var k = Math.Tan(Math.PI * hertz / Rate);
        var a0 = 1 + k / q + k * k;
        return new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1, x2, y1, y2;

        public double Next(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
