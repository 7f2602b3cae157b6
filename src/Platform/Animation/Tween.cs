namespace CoinFrenzil.Platform.Animation;

public enum Loop
{
    /// <summary>Every pass starts from the beginning.</summary>
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    Yoyo,
}

/// <summary>
/// One value of an object on its way to another. It runs by itself from the frame it is made in, also while the object is
/// hidden, and dies with the object. Unless told otherwise it eases out and follows game time.
/// </summary>
public sealed class Tween
{
    /// <summary>A number of passes that never runs out.</summary>
    public const int Forever = -1;

    // Sums of sixtieths fall a hair short of whole seconds.
    private const double Slack = 1e-4;

    private readonly float seconds;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? started;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private Loop loop;
    private int passes = 1;
    private float delay;
    private double elapsed;
    private bool inRealTime;
    private bool ended;

    /// <summary>
    /// <paramref name="begin"/> is called once the delay is over, so that a tween starts from wherever an earlier one left
    /// off; it answers what to do with the eased progress.
    /// </summary>
    internal Tween(SceneObject target, float seconds, Func<Action<float>> begin)
    {
        Target = target;
        this.seconds = seconds;
        this.begin = begin;
        App.Current.Tweens.Add(this);
    }

    public bool IsDone => ended || Target.IsDestroyed;

    /// <summary>For a routine to yield. It also goes on if the tween is killed.</summary>
    public Wait Completion => Wait.Until(() => IsDone);

    internal SceneObject Target { get; }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween After(float delaySeconds)
    {
        delay = delaySeconds;
        return this;
    }

    public Tween InRealTime(bool real = true)
    {
        inRealTime = real;
        return this;
    }

    /// <summary>There and back again counts as two passes.</summary>
    public Tween Looped(int count, Loop kind = Loop.Restart)
    {
        (passes, loop) = (count, kind);
        return this;
    }

    public Tween OnStart(Action action)
    {
        started += action;
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is, without its <see cref="Then"/>.</summary>
    public void Kill() => ended = true;

    /// <summary>Jumps to the end and runs its <see cref="Then"/>. False if it is over already or has no end.</summary>
    public bool Complete()
    {
        if (IsDone || passes == Forever)
            return false;

        Show(passes - 1, 1);
        if (!IsDone)
        {
            ended = true;
            completed?.Invoke();
        }
        return true;
    }

    internal void Advance()
    {
        var step = inRealTime ? Time.RealDelta : Time.Delta;
        elapsed += step;
        var running = elapsed - delay;
        if (IsDone || step == 0 || running < 0)
            return;

        if (passes != Forever && running + Slack >= seconds * passes)
            Complete();
        else if (seconds > 0)
            Show((long)(running / seconds), (float)(running / seconds % 1));
    }

    private void Show(long pass, float t)
    {
        if (apply is null)
        {
            apply = begin();
            started?.Invoke();
        }
        if (!IsDone)
            apply(ease.At(loop == Loop.Yoyo && pass % 2 == 1 ? 1 - t : t));
    }
}
