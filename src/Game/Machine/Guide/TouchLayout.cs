/*
 * Builds the tap surface with the guide's mask, drop zone, hand and caption, and hands the parts
 * to TouchBase, which shows and hides them. The caption also gets the zone, to keep the mascot's
 * bubble off it.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.Machine;

/// <summary>"btn_Touch": the table as a button, with the guide's hints on it.</summary>
public static class TouchLayout
{
    public static SceneObject Build(Click tap) =>
        Group("btn_Touch",
            Anywhere("btn", tap, isPlayfield: true).As(out var surface),
            GuideMask.Build().As(out var mask),
            Image("im_taphere", "Guide/drop_zone", (0, 110)).With(new Pulse(0.025f)).Holding(
                Label("lb_taphere", ("UI", "Guide.TapHere"), Look.Outlined.Sized(44), (-26, 4), (270, 60)))
                .Hidden().As(out var zone),
            Hand().Hidden().As(out var hand),
            GuideCaption.Build(zone))
        .With(new TouchBase { Surface = surface, tap = zone, hand = hand, mask = mask });

    private static SceneObject Hand() =>
        Group("im_hand", (140, 108),
            Icon("im_ripple", "Effects/ring", default, 130).As(out var ripple),
            Group("finger", Icon("im_finger", "Icons/hand", (24, -54), 130)).As(out var finger))
        .With(new Animator(new Clip("tap", 0.9f, t =>
        {
            // The finger is down from t = 0.35 to 0.5 and lifted at both ends, so the loop has no
            // jump. The ripple waits at scale 0 for the touch; at t = 0.675 spread is 0.5, giving
            // scale 0.75 and alpha 0.5.
            const float Touch = 0.35f;
            var lift = Curve.Keys(t, (0, 1), (Touch, 0), (0.5f, 0), (1, 1));
            var spread = Math.Max(0, t - Touch) / (1 - Touch);
            finger.At(14 * lift, -18 * lift).Scaled(0.9f + 0.2f * lift);
            ripple.Scaled(Ease.OutQuad.At(spread)).Alpha = 1 - spread;
        })
        { Loops = true }));
}
