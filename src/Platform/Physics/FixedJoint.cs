using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace CoinFrenzil.Platform.Physics;

/// <summary>Welds the body on its object to another. It removes itself when it is overloaded or either body goes.</summary>
public sealed class FixedJoint(Body connectedBody) : Component
{
    /// <summary>
    /// What a break force of 1 is in world units. A piece of mass 1 weighs 200, so limits are counted in larger units:
    /// 100 holds a few pieces against a shove.
    /// </summary>
    public const float ForceUnit = 50;

    private const float TorqueUnit = 100;

    private WeldJoint? weld;
    private (RigidBody, RigidBody)? welded;
    private bool isOverloaded;

    public Body ConnectedBody { get; } = connectedBody;

    public float BreakForce { get; init; } = float.PositiveInfinity;

    public float BreakTorque { get; init; } = float.PositiveInfinity;

    protected internal override void OnEnabled() => PhysicsWorld.Current.Joints.Add(this);

    protected internal override void OnDisabled()
    {
        PhysicsWorld.Current.Joints.Remove(this);
        if (weld is { BallSocket.IsValid: true })
            weld.Remove();
        Unweld();
    }

    /// <summary>Between steps: makes the weld, or breaks it.</summary>
    internal void Review()
    {
        if (Owner.FindComponent<Body>() is not { IsSimulated: true } body || !ConnectedBody.IsSimulated)
            Remove();
        else if (weld is null)
            Weld(body.Engine, ConnectedBody.Engine);
        else if (!weld.BallSocket.IsValid || isOverloaded)
            Remove();
    }

    /// <summary>After every substep, since a blow is spent within one.</summary>
    internal void MeasureLoad(float substep)
    {
        if (weld is not { BallSocket.IsValid: true })
            return;

        var force = weld.BallSocket.Impulse.ToWorld().Length() / substep;
        var torque = weld.FixedAngle.Impulse.ToWorld().Length() / EngineUnits.Scale / substep;
        isOverloaded |= force > BreakForce * ForceUnit || torque > BreakTorque * TorqueUnit;
    }

    private void Weld(RigidBody one, RigidBody other)
    {
        weld = new WeldJoint(one.World, one, other, Midpoint().ToEngine());
        welded = (one, other);
        PhysicsWorld.Current.Welds.Add(one.World, one, other);
    }

    private void Unweld()
    {
        if (welded is ({ } one, { } other))
            PhysicsWorld.Current.Welds.Remove(one, other);
        (weld, welded) = (null, null);
    }

    private Vector3 Midpoint() => (Owner.Position + ConnectedBody.Owner.Position) / 2;
}
