/*
 * Builds the fan, lantern, drum, teapot and skewer of the collection as enamel models, with gold
 * fittings on the first four. Repeated parts come from Many, which passes an index counting from
 * 0, and the arithmetic on that index centres the copies. Where a whole object is tilted, the tilt
 * is applied last and to both materials. The lantern also has an overload that takes its colours.
 */
using static CoinFrenzil.Game.Machine.Paints;
using static CoinFrenzil.Game.Machine.Trimmings;
using static CoinFrenzil.Platform.Graphics.Shape;

namespace CoinFrenzil.Game.Machine;

/// <summary>The festival-stall goods of the collection.</summary>
internal static class Keepsakes
{
    public static Model Fan()
    {
        const int folds = 12;
        // Degrees between neighbouring folds, here 10. The sticks use it as well, at double the
        // step.
        const float spread = 120f / folds;
        var leaf = Many(folds, i =>
        {
            var paper = i % 2 == 0 ? Red : Color.Hex(0xF26A4E);
            // The first turn tilts the strip about its own length, to alternate sides, and makes
            // the zigzag. The second swings it about the pivot, from -55 to 55 degrees. The 5.5 is
            // the middle index of 12 folds and must change if folds does.
            return Join(Segment(3.6f, 8.2f).Paint(paper), Segment(8.2f, 9.1f).Paint(Yellow))
                .Turn(0, i % 2 == 0 ? 22 : -22, 0).Turn(0, 0, (i - 5.5f) * spread);
        });
        return Model.Toy(
            [
                leaf,
                Many(7, i => Box(0.55f, 5, 0.5f, 0.15f).At(0, 1.5f, 0).Turn(0, 0, (i - 3) * 2 * spread)).Paint(Wood),
                Box(0.7f, 10.4f, 1.9f, 0.25f).At(0, 4, 0).Turn(0, 0, 61).Pair().Paint(Ink),
                Flower(1.9f, Snow).At(0, 6.1f, -0.7f),
                Flower(1.3f, Blossom).At(4, 4.6f, -0.7f).Pair(),
                Stroke(0.2f, Purple, 0, 0, 0.2f, -1.4f, 1.2f, -2.1f),
                Taper(0.35f, 0.7f, new(1.3f, -2.1f, 0), new(3.2f, -2.2f, 0)).Paint(Purple),
            ],
            [Ball(0.75f, 0.75f, 1.15f)]);

        // The half width is a tenth of the radius, so a strip covers about 11 degrees and slightly
        // overlaps its neighbours at 10 degrees apart.
        static Shape Segment(float from, float to) =>
            Extrude(Outline.Of(-from * 0.1f, from, from * 0.1f, from, to * 0.1f, to, -to * 0.1f, to), 0.5f, 0.08f);
    }

    public static Model Lantern() => Lantern(Orange, Red, ribs: DeepRed, crest: Pink);

    /// <summary>
    /// The blend towards the end colour is |y| / 2.5 - 0.05 * y * y: 0 at the middle, 0.6 at height
    /// 2 and at most 0.8 at height 4. The ribs follow the ball: 0.23 is about the spacing 1.2 over
    /// the half height 5.2, so the outermost, at 3.6, get a radius of about 3.6.
    /// </summary>
    public static Model Lantern(Color middle, Color ends, Color ribs, Color crest) => Model.Toy(
        [
            Ball(5, 5.2f, 5).Paint(p => Color.Lerp(middle, ends, MathF.Abs(p.Y) / 2.5f - 0.05f * MathF.Abs(p.Y * p.Y))),
            Many(7, i => Torus(4.96f * MathF.Sqrt(1 - MathF.Pow((i - 3) * 0.23f, 2)), 0.14f).At(0, (i - 3) * 1.2f, 0))
                .Paint(ribs),
            OnBall(5, 5.2f, 5, Join(Ball(2.3f, 2.3f, 0.4f).Paint(Cream), Flower(1.7f, crest).At(0, 0, -0.4f))).Turn(14, 0, 0)
                .Around(2),
            Many(2, i => Cylinder(3.1f, 1.5f, 0.3f).At(0, i * 9.4f - 4.7f, 0)).Paint(Charcoal),
        ],
        [
            Many(2, i => Torus(3.15f, 0.28f).At(0, i * 8.4f - 4.2f, 0)),
            Stroke(0.3f, Color.White, -2.4f, 5.3f, -1.6f, 7.3f, 0, 7.9f, 1.6f, 7.3f, 2.4f, 5.3f),
        ]);

    public static Model Drum()
    {
        var swirl = Taper(0.85f, 0.12f, new(0, 1, 0), new(1.3f, 1.4f, 0), new(2.2f, 0.3f, 0), new(1.9f, -1.2f, 0))
            .Scale(1, 1, 0.15f);
        // The three swirls are set 120 degrees apart while upright, then laid flat just above the
        // skin at 3.75. The final turn tips the top towards the viewer, and Changed applies it to
        // the gold studs and rings too.
        return Model.Toy(
            [
                Lathe(Outline.Curve(4.4f, -3.4f, 5.2f, 0, 4.4f, 3.4f), 24).Paint(Red),
                Many(2, i => Cylinder(4.75f, 1.5f, 0.45f, 24).At(0, i * 6 - 3, 0)).Paint(Cream),
                Many(3, i => swirl.Turn(0, 0, i * 120)).Scale(1.3f).Turn(90, 0, 0).At(0, 3.8f, 0).Paint(Indigo),
                Join(Tube(0.36f, new(-3.6f, -2.2f, -5.1f), new(2.8f, 1.6f, -5.3f)).Paint(Wood),
                    Ball(0.85f).At(2.8f, 1.6f, -5.2f).Paint(Snow))
                    .Pair(),
            ],
            [Many(2, i => Ball(0.34f, 6).At(0, i * 5.7f - 2.85f, 4.75f).Around(14)),
                Torus(0.9f, 0.22f, 12).Turn(0, 0, 80).At(5.4f, -0.4f, 0).Pair()])
            .Changed(shape => shape.Turn(-14, 0, 0));
    }

    /// <summary>
    /// The gold balls at x 3.25 cover the ends of the handle. The spout repeats the colour of the
    /// body, so the two must be changed together.
    /// </summary>
    public static Model Teapot() => Model.Toy(
        [
            Decorated(4.8f, 3.8f, 4.8f, Color.Hex(0x5CC8E8),
                Flower(1.7f, Snow).At(0, 0.4f, -0.1f), Flower(1, Blossom).At(2.8f, -0.4f, 0).Pair()).At(0, 3.7f, 0),
            Cylinder(3.3f, 1, 0.3f).At(0, 0.3f, 0).Paint(Indigo),
            Ball(2.8f, 1.2f, 2.8f).At(0, 7, 0).Paint(Indigo),
            Taper(1.4f, 0.65f, new(-3.6f, 3, 0), new(-5.5f, 3.9f, 0), new(-6.1f, 5.8f, 0), new(-7, 6.6f, 0))
                .Paint(Color.Hex(0x5CC8E8)),
            Stroke(0.48f, Wood, -3.2f, 6.6f, -3.1f, 9.8f, 0, 11.4f, 3.1f, 9.8f, 3.2f, 6.6f),
        ],
        [Ball(0.8f).At(0, 8.6f, 0), Torus(2.8f, 0.28f).At(0, 6.9f, 0), Ball(0.7f).At(3.25f, 6.6f, 0).Pair()]);

    public static Model Dango()
    {
        Color[] flavours = [Color.Hex(0x9BDB6A), Snow, Color.Hex(0xFF9DBE)];
        // The index picks the flavour, so there must be three of them, and the balls sit at
        // heights -4.1, 0 and 4.1. The 25 degree turn partly undoes the final -35, leaving the
        // faces 10 degrees off upright.
        var skewer = Join(
            Stroke(0.34f, Wood, 0, -9, 0, 7.4f),
            Many(3, i => Decorated(2.5f, 2.3f, 2.1f, flavours[i],
                i == 1 ? HappyEyes(0.95f, 0.1f, 0.42f) : Eyes(0.95f, 0.25f, 0.42f), Smile(-0.5f, 0.4f, Ink))
                .Turn(0, 0, 25).At(0, (i - 1) * 4.1f, 0)));
        // Set back to z 1.6 so that it lies behind the skewer.
        var leaf = Ball(3.9f, 7.6f, 0.5f).At(0, -0.4f, 1.6f).Paint(DeepGreen);
        return Model.Toy([Join(skewer, leaf).Turn(0, 0, -35).Scale(0.95f)]);
    }
}
