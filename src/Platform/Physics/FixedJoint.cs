using Jitter2.Dynamics.Constraints;

namespace CoinFrenzil.Platform.Physics;

/// <summary>Welds the body on its object to another. It removes itself when it is overloaded or either body goes.</summary>
public sealed class FixedJoint(Body connectedBody) : Component
{
    // A piece of mass 1 weighs 200, so limits are counted in larger units: 100 holds a few pieces against a shove.
    private const float ForceUnit = 50;
    private const float TorqueUnit = 100;

    private WeldJoint? weld;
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
        weld = null;
    }

    /// <summary>Between steps: makes the weld, or breaks it.</summary>
    internal void Review()
    {
        if (Owner.FindComponent<Body>() is not { IsSimulated: true } body || !ConnectedBody.IsSimulated)
            Remove();
        else if (weld is null)
            weld = new WeldJoint(body.Engine.World, body.Engine, ConnectedBody.Engine, Midpoint().ToEngine());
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

    private Vector3 Midpoint() => (Owner.Position + ConnectedBody.Owner.Position) / 2;
}
