/*
 * Leaves a trail of short-lived sparks behind a moving object. The emitter spawns from its
 * template at a steady real-time pace, and a spark with particleScript tweens its own drift, fade
 * and turn and then destroys itself, so the emitter keeps no list of them.
 */
namespace CoinFrenzil.Game.Machine;

/// <summary>Keeps leaving sparks beside its object, like a lit fuse.</summary>
public sealed class UIFireworkScript : Component
{
    private const float Interval = 0.033f;

    private float time;

    public required Template particle { get; init; }

    protected override void OnFrame()
    {
        time += Time.RealDelta;
        if (time < Interval)
            return;

        time = 0;
        // Spawned beside the object rather than under it, so a spark stays where it was left when
        // the object moves on.
        particle.Spawn(Owner.Parent).LocalPosition = Owner.LocalPosition;
    }
}

/// <summary>One spark: it drifts a little way, fades and is gone, all in real time.</summary>
public sealed class particleScript : Component
{
    public const string TemplatePath = "Prefabs/UI/Spark";

    private float time = 0.4f;

    protected override void OnStart()
    {
        // The same drawn time drives the tweens and the countdown in OnFrame, so the spark goes
        // just as its fade completes.
        time = Rng.Range(0.3f, 0.5f);
        var (sin, cos) = float.SinCos(Rng.Range(0, MathF.Tau));
        // The distance is time multiplied by a speed of 6 to 13, hence between 1.8 and 6.5 units
        // in a random direction.
        Owner.MoveLocalTo(Owner.LocalPosition + new Vector3(cos, sin, 0) * time * Rng.Range(6, 13), time).InRealTime();
        Owner.Get<Image>().FadeTo(0, time).Eased(Ease.InCubic).InRealTime();
        Owner.TurnTo(Rng.Range(-100, 100), time).InRealTime();
    }

    protected override void OnFrame()
    {
        time -= Time.RealDelta;
        if (time < 0)
            Owner.Destroy();
    }

    [Template(TemplatePath)]
    private static SceneObject Build() => Ui.Icon("spark", "Effects/spark", default, 28.8f).With(new particleScript());
}
