namespace CoinFrenzil.Platform.Interface;

/// <summary>
/// Keeps a popup or a panel from taking a click that was surely meant for what lay there before. One that the player asked
/// for, by a click on a button or by a key, takes none in the moment after it shows. One that showed by itself, or in a
/// stream of taps on the playfield, takes none until the player has paused since it showed: a tap of that stream was aimed
/// at the table, and its player has not seen the popup yet. Over its whole area it stops the pointer for as long as it is
/// shown, closing or not, so a click on it never reaches what lies beneath.
/// </summary>
public sealed class ClickGuard : Component
{
    public const float SettleSeconds = 0.4f;

    /// <summary>A player who has not pressed for this long since a popup showed has seen it.</summary>
    public const float PauseSeconds = 1;

    /// <summary>A popup that shows this soon after a click on a button or a key was asked for by it.</summary>
    private const float AskedSeconds = 0.1f;

    // Counted in frames, so that waiting exactly the settling time is always enough.
    private const int SettleFrames = (int)(SettleSeconds * Time.FramesPerSecond);
    private const int PauseFrames = (int)(PauseSeconds * Time.FramesPerSecond);
    private const int AskedFrames = (int)(AskedSeconds * Time.FramesPerSecond);

    private long shownAt;
    private long quietFrom;
    private bool isAskedFor;
    private bool hasPaused;

    /// <summary>Whether it has shown too lately for anything on it to take a click.</summary>
    public bool IsSettling => IsRunning && (Time.Frame - shownAt < SettleFrames || !isAskedFor && !HasPaused);

    private static PointerRouter Router => PerApp.Lazy<PointerRouter>();

    // The router presses before the frame's components run, so a press of this frame is not yet counted here.
    private bool HasPaused => hasPaused || Time.Frame - quietFrom >= PauseFrames;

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

    protected internal override void OnEnabled()
    {
        (shownAt, quietFrom, hasPaused) = (Time.Frame, Time.Frame, false);
        isAskedFor = Time.Frame - Router.AskedAt <= AskedFrames && Router.PressedAt <= Router.AskedAt;
    }

    protected internal override void OnFrame()
    {
        hasPaused = HasPaused;
        quietFrom = Math.Max(quietFrom, Router.PressedAt);
    }
}
