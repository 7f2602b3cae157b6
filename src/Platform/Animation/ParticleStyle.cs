namespace CoinFrenzil.Platform.Animation;

/// <summary>How particles look and move, in pixels, degrees and seconds. A pair is a range to draw from.</summary>
public sealed record ParticleStyle(params IReadOnlyList<string> Sprites)
{
    public IReadOnlyList<Color> Tints { get; init; } = [Color.White];

    public (float Min, float Max) Life { get; init; } = (1, 1);

    /// <summary>Times the sprite's native size.</summary>
    public (float Min, float Max) Scale { get; init; } = (1, 1);

    /// <summary>What the scale has been multiplied by when life ends.</summary>
    public float Growth { get; init; } = 1;

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Spin { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle would lose in a second at its present rate.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle wanders to either side of its way.</summary>
    public float Sway { get; init; }

    /// <summary>How much of its brightness comes and goes, 0 to 1.</summary>
    public float Twinkle { get; init; }

    /// <summary>The shares of its life over which a particle appears and disappears.</summary>
    public (float In, float Out) Fade { get; init; } = (0.05f, 0.4f);

    public bool IsAdditive { get; init; }
}
