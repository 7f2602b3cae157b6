namespace CoinFrenzil.Platform.Audio;

/// <summary>One clip on its way through the mixer. Every change of level is a short ramp, because a jump would click.</summary>
internal sealed class Voice(AudioClip clip, Playback playback, float pan, float level = 1)
{
    private const float EffectRamp = 1 / (0.012f * Mixer.SampleRate);
    private const float MusicRamp = 1 / (0.15f * Mixer.SampleRate);

    // Constant power from side to side; in the middle a sound is as loud in each ear as it would be alone.
    private readonly float left = MathF.Sqrt(2) * MathF.Cos((Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4);
    private readonly float right = MathF.Sqrt(2) * MathF.Sin((Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4);

    private float gain = playback.Loop ? 0 : playback.Volume * level;
    private int position;

    public AudioClip Clip => clip;

    /// <summary>The rendered samples of an effect: null until the clip has been rendered, and the voice waits for that.</summary>
    public short[]? Samples { get; set; }

    /// <summary>Instead, for a tune: its score, played as it goes. It too may be late.</summary>
    public Tune? Tune { get; set; }

    public long Position => Tune?.Played ?? position;

    /// <summary>Set to make room for a newer sound.</summary>
    public bool IsEvicted { get; set; }

    public bool IsActiveEffect => !playback.Loop && !IsEnding;

    public bool IsFinished => IsReady ? Position == End : IsEnding;

    private bool IsReady => Samples is not null || Tune is not null;

    private long End => IsEnding && gain == 0 ? Position : playback.Loop ? -1 : Samples?.Length ?? Tune!.Round;

    private bool IsEnding => IsEvicted || playback.State == PlaybackState.Stopped;

    /// <summary>Adds the voice to sound that runs left, right, left, right; at most a piece of it.</summary>
    public void AddTo(Span<float> output)
    {
        var ramp = playback.Loop ? MusicRamp : EffectRamp;
        var target = IsEnding || playback.State == PlaybackState.Paused ? 0 : playback.Volume * level;
        var frames = output.Length / 2;
        if (Tune is { } tune)
        {
            var count = (int)(playback.Loop ? frames : Math.Min(frames, tune.Round - tune.Played));
            tune.Ensure(count);
            var i = 0;
            for (; i < count && (gain > 0 || target > 0); i++)
                Mix(output, i, tune[i], ramp, target);
            tune.Advance(i);
        }
        else if (Samples is { } samples)
        {
            for (var i = 0; i < frames && position < samples.Length && (gain > 0 || target > 0); i++)
            {
                Mix(output, i, samples[position++] / (float)short.MaxValue, ramp, target);
                if (playback.Loop && position == samples.Length)
                    position = 0;
            }
        }
    }

    private void Mix(Span<float> output, int frame, float sample, float ramp, float target)
    {
        gain = gain < target ? Math.Min(gain + ramp, target) : Math.Max(gain - ramp, target);
        output[2 * frame] += sample * gain * left;
        output[2 * frame + 1] += sample * gain * right;
    }
}
