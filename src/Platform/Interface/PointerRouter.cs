namespace CoinFrenzil.Platform.Interface;

/// <summary>
/// Turns each frame's pointer into hovers, clicks and scrolling. It alone reads the pointer's presses, and keeps the one clock
/// of the time since the last of them and the rhythm of the last few, which the guards of popups and everything that waits
/// for a quiet player read.
/// </summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 12;

    // Things also move under a pointer that rests, but nobody minds a highlight that comes a moment late.
    private const int RestingLookInterval = 12;

    /// <summary>The gaps between this many of the last presses make a player's rhythm.</summary>
    private const int RhythmGaps = 3;

    /// <summary>Presses further apart than this are no stream, whatever their rhythm.</summary>
    private const int StreamGapFrames = 3 * Time.FramesPerSecond;

    private readonly long[] lastPresses = [long.MinValue / 2, long.MinValue / 2, long.MinValue / 2, long.MinValue / 2];
    private readonly long[] gaps = new long[RhythmGaps];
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
    public long PressedAt => lastPresses[0];

    /// <summary>Game time since the last press, which stands still while a popup stops the game.</summary>
    public float PlaySecondsSincePress { get; private set; }

    /// <summary>Where the last click was released.</summary>
    public Vector2 ClickedAt { get; private set; }

    /// <summary>
    /// How long a player must have pressed nothing to have paused, rather than to be between two presses of a stream: at
    /// least <see cref="ClickGuard.PauseSeconds"/>, and half as long again as the usual gap of their last few presses.
    /// </summary>
    public long PauseFrames
    {
        get
        {
            for (var i = 0; i < RhythmGaps; i++)
                gaps[i] = lastPresses[i] - lastPresses[i + 1];
            Array.Sort(gaps);
            var usual = gaps[RhythmGaps / 2];
            return Math.Max(ClickGuard.PauseFrames, usual <= StreamGapFrames ? usual * 3 / 2 : 0);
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
        lastPresses[0] = Time.Frame;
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
