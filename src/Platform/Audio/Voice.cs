namespace CoinFrenzil.Platform.Audio;

/// <summary>One clip on its way through the mixer. Every change of level is a short ramp, because a jump would click.</summary>
internal sealed class Voice(AudioClip clip, Playback playback)
{
    private const float EffectRamp = 1 / (0.012f * Mixer.SampleRate);
    private const float MusicRamp = 1 / (0.15f * Mixer.SampleRate);

    private float gain = playback.Loop ? 0 : playback.Volume;

    public AudioClip Clip => clip;

    /// <summary>Null until the clip has been rendered; the voice waits for that.</summary>
    public short[]? Samples { get; set; }

    public int Position { get; private set; }

    /// <summary>Set to make room for a newer sound.</summary>
    public bool IsEvicted { get; set; }

    public bool IsActiveEffect => !playback.Loop && !IsEnding;

    public bool IsFinished => Position == Samples?.Length || (IsEnding && (gain == 0 || Samples is null));

    private bool IsEnding => IsEvicted || playback.State == PlaybackState.Stopped;

    public void AddTo(Span<float> output)
    {
        if (Samples is not { } samples)
            return;

        var loop = playback.Loop;
        var ramp = loop ? MusicRamp : EffectRamp;
        var target = IsEnding || playback.State == PlaybackState.Paused ? 0 : playback.Volume;
        for (var i = 0; i < output.Length && Position < samples.Length && (gain > 0 || target > 0); i++)
        {
            gain = gain < target ? Math.Min(gain + ramp, target) : Math.Max(gain - ramp, target);
            output[i] += samples[Position++] * gain / short.MaxValue;
            if (loop && Position == samples.Length)
                Position = 0;
        }
    }
}
