/*
 * Pairs daytime surface materials with night versions worked out from them when the pair is
 * constructed. Models are built with the Day look, and the same pair supplies the Night look to
 * swap in. Ice is a plain material with no night version.
 */
namespace CoinFrenzil.Game.Machine;

/// <summary>A surface's look by day, and the tint that it takes on at night.</summary>
public sealed class DayAndNight(Material day, Color nightTint)
{
    public Material Day { get; } = day;

    /// <summary>
    /// Emission is tinted twice, so glow fades faster than colour: a tint channel of 0.5 leaves
    /// half the colour but a quarter of the emission.
    /// </summary>
    public Material Night { get; } = day with { Color = day.Color * nightTint, Emission = day.Emission * nightTint * nightTint };
}

/// <summary>The surfaces of the Garden that change with nightfall or ice.</summary>
public static class GardenMaterials
{
    /// <summary>
    /// Must stay above the properties, because static initialisers run in textual order and
    /// Lanterns and Trees read it.
    /// </summary>
    private static readonly Color Dusk = Color.Hex(0x9488D8);

    public static DayAndNight Lanterns { get; } = new(new Material { Texture = "Garden/stone", Gloss = 0.1f }, Dusk);

    public static DayAndNight Trees { get; } = new(new Material { Gloss = 0.1f, Emission = Color.Hex(0x8C8C8C) }, Dusk);

    public static DayAndNight Lawn { get; } = new(new Material { Texture = "Garden/lawn", Gloss = 0 }, Color.Hex(0x4060C8));

    public static DayAndNight Gate { get; } = new(new Material
    {
        Texture = "Garden/grain",
        Color = Color.Hex(0xF6E4E0),
        Gloss = 0.62f,
        Emission = Color.Hex(0x584040)
    }, Color.Hex(0xB4A4E0));

    public static DayAndNight Plate { get; } = new(new Material { Texture = "Garden/plate", Gloss = 0.4f }, Color.Hex(0xC8C8FF));

    public static DayAndNight Floor { get; } = new(new Material { Texture = "Garden/floor", Gloss = 0.25f }, Color.Hex(0xA8B0FF));

    public static Material Ice { get; } = new() { Texture = "Garden/ice", Gloss = 0.9f, Emission = Color.Hex(0x182838) };
}
