/*
 * Builds the headwear and hand-held suit pieces out of simple solids. Each public method returns a
 * Model with enamel shapes in the first list and gold ones in the second, built upright with the
 * front towards -z. The two wigs share a dummy head and a stand, and the two staffs go through
 * Slanted last. Shapes are turned about the origin, so a Turn before At spins a part in place,
 * while a Turn after At swings it round the model.
 */
using static CoinFrenzil.Game.Machine.Paints;
using static CoinFrenzil.Game.Machine.Trimmings;
using static CoinFrenzil.Platform.Graphics.Shape;

namespace CoinFrenzil.Game.Machine;

/// <summary>The suit pieces worn on the head or held in the hand.</summary>
internal static class Accessories
{
    public static Model TwinTails() => Model.Toy(
        [
            Wig(Pink),
            Join(
                Taper(1.7f, 0.35f, new(4.4f, 8.2f, 0.8f), new(5.7f, 6, 0.8f), new(5.2f, 3, 0.6f), new(6.3f, 1, 0.3f))
                    .Paint(Blossom, Pink),
                Bow(1.05f, Red).Turn(15, 0, -35).At(3.7f, 9.2f, -1.1f)).Pair(),
        ],
        [WigStand()]);

    /// <summary>
    /// The three beads hang at heights 8.4, 7.5 and 6.6 on one side, and Pair supplies the other
    /// side.
    /// </summary>
    public static Model Buns() => Model.Toy(
        [
            Wig(Indigo),
            Join(Ball(2).At(0, 1.3f, 0).Paint(Indigo), Torus(1.6f, 0.42f).Paint(Red)).Turn(0, 0, -36).At(2.7f, 9.3f, 0.7f).Pair(),
            Many(3, i => Ball(0.42f).At(5.1f, 8.4f - i * 0.9f, -0.6f)).Pair().Paint(Blossom),
        ],
        [WigStand(), Star(1.2f).Turn(25, -25, 10).At(2.2f, 8.8f, -2.7f)]);

    /// <summary>
    /// The warp bends the cone sideways by the fourth power of its height, so the brim end hardly
    /// moves while the tip, at height 10.6, goes about 3.5 to the side and sinks about 1.4. The
    /// gold ball at (3.6, 9) sits on that bent tip and has to move with it if the curve or the warp
    /// changes.
    /// </summary>
    public static Model WizardHat() => Model.Toy(
        [
            Ball(6.6f, 0.6f, 6.2f).Paint(Purple),
            Lathe(Outline.Curve(3.9f, 0, 3.2f, 3, 2.1f, 6, 1.1f, 8.4f, 0, 10.6f))
                .Warp(p => p + new Vector3(MathF.Pow(p.Y / 10, 4) * 2.8f, -MathF.Pow(p.Y / 10, 6), 0)).Paint(Indigo, Purple),
            Lathe(Outline.Of(4.1f, 0.3f, 3.65f, 2.3f, 3.2f, 2.3f)).Paint(Red),
            Star(0.8f).Turn(20, 20, 0).At(-0.9f, 4.6f, -2.6f).Paint(Cream),
            Star(0.6f).Turn(20, -20, 0).At(1, 6.2f, -1.9f).Paint(Cream),
        ],
        [Star(1.8f).Turn(12, 0, 0).At(0, 1.7f, -4), Ball(0.8f).At(3.6f, 9, 0), Torus(6.5f, 0.24f, 32).Scale(1, 1, 0.94f)]);

    /// <summary>
    /// The warp squeezes what lies below zero to a tenth, so the cushion's underside rises from
    /// -4.4 to -0.44 and the top keeps its shape. The parts repeated six times stand 60 degrees
    /// apart, and the extra 30 degree turn puts the green leaves midway between the flowers.
    /// </summary>
    public static Model BlossomCrown() => Model.Toy(
        [
            Ball(4, 4.4f, 4).Warp(p => p with { Y = MathF.Max(p.Y, p.Y * 0.1f) }).At(0, 1, 0).Paint(DeepRed, Red),
            Flower(1.7f, Blossom).Turn(20, 0, 0).At(0, 1.5f, -5.1f).Around(6),
            Ball(0.9f, 0.45f, 0.25f).At(0, 1.2f, -5.1f).Turn(0, 30, 0).Around(6).Paint(Green),
            Ball(0.7f).At(0, 6.3f, -5.3f).Around(6).Paint(Snow),
        ],
        [
            Cylinder(4.9f, 2.2f, 0.4f, 24).At(0, 1.1f, 0),
            Extrude(Outline.Of(-2.4f, 0, 2.4f, 0, 0, 4.4f), 0.6f, 0.2f).Turn(-14, 0, 0).At(0, 1.8f, -4.2f).Around(6),
            Ball(0.9f).At(0, 5.8f, 0),
        ]);

    /// <summary>
    /// The face is turned 25 degrees against the -35 of Slanted, so it ends only 10 degrees off
    /// upright. It sits at z -1.1, half the star's thickness of 2.2.
    /// </summary>
    public static Model StarWand() => Slanted(Model.Toy(
        [
            Stroke(0.62f, Snow, 0, -9, 0, 1),
            Many(5, i => Torus(0.6f, 0.24f, 10).Turn(0, 0, 20).At(0, -3 - i * 1.2f, 0)).Paint(Pink),
            Extrude(Outline.Rounded(Outline.Star(5.2f, 2.6f), 0.14f), 2.2f, 0.6f).At(0, 3.6f, 0)
                .Paint(Color.Hex(0xFFB52E), Yellow),
            Join(Eyes(1, 0.3f, 0.55f), Smile(-0.6f, 0.5f, Ink), Cheeks(1.8f, -0.5f)).Turn(0, 0, 25).At(0, 3.6f, -1.1f),
            Bow(1.3f, Pink).At(0, -0.8f, -0.6f),
        ],
        [Ball(1).At(0, -9.2f, 0)]));

    public static Model MoonStaff()
    {
        // The outer arc runs forwards and the shifted inner arc runs backwards, so the points go
        // once round the crescent without crossing. The outer arc ends near (3.4, 2.4) and the
        // inner one starts near (3.2, 2.0), which makes a narrow horn.
        Vector2[] crescent = [.. Outline.Arc(4.2f, 105, 395, 22),
            .. Outline.Arc(2.9f, 378, 122, 18).Select(p => p + new Vector2(0.4f, 1.1f))];
        return Slanted(Model.Toy(
            [
                Stroke(0.62f, Indigo, 0, -9.4f, 0, 0),
                Ball(1.8f, 1.8f, 1.3f).At(0.4f, 5, 0).Paint(Blue, Sky),
                Bow(1.1f, Purple).At(0, -1.4f, -0.6f),
            ],
            [
                Extrude(crescent, 1.8f, 0.25f).At(0, 3.8f, 0),
                Many(3, i => Torus(0.62f, 0.28f, 10).At(0, -4.4f - i * 0.9f, 0)),
                Ball(0.9f, 1.3f, 0.9f).At(0, -9.4f, 0),
            ]));
    }

    /// <summary>
    /// Works through Changed, so the enamel and the gold parts turn and shrink together.
    /// </summary>
    private static Model Slanted(Model staff) => staff.Changed(shape => shape.Turn(0, 0, -35).Scale(0.92f));

    /// <summary>A dozing dummy's head under a bob with a fringe.</summary>
    private static Shape Wig(Color hair) => Join(
        Decorated(3.6f, 3.5f, 3.4f, Skin, HappyEyes(1.4f, -0.7f, 0.6f), Cheeks(2.2f, -1.4f), Smile(-1.8f, 0.45f, Red)),
        Ball(4.1f, 3.9f, 3.6f).At(0, 0.6f, 0.9f).Paint(hair),
        Many(5, i => Ball(1.15f, 1.7f, 0.9f).Turn(28, 0, 0).At(0, 2, -2.6f).Turn(0, (i - 2) * 28, 0)).Paint(hair),
        Ball(0.8f, 2.5f, 1).At(3.4f, -0.6f, -1.2f).Pair().Paint(hair)).Turn(12, 0, 0).At(0, 6, 0);

    /// <summary>
    /// The profile starts at radius 0, which fills in the underside. Its open top, at height 3, is
    /// hidden inside the dummy head, which reaches down to about 2.5.
    /// </summary>
    private static Shape WigStand() => Lathe(Outline.Of(0, 0, 3.6f, 0, 3.6f, 0.5f, 2.2f, 1, 1.1f, 1.6f, 1, 3));
}
