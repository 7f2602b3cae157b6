namespace CoinFrenzil.Game.Machine;

/// <summary>The saved state of the pusher plate.</summary>
public struct SliderInfo
{
    public bool LongPush;

    /// <summary>The plate is moving towards the front.</summary>
    public bool Out;
    public bool Back;

    /// <summary>World position; zero until the plate has first moved.</summary>
    public Vector3 Position;

    /// <summary>The z at which the outward stroke ends.</summary>
    public int OutLength;

    /// <summary>Long strokes still to come after the one under way.</summary>
    public int Count;

    /// <summary>Seconds on the timer of the long-push bar.</summary>
    public float LastTime;
}
