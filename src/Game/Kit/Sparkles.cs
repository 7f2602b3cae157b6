namespace CoinFrenzil.Game.Kit;

/// <summary>Ready-made glitter for any interface object to carry as a child. All of it runs in real time.</summary>
public static class Sparkles
{
    private static readonly ParticleStyle Glint = new("Effects/spark")
    {
        Life = (0.5f, 0.9f),
        Scale = (0.4f, 0.9f),
        Growth = 0.4f,
        Spin = (-120, 120),
        Fade = (0.15f, 0.5f),
    };

    private static readonly ParticleStyle Dust = Glint with { Speed = (10, 60), Gravity = new Vector2(0, -90) };

    private static readonly ParticleStyle Starlets = Glint with
    {
        Sprites = ["Effects/spark", "Effects/star", "Effects/spark"],
        Speed = (180, 460),
        Drag = 4,
    };

    private static readonly ParticleStyle Paper = new("Effects/confetti")
    {
        Tints = [Color.Hex(0xF2542D), Color.Hex(0xFFC93C), Color.Hex(0x7BD84E), Color.Hex(0x52C4F5), Color.Hex(0xFF9EC0)],
        Life = (1.8f, 2.8f),
        Scale = (0.6f, 1.1f),
        Speed = (300, 1300),
        Direction = (25, 155),
        Gravity = new Vector2(0, -700),
        Drag = 2.4f,
        Spin = (-420, 420),
        Sway = 18,
        Fade = (0.02f, 0.2f),
    };

    /// <summary>Glints left behind by something that flies.</summary>
    public static ParticleEmitter Trail() =>
        Holder("trail", new Vector2(24)).Attach(new ParticleEmitter(Dust) { Rate = 40, LeavesTrail = true, InRealTime = true });

    /// <summary>Glints that come and go all over a rectangle.</summary>
    public static ParticleEmitter Around(Vector2 size) =>
        Holder("glints", size).Attach(new ParticleEmitter(Glint) { Rate = 7, InRealTime = true });

    /// <summary>One puff of small stars, each time it is shown.</summary>
    public static ParticleEmitter Pop() => Holder("pop").Attach(new ParticleEmitter(Starlets) { Burst = 16, InRealTime = true });

    /// <summary>One shot of confetti, each time it is shown.</summary>
    public static ParticleEmitter Confetti() =>
        Holder("confetti").Attach(new ParticleEmitter(Paper) { Burst = 70, InRealTime = true });

    /// <summary>Shoots confetti from a point of an object, and clears it away afterwards.</summary>
    public static void ThrowConfetti(SceneObject parent, Vector3 at)
    {
        var shot = Confetti();
        parent.Add(shot).LocalPosition = at;
        shot.After(Wait.RealSeconds(3), shot.Owner.Destroy);
    }

    private static SceneObject Holder(string name, Vector2 size = default) => new(name) { Size = size };
}
