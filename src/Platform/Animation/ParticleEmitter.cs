/*
 * Keeps a list of particles whose traits are drawn from the ParticleStyle at birth. OnLateFrame
 * sheds new ones through Emit, then ages, moves and removes them; Draw changes none and derives
 * size, sway, turn and alpha from age. Positions are in world space with LeavesTrail and in the
 * object's space without, so Emit and Draw must agree on it.
 */
using System.Runtime.InteropServices;

namespace CoinFrenzil.Platform.Animation;

/// <summary>Sheds sprites from random points of its object's rectangle and draws them all. Hidden, it forgets them.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Graphic
{
    private readonly List<Particle> particles = [];
    /// <summary>
    /// Particles due but not yet shed, fractions included. At a Rate of 90 and 60 frames a second,
    /// 1.5 are due: one is shed, 0.5 is carried over, and the next frame sheds two.
    /// </summary>
    private float owed;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles shed at once whenever the emitter is shown.</summary>
    public int Burst { get; init; }

    public bool InRealTime { get; init; }

    /// <summary>Set, particles stay where they were shed while the emitter moves on.</summary>
    public bool LeavesTrail { get; init; }

    public int Count => particles.Count;

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var start = Owner.RectMin + Owner.Size * new Vector2(Whim.Range(0, 1), Whim.Range(0, 1));
            var (sin, cos) = float.SinCos(float.DegreesToRadians(Within(style.Direction)));
            particles.Add(new Particle
            {
                Sprite = Resources.Sprite(OneOf(style.Sprites)),
                Tint = OneOf(style.Tints),
                Position = LeavesTrail ? Owner.ToWorld(new Vector3(start, 0)).AsVector2() : start,
                Velocity = new Vector2(cos, sin) * Within(style.Speed),
                Life = Within(style.Life),
                Scale = Within(style.Scale),
                Spin = Within(style.Spin),
                Phase = Whim.Range(0, 1),
            });
        }
    }

    public override void Draw(IPainter painter)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var (age, phase) = (particle.Age, particle.Phase);
            var lived = age / particle.Life;
            var centre = LeavesTrail ? Owner.ToLocal(new Vector3(particle.Position, 0)).AsVector2() : particle.Position;
            // Sway is added only to the drawn centre, not to Position, so it never builds up. The
            // two waves differ in pace, and the upright one reaches half as far.
            centre += new Vector2(Curve.Wave(age, 0.4f, phase), Curve.Wave(age, 0.27f, 3 * phase) / 2) * style.Sway;
            var size = particle.Sprite.Size * particle.Scale * float.Lerp(1, style.Growth, Ease.OutQuad.At(lived));
            // With a Fade of 0.05 and 0.4, alpha is half at 0.025 of the life, full from 0.05 to
            // 0.6 and half again at 0.8. Twinkle then takes away up to its own share.
            var alpha = Math.Min(1, Math.Min(lived / style.Fade.In, (1 - lived) / style.Fade.Out))
                * (1 - style.Twinkle * Curve.Hops(age + phase, 1.5f));
            // A Spin of 0 keeps the sprite upright; any other starts it at a random angle, such as
            // 90 degrees for a phase of 0.25.
            painter.DrawSprite(particle.Sprite, new Rect(centre - size / 2, size),
                new SpriteStyle(particle.Tint * Color.WithAlpha(Alpha * alpha))
                {
                    Angle = particle.Spin == 0 ? 0 : 360 * phase + particle.Spin * age,
                    IsAdditive = style.IsAdditive,
                });
        }
    }

    /// <summary>
    /// Only notes the debt, dropping any old fraction; the next OnLateFrame sheds it.
    /// </summary>
    protected internal override void OnEnabled() => owed = Burst;

    protected internal override void OnDisabled() => particles.Clear();

    protected internal override void OnLateFrame()
    {
        var seconds = InRealTime ? Time.RealDelta : Time.Delta;
        owed += Rate * seconds;
        Emit((int)owed);
        owed %= 1;

        // Particles are structs, so they are changed by reference in the list's own storage. The
        // list must not grow or shrink meanwhile, hence Emit before the loop and RemoveAll after
        // it.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            // Drag grows with velocity, so speed settles where the two cancel out: Gravity 100
            // with Drag 2 tends to 50.
            particle.Velocity += (style.Gravity - particle.Velocity * style.Drag) * seconds;
            particle.Position += particle.Velocity * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private static float Within((float Min, float Max) range) => Whim.Range(range.Min, range.Max);

    /// <summary>
    /// The remainder keeps the index in range should the draw equal the count: 3 of 3 items becomes
    /// 0. The list must not be empty.
    /// </summary>
    private static T OneOf<T>(IReadOnlyList<T> items) => items[(int)Whim.Range(0, items.Count) % items.Count];

    private record struct Particle(
        Sprite Sprite, Color Tint, Vector2 Position, Vector2 Velocity,
        float Age, float Life, float Scale, float Spin, float Phase);
}
