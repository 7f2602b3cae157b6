/*
 * Models the parcel that PackageBoxScript sends across the table, and the two balls that catch a
 * tap on it. Build puts box, lid, flowers, ribbon and bow together and calls Balloon for each
 * balloon. All strings start at Knot, so moving it shifts them and the ball of the bow together.
 */
using static CoinFrenzil.Game.Machine.Paints;
using static CoinFrenzil.Game.Machine.Trimmings;
using static CoinFrenzil.Platform.Graphics.Shape;

namespace CoinFrenzil.Game.LiveOps;

/// <summary>A wrapped parcel, about the origin, that hangs from three balloons.</summary>
internal static class PackageModel
{
    private static readonly Vector3 Knot = new(0, 5.4f, 0);

    /// <summary>The balls within which a tap counts: one around the parcel, one around the balloons.</summary>
    public static IReadOnlyList<(Vector3 Centre, float Radius)> Targets { get; } = [(Vector3.Zero, 9), (new(0, 16, 0), 9)];

    /// <summary>
    /// The ribbon boxes are 0.4 wider than the box and the lid they cross (11.4 to 11, 12.6 to
    /// 12.2), so they stand 0.2 proud on each side instead of sharing a surface.
    /// </summary>
    public static Model Build() => Model.Toy(
        [
            Box(11, 8.4f, 11, 0.6f).At(0, -0.8f, 0).Paint(Indigo, Purple),
            Box(12.2f, 2.6f, 12.2f, 0.6f).At(0, 3.6f, 0).Paint(Purple),
            Join(Flower(1.5f, Blossom).At(3.4f, -2.4f, -5.55f), Flower(1.1f, Blossom).At(-3.4f, 0.2f, -5.55f)).Around(4),
            Balloon(new(-5, 15, 0.5f), Red),
            Balloon(new(5, 15.4f, 0.5f), Sky),
            Balloon(new(0, 18.6f, -1.6f), Pink),
        ],
        [
            Join(Box(2.4f, 8.7f, 11.4f, 0.2f).At(0, -0.8f, 0), Box(2.4f, 3, 12.6f, 0.3f).At(0, 3.6f, 0)).Around(4),
            Torus(1.9f, 0.75f).Turn(90, 0, 0).Scale(1.25f, 0.8f, 1.6f).Turn(0, 0, 24).At(2.9f, 6.7f, 0).Pair(),
            Ball(1.4f).At(Knot + new Vector3(0, 0.4f, -0.4f)),
        ]);

    private static Shape Balloon(Vector3 centre, Color color)
    {
        // The skin reaches 4.6 below the centre, so a neck at 4.7 overlaps it and leaves no gap.
        var neck = centre - new Vector3(0, 4.7f, 0);
        // Warped before it is moved, so p.Y counts from the balloon's own centre: the factor is
        // about 1.16 at y = 4.6 and 0.84 at y = -4.6.
        var skin = Ball(3.9f, 4.6f, 3.9f).Warp(p => p * new Vector3(1 + p.Y * 0.035f, 1, 1 + p.Y * 0.035f));
        // Skin and neck are painted before the string joins them, which lets the string keep its
        // own colour.
        return Join(
            Join(skin.At(centre), Ball(0.65f).At(neck)).Paint(color),
            Tube(0.13f, Knot, Vector3.Lerp(Knot, neck, 0.5f), neck).Paint(Snow));
    }
}
