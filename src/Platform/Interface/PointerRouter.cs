namespace CoinFrenzil.Platform.Interface;

/// <summary>
/// Turns each frame's pointer into hovers, clicks and scrolling. It alone reads the pointer's presses, and keeps the one clock
/// of the time since the last of them and the rhythm of the last few, which the guards of popups and everything that waits
/// for a quiet player read. That clock is the application's own, which runs on while a slow display makes the frames come
/// in bursts: what a player sees, and when they press, goes by it.
/// </summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 12;

    // Things also move under a pointer that rests, but nobody minds a highlight that comes a moment late.
    private const int RestingLookInterval = 12;

    /// <summary>The gaps between this many of the last presses make a player's rhythm.</summary>
    private const int RhythmGaps = 3;

    /// <summary>Presses further apart than this are no stream, whatever their rhythm.</summary>
    private const double StreamGapSeconds = 3;

    private const double LongAgo = -1e9;

    private readonly double[] lastPresses = [LongAgo, LongAgo, LongAgo, LongAgo];
    private readonly double[] gaps = new double[RhythmGaps];
    private Vector2 lastPoint;
    private Vector2 pressPoint;
    private Button? hovered;
    private Button? pressed;
    private ScrollView? grabbed;
    private bool isDragging;

    /// <summary>
    /// The pointer has not moved since its last click. What that click brought up beneath it was not pointed at, and does not
    /// light up: the entry of a list that happens to open under the pointer would look chosen.
    /// </summary>
    private bool restsSinceClick;

    public SceneObject? Selected { get; private set; }

    /// <summary>The frame of the last press, wherever it went.</summary>
    public long PressedAt { get; private set; } = long.MinValue / 2;

    /// <summary>When the last press came, in seconds of <see cref="Now"/>.</summary>
    public double PressedAtSeconds => lastPresses[0];

    /// <summary>The seconds of the application's clock.</summary>
    public static double Now => (double)App.Current.Clock.GetTimestamp() / App.Current.Clock.TimestampFrequency;

    /// <summary>Game time since the last press, which stands still while a popup stops the game.</summary>
    public float PlaySecondsSincePress { get; private set; }

    /// <summary>Where the last click was released.</summary>
    public Vector2 ClickedAt { get; private set; }

    /// <summary>
    /// How long a player must have pressed nothing to have paused, rather than to be between two presses of a stream: at
    /// least <see cref="ClickGuard.PauseSeconds"/>, and half as long again as the usual gap of their last few presses.
    /// </summary>
    public double PauseSeconds
    {
        get
        {
            for (var i = 0; i < RhythmGaps; i++)
                gaps[i] = lastPresses[i] - lastPresses[i + 1];
            Array.Sort(gaps);
            var usual = gaps[RhythmGaps / 2];
            return Math.Max(ClickGuard.PauseSeconds, usual <= StreamGapSeconds ? usual * 1.5 : 0);
        }
    }

    public void Route()
    {
        PlaySecondsSincePress = Input.PointerPressed ? 0 : PlaySecondsSincePress + Time.Delta;
        var point = Input.Pointer;
        var busy = point != lastPoint || Input.PointerPressed || Input.PointerHeld || Input.PointerReleased || Input.Wheel != 0;
        if (!busy && Time.Frame % RestingLookInterval != 0)
            return;

        restsSinceClick &= point == lastPoint && !Input.PointerPressed;
        var hit = Pointer.ObjectAt(point);
        var under = isDragging ? null : Pointer.ButtonOf(hit);
        Hover(restsSinceClick && under != hovered ? null : under);
        if (Input.Wheel != 0)
            hit?.FindAbove<ScrollView>()?.Turn(Input.Wheel);

        if (Input.PointerPressed)
            Press(hit, point);
        else if (Input.PointerReleased)
            Release(point);
        else if (Input.PointerHeld)
            Drag(point);
        lastPoint = point;
    }

    private void Hover(Button? button)
    {
        hovered?.IsHovered = false;
        hovered = button;
        hovered?.IsHovered = true;
    }

    private void Press(SceneObject? hit, Vector2 point)
    {
        LetGo();
        pressPoint = point;

        // The guards weigh this press against the rhythm of those before it.
        pressed = ClickGuard.Absorbs(hit, hovered) ? null : hovered;
        Array.Copy(lastPresses, 0, lastPresses, 1, lastPresses.Length - 1);
        (lastPresses[0], PressedAt) = (Now, Time.Frame);
        pressed?.IsPressed = true;
        Selected = pressed;
        grabbed = hit?.FindAbove<ScrollView>();
        grabbed?.Stop();
    }

    private void Drag(Vector2 point)
    {
        isDragging |= grabbed is { Range: > 0 } && MathF.Abs(point.Y - pressPoint.Y) > DragThreshold;
        if (isDragging)
            grabbed?.Drag(point.Y - lastPoint.Y);
    }

    private void Release(Vector2 point)
    {
        var clicked = pressed == hovered ? pressed : null;
        LetGo();
        restsSinceClick = true;
        ClickedAt = point;
        clicked?.Fire();
    }

    private void LetGo()
    {
        pressed?.IsPressed = false;
        grabbed?.Release();
        (pressed, grabbed, isDragging) = (null, null, false);
    }
}
