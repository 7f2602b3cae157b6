/*
 * Supplies the looks of the floor, plate, walls and slot boxes. Each model is held in a static
 * BakedModel, and the Dress methods put it on an object passed in and return that object, while
 * SlotBox creates its own. Floor and walls take their coordinates straight from the table
 * geometry; plate and boxes are modelled about their own origins, so their objects can be placed
 * freely.
 */
using static CoinFrenzil.Game.Machine.Cabinet;
using static CoinFrenzil.Game.Machine.Paints;
using static CoinFrenzil.Game.Machine.TableGeometry;
using static CoinFrenzil.Platform.Graphics.Shape;

namespace CoinFrenzil.Game.Machine;

/// <summary>The looks of the table's working parts. The floor and the walls are modelled about the world's origin.</summary>
public static class TableLooks
{
    /// <summary>No more of the plate than this ever comes out from under the back wall.</summary>
    private const float PlateLength = 60;

    /// <summary>
    /// Only the floor is baked as still.
    /// </summary>
    private static readonly BakedModel Floor = new(FloorModel, isStill: true);
    private static readonly BakedModel Plate = new(PlateModel);
    private static readonly BakedModel PlateLight = new(PlateLightModel);
    private static readonly BakedModel Walls = new(WallsModel);
    private static readonly BakedModel NarrowBox = new(() => SlotBoxModel(mouth: 10));
    private static readonly BakedModel WideBox = new(() => SlotBoxModel(mouth: 19));

    /// <summary>The top alone; the cabinet under it belongs to the scenery.</summary>
    public static SceneObject DressFloor(SceneObject floor) => Floor.Dress(floor);

    /// <summary>Also adds the plate's light, "tuibanguang".</summary>
    public static SceneObject DressPlate(SceneObject plate)
    {
        // Starts hidden, as a child of the plate, so it travels with the plate and can be switched
        // on separately.
        plate.Add(PlateLight.Dress(new SceneObject("tuibanguang") { Active = false }));
        return Plate.Dress(plate);
    }

    public static SceneObject DressWalls(SceneObject walls) => Walls.Dress(walls);

    /// <summary>The slot box about the middle of its mouth.</summary>
    public static SceneObject SlotBox(bool wide) =>
        (wide ? WideBox : NarrowBox).Dress(new SceneObject(wide ? "bigBox" : "smallBox"));

    /// <summary>
    /// A card stands upright, so it is turned 90 degrees to lie flat, then centred midway to reach
    /// exactly from the front edge to the back wall.
    /// </summary>
    private static Model FloorModel() => new(new ModelPart(
        Card(2 * HalfWidth, BackWallZ - FrontEdgeZ).Turn(90, 0, 0).At(0, 0, (BackWallZ + FrontEdgeZ) / 2),
            GardenMaterials.Floor.Day));

    /// <summary>
    /// Modelled about the plate's centre, with the front at -PlateHalfLength. The textured top
    /// begins 1 behind the front, while the gold edge covers the first 1.6 and rises 0.03 higher,
    /// which hides the seam without the two sharing a plane.
    /// </summary>
    private static Model PlateModel()
    {
        const float top = PlateHeight / 2, front = -PlateHalfLength;
        return new Model(
            new(Card(2 * HalfWidth, PlateLength).Turn(90, 0, 0).At(0, top, front + 1 + PlateLength / 2),
                GardenMaterials.Plate.Day),
            new(Join(
                Bar(-PlateHalfWidth, PlateHalfWidth, -top, top - 0.5f, front + 0.1f, front + 3).Paint(DeepRed, Red),
                Card(2 * HalfWidth, PlateLength).Turn(90, 0, 0).At(0, top - 0.6f, front + 1 + PlateLength / 2).Paint(DeepRed),
                PlateBulbs(1).Paint(Cream)), Enamel),
            new(Bar(-PlateHalfWidth, PlateHalfWidth, top - 1.2f, top + 0.03f, front, front + 1.6f), Gold));
    }

    /// <summary>
    /// Lit bulbs are a quarter larger than the plate's cream ones at the same centres, so they
    /// enclose them. The glow cards are 15 wide but 7.2 apart, and therefore overlap into one band.
    /// </summary>
    private static Model PlateLightModel() => new(
        new(PlateBulbs(1.25f), new Material { Color = Color.Hex(0xFFF6A8), Unlit = true, CastsShadow = false }),
        new(Many(9, i => Card(15, 12).Turn(GardenView.Pitch, 0, 0).At((i - 4) * 7.2f, 3, -PlateHalfLength - 3.4f)),
            Halo with { Color = Color.Hex(0xFFD040, 0.8f) }));

    /// <summary>
    /// Nine bulbs from x -28.8 to 28.8, centred on the front plane so that half of each sticks out.
    /// Plate and light share this method, which keeps them matched.
    /// </summary>
    private static Shape PlateBulbs(float size) =>
        Many(9, i => Ball(1.2f * size, 1.1f * size, 0.5f * size, 10).At((i - 4) * 7.2f, -0.5f, -PlateHalfLength));

    /// <summary>Plastered garden walls under a tiled roof.</summary>
    private static Model WallsModel()
    {
        // Eaves sit 2.6 below the full height; the roof's 2.2 rise stops 0.4 short of it, and the
        // ridge tube covers the peak.
        const float inner = HalfWidth, outer = HalfWidth + RisingWallThickness - 1, eaves = RisingWallHeight - 2.6f;
        // Posts and tiles are spaced by dividing the length less a margin: five posts, each 1.3
        // thick, step by (length - 1.3) / 4, so the last ends flush with SideWallFrontZ.
        const float length = SideWallFrontZ - FrontEdgeZ, middle = (inner + outer) / 2;
        // A single tile on the inner slope, from just past the eaves up to the ridge. It is copied
        // ten times along z, and Pair then mirrors it with the wall.
        var tile = Tube(0.6f, new(inner - 0.9f, eaves + 0.3f, 0), new(middle, RisingWallHeight - 0.6f, 0));
        return Model.Toy(
            [
                Join(
                    Bar(inner, outer, PitBottom, 3.5f, FrontEdgeZ, SideWallFrontZ).Paint(DeepRed, Red),
                    Bar(inner + 0.3f, outer - 0.3f, 3, eaves, FrontEdgeZ + 0.3f, SideWallFrontZ).Paint(Cream),
                    Many(5, i => Bar(inner, outer, 3, eaves, 0, 1.3f).At(0, 0, FrontEdgeZ + i * (length - 1.3f) / 4)).Paint(Red),
                    Extrude(Outline.Of(-2.7f, 0, 2.7f, 0, 0, 2.2f), length, 0.2f).At(middle, eaves, FrontEdgeZ + length / 2)
                        .Paint(Indigo),
                    Many(10, i => tile.At(0, 0, FrontEdgeZ + 1 + i * (length - 2) / 9)).Paint(Color.Hex(0x6678DC))).Pair(),
            ],
            [Tube(0.7f, new(middle, RisingWallHeight - 0.3f, FrontEdgeZ), new(middle, RisingWallHeight - 0.3f, SideWallFrontZ))
                .Pair()]);
    }

    /// <summary>An open box with a lit sign, angled up at the player.</summary>
    private static Model SlotBoxModel(float mouth)
    {
        // Only the mouth's width varies. The sign keeps its 12.4 for both boxes.
        var (half, signWidth) = (mouth / 2, 12.4f);
        // The left matrix applies first: the sign tilts about its own middle, then moves forward.
        // Swapping them would swing the offset round as well.
        var sign = Matrix4x4.CreateRotationX(float.DegreesToRadians(62)) * Matrix4x4.CreateTranslation(0, 0.2f, -5.5f);
        // The mouth is a card lying 0.05 above a solid body, shaded from near black at its front
        // to about 66% purple at the back (4.6 / 7). The sign likewise sits 0.05 before the gold
        // box's front face, at -0.55 against -0.5, and both use the same matrix so that the gap
        // survives the tilt.
        return new Model(
            new(Join(
                Bar(-half - 1, half + 1, -6, 0, -3.2f, 2.7f).Paint(Indigo),
                Card(mouth, 4.6f).Turn(90, 0, 0).At(0, 0.05f, 0)
                    .Paint(p => Color.Lerp(Color.Hex(0x120A24), Purple, (p.Z + 2.3f) / 7))), Enamel),
            new(Join(
                Bar(-half - 1.4f, half + 1.4f, -0.4f, 1.2f, -3.5f, -2.2f),
                Bar(half, half + 1.4f, -0.4f, 1.2f, -3.5f, 2.7f).Pair(),
                Ball(1.2f).At(half + 0.8f, 1.5f, -1.8f).Pair(),
                Box(signWidth + 1.2f, 5.3f, 1, 0.45f).Transform(sign)), Gold),
            new(Card(signWidth, 4.2f).At(0, 0, -0.55f).Transform(sign),
                new Material { Texture = "Garden/slot_sign", Unlit = true }));
    }
}
