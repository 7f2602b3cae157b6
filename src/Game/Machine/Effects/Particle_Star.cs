/*
 * Plays one star's short life in real time, over and over, for a pool that reuses it. Launch
 * resets the state and OnFrame then ages the star, with Wane applying the changes, until End marks
 * it destroyed and hands it to DestroyAction. A star that has ended ignores frames until the next
 * Launch.
 */
namespace CoinFrenzil.Game.Machine;

/// <summary>One star of a <see cref="ParticleMeteor"/>: it stays in its place, turning, shrinking and fading.</summary>
public sealed class Particle_Star : Component
{
    /// <summary>The speeds are changes over this many seconds.</summary>
    private const float SpeedPeriod = 3;
    private const float RotationSpeed = -390;
    private const float SmallestScale = 0.2f;

    private float lastTime;
    private float CurRotation;
    private float CurScale = 1;
    private float CurAlpha = 1;
    private float ScaleSpeed;
    private float AlphaSpeed;

    public bool IsDestroy { get; private set; }

    /// <summary>Hears of the star's end. Without it the star hides itself.</summary>
    public Action<Particle_Star>? DestroyAction { get; set; }

    public required Image Icon { get; init; }

    /// <summary>
    /// Launch sets this to 0, so a delay has to be set after that call. The icon stays hidden while
    /// it runs.
    /// </summary>
    public float Delay { get; set; }

    public float LifeTime { get; private set; }

    /// <summary>A hidden star, ready for a pool.</summary>
    public static Particle_Star Build()
    {
        var icon = new SceneObject("star") { Active = false }.Attach(new Image());
        return icon.Owner.Attach(new Particle_Star { Icon = icon });
    }

    /// <summary>
    /// Sets lastTime to now, as the first step would otherwise count the time spent idle in the
    /// pool as part of the new life.
    /// </summary>
    public void Launch(Sprite sprite, Vector3 position)
    {
        (lastTime, IsDestroy, Delay, LifeTime) = (Time.RealElapsed, false, 0, 1.2f);
        Icon.Sprite = sprite;
        Icon.SetNativeSize();
        Owner.LocalPosition = position;
        CurRotation = Rng.Range(-180f, 180f);
        (CurScale, ScaleSpeed) = (Rng.Range(1, 1.2f), -3);
        (CurAlpha, AlphaSpeed) = (Rng.Range(0.98f, 1), -0.1f);
    }

    protected override void OnFrame()
    {
        if (IsDestroy)
            return;

        var elapsed = Time.RealElapsed - lastTime;
        Icon.Enabled = Delay <= 0;
        if (Delay > 0)
        {
            Delay -= elapsed;
            return;
        }

        if (LifeTime > 0)
            LifeTime -= elapsed;
        else
            End();
        // Also runs in the frame that ends the star: End has put the alpha at 0, and this step
        // paints it, so a star that stays active in its pool is invisible.
        Wane(elapsed / SpeedPeriod);
        lastTime = Time.RealElapsed;
    }

    private void End()
    {
        (LifeTime, IsDestroy, CurAlpha) = (0, true, 0);
        if (DestroyAction is null)
            Owner.Active = false;
        else
            DestroyAction(this);
    }

    private void Wane(float periods)
    {
        CurRotation += RotationSpeed * periods;
        CurScale += ScaleSpeed * periods;
        // A star launched at scale 1.1 loses 1 a second and gets here after 0.9 s. It then stops
        // shrinking and fades faster, losing about 0.2 alpha in the 0.3 s left of its 1.2 s. The
        // speed of 0 keeps this branch from being taken again.
        if (CurScale < SmallestScale)
            (CurScale, ScaleSpeed, AlphaSpeed) = (SmallestScale, 0, -2);
        CurAlpha = Math.Max(0, CurAlpha + AlphaSpeed * periods);

        Owner.LocalAngle = CurRotation;
        Owner.LocalScale = new Vector3(CurScale);
        Icon.Color = Color.White.WithAlpha(CurAlpha);
    }
}
