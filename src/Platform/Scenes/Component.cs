using System.Diagnostics.CodeAnalysis;

namespace CoinFrenzil.Platform.Scenes;

/// <summary>A piece of behaviour or looks on a <see cref="SceneObject"/>. Its callbacks are listed as they come.</summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool enabled = true;

    public SceneObject Owner
    {
        get => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object.");
        internal set => owner = value;
    }

    /// <summary>Cleared, the component rests as if its object were hidden.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>In the scene, enabled, and on an object that is shown.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Lets a layout hand over a label or an image wherever its object is wanted.</summary>
    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator SceneObject?(Component? component) => component?.Owner;

    /// <summary>Runs the routine up to its first wait now, and the rest between frames while this component lives.</summary>
    public RoutineHandle Run(Routine routine) => App.Current.Routines.Start(this, routine);

    /// <summary>Does something after a wait, unless this component is gone by then.</summary>
    public RoutineHandle After(Wait wait, Action action) => Run(Delayed(wait, action));

    public void StopRoutines() => App.Current.Routines.StopAll(this);

    /// <summary>Takes this component off its object.</summary>
    public void Remove()
    {
        Owner.Forget(this);
        End();
    }

    /// <summary>The object has entered the scene, shown or not.</summary>
    protected internal virtual void OnCreated() { }

    /// <summary>Each time the component begins to run.</summary>
    protected internal virtual void OnEnabled() { }

    /// <summary>Once, before the first frame in which it runs.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every frame callback, routine and tween of the frame.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>Each time the component stops running, also on its way to being destroyed.</summary>
    protected internal virtual void OnDisabled() { }

    protected internal virtual void OnDestroy() { }

    internal void Create()
    {
        if (IsCreated || IsDestroyed)
            return;

        IsCreated = true;
        App.Current.Stage.Enlist(this);
        Call(static component => component.OnCreated());
        RefreshRunning();
    }

    internal void RefreshRunning()
    {
        var running = IsCreated && !IsDestroyed && enabled && Owner.IsShown;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running && !HasStarted)
            App.Current.Stage.AwaitStart(this);
        Call(running ? static component => component.OnEnabled() : static component => component.OnDisabled());
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        if (!IsCreated)
            return;

        RefreshRunning();
        App.Current.Stage.Discharge();
        Call(static component => component.OnDestroy());
    }

    /// <summary>An error in one callback costs that callback and nothing else.</summary>
    internal void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.CallbackFailed(this, exception);
        }
    }

    private static Routine Delayed(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
