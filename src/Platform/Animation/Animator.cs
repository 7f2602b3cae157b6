namespace CoinFrenzil.Platform.Animation;

/// <summary>Plays one of its clips at a time, the first to begin with; the clip that plays is its state.</summary>
public class Animator(params IReadOnlyList<Clip> clips) : Component
{
    private bool loops = clips[0].Loops;

    /// <summary>A clip has begun; the argument is its name.</summary>
    public event Action<string>? Started;

    /// <summary>A clip has reached its end, which a looping one does on every pass; the argument is its name.</summary>
    public event Action<string>? Completed;

    public Clip Current { get; private set; } = clips[0];

    /// <summary>How many lengths of the current clip have passed since it began. It counts on past 1.</summary>
    public float Progress { get; private set; }

    public float Speed { get; set; } = 1;

    public bool InRealTime { get; set; }

    public bool IsIn(string state) => Current.Name == state;

    public void Trigger(string trigger) =>
        Play(clips.FirstOrDefault(clip => clip.Trigger == trigger)?.Name ?? throw Missing("trigger", trigger));

    /// <summary>Starts a clip afresh, also if it is the current one. <paramref name="loop"/> overrules the clip.</summary>
    public void Play(string name, bool? loop = null)
    {
        Current = clips.FirstOrDefault(clip => clip.Name == name) ?? throw Missing("clip", name);
        loops = loop ?? Current.Loops;
        Progress = 0;
        OnClipChanged();
        Show(0, 0);
        Started?.Invoke(name);
    }

    public void Advance(float seconds)
    {
        var (clip, before) = (Current, Progress);
        Progress += seconds * Speed / Math.Max(clip.Seconds, Time.RealDelta);
        var hasEnded = (int)Progress > (int)before && (loops || before < 1);
        if (loops || before < 1)
            Show(loops ? Progress % 1 : Math.Min(Progress, 1), seconds);
        if (!hasEnded)
            return;

        if (!loops && clip.Next is { } next)
            Play(next);
        Completed?.Invoke(clip.Name);
    }

    protected internal override void OnStart() => Advance(0);

    protected internal override void OnFrame()
    {
        if (InRealTime || Time.Delta > 0)
            Advance(InRealTime ? Time.RealDelta : Time.Delta);
    }

    private protected virtual void OnClipChanged() { }

    private protected virtual void Show(float share, float secondsPassed) => Current.Pose(share);

    private KeyNotFoundException Missing(string kind, string name) => new($"The animator of {Owner.Path} has no {kind} {name}.");
}
