/*
 * Checks the mixer by reading samples from it directly, as a sound device would, so no window or
 * frame is needed. Tests prepare clips, start them with a Playback, and pull stretches through
 * Read, which also moves the sound on. They then compare peaks, loudness from Level, or single
 * samples with the clip's own rendering. Samples come as left and right in turn, which the index
 * arithmetic here relies on.
 */
namespace CoinFrenzil.Platform.Tests;

public sealed class MixerTests
{
    private const int Rate = Mixer.SampleRate;

    private readonly Mixer mixer = new();

    [Fact]
    public async Task A_loop_pauses_resumes_repeats_and_stops_without_a_click()
    {
        var hum = new AudioClip("hum", "loop 1 loudness=-15\nplay reeds step=1 : A2");
        var playback = new Playback { Loop = true };
        await mixer.Prepare([hum]);
        mixer.Start(hum, playback);
        var heard = new List<float>();

        foreach (var state in new[] { PlaybackState.Playing, PlaybackState.Paused, PlaybackState.Playing, PlaybackState.Stopped })
        {
            playback.State = state;
            heard.AddRange(Read(0.777));
            // Only the last 0.1 s of each stretch is judged, Rate / 5 values for two channels,
            // which leaves time for a fade after the change of state.
            Assert.Equal(state == PlaybackState.Playing, heard.TakeLast(Rate / 5).Any(sample => sample != 0));
        }

        // A hard cut would show as a large step between neighbouring samples. The stretches are
        // joined in one list so that the steps across their borders count too.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.015);
    }

    [Fact]
    public async Task A_shower_of_coins_is_not_much_louder_than_one()
    {
        var coin = AudioClip.Load("Audios/coin_get")!;
        await mixer.Prepare([coin]);
        mixer.Start(coin, new Playback());
        // The loudness of the first 0.2 s, while the rest of the second lets this coin ring on
        // before the shower.
        var one = Level(Read(1)[..(2 * Rate / 5)]);

        // This query is lazy: the 1200 coins start, ten before each read, only as the assertion
        // below enumerates it. Enumerating it twice would play a second shower.
        var shower = Enumerable.Range(0, 120).SelectMany(_ =>
        {
            for (var i = 0; i < 10; i++)
                mixer.Start(coin, new Playback());
            return Read(Time.RealDelta);
        });

        Assert.InRange(Level([.. shower]) / one, 1, 2.5);
    }

    [Fact]
    public async Task Too_many_loud_sounds_neither_clip_nor_push_out_the_music()
    {
        var clips = Enumerable.Range(0, 40).Select(_ => new AudioClip("blare", "effect 0.3 loudness=0\nplay horn : A4")).ToList();
        var music = new AudioClip("hum", "loop 1\nplay reeds step=1 : A2");
        await mixer.Prepare([music, .. clips]);

        mixer.Start(music, new Playback { Loop = true });
        clips.ForEach(clip => mixer.Start(clip, new Playback()));

        // The effects last 0.3 s, so this read takes in all of them, and the next one holds
        // nothing but the music.
        Assert.InRange(Read(0.5).Max(Math.Abs), 0.5, 0.96);
        Assert.True(Level(Read(0.5)) > 0.01);
    }

    [Fact]
    public async Task A_tune_plays_from_its_score_and_comes_round_again_as_its_rendering_sounds()
    {
        // The last note and the echo ring on over the beginning.
        var tune = new AudioClip("round", "loop 4 tempo=120 room=0.6\nplay koto : A4 C5 E5 A5+E6 | . D5 . B4");
        var round = Rate * 2;
        await mixer.Prepare([tune]);
        mixer.Start(tune, new Playback { Loop = true });

        // In pieces of any size, as a sound device asks for them.
        var heard = new List<float>();
        // The size goes 1, 8, 57, 400, 2801, 1602 and so on, never above 3001. At two values a
        // frame, 4 * round values make two rounds.
        for (var size = 1; heard.Count < 4 * round; size = size * 7 % 3001 + 1)
            heard.AddRange(Read((double)size / Rate));
        var expected = tune.Render()[0];

        Assert.All(Enumerable.Range(0, round), i =>
        {
            // The second round is compared, because the first begins out of silence, without the
            // ringing of a round before it.
            Assert.Equal(expected[i] / (double)short.MaxValue, heard[2 * (round + i)], tolerance: 2e-4);
            Assert.Equal(heard[2 * (round + i)], heard[2 * (round + i) + 1]);
        });
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(-0.4)]
    [InlineData(0)]
    [InlineData(0.7)]
    public async Task An_effect_is_heard_where_it_is_placed_and_as_loud_anywhere(float pan)
    {
        // Quiet enough that the limiter leaves it be, even all on one side.
        var knock = new AudioClip("knock", "effect 0.2 loudness=-40\nplay block : A4");
        await mixer.Prepare([knock]);
        mixer.Start(knock, new Playback(), pan);

        var heard = Read(0.2);
        var left = Level([.. heard.Where((_, i) => i % 2 == 0)]);
        var right = Level([.. heard.Where((_, i) => i % 2 == 1)]);
        var alone = Level([.. knock.Render()[0].Select(sample => sample / (float)short.MaxValue)]);

        // Rounding removes tiny numeric differences, so that a pan of 0 gives a sign of 0.
        Assert.Equal(Math.Sign(pan), Math.Sign(Math.Round(right - left, 6)));
        // The power of both sides together stays the same: in the centre each side is as loud as
        // the clip alone, and at -1 the left is about 1.41 times as loud.
        Assert.Equal(1, (left * left + right * right) / (2 * alone * alone), tolerance: 1e-3);
    }

    [Fact]
    public void A_clip_that_was_not_prepared_is_heard_once_it_is_rendered()
    {
        mixer.Start(new AudioClip("knock", "effect 0.1\nplay block : A4"), new Playback());

        // Rendering goes on in another thread, so this polls in real time, reading a little sound
        // at each try.
        TestApp.WaitInRealTime(() => Level(Read(0.01)) > 0);
    }

    /// <summary>
    /// The root mean square; an empty array makes Average throw.
    /// </summary>
    private static double Level(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>
    /// Returns two values for each frame, and drops any fraction of a frame.
    /// </summary>
    private float[] Read(double seconds)
    {
        var samples = new float[2 * (int)(seconds * Rate)];
        mixer.Read(samples);
        return samples;
    }
}
