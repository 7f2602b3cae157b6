namespace CoinFrenzil.Platform.Animation;

/// <summary>How a motion gathers and loses speed. Each family comes as In, Out and InOut, in that order.</summary>
public enum Ease
{
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
    Linear,
}

public static class Easing
{
    private const int FormsPerFamily = 3;

    /// <summary>How far a motion has come when a share <paramref name="t"/> of its time has passed. Exact at 0 and 1.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);

        var form = (int)ease % FormsPerFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InExpo => (MathF.Pow(1024, t) - 1) / 1023,
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * (1 + 2.7f * (t - 1)),
        Ease.InBounce => BallHeight(1 - t),
        _ => t,
    };

    /// <summary>A ball dropped from height 1 that keeps half its speed at each of three bounces.</summary>
    private static float BallHeight(float t)
    {
        const float FallsInAll = 1 + 1 + 0.5f + 0.25f;
        var (sinceApex, speed) = (t * FallsInAll, 1f);
        while (sinceApex > speed && speed > 0.2f)
            (sinceApex, speed) = (sinceApex - 1.5f * speed, speed / 2);
        return speed * speed - sinceApex * sinceApex;
    }
}
