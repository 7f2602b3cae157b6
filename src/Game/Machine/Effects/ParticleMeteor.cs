namespace CoinFrenzil.Game.Machine;

/// <summary>Lets the stars of a small pool flash up one after another at random places, in real time.</summary>
public sealed class ParticleMeteor : Component
{
    private float lastTime;
    private float particleDelay;

    /// <summary>What is left of the running cycle; the step that finds it used up only starts the next one.</summary>
    public float LifeTime { get; set; } = 1.6f;

    public required IReadOnlyList<Sprite> SpriteList { get; init; }

    public float particleDelaySet { get; init; } = 0.5f;

    /// <summary>Where stars appear, in the emitter's own space.</summary>
    public Rect particlePosition { get; init; } = new(new Vector2(256, -238), new Vector2(209, 130));

    public required IReadOnlyList<Particle_Star> ParticleList { get; init; }

    public List<Particle_Star> ParticleListFree { get; } = [];

    /// <summary>An emitter whose stars appear in a rectangle of that size about its object.</summary>
    public static ParticleMeteor Build(Vector2 size, int stars = 6)
    {
        var pool = Enumerable.Range(0, stars).Select(_ => Particle_Star.Build()).ToList();
        return new SceneObject("meteor", pool.Select(star => star.Owner)).Attach(new ParticleMeteor
        {
            SpriteList = [Resources.Sprite("Effects/spark")],
            particlePosition = new Rect(-size / 2, size),
            ParticleList = pool,
        });
    }

    public void ParticleComplete(Particle_Star particle) => ParticleListFree.Add(particle);

    protected override void OnStart()
    {
        lastTime = Time.RealElapsed;
        ParticleListFree.AddRange(ParticleList);
    }

    protected override void OnFrame()
    {
        if (LifeTime <= 0)
        {
            (lastTime, LifeTime) = (Time.RealElapsed, 1);
            return;
        }

        // Counted from the last star rather than the last frame, so a delay runs out ever faster.
        var elapsed = Time.RealElapsed - lastTime;
        LifeTime -= elapsed;
        if (particleDelay > 0)
        {
            particleDelay -= elapsed;
            return;
        }

        particleDelay = particleDelaySet;
        if (ParticleListFree.Count > 0)
            LaunchFirstFree();
    }

    private void LaunchFirstFree()
    {
        var star = ParticleListFree[0];
        ParticleListFree.RemoveAt(0);
        lastTime = Time.RealElapsed;
        if (!star.Owner.Active)
            Owner.Add(star.Owner).Active = true;

        var sprite = Rng.Pick(SpriteList);
        var (min, max) = (particlePosition.Min, particlePosition.Max);
        star.DestroyAction = ParticleComplete;
        star.Launch(sprite, new Vector3(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y), 0));
    }
}
