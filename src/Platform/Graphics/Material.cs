namespace CoinFrenzil.Platform.Graphics;

/// <summary>
/// How a surface looks. Colours are as on screen (sRGB); the surface's own is colour x picture x vertex colour.
/// Objects that share one mesh and one material instance are drawn in a single call.
/// </summary>
public sealed record Material
{
    public Color Color { get; init; } = Color.White;

    /// <summary>The sprite path of a picture laid on the surface, used at its native size.</summary>
    public string? Texture { get; init; }

    /// <summary>The sprite path of a grey height map (white is high). It bends the light, and its creases are darkened.</summary>
    public string? Relief { get; init; }

    /// <summary>The height from black to white in the relief, as a share of the picture's width.</summary>
    public float ReliefDepth { get; init; } = 0.03f;

    /// <summary>From 0 (paint, stone, cloth) to 1 (bare metal, which mirrors its surroundings in its own colour).</summary>
    public float Metal { get; init; }

    /// <summary>From 0 (chalk) to 1 (wet lacquer).</summary>
    public float Gloss { get; init; } = 0.3f;

    /// <summary>Light that the surface gives off, multiplied by its picture and vertex colours.</summary>
    public Color Emission { get; init; } = Color.Black;

    public Blend Blend { get; init; }

    /// <summary>Shows the surface's colour as it is, whatever the light.</summary>
    public bool Unlit { get; init; }

    /// <summary>Transparent and additive surfaces cast none either way.</summary>
    public bool CastsShadow { get; init; } = true;
}

/// <summary>What a surface's alpha does.</summary>
public enum Blend
{
    /// <summary>Nothing.</summary>
    Opaque,

    /// <summary>The surface has holes where its alpha is below one half.</summary>
    Cutout,

    /// <summary>What lies behind shows through: glass, ice, decals.</summary>
    Transparent,

    /// <summary>The surface only brightens what lies behind it: halos, beams.</summary>
    Additive,
}
