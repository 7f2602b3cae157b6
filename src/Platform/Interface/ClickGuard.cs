namespace CoinFrenzil.Platform.Interface;

/// <summary>
/// Keeps a popup or a panel from taking a click in the moment after it shows, when a click was surely meant for
/// what lay there before. Over its whole area it stops the pointer for as long as it is shown, closing or not, so a
/// click on it never reaches what lies beneath.
/// </summary>
public sealed class ClickGuard : Component
{
    public const float SettleSeconds = 0.4f;

    // Counted in frames, so that waiting exactly the settling time is always enough.
    private const int SettleFrames = (int)(SettleSeconds * Time.FramesPerSecond);

    private long shownAt;

    /// <summary>Whether it has shown too lately for anything on it to take a click.</summary>
    public bool IsSettling => IsRunning && Time.Frame - shownAt < SettleFrames;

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

    protected internal override void OnEnabled() => shownAt = Time.Frame;
}
