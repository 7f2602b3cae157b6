/*
 * Writes the header and then the samples in left and right pairs; the left side sets the length,
 * so the right must be at least as long.
 */
namespace CoinFrenzil.Playtest;

/// <summary>Writes sound as a 16-bit stereo WAV file, which any player or editor opens.</summary>
internal static class Wave
{
    public static void Write(string file, float[] left, float[] right)
    {
        using var writer = new BinaryWriter(File.Create(file));
        // Two sides of two bytes each: 100 samples a side make 400 bytes.
        var bytes = left.Length * 4;
        writer.Write("RIFF"u8);
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)2);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * 4);
        writer.Write((short)4);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        for (var i = 0; i < left.Length; i++)
        {
            writer.Write(ToShort(left[i]));
            writer.Write(ToShort(right[i]));
        }
    }

    /// <summary>
    /// Clamping first keeps loud samples from wrapping round: 1.5 becomes 32767.
    /// </summary>
    private static short ToShort(float sample) => (short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
