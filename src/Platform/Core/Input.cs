namespace CoinFrenzil.Platform;

/// <summary>The pointer and the back key as they stand in this frame.</summary>
public static class Input
{
    /// <summary>The pointer's place on the <see cref="Screen"/>.</summary>
    public static Vector2 Pointer => App.Current.Input.Pointer;

    public static bool PointerPressed => App.Current.Input.Pressed;

    public static bool PointerHeld => App.Current.Input.Held;

    public static bool PointerReleased => App.Current.Input.Released;

    /// <summary>Notches that the wheel turned; positive away from the player.</summary>
    public static float Wheel => App.Current.Input.WheelTurn;

    public static bool BackReleased => App.Current.Input.BackReleased;
}

/// <summary>Input waiting for its frame. A frame takes at most one press, release or back key, so none is ever missed.</summary>
public sealed class InputQueue
{
    private readonly Queue<(Kind Kind, Vector2 Value)> waiting = new();

    private enum Kind { Move, Press, Release, Wheel, Back }

    internal Vector2 Pointer { get; private set; } = new(-1, -1);

    internal bool Pressed { get; private set; }

    internal bool Held { get; private set; }

    internal bool Released { get; private set; }

    internal float WheelTurn { get; private set; }

    internal bool BackReleased { get; private set; }

    public void Move(Vector2 point) => waiting.Enqueue((Kind.Move, point));

    public void Press(Vector2 point) => waiting.Enqueue((Kind.Press, point));

    public void Release(Vector2 point) => waiting.Enqueue((Kind.Release, point));

    public void Wheel(float notches) => waiting.Enqueue((Kind.Wheel, new Vector2(0, notches)));

    public void Back() => waiting.Enqueue((Kind.Back, default));

    internal void BeginFrame()
    {
        Pressed = Released = BackReleased = false;
        WheelTurn = 0;
        while (!(Pressed || Released || BackReleased) && waiting.TryDequeue(out var next))
            Apply(next.Kind, next.Value);
    }

    private void Apply(Kind kind, Vector2 value)
    {
        switch (kind)
        {
            case Kind.Move:
                Pointer = value;
                break;
            case Kind.Press:
                (Pointer, Pressed, Held) = (value, true, true);
                break;
            case Kind.Release:
                (Pointer, Released, Held) = (value, true, false);
                break;
            case Kind.Wheel:
                WheelTurn += value.Y;
                break;
            case Kind.Back:
                BackReleased = true;
                break;
        }
    }
}
