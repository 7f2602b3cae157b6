using Microsoft.Extensions.Configuration;

namespace CoinFrenzil.Platform;

/// <summary>
/// One running application: it owns all state, and whoever hosts it calls <see cref="Step"/> sixty times a second.
/// A thread runs one application at a time, which the static front doors (<see cref="Time"/>, <see cref="Scene"/>, …) reach.
/// </summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    private static App? current;

    private bool quitRequested;

    public App(AppHost host, Catalogue catalogue)
    {
        if (current is not null)
            throw new InvalidOperationException("This thread already runs an application.");

        current = this;
        Host = host;
        Catalogue = catalogue;
        Random = new Random(host.Seed);
        Web = new WebDispatcher(host.Clock, host.DataFolder);
    }

    public static App Current => current ?? throw new InvalidOperationException("No application runs on this thread.");

    public AppHost Host { get; }

    public Catalogue Catalogue { get; }

    public TimeProvider Clock => Host.Clock;

    public IConfiguration Settings => Host.Settings;

    /// <summary>Where the host reports what the pointer and the back key do.</summary>
    public InputQueue Input { get; } = new();

    public WebDispatcher Web { get; }

    public bool IsPaused { get; private set; }

    public bool HasQuit { get; private set; }

    internal FrameClock Time { get; } = new();

    internal Random Random { get; }

    internal Stage Stage { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal InstanceTable Instances { get; } = new();

    /// <summary>Runs one frame. The order here is the order in which components hear of things.</summary>
    public void Step()
    {
        if (IsPaused || HasQuit)
            return;

        Time.Advance();
        Web.Deliver();
        Stage.ApplyLoads();
        Stage.StartNewComponents();
        Input.BeginFrame();
        PerApp.Lazy<PointerRouter>().Route();
        Stage.StartNewComponents();
        Stage.RunFrame();
        Routines.Resume();
        Instances.Find<PhysicsWorld>()?.Step(Time.Delta);
        Tweens.Advance();
        Stage.StartNewComponents();
        Stage.RunLateFrame();

        if (quitRequested)
            Quit();
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    /// <summary>Quits once the running frame is over; this is how the game itself asks to end.</summary>
    public void RequestQuit() => quitRequested = true;

    /// <summary>The writes of the quit did not land, so what was played since the last save that did is lost.</summary>
    public bool IsLeftUnsaved { get; private set; }

    /// <summary>Tells every component that the application ends, and saves. No frame runs afterwards.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        HasQuit = true;
        Prefs.Close();
        Stage.Broadcast(static component => component.OnQuit());
        IsLeftUnsaved = !Prefs.Flush();
        if (IsLeftUnsaved)
            Log.Warning($"The game could not be saved as it quit ({Prefs.Refusal}): what was played since the last save is lost");
    }

    /// <summary>Frees what the application holds. Without a <see cref="Quit"/> before it, this is a pulled plug.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        Instances.Dispose();
        Web.Dispose();
        current = null;
    }

    private void SetPaused(bool paused)
    {
        if (IsPaused == paused || HasQuit)
            return;

        IsPaused = paused;
        Stage.Broadcast(component => component.OnPause(paused));
        if (paused)
            Prefs.Flush();
    }
}
