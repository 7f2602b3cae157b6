namespace CoinFrenzil.Platform.Animation;

/// <summary>A named animation. <paramref name="Pose"/> sets things as they stand at a share of its time, 0 to 1.</summary>
public sealed record Clip(string Name, float Seconds, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>The trigger that leads to this clip from any other.</summary>
    public string? Trigger { get; init; }

    /// <summary>The clip that follows by itself. Without one, the last pose is held.</summary>
    public string? Next { get; init; }
}

/// <summary>The shapes that clips are written with.</summary>
public static class Curve
{
    /// <summary>Passes through the keys, which are in order of time, slowing into and out of each.</summary>
    public static float Keys(float t, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (t < to.Time)
                return float.Lerp(from.Value, to.Value, Ease.InOutSine.At((t - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }

    /// <summary>Swings between -1 and 1, starting upwards from 0; <paramref name="lag"/> is a share of one cycle.</summary>
    public static float Wave(float t, float cycles = 1, float lag = 0) => float.SinPi(2 * (t * cycles - lag));

    /// <summary>Rises from 0 to 1 and falls back like a ball.</summary>
    public static float Hops(float t, float count = 1) => MathF.Abs(float.SinPi(t * count));
}
