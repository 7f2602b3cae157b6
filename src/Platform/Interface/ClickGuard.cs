namespace CoinFrenzil.Platform.Interface;

/// <summary>
/// Keeps a popup or a panel from taking a press that was not aimed at it. A press is aimed once the pointer has moved since
/// it showed, or once the player has paused with it in view for longer than their own rhythm (<see cref="PointerRouter.PauseSeconds"/>):
/// a stream of taps at one spot was meant for the table, however it began, and its player has not looked up yet. What spends
/// gems or money, or answers for the player (<see cref="Button.Commits"/>), takes only a press that a moved pointer aimed. None
/// takes a press in its first moment. A press that is not aimed is absorbed, and the popup says so once in each stream, so that
/// the player sees why nothing else answered. Over its whole area it stops the pointer for as long as it is shown, closing or
/// not, so a click on it never reaches what lies beneath.
/// </summary>
public sealed class ClickGuard : Component
{
    public const float SettleSeconds = 0.4f;

    /// <summary>The shortest pause after which a player who has not pressed has surely seen what showed.</summary>
    public const float PauseSeconds = 1.5f;

    /// <summary>A pointer that has gone this far from where it rested has moved, not trembled.</summary>
    public const float AimDistance = 6;

    // So that waiting exactly the settling time or a pause, in frames of a clock that counts in ticks, is always enough.
    private const double Leeway = 0.001;

    private double shownAt;
    private double quietFrom;
    private double absorbedAt;

    /// <summary>Where the pointer was when it showed, or where a press that was not aimed left it.</summary>
    private Vector2 restPoint;

    /// <summary>Where the pointer was first seen away from where it rested, and whether it was seen further on from there.</summary>
    private Vector2? leftFor;

    private bool hasTravelled;

    /// <summary>It has taken a press aimed by a moved pointer: its player is looking at it.</summary>
    private bool isLookedAt;
    private bool hasPaused;

    /// <summary>How the popup shows that it absorbed a press, once at the start of each stream of them.</summary>
    public Action<ClickGuard>? Absorbed { get; init; }

    /// <summary>Whether it has shown too lately for anything on it to take a click.</summary>
    public bool IsSettling => IsRunning && PointerRouter.Now - shownAt < SettleSeconds - Leeway;

    private static PointerRouter Router => PerApp.Lazy<PointerRouter>();

    // The router presses before the frame's components run, so a press of this frame is not yet counted here.
    private bool HasPaused => hasPaused || PointerRouter.Now - quietFrom >= Router.PauseSeconds - Leeway;


    /// <summary>Whether an object lies on a guard that is settling.</summary>
    public static bool Holds(SceneObject item)
    {
        for (var above = item; above is not null; above = above.Parent)
        {
            if (above.FindComponent<ClickGuard>() is { IsSettling: true })
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether a press of this frame on what it met, which would press that button, is absorbed by a guard it lies on that
    /// it was not aimed at. The outermost such guard says so.
    /// </summary>
    internal static bool Absorbs(SceneObject? hit, Button? button)
    {
        ClickGuard? absorbing = null;
        for (var above = hit; above is not null; above = above.Parent)
        {
            if (above.FindComponent<ClickGuard>() is { IsRunning: true } guard && !guard.Takes(button))
                absorbing = guard;
        }
        absorbing?.Absorb();
        return absorbing is not null;
    }

    protected internal override void OnEnabled() =>
        (shownAt, quietFrom, absorbedAt, restPoint, leftFor, hasTravelled, isLookedAt, hasPaused) =
            (PointerRouter.Now, PointerRouter.Now, double.MinValue, Input.Pointer, null, false, false, false);

    protected internal override void OnFrame()
    {
        hasPaused = HasPaused;
        quietFrom = Math.Max(quietFrom, Router.PressedAtSeconds);

        if (Router.PressedAt != Time.Frame)
            Follow(Input.Pointer);
        else if (!isLookedAt && !IsMovedTo(Input.Pointer))
            (restPoint, leftFor, hasTravelled) = (Input.Pointer, null, false);
    }

    private void Follow(Vector2 point)
    {
        if (Vector2.Distance(point, restPoint) <= AimDistance)
            return;
        leftFor ??= point;
        hasTravelled |= Vector2.Distance(point, leftFor.Value) > AimDistance;
    }

    /// <summary>
    /// Whether the pointer was moved to a press here. A tap lands with a jump of the pointer, which may reach the game some
    /// frames ahead of it, straight to where it presses: only a pointer seen on its way, somewhere else, was moved.
    /// </summary>
    private bool IsMovedTo(Vector2 point) =>
        leftFor is { } first && (hasTravelled || Vector2.Distance(first, point) > AimDistance);

    private bool Takes(Button? button)
    {
        isLookedAt |= !IsSettling && IsMovedTo(Input.Pointer);
        return !IsSettling && (isLookedAt || HasPaused && button is not { Commits: true });
    }

    private void Absorb()
    {
        if (PointerRouter.Now - absorbedAt >= Router.PauseSeconds - Leeway)
            Absorbed?.Invoke(this);
        absorbedAt = PointerRouter.Now;
    }
}
