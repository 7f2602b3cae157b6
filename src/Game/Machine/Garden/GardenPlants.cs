/*
 * Builds the right-hand tree, hedge and shrub as one shape, then mirrors it for the left. Trunk,
 * boughs and hedge are placed by screen position through Staged, while the shrub is scaled and
 * placed in world units. Clump makes the foliage, and OnDome spreads its tufts and flowers.
 * Everything ends in a single part, so one material covers it all.
 */
using static CoinFrenzil.Game.Machine.Paints;
using static CoinFrenzil.Platform.Graphics.Shape;

namespace CoinFrenzil.Game.Machine;

/// <summary>The blossom trees and the azalea hedge. They are modelled in screen units and staged square to the camera.</summary>
internal static class GardenPlants
{
    /// <summary>
    /// In radians, about 137.5 degrees. Turning by this much from point to point keeps the points
    /// from lining up in spokes.
    /// </summary>
    private const float GoldenAngle = 2.39996f;
    private const float TreeDepth = 216;

    private static readonly Color ShadedBlossom = Color.Hex(0xFF8FB8);
    private static readonly Color SunlitBlossom = Color.Hex(0xFFCFDF);

    /// <summary>Screen x, screen y from the top and radius, for the right-hand side.</summary>
    private static readonly Vector3[] Boughs =
        [new(712, 26, 58), new(640, 4, 44), new(724, 128, 46), new(578, -8, 30), new(668, 66, 30)];

    private static readonly Vector3[] Hedge = [new(604, 366, 36), new(660, 362, 36), new(716, 370, 44)];

    public static Model All()
    {
        var trunk = Join(
            Taper(17, 8, new(0, 0, 0), new(-8, 90, 0), new(10, 190, 0), new(-4, 300, 0), new(-20, 380, 0)),
            Taper(12, 4, new(-2, 30, 0), new(14, -2, -4), new(34, -14, -8)).Pair(),
            Taper(6, 2.5f, new(4, 170, 0), new(-22, 226, 0), new(-16, 270, 0)),
            Taper(8, 3, new(2, 270, 0), new(-46, 350, 0), new(-100, 392, 0))).Paint(Color.Hex(0x7A4A34))
                .Staged(704, 410, TreeDepth + 4);
        var blossom = Boughs.Select(b => Clump(b.Z, ShadedBlossom, SunlitBlossom, Color.Hex(0xFFDCE8), Pink)
            .Staged(b.X, b.Y, TreeDepth));
        var hedge = Hedge.Select(b => Clump(b.Z, DeepGreen, Green, Pink, Yellow, bloom: 0.35f).Staged(b.X, b.Y, 240));
        var shrub = Clump(30, DeepGreen, Green, Pink, Yellow, bloom: 0.4f).Scale(0.11f).Turn(GardenView.Pitch, 0, 0)
            .At(46, GardenGrounds.LawnY + 1, -17);
        // Mirroring after staging is sound because the camera sits at x 0 and has no sideways
        // turn, so a mirror in world x is also a mirror on the screen.
        return new Model(new ModelPart(Join([trunk, shrub, .. blossom, .. hedge]).Pair(), GardenMaterials.Trees.Day));
    }

    /// <summary>A dome of leafy tufts dotted with flowers.</summary>
    private static Shape Clump(float radius, Color shaded, Color sunlit, Color flowers, Color heart, float bloom = 1)
    {
        // Counts grow with the area, so density stays even: radius 58 gives 152 tufts and 80
        // flowers, while a hedge clump of 36 at bloom 0.35 gives 58 and 10.
        var (tufts, blooms) = ((int)(radius * radius / 22), (int)(radius * radius / 42 * bloom));
        var tuft = Ball(8, 6);
        var flower = Join(
            Flat(Outline.Flower(1, 0.5f)).Paint(flowers), Flat(Outline.Circle(0.24f, 6)).At(0, 0, -0.1f).Paint(heart));
        // Flowers sit 8 outside the radius so that the tufts don't bury them. Their spiral is
        // mirrored in x, and counting two extra points keeps them off the very rim.
        return Join(
            Join(Ball(radius * 0.95f, 12),
                Many(tufts, i => tuft.At(OnDome(i, tufts) * radius * (0.95f + 0.06f * MathF.Sin(i * 7))))).Paint(shaded, sunlit),
            Many(blooms, i => flower.Scale(6.5f + i % 3).Turn(i % 3 * 15 - 15, i % 4 * 14 - 20, i * 37)
                .At(OnDome(i, blooms + 2) * new Vector3(-1, 1, 1) * (radius + 8))));
    }

    /// <summary>One of so many points spread evenly over the half of a unit ball that faces -z.</summary>
    private static Vector3 OnDome(int index, int count)
    {
        // The square root gives each point an equal share of the disc as seen from the front. An
        // index below count keeps spread under 1, which the root for z needs.
        var spread = MathF.Sqrt((index + 0.5f) / count);
        var (sin, cos) = MathF.SinCos(index * GoldenAngle);
        return new Vector3(cos * spread, sin * spread, -MathF.Sqrt(1 - spread * spread));
    }
}
