/*
 * Builds the cabinet's geometry from the measures in TableGeometry and a few of its own. Lacquer
 * and Gilding return bare shapes, whereas Furnishings returns parts with their own textured
 * materials. Most pieces are made by Bar from their bounds; smaller z is nearer the front, and
 * Pair adds the counterpart at the opposite x. Pieces that lie on one another are set apart by
 * small z offsets, which have to survive any change so that the faces do not flicker.
 */
using static CoinFrenzil.Game.Machine.Paints;
using static CoinFrenzil.Game.Machine.TableGeometry;
using static CoinFrenzil.Platform.Graphics.Shape;

namespace CoinFrenzil.Game.Machine;

/// <summary>The lacquered body of the machine: its back wall, its front and its tray.</summary>
internal static class Cabinet
{
    private const float WallTop = 30;
    private const float WindowX = 22.4f;
    private const float WindowY = 17.8f;
    private const float TrayY = -31;
    private const float TrayHalfWidth = 47;

    /// <summary>
    /// The same centres serve the paper in Furnishings and the gilded ring in Gilding, so a window
    /// moves as a whole when WindowX or WindowY changes.
    /// </summary>
    public static IEnumerable<Vector3> Windows => [new(-WindowX, WindowY, BackWallZ), new(WindowX, WindowY, BackWallZ)];

    public static Shape Lacquer() => Join(Body(), BackWall());

    /// <summary>
    /// The two tubes edge the dark slot box from Body, which has the same half width of 32, and the
    /// nine flowers run from x = -28 to 28 in steps of 7.
    /// </summary>
    public static Shape Gilding() => Join(
        Bar(-HalfWidth - 0.3f, HalfWidth + 0.3f, -1.8f, 0.04f, FrontEdgeZ - 0.4f, FrontEdgeZ + 1.3f),
        Bar(HalfWidth - 1.1f, HalfWidth + 0.4f, -1.8f, 0.04f, FrontEdgeZ, SideWallFrontZ).Pair(),
        Many(2, i =>
            Tube(0.45f, new(-32, SlotBoxY - 3.2f * i, FrontEdgeZ - 0.5f), new(32, SlotBoxY - 3.2f * i, FrontEdgeZ - 0.5f))),
        Bar(HalfWidth - 2.6f, HalfWidth + 0.5f, -FloorThickness, -1, FrontEdgeZ - 0.7f, FrontEdgeZ + 2).Pair(),
        Many(9, i => Trimmings.Flower(1.9f, Color.White).Turn(25, 0, 0).At((i - 4) * 7, -5.8f, FrontEdgeZ - 0.5f)),
        Bar(-TrayHalfWidth, TrayHalfWidth, -FloorThickness - 1.4f, -FloorThickness, FrontEdgeZ - 1.6f, FrontEdgeZ),
        Bar(-HalfWidth, HalfWidth, PlateHeight + 0.05f, PlateHeight + 1.5f, BackWallZ - 0.6f, BackWallZ + 1),
        Bar(-HalfWidth, HalfWidth, WallTop - 0.8f, WallTop + 0.3f, BackWallZ - 0.6f, BackWallZ + 2),
        Bar(-DoorwayHalfWidth - 1, DoorwayHalfWidth + 1, DoorwayBottom - 1, DoorwayBottom, BackWallZ - 0.7f, BackWallZ + 1),
        Torus(8.2f, 0.55f, 36).Turn(90, 0, 0).At(WindowX, WindowY, BackWallZ - 0.2f).Pair());

    /// <summary>The parts that carry pictures: the windows' paper, the doorway's curtain and the tray's lining.</summary>
    public static IEnumerable<ModelPart> Furnishings()
    {
        // Maps the disc onto the whole picture: x from -8.2 to 8.2 becomes 0 to 1, and y is
        // flipped so that the top is 0. The divisor 16.4 is the diameter, so it must change with
        // the radius, as must the ring in Gilding.
        var paper = Flat(Outline.Circle(8.2f, 36)).Map(p => new Vector2(0.5f + p.X / 16.4f, 0.5f - p.Y / 16.4f));
        // Folds that deepen downwards: nothing moves at y = 11, while 20 below it points come
        // forward by 0.56 to 1.44. A fold repeats about every 3.3 units, and the slices supply the
        // points to bend.
        var curtain = Card(2 * DoorwayHalfWidth, DoorwayTop - DoorwayBottom, slices: 24)
            .Warp(p => p with { Z = (p.Y - 11) * (0.05f + 0.022f * MathF.Cos(p.X * 1.88f)) });
        // Reaches from FrontEdgeZ - 47 to FrontEdgeZ + 3, so its rear edge ends inside the tray's
        // back panel from Body and leaves no gap.
        var lining = Card(2 * TrayHalfWidth, 50).Turn(90, 0, 0).At(0, TrayY, FrontEdgeZ - 22);
        return
        [
            new(paper.At(WindowX, WindowY, BackWallZ - 0.1f).Pair(), SelfLit("Garden/window")),
            new(curtain.At(0, (DoorwayBottom + DoorwayTop) / 2, BackWallZ - 0.2f),
                SelfLit("Garden/curtain") with { Blend = Blend.Cutout }),
            new(lining, new Material { Texture = "Garden/tray", Gloss = 0.1f }),
        ];
    }

    /// <summary>A bevelled box given by its bounds.</summary>
    public static Shape Bar(float left, float right, float bottom, float top, float front, float back)
    {
        var size = new Vector3(right - left, top - bottom, back - front);
        // The bevel is capped at 35% of the shortest side, so that opposite bevels never meet: a
        // bar 0.4 thick gets 0.14 instead of 0.6. The bounds must be given in ascending order.
        return Box(size.X, size.Y, size.Z, MathF.Min(0.6f, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.35f))
            .At(new Vector3(left, bottom, front) + size / 2);
    }

    private static Material SelfLit(string picture) => new() { Texture = picture, Gloss = 0, Emission = Color.Hex(0x808080) };

    private static Shape Body() => Join(
        Bar(-HalfWidth, HalfWidth, -FloorThickness, -0.1f, FrontEdgeZ, BackWallZ).Paint(DeepRed, Red),
        Bar(-32, 32, SlotBoxY - 3.4f, SlotBoxY + 0.2f, FrontEdgeZ - 0.15f, FrontEdgeZ + 1).Paint(Ink),
        Bar(-TrayHalfWidth, TrayHalfWidth, TrayY - 1, -FloorThickness, FrontEdgeZ - 1, FrontEdgeZ + 4).Paint(DeepRed),
        Bar(HalfWidth, TrayHalfWidth + 6, -FloorThickness - 1, PitBottom + 1.5f, FrontEdgeZ - 0.4f, PitFrontZ + 0.6f).Pair()
            .Paint(Red),
        Bar(TrayHalfWidth - 4, TrayHalfWidth + 6, TrayY - 1, -FloorThickness + 1, -100, FrontEdgeZ).Pair().Paint(DeepRed, Red));

    /// <summary>
    /// The dark card fills the doorway just behind the curtain, and is what shows through the
    /// curtain's cut-out parts.
    /// </summary>
    private static Shape BackWall() => Join(
        Bar(-HalfWidth - 1, HalfWidth + 1, -6, WallTop, BackWallZ, BackWallZ + 2).Paint(Red),
        Card(2 * DoorwayHalfWidth, DoorwayTop - DoorwayBottom).At(0, (DoorwayBottom + DoorwayTop) / 2, BackWallZ - 0.05f)
            .Paint(Color.Hex(0x24101C)),
        Bar(DoorwayHalfWidth, DoorwayHalfWidth + 2.2f, PlateHeight + 1, WallTop, BackWallZ - 1, BackWallZ + 1).Pair()
            .Paint(DeepRed));
}
