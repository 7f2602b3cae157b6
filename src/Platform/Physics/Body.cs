using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace CoinFrenzil.Platform.Physics;

public enum Motion
{
    /// <summary>Falls and is pushed about. Its object's origin is its centre of mass.</summary>
    Dynamic,

    /// <summary>Goes wherever its object is moved, pushing and carrying what is in the way.</summary>
    Kinematic,

    /// <summary>Stays where it entered the scene.</summary>
    Static,
}

/// <summary>A rigid body made of the <see cref="Collider"/>s on and below its object. It exists while it is shown.</summary>
public sealed partial class Body(Motion motion = Motion.Dynamic) : Component
{
    // Thin pieces with their natural inertia rock in a pile and never come to rest.
    private const float InertiaFactor = 2;

    private readonly List<Collider> solids = [];
    private RigidBody? engine;

    public Motion Motion { get; } = motion;

    public float Mass
    {
        get;
        set
        {
            field = value;
            RefreshMass();
        }
    } = 1;

    public bool UsesGravity
    {
        get;
        set
        {
            field = value;
            engine?.AffectedByGravity = value;
            engine?.SetActivationState(true);
        }
    } = true;

    public Vector3 Velocity
    {
        get => engine?.Velocity.ToWorld() ?? default;
        set => engine?.Velocity = value.ToEngine();
    }

    /// <summary>How fast the body turns, in radians a second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => engine?.AngularVelocity is { } spin ? new Vector3(spin.X, spin.Y, spin.Z) : default;
        set => engine?.AngularVelocity = value.Unscaled();
    }

    internal bool IsSimulated => engine is not null;

    internal IReadOnlyList<Collider> Solids => solids;

    internal RigidBody Engine => engine ?? throw new InvalidOperationException($"{Owner.Path} is not being simulated.");

    public void AddImpulse(Vector3 impulse) => engine?.ApplyImpulse(impulse.ToEngine());

    /// <summary>Sets the body spinning about an axis of its own.</summary>
    public void AddLocalTorqueImpulse(Vector3 impulse)
    {
        var inWorld = Vector3.Transform(impulse * EngineUnits.Scale, Owner.Rotation).ToEngine();
        engine?.AngularVelocity += JVector.Transform(inWorld, engine.Data.InverseInertiaWorld);
    }

    protected internal override void OnEnabled()
    {
        engine = PhysicsWorld.Current.Add(this);
        engine.Tag = this;
        engine.AffectedByGravity = UsesGravity;
        engine.Damping = (linear: 0.002f, angular: 0.02f);
        engine.DeactivationThreshold = (angular: 0.316f, linear: 0.1f);
        engine.MotionType = Motion switch
        {
            Motion.Kinematic => MotionType.Kinematic,
            Motion.Static => MotionType.Static,
            _ => MotionType.Dynamic,
        };
        isFresh = true;
        scale = Owner.LocalScale;
        JumpToOwner();
        foreach (var collider in Owner.FindAll<Collider>())
            collider.RefreshAttachment();
    }

    protected internal override void OnDisabled()
    {
        var removed = Engine;
        engine = null;
        while (solids.Count > 0)
            solids[^1].RefreshAttachment();
        touching.Clear();
        PhysicsWorld.Current.Remove(this, removed);
    }

    internal void Attach(Collider collider)
    {
        solids.Add(collider);
        Engine.AddShape(collider.Shape, MassInertiaUpdateMode.Preserve);
        PhysicsWorld.Current.Solids.Add(collider.Shape.ShapeId, collider);
        Wear(collider.Material);
        RefreshMass();
    }

    internal void Detach(Collider collider)
    {
        solids.Remove(collider);
        PhysicsWorld.Current.Solids.Remove(collider.Shape.ShapeId);
        collider.Shape.RigidBody.RemoveShape(collider.Shape, MassInertiaUpdateMode.Preserve);
        engine?.SetActivationState(true);
    }

    internal void FindOverlaps(float deeperThan, List<Overlap> found)
    {
        foreach (var collider in solids)
            PhysicsWorld.Current.FindOverlaps(collider, deeperThan, found);
    }

    private void RefreshMass()
    {
        if (engine is null || Motion != Motion.Dynamic)
            return;

        engine.SetMassInertia(Mass);
        engine.SetMassInertia(engine.InverseInertia * (1 / InertiaFactor), 1 / Mass, setAsInverse: true);
        engine.SetActivationState(true);
    }
}
