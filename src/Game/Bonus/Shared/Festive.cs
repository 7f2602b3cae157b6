namespace CoinFrenzil.Game.Bonus;

/// <summary>The trimmings that the bonus games share.</summary>
internal static class Festive
{
    private static readonly ParticleStyle Drifting = new("Effects/petal", "Effects/petal", "Effects/spark")
    {
        Life = (4, 7),
        Scale = (0.4f, 0.8f),
        Speed = (50, 110),
        Direction = (240, 280),
        Spin = (-90, 90),
        Sway = 26,
        Fade = (0.15f, 0.25f),
    };

    /// <summary>Petals that drift down the whole screen.</summary>
    public static ParticleEmitter Petals() => Ui.Area("petals", (0, 240), (Screen.Width, 900))
        .Attach(new ParticleEmitter(Drifting) { Rate = 3, Burst = 8, InRealTime = true });

    /// <summary>A lit paper lantern that swings from a point.</summary>
    public static Image Lantern(XY hook, float scale = 1) =>
        Ui.Image("im_lantern", "Bonus/lantern", hook).Scaled(scale).With(new Swing(degrees: 5, lag: hook.X / 900));

    /// <summary>The player's gems, where the covered head-up display has them: another go costs some.</summary>
    public static SceneObject Purse() => Ui.Pill("im_purse", (278, 598), (146, 56),
            Ui.Label("lb_gems", "", Look.Outlined, (-2, 2), (70, 36)).As(out var gems),
            Ui.Icon("im_gem", "Icons/gem", (-64, 2), 58))
        .With(new GemCounter(gems));

    /// <summary>A gold button with its price in gems on a tag at its corner.</summary>
    public static Button PricedButton(string name, Wording words, XY at, Click click, XY size, out Label price) =>
        Ui.Button(name, words, Tone.Gold, at, click, size).Spending().Holding(
            Ui.Pill("im_price", (size.X / 2 - 58, size.Y / 2 + 4), (96, 46),
                Ui.Icon("im_gem", "Icons/gem", (-26, 2), 44),
                price = Ui.Label("lb_cost", "", Look.Outlined, (18, 2), (44, 34))));

    /// <summary>Shakes an object that rests at full size.</summary>
    public static void Wobble(this SceneObject item, float seconds, float strength, float delay = 0) =>
        item.ShakeScale(seconds, strength).After(delay).InRealTime().Then(() => item.LocalScale = Vector3.One);

    /// <summary>Has a mascot cheer once and then go back to inviting the player.</summary>
    public static void Applaud(this Figure mascot)
    {
        mascot.StopRoutines();
        mascot.Play(Mascots.Cheer, loop: true);
        mascot.After(Wait.RealSeconds(mascot.Current.Seconds), () => mascot.Play(Mascots.Present, loop: true));
    }

    private sealed class Swing(float degrees, float lag) : Component
    {
        protected override void OnFrame() => Owner.LocalAngle = degrees * Curve.Wave(Time.RealElapsed, 0.4f, lag);
    }
}
