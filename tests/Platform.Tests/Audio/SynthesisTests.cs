/*
 * Checks what clips render from their written descriptions, without a mixer: the shipped sounds
 * for length, level and clean ends, short ones for pitch, and faulty ones for the message of the
 * exception.
 */
namespace CoinFrenzil.Platform.Tests;

public sealed class SynthesisTests
{
    /// <summary>
    /// ToList finishes the parallel rendering before the checks, which then run one by one on each
    /// take of each clip.
    /// </summary>
    [Fact]
    public void Every_shipped_sound_is_audible_unclipped_and_joins_up_at_its_ends() => Assert.All(
        AudioClip.All.AsParallel().SelectMany(clip => clip.Render().Select(take => (clip.Name, clip.Length, take))).ToList(),
        sound =>
        {
            var (_, length, samples) = sound;
            Assert.Equal(length, (double)samples.Length / Mixer.SampleRate, tolerance: 0.001);
            // The peak in either direction as a share of full scale: below 0.05 counts as
            // inaudible, and above 0.7 as too near clipping.
            Assert.InRange(Math.Max(samples.Max(), -samples.Min()) / (double)short.MaxValue, 0.05, 0.7);

            // An effect rises out of silence and falls back into it; a tune meets its own beginning, no more abruptly than it
            // moves anyway.
            if (length < 20)
                Assert.InRange(Math.Max(Math.Abs((int)samples[0]), Math.Abs((int)samples[^1])), 0, 1);
            else
                Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, Enumerable.Range(1, 500).Max(i => Math.Abs(samples[^i] - samples[^(i + 1)])));
        });

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C#6", 1109)]
    [InlineData("Bb2", 117)]
    public void A_note_sounds_at_its_pitch(string note, int hertz)
    {
        var samples = new AudioClip("note", $"effect 1 fade=0\nplay whistle step=2 : {note}").Render()[0];

        // Each rise through zero is one cycle, and the sound lasts one second, so the count is the
        // pitch in hertz.
        var cycles = samples.Zip(samples.Skip(1)).Count(pair => pair is ( < 0, >= 0));

        Assert.InRange(cycles, hertz - 2, hertz + 2);
    }

    /// <summary>
    /// The constructor itself must throw, so a slip shows up before anything is rendered.
    /// </summary>
    [Theory]
    [InlineData("play kazoo : A4", "known instrument")]
    [InlineData("play koto : H4", "H4 is no note")]
    [InlineData("play koto lvel=2 : A4", "lvel means nothing")]
    [InlineData("play koto : A4 B4\n| C5", "bars of equal length")]
    public void A_slip_in_a_description_is_named(string line, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<FormatException>(() => new AudioClip("slip", "effect 1\n" + line)).Message);
}
