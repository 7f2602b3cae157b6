/*
 * Builds the gate as separate shapes for lacquer, paper, gilding, boards and bulbs, so that the
 * scenery can give each its own material. Most pieces are laid out in screen units, with y upwards
 * from the middle of the reels, and go through InPlace to reach the world. The pillars and their
 * collars skip it, as they are already in world units.
 */
using static CoinFrenzil.Game.Machine.Paints;
using static CoinFrenzil.Platform.Graphics.Shape;

namespace CoinFrenzil.Game.Machine;

/// <summary>
/// The gate over the back wall, with the letter board's plaque and the reels' frame. Its beams are modelled in screen units about
/// the middle of the reels, so that what the interface draws over them fits.
/// </summary>
internal static class ShrineGate
{
    /// <summary>
    /// Staged scales with depth, so changing this moves the beams nearer or farther without
    /// changing their size on the screen.
    /// </summary>
    private const float Depth = 190;
    private const float ReelsFromTop = 262;
    private const float ReelsWidth = 340;
    private const float ReelsHeight = 124;
    private const float LettersY = 99;
    private const float PillarX = 214;
    private const float LanternX = 214;
    private const float LanternY = 22;
    private const float LanternZ = -44;

    /// <summary>
    /// A fixed world point, unlike the waist and head, which are derived from screen positions. It
    /// doesn't follow a change to PillarX or Depth.
    /// </summary>
    private static readonly Vector3 PillarFoot = new(38.5f, -4, 43);

    // A straight pillar would pass behind the back wall. This one bows towards the camera, which cannot see that.
    private static readonly Vector3 PillarWaist = GardenView.At(Screen.Centre.X + PillarX + 4, 345, Depth - 2);
    /// <summary>
    /// 138 above the middle of the reels, which ends the pillar inside the lower beam, centred at
    /// 140.
    /// </summary>
    private static readonly Vector3 PillarHead = GardenView.At(Screen.Centre.X + PillarX, ReelsFromTop - 138, Depth + 1);
    private static readonly Color Slate = Color.Hex(0x2C3358);

    /// <summary>
    /// Where night's halos go. The hung lanterns stand nearer the camera than the beams and so
    /// appear slightly farther out: 214 * 1.04 is about 223 from the centre, at 240 from the top.
    /// </summary>
    public static IEnumerable<Vector3> PaperLanterns =>
        new[] { -LanternX, LanternX }.Select(x => GardenView.At(Screen.Centre.X + x * 1.04f, ReelsFromTop - LanternY, Depth - 8));

    public static Shape Lacquer() => Join(
        Taper(3.5f, 2.8f, PillarFoot, PillarWaist, PillarHead).Pair().Paint(Color.Hex(0xC22F22), Red),
        InPlace(
            Swept(Box(560, 22, 34, 4, slices: 24).At(0, 140, 0)).Paint(Red),
            Swept(Box(604, 19, 54, 5, slices: 24).At(0, 158, 0)).Paint(Slate),
            Box(556, 36, 20, 4).At(0, LettersY, 4).Paint(Red),
            Box(ReelsWidth + 42, ReelsHeight + 34, 18, 8).At(0, 0, 4).Paint(Red),
            Box(2 * PillarX, ReelsHeight + 40, 6, 2).At(0, 0, 14).Paint(DeepRed)));

    /// <summary>
    /// Uses the lantern's part 0, while Gilding takes part 1. Both pass through Hung, so paper and
    /// metal stay together.
    /// </summary>
    public static Shape LanternPaper() =>
        InPlace(Hung(Keepsakes.Lantern(Cream, Color.Hex(0xFFC870), ribs: Wood, crest: Red).Parts[0].Shape));

    /// <summary>
    /// Ornaments on the upper beams are positioned first and swept afterwards, because the lift
    /// depends on distance from the gate's middle. Sweeping them before placing them would leave
    /// them off the curved beams.
    /// </summary>
    public static Shape Gilding() => Join(
        Collar(PillarWaist, lean: 24),
        InPlace(
            Swept(Box(608, 4.5f, 58, 2, slices: 24).At(0, 150, 0)),
            Swept(Box(14, 24, 60, 4).At(299, 158, 0)).Pair(),
            Swept(Many(7, i => Trimmings.Flower(8, Color.White).At((i - 3) * 76, 137, -19))),
            Box(12, 41, 25, 4).At(276, LettersY, 4).Pair(),
            Trimmings.Flower(12, Color.White).At(PillarX, LettersY, -25).Pair(),
            Frame(392, 50, 3).At(0, LettersY, -14),
            Frame(ReelsWidth + 4, ReelsHeight + 4, 3.2f).At(0, 0, -7),
            Frame(ReelsWidth + 40, ReelsHeight + 32, 2.6f).At(0, 0, -4),
            Hung(Keepsakes.Lantern().Parts[1].Shape)));

    /// <summary>The dark boards behind the letters and the reels.</summary>
    public static Shape Boards() => InPlace(
        Box(392, 50, 16, 5).At(0, LettersY, -6), Box(ReelsWidth, ReelsHeight, 4, 1).At(0, 0, -4)).Paint(Color.Hex(0x3C1420));

    public static Shape Bulbs()
    {
        // Half extents of the bulb border, 181.5 by 71.5, which falls within the red surround. The
        // bottom row includes both corners, so the side columns run only from -47.7 to 47.7 and
        // double no bulb.
        var (x, y) = (ReelsWidth / 2 + 11.5f, ReelsHeight / 2 + 9.5f);
        var bulb = Ball(4.2f, 8);
        return InPlace(Many(15, i => bulb.At((i - 7) * x / 7, -y, -6)), Many(5, i => bulb.At(x, (i - 2) * y / 3, -6)).Pair());
    }

    /// <summary>
    /// Screen height is 262 minus local y: the letters at y 99 appear 163 from the top.
    /// </summary>
    private static Shape InPlace(params Shape[] parts) => Join(parts).Staged(Screen.Centre.X, ReelsFromTop, Depth);

    /// <summary>With its ends curving up, as the top beams do.</summary>
    private static Shape Swept(Shape beam) => beam.Warp(p => p with { Y = p.Y + 30 * MathF.Pow(MathF.Abs(p.X) / 300, 3) });

    /// <summary>
    /// Enlarges the lantern to screen units, tilts it, and only then moves it out, so that the tilt
    /// doesn't swing it away from its hanging place.
    /// </summary>
    private static Shape Hung(Shape lantern) => lantern.Scale(5, 5.8f, 5).Turn(-22, 0, 0).At(LanternX, LanternY, LanternZ).Pair();

    /// <summary>
    /// Two rings 1.3 apart, leaned together about the given world point before mirroring.
    /// </summary>
    private static Shape Collar(Vector3 centre, float lean) =>
        Many(2, i => Torus(3.25f, 0.6f).At(0, i * 1.3f, 0)).Turn(lean, 0, 0).At(centre).Pair();

    /// <summary>
    /// Width and height run between the tubes' centre lines, so the outside is larger by one radius
    /// on each side.
    /// </summary>
    private static Shape Frame(float width, float height, float radius)
    {
        var (x, y) = (width / 2, height / 2);
        return Join(Many(2, i => Tube(radius, new(-x, y - i * height, 0), new(x, y - i * height, 0))),
            Tube(radius, new(x, -y, 0), new(x, y, 0)).Pair());
    }
}
