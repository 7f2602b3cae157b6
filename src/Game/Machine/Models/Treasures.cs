/*
 * Builds the models of the special table pieces by joining painted solids, with each method
 * handing back one finished Model. Shapes are shaped and placed by chained turns, scales, warps
 * and moves, so the order within a chain matters. The methods share no state and don't call each
 * other.
 */
using static CoinFrenzil.Game.Machine.Paints;
using static CoinFrenzil.Game.Machine.Trimmings;
using static CoinFrenzil.Platform.Graphics.Shape;

namespace CoinFrenzil.Game.Machine;

/// <summary>The special pieces that are not coins.</summary>
internal static class Treasures
{
    /// <summary>
    /// The lid is a cylinder laid on its side at the box's rim, y 5, so its lower half is buried.
    /// It is turned before it is scaled; otherwise the 0.8 would shorten its length, not its
    /// height.
    /// </summary>
    public static Model Chest() => Model.Toy(
        [
            Box(11.6f, 5, 8.4f, 0.5f).At(0, 2.5f, 0).Paint(DeepRed, Red),
            Cylinder(4.2f, 11.6f, 0.5f).Turn(0, 0, 90).Scale(1, 0.8f, 1).At(0, 5, 0).Paint(Red),
            Join(Dab(0, 4.5f, 0.45f, 0.45f, Ink), Dab(0, 3.9f, 0.25f, 0.6f, Ink)).At(0, 0, -4.95f),
        ],
        [
            Join(Cylinder(4.5f, 1.4f, 0.25f).Turn(0, 0, 90).Scale(1, 0.82f, 1).At(0, 5, 0), Box(1.4f, 5, 9, 0.25f).At(0, 2.5f, 0))
                .At(3.9f, 0, 0).Pair(),
            Box(12.2f, 0.9f, 9, 0.3f).At(0, 5, 0),
            Box(12.2f, 1, 9, 0.3f).At(0, 0.4f, 0),
            Box(2.8f, 3.2f, 1, 0.45f).At(0, 4.3f, -4.5f),
            Flower(1.9f, Color.White).Turn(70, 0, 0).At(0, 8.2f, -1.1f),
        ]);

    public static Model Magnet()
    {
        // One closed run: over the outer arc, down the left leg, back along the inner arc and down
        // the right leg.
        Vector2[] horseshoe =
        [
            .. Outline.Arc(5.6f, 0, 180, 14), new(-5.6f, -3), new(-2.1f, -3), .. Outline.Arc(2.1f, 180, 0, 10), new(2.1f, -3),
            new(5.6f, -3),
        ];
        var bolt = Extrude(Outline.Of(-0.9f, -1.5f, 1.1f, 0.4f, 0.2f, 0.4f, 0.8f, 1.5f, -1.1f, -0.3f, -0.2f, -0.3f), 0.3f, 0.04f);
        // 3.85 is halfway between the radii 2.1 and 5.6, which centres the bolt on the bow and the
        // silver tips on the legs.
        return new Model(
            new(Join(Extrude(horseshoe, 3, 0.5f).Paint(Red), bolt.At(0, 3.85f, -1.5f).Paint(Yellow)), Enamel),
            new(Box(3.7f, 2.9f, 3.2f, 0.45f).At(3.85f, -4, 0).Pair(), Silver));
    }

    public static Model Gem()
    {
        Color[] fire = [Color.Hex(0x2FD37A), Color.Hex(0x9CF7C4), Color.Hex(0x12934F), Color.Hex(0x55EBA0)];
        var stone = Lathe(Outline.Of(0, -3.6f, 1, -3.6f, 5.2f, 0.6f, 5.2f, 1.1f, 3.1f, 3, 0, 3), sides: 8).Faceted(facing =>
        {
            // The angle in half turns, -1 to 1, becomes 4 to 12, so the remainders below are never
            // negative. Facing positive x gives 0.5 * 4 + 8 = 10: fire[2] on the lower facets,
            // fire[3] on the sloping upper ones.
            var side = (int)(float.Atan2Pi(facing.X, facing.Z) * 4 + 8);
            return facing.Y switch { > 0.99f => fire[3], > 0.1f => fire[(side + 1) % 4], _ => fire[side % 4] };
        });
        return new Model(new ModelPart(stone, new Material { Gloss = 1, Emission = Color.Hex(0x505050) }));
    }

    public static Model Bomb() => Model.Toy(
        [
            Decorated(5, 5, 5, Charcoal,
                Join(Dab(1.7f, 0.9f, 1.15f, 1.3f, Snow), Dab(1.45f, 0.75f, 0.55f, 0.65f, Ink).At(0, 0, -0.2f)).Pair(),
                Stroke(0.3f, Red, 0.5f, 1.9f, 1.7f, 2.4f, 2.8f, 2.9f).At(0, 0, -0.2f).Pair(),
                Stroke(0.2f, Snow, -1.4f, -1.7f, 0, -1.2f, 1.4f, -1.7f)),
            Tube(0.34f, new(0, 5.4f, 0), new(0.4f, 6.8f, 0), new(1.8f, 7.1f, 0)).Paint(Wood),
            Extrude(Outline.Star(1.6f, 0.7f, 7), 0.5f, 0.1f).At(2.4f, 7.1f, 0).Paint(Orange),
            Ball(0.7f).At(2.4f, 7.1f, 0).Paint(Yellow),
        ],
        [Cylinder(1.6f, 1.5f, 0.3f).At(0, 5.1f, 0)]);

    public static Model Egg()
    {
        var zigzag = Cylinder(4.32f, 1.3f, 0.25f, 48)
            .Warp(p => p with { Y = p.Y + 0.45f * MathF.Cos(8 * MathF.Atan2(p.X, p.Z)) });
        var shell = Join(
            Ball(4.2f, 5.4f, 4.2f).Paint(Blossom, Snow),
            zigzag.Paint(Pink),
            OnBall(4.2f, 5.4f, 4.2f, Dab(0, 2.5f, 0.7f, 0.8f, Blue)).Around(6),
            OnBall(4.2f, 5.4f, 4.2f, Dab(0, -2.2f, 0.6f, 0.6f, Yellow)).Around(8),
            Flower(1.5f, Pink).Turn(90, 0, 0).At(0, 5.35f, 0));
        // Tapered only after joining, so that the decorations stay on the shell: at y 5 the girth
        // shrinks to 0.85, at y -5 it grows to 1.15.
        return Model.Toy(
            [shell.Warp(p => p * new Vector3(1 - p.Y * 0.03f, 1, 1 - p.Y * 0.03f))],
            [Lathe(Outline.Of(0, -5.6f, 3.9f, -5.6f, 3.9f, -5, 3.1f, -4.6f, 3.7f, -3.6f, 0, -3.6f))]);
    }
}
