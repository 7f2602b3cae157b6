/*
 * Holds the colours and the four materials that the models share. The toys hand the colours to
 * Paint and to the decorating helpers, so a colour travels with its shape, while Model.Toy picks
 * the material: Enamel for painted shapes and Gold for fittings. The fields are initialised in the
 * order they are written, so one that builds on another has to come after it.
 */
namespace CoinFrenzil.Game.Machine;

/// <summary>The paint box that the pieces, the toys and the garden share.</summary>
internal static class Paints
{
    public static readonly Color Red = Color.Hex(0xE2412E);
    public static readonly Color DeepRed = Color.Hex(0x9A211A);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Yellow = Color.Hex(0xFFD54A);
    public static readonly Color Cream = Color.Hex(0xFFF4DC);
    public static readonly Color Snow = Color.Hex(0xFFFDF8);
    public static readonly Color Skin = Color.Hex(0xFFDDBC);
    public static readonly Color Blossom = Color.Hex(0xFFB7CE);
    public static readonly Color Pink = Color.Hex(0xFF77A8);
    public static readonly Color Purple = Color.Hex(0x8A55E0);
    public static readonly Color Indigo = Color.Hex(0x3C3A9C);
    public static readonly Color Blue = Color.Hex(0x3C8FE8);
    public static readonly Color Sky = Color.Hex(0x9FDCF2);
    public static readonly Color Green = Color.Hex(0x6CC63E);
    public static readonly Color DeepGreen = Color.Hex(0x2F8A3C);
    public static readonly Color Wood = Color.Hex(0xE0A862);
    public static readonly Color Brown = Color.Hex(0x9C5A2C);
    public static readonly Color Ink = Color.Hex(0x3A1E14);
    public static readonly Color Charcoal = Color.Hex(0x2E2A38);

    /// <summary>Glossy paint, coloured by the shape it covers.</summary>
    public static readonly Material Enamel = new() { Gloss = 0.68f, Emission = Color.Hex(0x585858) };

    /// <summary>The glow around a light, for a card that faces the camera.</summary>
    public static readonly Material Halo = new() { Texture = "Effects/glow", Blend = Blend.Additive, Unlit = true };

    public static readonly Material Gold =
        new() { Color = Color.Hex(0xFFC247), Metal = 1, Gloss = 0.8f, Emission = Color.Hex(0x482800) };
    /// <summary>
    /// Copies Gold, so Metal 1 and Gloss 0.8 carry over, and a change to either there changes this
    /// too. Gold must stay above this field, because it has to be set before it can be copied.
    /// </summary>
    public static readonly Material Silver = Gold with { Color = Color.Hex(0xD4DEEE), Emission = Color.Hex(0x384050) };
}
