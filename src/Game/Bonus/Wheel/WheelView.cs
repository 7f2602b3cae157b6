namespace CoinFrenzil.Game.Bonus;

/// <summary>A wheel that turns to a given angle, rattling as it goes, while game time stands still.</summary>
public abstract class WheelView : Component
{
    private const float DegreesPerSecond = 600;
    private const float RunUpSeconds = 2.5f;

    /// <summary>Each label on the wheel with the angle at which it lies, or none for one that stands upright.</summary>
    private readonly Dictionary<SceneObject, float?> labels = [];

    /// <summary>The angle at which the wheel starts, from which the length of every turn is reckoned.</summary>
    public float rotation { get; set; }

    public bool spining { get; private set; }

    public required WheelFace Face { get; init; }

    public Sprite Coin { get; init; } = Resources.Sprite("Icons/coin");

    public Sprite Diamond { get; init; } = Resources.Sprite("Icons/gem");

    /// <summary>How a turn eases that the player's hand started rather than a button.</summary>
    protected abstract Ease HandEase { get; }

    /// <summary>Turns all the way to an angle, and then hands the wheel and that angle to the callback.</summary>
    public virtual void Spin(float target, Action<SceneObject, float>? callback, bool auto)
    {
        if (spining)
            rotation = 0;
        spining = true;
        var seconds = MathF.Abs(target - rotation) / DegreesPerSecond + RunUpSeconds;
        Run(Begin(target, seconds, callback, auto));

        if (AudioManager.Clip("spin_run") is not { } run || AudioManager.Clip("spin_slow") is not { } slow)
            return;

        var runs = (int)(seconds / run.Length);
        var slows = (int)((seconds - runs * run.Length) / slow.Length);
        Run(AudioManager.Init.PlayShot(run, runs));
        Run(PlaySpinSlow(slow, seconds - slows * slow.Length, slows));
    }

    /// <summary>Puts an icon or a label on the wheel, turned the way it lies from the hub.</summary>
    protected static void Place(SceneObject mark, float angle, float radius)
    {
        mark.LocalPosition = Ring.PointAt(angle, radius);
        mark.LocalAngle = angle;
        mark.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Puts a label on the wheel like <see cref="Place"/>, and keeps it readable: one that lies on the lower half of the wheel as it
    /// stands is turned over, with its top to the hub, so that none is ever read upside down.
    /// </summary>
    protected void PlaceLabel(SceneObject mark, float angle, float radius)
    {
        Place(mark, angle, radius);
        labels[mark] = angle;
        TurnUpright(mark, angle);
    }

    /// <summary>
    /// Puts a multiplier on the wheel that stands upright on the screen however the wheel turns: a "×" turned by an eighth of
    /// a turn would read as a "+".
    /// </summary>
    protected void PlaceMultiplier(SceneObject mark, float angle, float radius)
    {
        Place(mark, angle, radius);
        labels[mark] = null;
        TurnUpright(mark, null);
    }

    protected override void OnLateFrame()
    {
        foreach (var (mark, angle) in labels)
            TurnUpright(mark, angle);
    }

    private void TurnUpright(SceneObject mark, float? angle) => mark.LocalAngle = angle switch
    {
        // A mark's face is turned to read upright where the seat lies at the top.
        null => Ring.Top - Owner.LocalAngle,
        { } lying => float.SinPi((lying + Owner.LocalAngle) / 180) < 0 ? lying + 180 : lying,
    };

    protected Sprite IconOf(SPItem1 sector) => sector.RewardType == TaskRewardType.Coin ? Coin : Diamond;

    private static Routine PlaySpinSlow(AudioClip clip, float wait, int count)
    {
        yield return Wait.RealSeconds(wait);
        yield return Wait.For(AudioManager.Init.PlayShot(clip, count));
    }

    private Routine Begin(float target, float spinTime, Action<SceneObject, float>? callback, bool auto)
    {
        yield return Owner.SpinTo(target, spinTime).Eased(auto ? Ease.InOutQuad : HandEase).InRealTime().Completion;
        callback?.Invoke(Owner, target);
        AudioManager.Init.PlayOneShot("create_bonus");
        spining = false;
    }
}
