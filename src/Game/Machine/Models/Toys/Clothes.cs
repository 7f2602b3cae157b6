/*
 * Builds the garments and footwear of the suit pieces, with the front towards -z. Flat clothes are
 * extruded outlines, while the cape and the skirt are pleated lathe shapes. Trimmings are laid on
 * at a z that matches half the thickness of the cloth beneath, so a change of thickness means
 * moving them too. Gold trimmings sit in the second list, and where a helper asks for a colour
 * they are given plain white.
 */
using static CoinFrenzil.Game.Machine.Paints;
using static CoinFrenzil.Game.Machine.Trimmings;
using static CoinFrenzil.Platform.Graphics.Shape;

namespace CoinFrenzil.Game.Machine;

/// <summary>The suit pieces worn from the neck down.</summary>
internal static class Clothes
{
    /// <summary>
    /// Squashing the lathe to 0.32 brings the hem's front to about z -2.2, where the red panel is
    /// set. The panel leans back by 6 degrees because the cape narrows upwards. The gold edging
    /// takes the same lean and stands at -2.45, the front of the panel's 0.6 thickness.
    /// </summary>
    public static Model Cape() => Model.Toy(
        [
            Lathe([Vector2.Zero, .. Outline.Curve(6.8f, 0, 5.6f, 4, 4, 8, 1.8f, 10)], 48).Pleated(10, 0.05f).Scale(1, 1, 0.32f)
                .Paint(Indigo, Purple),
            Extrude(Outline.Of(-2.3f, 0, 2.3f, 0, 0, 9), 0.6f, 0.1f).Turn(6, 0, 0).At(0, 0, -2.15f).Paint(Red),
            Ball(2.4f, 1.3f, 1.2f).Turn(0, 0, -24).At(1.9f, 9.4f, -0.5f).Pair().Paint(Snow),
            Ball(2.4f, 1.7f, 0.7f).At(0, 10.6f, 0.5f).Paint(DeepRed),
            Join(Star(1).At(4.2f, 2, -1.75f), Star(0.75f).At(2.8f, 5.2f, -1.6f)).Pair().Paint(Yellow),
        ],
        [Star(1.3f).At(0, 8.4f, -1.9f), Stroke(0.24f, Color.White, 2.3f, 0, 0.2f, 8).Turn(6, 0, 0).At(0, 0, -2.45f).Pair()]);

    /// <summary>
    /// The body is 2.4 thick, so details on it lie at about z -1.2. The sash is 2.9 thick and
    /// reaches -1.45, which is why its gold cord is at -1.55. A sleeve is joined with its cuff and
    /// flower before it is turned, so they hang at one angle.
    /// </summary>
    public static Model Kimono() => Model.Toy(
        [
            Extrude(Outline.Rounded(Outline.Of(-3.7f, 0, 3.7f, 0, 2.7f, 7, 3, 12, -3, 12, -2.7f, 7), 0.12f), 2.4f, 0.6f)
                .Paint(Pink, Blossom),
            Join(
                Box(4.2f, 6.4f, 1.8f, 0.8f).Paint(Pink, Blossom),
                Box(0.6f, 5.4f, 1.9f, 0.25f).At(2, 0.3f, 0).Paint(Snow),
                Flower(1.2f, Snow).At(-0.1f, -1.3f, -0.95f)).Turn(0, 0, -10).At(4.6f, 8.2f, 0).Pair(),
            Extrude(Outline.Of(0, 9, 1.5f, 12.1f, -1.5f, 12.1f), 0.3f, 0.05f).At(0, 0, -1.2f).Paint(DeepRed),
            Stroke(0.42f, Snow, 1.6f, 12.1f, -0.3f, 8.4f).At(0, 0, -1.2f).Pair(),
            Box(6.1f, 2.4f, 2.9f, 0.5f).At(0, 6.9f, 0).Paint(Purple),
            Stroke(0.14f, DeepRed, 1.2f, 5.6f, 1.6f, 0.4f).At(0, 0, -1.2f),
            Join(Flower(1.3f, Snow).At(-1.5f, 2, 0), Flower(0.8f, Red).At(-0.2f, 4.2f, 0)).At(0, 0, -1.25f),
        ],
        [Join(Stroke(0.2f, Color.White, -2.8f, 0, 2.8f, 0), Bow(0.75f, Color.White)).At(0, 6.9f, -1.55f)]);

    /// <summary>
    /// The frills narrow from 6.2 to 4.4 as they rise, and the wider white ones show below the
    /// coloured ones. The waistband spans about 6.5 to 8.05 and covers the top of the last frill at
    /// 7.4. The dark disc reaches 8.1, so it shows just above the band as the opening.
    /// </summary>
    public static Model Skirt() => Model.Toy(
        [
            Frill(6.2f, 0, Snow),
            Frill(5.7f, 1.2f, Blue),
            Frill(4.8f, 3, Snow),
            Frill(4.4f, 3.8f, Sky),
            Cylinder(2.6f, 1.5f, 0.35f).At(0, 7.3f, 0).Paint(Indigo),
            Cylinder(2.1f, 0.2f, 0.05f).At(0, 8, 0).Paint(Charcoal),
            Bow(1.35f, Pink).Turn(20, 0, 0).At(0, 7, -3.1f),
        ]);

    /// <summary>
    /// Builds one leg from three panels and pairs it. At the hem they span 0.25 to 2.3, 2.15 to 4.2
    /// and 4.05 to 6.1, so neighbours overlap by 0.15, and each is 0.45 thinner than the one
    /// before, which makes the folds step back.
    /// </summary>
    public static Model Hakama() => Model.Toy(
        [
            Many(3, i =>
                Extrude(Outline.Of(0.25f + i * 1.9f, 0, 2.3f + i * 1.9f, 0, 1.1f + i, 10, i - 0.05f, 10), 2.6f - i * 0.45f, 0.3f)
                .Paint(i == 1 ? DeepRed : Red, Red)).Pair(),
            Box(6.8f, 1.7f, 3, 0.5f).At(0, 10.3f, 0).Paint(Snow),
            Bow(1.4f, Snow).At(0, 10, -1.6f),
            Stroke(0.3f, Snow, 0.3f, 9.6f, 0.9f, 7.6f, 0.8f, 5.6f).At(0, 0, -1.45f).Pair(),
        ],
        [Flower(1, Color.White).At(3, 1.8f, -1.15f).Pair()]);

    public static Model Boots()
    {
        var boot = Join(
            Lathe(Outline.Curve(1.9f, 1, 1.65f, 4, 2.1f, 8)).Paint(Indigo, Purple),
            Ball(2, 1.8f, 3.4f).At(0, 1.9f, -1.2f).Paint(Purple),
            Taper(1.3f, 0.3f, new(0, 1.8f, -3), new(0, 2.1f, -4.7f), new(0, 3.6f, -5.3f)).Paint(Purple),
            Ball(2.1f, 0.6f, 3.5f).At(0, 0.6f, -1.1f).Paint(Ink),
            Torus(2, 0.8f, 16).At(0, 8, 0).Paint(Snow),
            Cylinder(1.7f, 0.3f, 0.1f).At(0, 8, 0).Paint(DeepRed));
        // Kept apart from the boot because gold is a separate material, but given in the same
        // coordinates: the ball sits on the curled toe at z -5.3.
        var fittings = Join(Ball(0.65f).At(0, 3.9f, -5.3f), Torus(1.72f, 0.26f, 16).At(0, 4.6f, 0), Star(1.1f).At(0, 5, -2));
        return Model.Toy([Paired(boot)], [Paired(fittings)]);

        // The boot and its fittings must both go through here to stay together. The turn comes
        // before the shift, so a boot pivots on its own axis and its toe points outwards.
        static Shape Paired(Shape one) => one.Turn(0, -28, 0).At(2.6f, 0, 0).Pair();
    }

    /// <summary>
    /// Modelled as seen from above, since the piece rests lying down: the sole's top faces -z and
    /// its two teeth stick out behind, sunk 0.2 into the sole.
    /// </summary>
    public static Model Geta() => Model.Toy(
    [
        Join(
            Extrude(Outline.Rounded(Outline.Of(-2.4f, -5.6f, 2.4f, -5.6f, 2.6f, 5.6f, -2.6f, 5.6f), 0.2f), 1.1f, 0.3f)
                .Paint(Wood),
            Many(2, i => Box(4.7f, 1.2f, 1.9f, 0.25f).At(0, i * 5.4f - 2.9f, 1.3f)).Paint(Brown),
            Many(3, i => Stroke(0.07f, Brown, i - 1, -4.8f, i * 1.1f - 1, -3, i - 1, -1)).At(0, 0, -0.55f),
            Tube(0.55f, new(0, 3.4f, -0.9f), new(1.4f, 1.7f, -1.6f), new(2, -0.9f, -0.6f)).Pair().Paint(Red),
            Flower(1.2f, Snow).At(0, 3.3f, -1.7f)).Turn(0, 0, -7).At(3.2f, 0, 0).Pair(),
    ]);

    /// <summary>
    /// The leading zero point closes the underside. The hem scales with the radius, but the top is
    /// fixed at radius 2.2 and height 3.6, so stacked frills share one waist.
    /// </summary>
    private static Shape Frill(float radius, float y, Color color) =>
        Lathe([Vector2.Zero, .. Outline.Curve(radius, 0, radius * 0.82f, 1.9f, 2.2f, 3.6f)], 60).Pleated(12, 0.055f).At(0, y, 0)
            .Paint(color);
}
