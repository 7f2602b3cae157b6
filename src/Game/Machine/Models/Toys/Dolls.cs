/*
 * Builds the two dolls and the fox mask of the collection. Faces are made with Decorated, which
 * takes the radii of a ball, its colour and the marks to put on it, so the marks are given around
 * the centre of the face. A finished head or face is tipped by 14 degrees about that centre and
 * then lifted into place. The mask stays flat to the front, as it is shown lying down.
 */
using static CoinFrenzil.Game.Machine.Paints;
using static CoinFrenzil.Game.Machine.Trimmings;
using static CoinFrenzil.Platform.Graphics.Shape;

namespace CoinFrenzil.Game.Machine;

/// <summary>The dolls and masks of the collection.</summary>
internal static class Dolls
{
    /// <summary>
    /// The hair is two shells just outside the face ball of radius 4: a cap from 20 degrees up to
    /// the crown, and a back piece that sweeps 235 degrees. The back piece leaves 125 degrees open
    /// for the face, and the half turn brings that gap to the front.
    /// </summary>
    public static Model Kokeshi() => Model.Toy(
        [
            Lathe([Vector2.Zero, .. Outline.Curve(3.7f, 0, 4, 2, 3.4f, 5.2f, 1.6f, 7.2f)]).Paint(Red),
            Cylinder(3.9f, 1.7f, 0.3f).At(0, 3.9f, 0).Paint(Yellow),
            Bow(1, Purple).At(0, 3.9f, -4),
            Tube(0.3f, new(1.8f, 6.5f, -1.7f), new(0.9f, 5.6f, -3.1f), new(0, 4.8f, -3.6f)).Paint(Snow).Pair(),
            Flower(1, Snow).At(0, 1.6f, -4).Around(7),
            Join(
                Decorated(4, 3.7f, 3.8f, Skin, Eyes(1.55f, -0.1f, 0.72f), Cheeks(2.4f, -1.2f), Smile(-1.4f, 0.55f, Red)),
                Lathe(Outline.Arc(4.3f, 20, 90, 6), 24).Paint(Charcoal),
                Lathe([new(0, -2.6f), .. Outline.Arc(4.35f, -36, 60, 7)], 18, sweep: 235).Turn(0, 180, 0).Paint(Charcoal),
                Ball(0.8f, 2.3f, 0.9f).At(3.5f, -0.3f, -1.7f).Pair().Paint(Charcoal),
                Ball(1.6f).At(0, 4.7f, 0.8f).Paint(Charcoal),
                Flower(1.4f, Pink).Turn(25, -35, 0).At(2.4f, 2.7f, -2.8f)).Turn(14, 0, 0).At(0, 9.6f, 0),
        ]);

    /// <summary>
    /// The face is pushed forward to z -3 before the 14 degree turn, so it swings about the centre
    /// of the head, which sits at height 7. The gold marks are wrapped with the body's own radii
    /// and lifted by the same 4.2, so all of these must change together.
    /// </summary>
    public static Model Daruma() => Model.Toy(
        [
            Ball(5.6f, 4.6f, 5.2f).At(0, 4.2f, 0).Paint(DeepRed, Red),
            Cylinder(3.8f, 1, 0.3f).Paint(DeepRed),
            Ball(4.9f, 4.9f, 4.7f).At(0, 7, 0).Paint(Red),
            Decorated(3.7f, 3.1f, 2.3f, Skin,
                Join(Dab(1.5f, 0.4f, 1.05f, 1.05f, Snow), Stroke(0.34f, Ink, 0.5f, 1.6f, 1.5f, 2, 2.5f, 1.6f)).Pair(),
                Eyes(1.5f, 0.4f, 0.68f).At(0, 0, -0.2f),
                Stroke(0.26f, Ink, 0.4f, -1, 1.4f, -1.4f, 2.4f, -0.9f).Pair(),
                Dab(0, -0.5f, 0.5f, 0.45f, Blossom),
                Dab(0, -1.9f, 0.7f, 0.3f, Red)).At(0, 0, -3).Turn(14, 0, 0).At(0, 7, 0),
        ],
        [
            OnBall(5.6f, 4.6f, 5.2f, Join(
                Flower(1.2f, Color.White).At(0, -0.9f, 0),
                Stroke(0.3f, Color.White, 2.3f, 0.3f, 2.4f, -1, 1.8f, -2.5f).Pair(),
                Stroke(0.3f, Color.White, 3.8f, 0.9f, 3.8f, -0.7f, 3.1f, -2.2f).Pair())).At(0, 4.2f, 0),
        ]);

    public static Model FoxMask()
    {
        // Shared by the white ear and its red lining. The lining is scaled to 0.6 first and raised
        // by 1 after that, so it spans heights 1 to 4.2 within the ear's 5.4, and its z of -0.8 is
        // the front of the ear's 1.6 thickness.
        var ear = Outline.Rounded(Outline.Of(-2, 0, 2, 0, 0, 5.4f), 0.15f);
        return Model.Toy(
            [
                Decorated(5.3f, 4.9f, 2.2f, Snow,
                    Stroke(0.3f, Ink, 1.2f, 0, 2.3f, 0.9f, 3.5f, 0.7f).Pair(),
                    Stroke(0.25f, Red, 1.4f, 1.2f, 2.5f, 1.9f, 3.9f, 1.7f).Pair(),
                    Stroke(0.22f, Red, 2.6f, -1.2f, 3.5f, -1, 4.4f, -0.6f).Pair(),
                    Stroke(0.22f, Red, 2.3f, -2.2f, 3.1f, -2, 3.9f, -1.8f).Pair(),
                    Dab(0, 2.9f, 0.6f, 1.3f, Red)),
                Decorated(2, 2.4f, 1.7f, Snow, Dab(0, -0.4f, 0.75f, 0.55f, Ink), Smile(-1.2f, 0.9f, Red)).At(0, -2.6f, -1.2f),
                Join(Extrude(ear, 1.6f, 0.4f).Paint(Snow), Extrude(ear, 0.6f, 0.2f).Scale(0.6f).At(0, 1, -0.8f).Paint(Red))
                    .Turn(0, 0, -18).At(2.7f, 2.6f, 0).Pair(),
                Join(Stroke(0.25f, Red, 5.1f, 0, 5.9f, -1.2f, 5.7f, -3), Ball(0.6f, 1.3f, 0.6f).At(5.7f, -4.4f, 0).Paint(Red))
                    .Pair(),
            ],
            [Ball(0.8f).At(5.75f, -2.7f, 0).Pair()]);
    }
}
