/*
 * Drives routines as stacks of nested calls, the innermost on top. RoutineRunner takes a new one
 * straight to its first wait, and each later Resume asks the handle whether that wait is over
 * before stepping on. Stopping only empties the stack; the handle leaves the runner's list at the
 * end of the runner's next pass.
 */
namespace CoinFrenzil.Platform.Scenes;

/// <summary>A routine under way.</summary>
public sealed class RoutineHandle
{
    // Sums of sixtieths fall a hair short of whole seconds.
    private const double Slack = 1e-4;

    private readonly Stack<Routine> calls = new();
    private Wait wait;
    private double waited;
    private long yieldedInFrame;

    internal RoutineHandle(Component owner, Routine routine)
    {
        Owner = owner;
        calls.Push(routine);
    }

    public bool IsDone => calls.Count == 0 || Owner.IsDestroyed;

    internal Component Owner { get; }

    public void Stop() => calls.Clear();

    internal void Resume(bool justStarted = false)
    {
        try
        {
            if (!IsDone && (justStarted || WaitIsOver()))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.CallbackFailed(Owner, exception);
        }
    }

    private bool WaitIsOver()
    {
        // A routine started during the runner's pass joins the end of the list and is reached in
        // that same pass; this holds it until the next frame.
        if (yieldedInFrame == Time.Frame)
            return false;

        waited += wait.InGameTime ? Time.Delta : Time.RealDelta;
        // A condition decides alone. Otherwise Seconds(0.5f) at 0.2 a frame ends on the third
        // frame, at 0.6.
        return wait.Condition?.Invoke() ?? waited + Slack >= wait.Duration;
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            var routine = calls.Peek();
            if (!routine.MoveNext())
            {
                // The routine may have stopped its own handle inside MoveNext, leaving nothing to
                // pop.
                calls.TryPop(out _);
            }
            else if (routine.Current.Inner is not { } inner)
            {
                (wait, waited, yieldedInFrame) = (routine.Current, 0, Time.Frame);
                return;
            }
            else if (!IsDone)
            {
                calls.Push(inner);
            }
        }
    }
}

internal sealed class RoutineRunner
{
    private readonly List<RoutineHandle> running = [];

    public RoutineHandle Start(Component owner, Routine routine)
    {
        var handle = new RoutineHandle(owner, routine);
        running.Add(handle);
        handle.Resume(justStarted: true);
        return handle;
    }

    public void StopAll(Component owner)
    {
        foreach (var handle in running)
        {
            if (handle.Owner == owner)
                handle.Stop();
        }
    }

    public void Resume()
    {
        // By index, since a resumed routine may start another and grow the list.
        for (var i = 0; i < running.Count; i++)
            running[i].Resume();
        running.RemoveAll(static handle => handle.IsDone);
    }
}
