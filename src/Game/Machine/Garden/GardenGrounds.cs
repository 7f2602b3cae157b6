/*
 * Builds the scenery around the table as models: lawn, water and pond life in one, stonework and
 * glowing flames in the other. Most pieces are laid out on the right, at positive x, and doubled
 * by Pair; PondLife places both sides by hand. The pond fills the pits at PitBottom and ends at
 * the bank, where the lawn begins, so BankZ ties lawn, water, rocks and kerb together.
 */
using static CoinFrenzil.Game.Machine.Paints;
using static CoinFrenzil.Game.Machine.TableGeometry;
using static CoinFrenzil.Platform.Graphics.Shape;

namespace CoinFrenzil.Game.Machine;

/// <summary>The lawn, the stone lanterns, and the koi pond that lost pieces fall into.</summary>
internal static class GardenGrounds
{
    public const float LawnY = -5;

    private const float BankZ = SideWallFrontZ - 1;
    private const float LanternLean = 26;
    private const float FlameHeight = 11.2f;

    private static readonly Color Stone = Color.Hex(0xD2CEC4);
    private static readonly Color DarkStone = Color.Hex(0x96978F);
    private static readonly Vector3 LanternFoot = new(44.6f, LawnY, -5);

    public static IEnumerable<Vector3> LanternFlames
    {
        get
        {
            // Has to repeat the turn and shift that Stonework gives the flame boxes, or these
            // points leave the visible flames. With a lean of 26 degrees, the height of 11.2
            // becomes about 10.07 up and 4.91 along z from the foot.
            var flame = LanternFoot + Vector3.Transform(Vector3.UnitY * FlameHeight, Euler.Rotation(LanternLean, 0, 0));
            return [flame, flame with { X = -flame.X }];
        }
    }

    public static Model LawnAndPond()
    {
        // The depth of 130 is centred 65 behind BankZ, so the lawn starts exactly at the bank; one
        // picture covers 36 units.
        var lawn = Card(240, 130).Turn(90, 0, 0).At(0, LawnY, BankZ + 65).Map(p => new Vector2(p.X, -p.Z) / 36);
        return new Model(
            new(lawn, GardenMaterials.Lawn.Day),
            new(Water(), new Material { Texture = "Garden/water", Gloss = 0.6f, Emission = Color.Hex(0x707070) }),
            new(PondLife(), Enamel));
    }

    /// <summary>
    /// The extra 4 of depth and the shift of 2 cancel out at the front: the water starts at
    /// PitFrontZ and runs 4 past BankZ, under the bank.
    /// </summary>
    public static Shape Water() => Card(PitWidth, BankZ - PitFrontZ + 4).Turn(90, 0, 0)
        .At(HalfWidth + PitWidth / 2, PitBottom, (BankZ + PitFrontZ) / 2 + 2).Map(p => new Vector2(p.X, -p.Z) / 26).Pair();

    public static Model Stonework()
    {
        // Four columns of two rocks: odd ones sit 7 lower, 2 further forward and 2 to the side.
        // Rock 5, for example, has radius 3.7 and stands at x = 51.7, y = -13.6.
        var bank = Many(8, i => Rock(2.9f + i % 3 * 0.4f, i)
            .At(40.5f + i / 2 * 4.6f + i % 2 * 2, LawnY - 1.6f - i % 2 * 7, BankZ - i % 2 * 2));
        var kerb = Cabinet.Bar(HalfWidth, HalfWidth + PitWidth, PitBottom - 1, LawnY + 0.3f, BankZ - 1, BankZ + 1)
            .Paint(DarkStone);
        var path = Many(5, i => Rock(3.4f, i).Scale(1.1f, 0.25f, 1).At(50 + i * 2.2f + i % 2 * 2.4f, LawnY, 12 + i * 9));
        var stone = Join(StoneLantern().Turn(LanternLean, 0, 0).At(LanternFoot), bank, kerb, path).Pair();
        // Turned before it is moved, as the lantern is, so that both lean about the foot and the
        // flame stays between the posts.
        var flames = Box(3.7f, 2.6f, 3.7f, 0.3f).At(0, FlameHeight, 0).Turn(LanternLean, 0, 0).At(LanternFoot).Pair();
        // Mixing z into both coordinates keeps the picture from smearing into streaks on faces
        // that run along z.
        return new Model(
            new(stone.Map(p => new Vector2(p.X + p.Z * 0.4f, p.Y + p.Z) / 14), GardenMaterials.Lanterns.Day),
            new(flames, new Material { Color = Color.Hex(0xFFD47A), Unlit = true }));
    }

    /// <summary>
    /// Stacked upwards from a foot at the origin. FlameHeight moves only the posts and panels of
    /// the fire box, so the slab below and the roof above need adjusting with it.
    /// </summary>
    private static Shape StoneLantern() => Join(
        Cylinder(3.7f, 5, 0.5f, sides: 6).At(0, -0.6f, 0).Paint(DarkStone, Stone),
        Lathe(Outline.Curve(2.4f, 1.6f, 1.5f, 3.2f, 1.4f, 6.4f, 2.4f, 8.2f)).Paint(Stone),
        Torus(1.45f, 0.4f).At(0, 4.8f, 0).Paint(Stone),
        Box(6.2f, 1.5f, 6.2f, 0.5f).At(0, 8.8f, 0).Paint(Stone),
        Box(0.95f, 4, 0.95f, 0.2f).At(1.9f, FlameHeight, 1.9f).Around(4).Paint(Stone),
        Box(0.3f, 4, 4, 0.1f).At(0, FlameHeight, 0).Around(2).Paint(DarkStone),
        Lathe([new(0, 13), new(4.3f, 13), .. Outline.Curve(4.4f, 13.7f, 2.6f, 14.6f, 0.9f, 16.6f)], 24).Pleated(6, 0.05f)
            .Paint(DarkStone, Stone),
        Lathe(Outline.Curve(0.6f, 16.4f, 1.2f, 17.4f, 0.7f, 18.3f, 0, 19.2f)).Paint(Stone));

    /// <summary>
    /// The two waves change the radius by at most 17% either way. The seed only shifts them, so
    /// rocks differ from one another but come out the same on each build.
    /// </summary>
    private static Shape Rock(float radius, int seed) => Ball(radius, 14)
        .Warp(p => p * (1 + 0.09f * MathF.Sin(p.X * 1.1f + seed * 2) + 0.08f * MathF.Sin(p.Z * 1.3f + p.Y + seed)))
        .Paint(DarkStone, Stone);

    private static Shape PondLife()
    {
        // The arc runs from 15 to 345 degrees and closes through the centre, which leaves the
        // 30-degree notch of a lily pad.
        var pad = Extrude([Vector2.Zero, .. Outline.Arc(2.3f, 15, 345, 16)], 0.3f, 0.08f).Turn(90, 0, 0).Paint(Green);
        var lily = Join(pad, Trimmings.Flower(1.6f, Blossom).Turn(80, 0, 0).At(0, 0.7f, 0));
        var koi = Animals.Koi().Parts[0].Shape.Scale(0.5f, 0.4f, 0.2f).Turn(90, 0, 0);
        // Arranged at height 0 and then lifted together to just above the water. Without Pair, the
        // two ponds get different arrangements.
        return Join(
            lily.At(43, 0, -34), pad.Scale(0.7f).Turn(0, 130, 0).At(45, 0, -48.5f), koi.Turn(0, -70, 0).At(42.6f, 0, -42.5f),
            lily.Turn(0, 200, 0).At(-42.4f, 0, -47), pad.Scale(0.7f).At(-46, 0, -41.5f), koi.Turn(0, 110, 0).At(-43.4f, 0, -35))
            .At(0, PitBottom + 0.1f, 0);
    }
}
