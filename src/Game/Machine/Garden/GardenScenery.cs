/*
 * Assembles the scenery from baked models, each dressed onto a named object, and adds the moving
 * toys as further children. The night object starts inactive; showing it brings up the halos and
 * dark water, and its NightLight component switches the camera's lighting, then restores daylight
 * when it is hidden.
 */
using static CoinFrenzil.Platform.Graphics.Shape;

namespace CoinFrenzil.Game.Machine;

/// <summary>Everything around the table, nearly all of it still. Night changes each object's first renderer.</summary>
public static class GardenScenery
{
    private static readonly BakedModel Stonework = Still(GardenGrounds.Stonework);
    private static readonly BakedModel Planting = Still(GardenPlants.All);
    private static readonly BakedModel Grounds = Still(GardenGrounds.LawnAndPond);
    private static readonly BakedModel Shrine = Still(GateAndCabinet);
    private static readonly BakedModel Night = Still(Nightfall);

    private static readonly Material DarkWater =
        new() { Color = Color.Hex(0x101858, 0.62f), Blend = Blend.Transparent, Unlit = true };

    public static SceneObject Build() => new("scenery",
    [
        Stonework.Dress(new SceneObject("shideng")),
        Planting.Dress(new SceneObject("beijing")),
        Grounds.Dress(new SceneObject("cao")),
        Shrine.Dress(new SceneObject("japan")),
        Night.Dress(new SceneObject("dengguang") { Active = false }).With(new NightLight()),
        .. GardenToys.Build(),
    ]);

    private static BakedModel Still(Func<Model> build) => new(build, isStill: true);

    /// <summary>
    /// The lacquer has to stay the first part, as that is the renderer which night changes. Gate,
    /// cabinet and railings share it, so they darken together.
    /// </summary>
    private static Model GateAndCabinet() => new(
    [
        new(Join(ShrineGate.Lacquer(), Cabinet.Lacquer(), Railings.Lacquer()).Map(AlongTheGrain), GardenMaterials.Gate.Day),
        new(Join(ShrineGate.Gilding(), Cabinet.Gilding(), Railings.Gilding()), Paints.Gold),
        new(ShrineGate.LanternPaper(), new Material { Gloss = 0, Emission = Color.Hex(0xA89880) }),
        new(ShrineGate.Boards(), new Material { Gloss = 0 }),
        new(ShrineGate.Bulbs(), new Material { Color = Paints.Cream, Emission = Color.Hex(0xB09860), Gloss = 0.8f }),
        .. Cabinet.Furnishings(),
    ]);

    /// <summary>
    /// Mixing z into both coordinates keeps the grain from smearing on faces of constant x or y.
    /// One texture unit spans 24: (24, 0, 0) maps to (1, 0) and (0, 0, 24) to (0.3, 1).
    /// </summary>
    private static Vector2 AlongTheGrain(Vector3 point) => new Vector2(point.X + point.Z * 0.3f, point.Y + point.Z) / 24;

    private static Model Nightfall()
    {
        var halos = GardenGrounds.LanternFlames.Select(flame => Halo(flame, 22))
            .Concat(ShrineGate.PaperLanterns.Select(lantern => Halo(lantern, 20)))
            .Concat(Cabinet.Windows.Select(window => Halo(window, 26)));
        // The dark sheet is lifted 0.5 above where Water puts it, so that it covers the daytime
        // surface instead of sharing its plane.
        return new Model(
            new(Join(halos), Paints.Halo with { Color = Color.Hex(0xFFA030, 0.7f) }),
            new(GardenGrounds.Water().At(0, 0.5f, 0), DarkWater));
    }

    /// <summary>
    /// The card is moved 5 towards -z before it is turned, so the shift ends up pointing at the
    /// camera and brings the glow in front of its lamp.
    /// </summary>
    private static Shape Halo(Vector3 centre, float size) =>
        Card(size, size).At(0, 0, -5).Turn(GardenView.Pitch, 0, 0).At(centre);
}
