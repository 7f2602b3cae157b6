/*
 * Builds the animals of the collection as enamel models, with gold fittings for the cat and the
 * frog. Three of them are upright figures whose head is joined around its own centre, tipped back
 * by 14 degrees so that the face looks up a little, and only then lifted onto the body. Face
 * details are therefore given in head coordinates and follow the head when it moves. The koi is
 * built in profile instead, head towards -x and one flank towards the front.
 */
using static CoinFrenzil.Game.Machine.Paints;
using static CoinFrenzil.Game.Machine.Trimmings;
using static CoinFrenzil.Platform.Graphics.Shape;

namespace CoinFrenzil.Game.Machine;

/// <summary>The animals of the collection.</summary>
internal static class Animals
{
    /// <summary>
    /// The arms end at (1.7, 3.8, -3.7), against the side of the pink ball at the same depth, so
    /// the ball and the arms must be moved together. There are no gold fittings, so the model has a
    /// single part.
    /// </summary>
    public static Model Monkey() => Model.Toy(
        [
            Decorated(3.4f, 3.6f, 3.1f, Brown, Ball(2.1f, 2.3f, 0.4f).Paint(Skin)).At(0, 3.5f, 0),
            Join(Ball(1.5f, 1.3f, 2.2f).Paint(Brown), Ball(1.1f, 1.3f, 0.7f).At(0, 0.2f, -1.9f).Paint(Skin)).At(2.7f, 1.2f, -1.8f)
                .Pair(),
            Tube(0.85f, new(2.7f, 5.4f, -0.5f), new(3.4f, 4.2f, -2.4f), new(1.7f, 3.8f, -3.7f)).Pair().Paint(Brown),
            Ball(1.5f).At(0, 3.9f, -3.7f).Paint(Pink, Blossom),
            Ball(0.9f, 0.3f, 0.5f).Turn(0, 0, -25).At(0.8f, 2.8f, -4.6f).Pair().Paint(Green),
            Tube(0.55f, new(1, 1, 2.5f), new(4.4f, 1.8f, 2.4f), new(5.4f, 4.6f, 2), new(4.3f, 5.6f, 1.8f)).Paint(Brown),
            Torus(2.3f, 0.6f).At(0, 6.3f, 0).Paint(Red),
            Join(
                Ball(4.1f, 3.7f, 3.6f).Paint(Brown),
                Ball(2, 2.1f, 1.5f).At(1.25f, 0.4f, -2.3f).Pair().Paint(Skin),
                Eyes(1.35f, 0.6f, 0.7f).At(0, 0, -3.75f),
                Decorated(2.7f, 1.6f, 1.8f, Skin, Smile(-0.1f, 1.1f, Ink), Dab(0, 0.65f, 0.4f, 0.26f, Ink)).At(0, -1.3f, -2.4f),
                Decorated(1.5f, 1.6f, 0.7f, Brown, Dab(0, 0, 0.95f, 1.05f, Skin)).At(4.4f, 0.3f, 0).Pair(),
                Taper(0.6f, 0.15f, new(0, 3.4f, -0.6f), new(0.2f, 4.4f, -0.8f), new(1, 4.8f, -0.8f)).Paint(Brown))
                .Turn(14, 0, 0).At(0, 9.4f, 0),
        ]);

    /// <summary>
    /// The raised arm is on the -x side and has no twin. It ends at z -2 with radius 1.2, so its
    /// front is near -3.2, which is why the pad is placed at -3.1. The ears are added one by one
    /// because their colours differ.
    /// </summary>
    public static Model LuckyCat() => Model.Toy(
        [
            Ball(4.1f, 4.1f, 3.6f).At(0, 3.8f, 0).Paint(Snow),
            Ball(1.5f, 1.1f, 1.8f).At(2.4f, 0.8f, -2.3f).Pair().Paint(Snow),
            Tube(1.2f, new(-3.2f, 5, -0.6f), new(-5, 6.6f, -1.6f), new(-5.1f, 9.2f, -2)).Paint(Snow),
            Dab(-5.1f, 9.2f, 0.65f, 0.7f, Pink).At(0, 0, -3.1f),
            Tube(1.1f, new(3.2f, 5.2f, -0.8f), new(3.4f, 4.4f, -2.6f), new(2, 4.2f, -3.9f)).Paint(Snow),
            Torus(3, 0.55f).At(0, 6.5f, -0.1f).Paint(Red),
            Join(
                Decorated(4.4f, 3.6f, 3.7f, Snow,
                    HappyEyes(1.8f, 0.2f, 0.8f), Cheeks(2.8f, -0.8f), Dab(0, -0.4f, 0.42f, 0.3f, Pink),
                    Stroke(0.14f, Ink, 0, -0.7f, 0.5f, -1.3f, 1.1f, -0.9f).Pair(),
                    Many(3, i => Dab(i * 0.9f - 0.9f, 2.4f, 0.3f, 0.75f, Orange))),
                Ear(Orange).Turn(0, 0, -24).At(2.7f, 3, 0),
                Ear(Charcoal).Turn(0, 0, 24).At(-2.7f, 3, 0)).Turn(14, 0, 0).At(0, 9.4f, 0),
        ],
        [
            Ball(0.9f).At(0, 5.9f, -3.7f),
            Join(Cylinder(1.7f, 0.6f, 0.2f), Torus(1.5f, 0.2f).At(0, 0.3f, 0)).Turn(-80, 0, 0).Scale(1, 1.3f, 1)
                .At(0.5f, 2.8f, -3.9f),
        ]);

    public static Model Koi()
    {
        // The root is at x 0 and the tip at 4.4, so the colour runs from red to almost full
        // yellow. It is painted before the copies are turned and scaled, and so the blend follows
        // each fin.
        var fin = Extrude(Outline.Rounded(Outline.Of(0, -0.8f, 3.6f, -2, 4.4f, 0, 3.6f, 2, 0, 0.8f)), 0.8f, 0.25f)
            .Paint(p => Color.Lerp(Red, Yellow, p.X / 4.6f));
        var scales = Many(7, i =>
        {
            // Lays out two columns of three scales and a last one alone. The integer division i /
            // 3 gives the column and i % 3 the row: i = 5 gives x 1.1 and y 1.6. For i = 6 the row
            // formula would give an off-centre y, so it is set to 0 to keep the last scale on the
            // middle line.
            var (x, y) = (i / 3 * 1.5f - 0.4f, i == 6 ? 0 : (i % 3 - 1) * (1.9f - i / 3 * 0.3f));
            // Bends through three points, with the middle one 0.6 nearer the tail.
            return Stroke(0.17f, Cream, x, y + 0.7f, x + 0.6f, y, x, y - 0.7f);
        });
        // OnBall has to get the same radii as the body, or the markings would not lie on its
        // surface. The two tail fins are one shape turned by -35 and 35 degrees.
        return Model.Toy(
        [
            Ball(5.4f, 3.9f, 2.2f).Paint(Yellow, Red),
            OnBall(5.4f, 3.9f, 2.2f, Join(
                scales, Dab(-3, 0.8f, 1.25f, 1.25f, Snow), Dab(-3.1f, 0.8f, 0.75f, 0.75f, Ink).At(0, 0, -0.2f),
                Dab(-3.35f, 1.1f, 0.26f, 0.26f, Snow).At(0, 0, -0.35f), Stroke(0.22f, Snow, -1.7f, 2.7f, -1, 0, -1.7f, -2.7f))),
            Torus(0.75f, 0.45f, 12).Turn(0, 0, 100).At(-5.3f, -0.5f, 0).Paint(Pink),
            Many(2, i => fin.Turn(0, 0, i * 70 - 35).At(4, 0, 0)),
            fin.Scale(0.75f).Turn(0, 0, 55).At(-0.4f, 2.7f, 0),
            fin.Scale(0.6f).Turn(0, 0, -55).At(-0.3f, -2.8f, -0.8f),
        ]);
    }

    /// <summary>
    /// The eye whites reach forward to z -3, and the pupils are put at -2.95 to show on them. The
    /// toes are spaced 0.8 apart from x 1.5, and Pair gives the other foot.
    /// </summary>
    public static Model Frog() => Model.Toy(
        [
            Cylinder(5.8f, 0.7f, 0.25f, 28).Paint(DeepGreen),
            Decorated(3.9f, 3.3f, 3.5f, Green, Ball(2.4f, 2.1f, 0.4f).At(0, -0.3f, 0).Paint(Cream)).At(0, 3.2f, 0),
            Ball(1.6f, 1.7f, 2.4f).At(3.7f, 1.9f, 0).Pair().Paint(Green),
            Tube(0.7f, new(2.7f, 4, -2), new(2.3f, 0.9f, -3.4f)).Pair().Paint(Green),
            Many(3, i => Ball(0.5f).At(1.5f + i * 0.8f, 0.7f, -4.1f)).Pair().Paint(Green),
            Join(
                Decorated(4.6f, 2.9f, 3.6f, Green, Stroke(0.18f, Ink, -2.4f, 0, 0, -1, 2.4f, 0), Cheeks(3.2f, -0.5f)),
                Ball(1.75f).At(2.4f, 2.3f, -1).Pair().Paint(Green),
                Ball(1.3f).At(2.4f, 2.4f, -1.7f).Pair().Paint(Snow),
                Eyes(2.3f, 2.4f, 0.8f).At(0, 0, -2.95f)).Turn(14, 0, 0).At(0, 6.9f, -0.4f),
            Flower(1.4f, Pink).Turn(50, 0, 0).At(4.2f, 1.1f, -3.2f),
        ],
        [Join(Cylinder(1.1f, 1.4f, 0.2f), Ball(0.4f).At(0, 1, 1).Around(5)).At(0, 10.4f, 0.6f)]);

    /// <summary>
    /// The profile begins at -0.6 so that the base sinks into the head, and ends in a point at 2.2.
    /// Flattening the cone in z lets the pink ball, whose front is at -0.95, show through it.
    /// </summary>
    private static Shape Ear(Color color) => Join(
        Lathe(Outline.Curve(1.7f, -0.6f, 1.1f, 1, 0, 2.2f), 12).Scale(1, 1, 0.6f).Paint(color),
        Ball(0.65f, 0.9f, 0.3f).At(0, 0.6f, -0.65f).Paint(Blossom));
}
