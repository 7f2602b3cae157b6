namespace CoinFrenzil.Platform.Graphics;

/// <summary>The light of a scene. The defaults are a bright day; a white surface that faces the sun shows about white.</summary>
public sealed record Lighting
{
    public const int MaxLamps = 4;

    /// <summary>From the scene towards the sun, of any length.</summary>
    public Vector3 ToSun { get; init; } = new(-0.5f, 0.82f, -0.26f);

    public Color Sun { get; init; } = new(1, 0.97f, 0.9f);

    /// <summary>The ambient light on surfaces that face up, and the colour of the sky in reflections.</summary>
    public Color Sky { get; init; } = new(0.9f, 0.95f, 1);

    /// <summary>The ambient light on surfaces that face down.</summary>
    public Color Ground { get; init; } = new(0.72f, 0.64f, 0.56f);

    /// <summary>Only the first <see cref="MaxLamps"/> shine.</summary>
    public IReadOnlyList<Lamp> Lamps { get; init; } = [];

    /// <summary>The middle of the region in which shadows fall.</summary>
    public Vector3 ShadowCentre { get; init; }

    /// <summary>How far from the centre moving objects cast shadows; still scenery casts them three times as far.</summary>
    public float ShadowRadius { get; init; } = 90;
}

/// <summary>A glow around a point that fades to nothing at <paramref name="Range"/> and casts no shadow.</summary>
public readonly record struct Lamp(Vector3 Position, Color Color, float Range, float Intensity = 1);
