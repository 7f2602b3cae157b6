namespace CoinFrenzil.Platform.Scenes;

/// <summary>What a routine yields to say when it wants to go on. It never goes on in the frame in which it yielded.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    internal float Duration { get; private init; }

    internal bool InGameTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal Routine? Inner { get; private init; }

    /// <summary>Game time, which stands still under a popup.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds, InGameTime = true };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs another routine as a part of this one; here alone no frame need pass.</summary>
    public static Wait For(Routine inner) => new() { Inner = inner };
}
