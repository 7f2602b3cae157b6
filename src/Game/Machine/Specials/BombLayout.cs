/*
 * Builds what a bomb puts on the interface: a dial with a sparking fuse, a throbbing darkening and
 * a brief flash. Each method only assembles an object and returns it, and the caller adds it to a
 * layer. Movement is written as clips, functions of a time t from 0 to 1 that set scale, turn or
 * alpha.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.Machine;

/// <summary>What the interface shows of a bomb.</summary>
internal static class BombLayout
{
    private static readonly ParticleStyle FuseSparks = new("Effects/spark")
    {
        Tints = [Color.White, Palette.Gold, Color.Hex(0xFF8A2B)],
        Life = (0.2f, 0.45f),
        Scale = (0.25f, 0.55f),
        Speed = (50, 170),
        Gravity = new Vector2(0, -260),
    };

    /// <summary>
    /// Keeps the tints and gravity of FuseSparks. Static fields are set in the order they are
    /// written, so this one must stay below FuseSparks, which would otherwise not be set yet.
    /// </summary>
    private static readonly ParticleStyle Embers =
        FuseSparks with { Life = (0.5f, 1), Scale = (0.5f, 1.1f), Speed = (400, 1100), Drag = 3 };

    private static readonly ParticleStyle Smoke = new("Effects/smoke")
    {
        Tints = [Color.Hex(0xFFFFFF), Color.Hex(0xD9D2DC), Color.Hex(0xFFE0B0)],
        Life = (0.7f, 1.2f),
        Scale = (0.5f, 0.9f),
        Growth = 1.7f,
        Speed = (200, 620),
        Drag = 5,
        Gravity = new Vector2(0, 260),
        Spin = (-70, 70),
        Fade = (0.05f, 0.6f),
    };

    public static Animator Countdown(out Label seconds)
    {
        var dial = Icon("im_dial", "Kit/round_lacquer", (0, 22), 62)
            .Holding(seconds = Label("lb_BombTime", "", Look.Prize.Sized(34), (0, 2), (44, 42)));
        return Group("bombTime", Group("sparks", (0, -26)).With(new ParticleEmitter(FuseSparks) { Rate = 45 }), dial)
            .Attach(new Animator(new Clip("rest", 1, _ => { }), new Clip("shake", 0.45f, Shake) { Trigger = "IsShake" }));

        // The dial swells to 1.35 times its size a fifth of the way in, while its tilt dies away
        // to nothing at t = 1.
        void Shake(float t) => dial.Scaled(Curve.Keys(t, (0, 1), (0.2f, 1.35f), (1, 1))).Turned(16 * (1 - t) * Curve.Wave(t, 3));
    }

    public static SceneObject Darkening()
    {
        var edges = Image("bombBg", "Props/alarm", default, (Screen.Width, Screen.Height));
        edges.Stretched = true;

        // Under the display, whose counters and buttons must stay readable.
        edges.With(new Canvas { Order = Layer.Hud - 1 });
        return edges.With(new Animator(new Clip("throb", 1, t => edges.Alpha = 0.6f + 0.4f * Curve.Hops(t)) { Loops = true }));
    }

    /// <summary>
    /// The object's delay of 1.3 outlasts the 0.45 clip because the smoke can live for 1.2 and the
    /// embers for 1; a shorter delay could cut them off.
    /// </summary>
    public static SceneObject Flash() =>
        Group("bombEffect",
            Icon("im_wave", "Effects/ring", default, 720).As(out var wave),
            Group("smoke").With(new ParticleEmitter(Smoke) { Burst = 14 }),
            Image("im_blast", "Effects/blast").As(out var blast),
            Group("embers").With(new ParticleEmitter(Embers) { Burst = 30 }))
        .With(new DestroyBase { Delay = 1.3f, IsTimeScale = true, IsStartDelay = true }, new Animator(new Clip("bang", 0.45f, t =>
        {
            var spread = Ease.OutCubic.At(t);
            wave.Owner.LocalScale = new Vector3(spread, 0.7f * spread, 1);
            wave.Alpha = 1 - t;
            // The blast grows from 0.2 to 1.3 times its size, and stays opaque until t = 0.45
            // before it fades.
            blast.Scaled(0.2f + 1.1f * Ease.OutExpo.At(t)).Alpha = Curve.Keys(t, (0.45f, 1), (1, 0));
        })));
}
