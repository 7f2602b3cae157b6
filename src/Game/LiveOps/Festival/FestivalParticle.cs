namespace CoinFrenzil.Game.LiveOps;

/// <summary>Keeps one orientation in the world however its parent tumbles.</summary>
public sealed class FestivalParticle : Component
{
    /// <summary>Euler angles; left at zero, those that the parent starts with.</summary>
    public Vector3 Rotation { get; set; }

    public static FestivalParticle LyingFlat() => new() { Rotation = new Vector3(90, 0, 0) };

    protected override void OnStart()
    {
        if (Rotation == Vector3.Zero && Owner.Parent is { } parent)
            Rotation = Euler.Angles(parent.Rotation);
    }

    protected override void OnLateFrame() => Owner.Rotation = Euler.Rotation(Rotation);
}
