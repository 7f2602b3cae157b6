namespace CoinFrenzil.Platform.Physics;

/// <summary>How a surface grips. A pair grips like the rougher of them, unless one is slippery: then like that one.</summary>
public sealed record PhysicsMaterial(float Friction, bool IsSlippery = false)
{
    public static PhysicsMaterial Default { get; } = new(0.2f);

    internal float FrictionAgainst(PhysicsMaterial other) =>
        IsSlippery ? Friction : other.IsSlippery ? other.Friction : MathF.Max(Friction, other.Friction);
}
