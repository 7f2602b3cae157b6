namespace CoinFrenzil.Platform.Interface;

/// <summary>Turns each frame's pointer into hovers, clicks and scrolling.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 12;

    // Things also move under a pointer that rests, but nobody minds a highlight that comes a moment late.
    private const int RestingLookInterval = 12;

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

    /// <summary>The frame of the last click on a button other than the playfield, or of the back key.</summary>
    public long AskedAt { get; private set; } = long.MinValue / 2;

    public void Route()
    {
        if (Input.BackReleased)
            AskedAt = Time.Frame;
        if (Input.PointerPressed)
            PressedAt = Time.Frame;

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
            Release();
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
        pressed = hovered;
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

    private void Release()
    {
        var clicked = pressed == hovered ? pressed : null;
        LetGo();
        restsSinceClick = true;
        if (clicked is { IsPlayfield: false })
            AskedAt = Time.Frame;
        clicked?.Fire();
    }

    private void LetGo()
    {
        pressed?.IsPressed = false;
        grabbed?.Release();
        (pressed, grabbed, isDragging) = (null, null, false);
    }
}
