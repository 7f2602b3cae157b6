using System.Diagnostics;
using CoinFrenzil.Game;
using CoinFrenzil.Game.State;
using SDL;
using static SDL.SDL3;

namespace CoinFrenzil.Desktop;

/// <summary>Listens, steps and draws until the game quits.</summary>
internal sealed unsafe class GameLoop(App app, GameWindow window, Speaker? speaker, QuitSignals signals)
{
    /// <summary>How long a minimised game sleeps before it looks for a signal again.</summary>
    private const int PausedNapMilliseconds = 100;

    private readonly WindowEvents events = new(app, window.ToScreen);
    private readonly FramePacer pacer = new(TimeProvider.System);
    private string? shownScene;
    private Type? inFront;

    public void Run()
    {
        try
        {
            while (!app.HasQuit && !IsToldToQuit)
                Turn();
            if (DisplayLoss.Account is { } loss)
                Log.Warning($"The game quits, because {loss}");
        }
        catch (Exception fault)
        {
            Log.Error("The game had to stop", fault);
            throw;
        }
        finally
        {
            app.Quit();
        }
    }

    private void FollowDisplayWishes()
    {
        pacer.FrameRate = Device.TargetFrameRate;
        if (Device.KeepsScreenAwake == SDL_ScreenSaverEnabled())
            _ = Device.KeepsScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    private void Turn()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            events.Deliver(happening);

        if (speaker is not null && speaker.IsPaused != app.IsPaused)
            speaker.IsPaused = app.IsPaused;

        if (app.IsPaused)
        {
            SDL_WaitEventTimeout(null, PausedNapMilliseconds);
            pacer.Restart();
        }
        else if (pacer.TakeSteps() is > 0 and var steps)
        {
            Advance(steps);
        }
        else
        {
            SDL_DelayNS((ulong)pacer.UntilNextFrame.TotalNanoseconds);
        }
    }

    /// <summary>By a signal, or by the display going away, neither of which waits for the events to be read.</summary>
    private bool IsToldToQuit => signals.Received || DisplayLoss.Account is not null;

    /// <summary>
    /// Whether the player or the system has asked the game to end since the last look. The answer may not wait for the
    /// rest of a batch of steps, which while the table is made can take seconds.
    /// </summary>
    private bool IsAskedToQuit
    {
        get
        {
            if (IsToldToQuit)
                return true;
            SDL_PumpEvents();
            return SDL_HasEvent(SDL_EventType.SDL_EVENT_QUIT) || SDL_HasEvent(SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED);
        }
    }

    private void Advance(int steps)
    {
        pacer.MakesUpForHitches = Preloading.IsTableDue;
        for (var step = 0; step < steps && !(step > 0 && IsAskedToQuit); step++)
            app.Step();
        if (app.HasQuit || IsAskedToQuit)
            return;

        window.Draw();
        FollowDisplayWishes();
        NoteNewScene();
        NoteWhatIsInFront();
    }

    private void NoteNewScene()
    {
        if (Scene.Current == shownScene)
            return;

        shownScene = Scene.Current;
        using var process = Process.GetCurrentProcess();
        var uptime = DateTime.Now - process.StartTime;
        Log.Info(FormattableString.Invariant($"Showing {shownScene}, {uptime.TotalSeconds:0.0} s after the start"));
    }

    /// <summary>Leaves a trail of the player's way through the panels, for whoever has to read the log.</summary>
    private void NoteWhatIsInFront()
    {
        var front = PerApp.Find<BackKeyManager>()?.Stack is [.., var top] ? top.Func.Target?.GetType() : null;
        if (front is not null && front != inFront)
            Log.Info($"In front: {front.Name}");
        inFront = front;
    }
}
