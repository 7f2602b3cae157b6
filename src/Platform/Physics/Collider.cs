using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace CoinFrenzil.Platform.Physics;

/// <summary>
/// A convex shape that scales with its object. It is a solid part of the nearest <see cref="Physics.Body"/> on or above
/// that object or, as a trigger, a volume that others pass through.
/// </summary>
public sealed class Collider : Component
{
    private readonly RigidBodyShape primitive;
    private readonly Vector3 size;
    private readonly Vector3 centre;
    private Body? attachedTo;

    private Collider(RigidBodyShape primitive, Vector3 size, Vector3 centre) =>
        (this.primitive, this.size, this.centre, Shape) = (primitive, size, centre, primitive);

    /// <summary>A trigger holds nothing up, and tells the <see cref="ITriggerListener"/>s on its object what enters it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            RefreshAttachment();
        }
    }

    /// <summary>Cleared on invisible walls, which the player must be able to point through.</summary>
    public bool BlocksRays { get; set; } = true;

    /// <summary>The surface of the whole body. A change holds at once, also for what already lies on it.</summary>
    public PhysicsMaterial Material
    {
        get;
        set
        {
            field = value;
            attachedTo?.Wear(value);
        }
    } = PhysicsMaterial.Default;

    public Body? Body => Owner.FindAbove<Body>();

    /// <summary>The collider's place in the order of creation, which keeps callbacks in the same order in every run.</summary>
    internal int Serial { get; set; }

    /// <summary>The shape as placed within its body.</summary>
    internal RigidBodyShape Shape { get; private set; }

    internal bool IsSolid => attachedTo is not null;

    internal bool IsOnDynamicBody => attachedTo?.Motion == Motion.Dynamic;

    /// <summary>For a trigger, what was inside it after the last step.</summary>
    internal List<Collider> Visitors => field ??= [];

    /// <summary>How far the shape reaches from its body's origin.</summary>
    internal float Reach { get; private set; }

    public static Collider Box(Vector3 size, Vector3 centre = default) => new(new BoxShape(1), size, centre);

    /// <summary>A box between two opposite corners.</summary>
    public static Collider Between(Vector3 corner, Vector3 opposite) =>
        Box(Vector3.Abs(opposite - corner), (corner + opposite) / 2);

    /// <summary>A cylinder along its object's y axis.</summary>
    public static Collider Cylinder(float radius, float height, Vector3 centre = default) =>
        new(new CylinderShape(1, 1), new Vector3(2 * radius, height, 2 * radius), centre);

    public static Collider Sphere(float radius, Vector3 centre = default) =>
        new(new SphereShape(1), new Vector3(2 * radius), centre);

    public Collider AsTrigger()
    {
        IsTrigger = true;
        return this;
    }

    public Collider Invisible()
    {
        BlocksRays = false;
        return this;
    }

    public Collider Of(PhysicsMaterial material)
    {
        Material = material;
        return this;
    }

    protected internal override void OnEnabled()
    {
        PhysicsWorld.Current.Add(this);
        RefreshAttachment();
    }

    protected internal override void OnDisabled()
    {
        RefreshAttachment();
        PhysicsWorld.Current.Remove(this);
    }

    internal void RefreshAttachment()
    {
        var body = IsRunning && !IsTrigger && Body is { IsSimulated: true } simulated ? simulated : null;
        if (body == attachedTo)
            return;

        attachedTo?.Detach(this);
        attachedTo = body;
        if (body is null)
            return;

        PlaceWithin(body);
        body.Attach(this);
    }

    /// <summary>Gives the shape the size that its object has now.</summary>
    internal void FitScale()
    {
        var scale = Vector3.One;
        for (var item = Owner; item is not null; item = item.Parent)
            scale *= item.LocalScale;

        var extent = Vector3.Max(Vector3.Abs(size * scale), new Vector3(0.01f));
        Reach = (centre * scale).Length() + MathF.Max(extent.X, MathF.Max(extent.Y, extent.Z)) / 2;
        Resize(extent.ToEngine());
    }

    internal JBoundingBox Bounds()
    {
        primitive.CalculateBoundingBox(Owner.Rotation.ToEngine(), Owner.ToWorld(centre).ToEngine(), out var bounds);
        return bounds;
    }

    internal bool Overlaps(RigidBodyShape other) => NarrowPhase.Overlap(
        primitive, other, Owner.Rotation.ToEngine(), other.RigidBody.Orientation,
        Owner.ToWorld(centre).ToEngine(), other.RigidBody.Position);

    /// <summary>How many lengths of the direction the ray travels before it meets this shape.</summary>
    internal float? Intercept(Vector3 origin, Vector3 direction) => NarrowPhase.RayCast(
        primitive, Owner.Rotation.ToEngine(), Owner.ToWorld(centre).ToEngine(),
        origin.ToEngine(), direction.ToEngine(), out var distance, out _) ? distance : null;

    private void PlaceWithin(Body body)
    {
        FitScale();
        Shape = primitive;
        if (Owner == body.Owner && centre == default)
            return;

        var toBody = Quaternion.Conjugate(body.Owner.Rotation);
        var offset = Vector3.Transform(Owner.ToWorld(centre) - body.Owner.Position, toBody);
        var turn = Quaternion.Normalize(toBody * Owner.Rotation);
        Shape = new TransformedShape(primitive, offset.ToEngine(), JMatrix.CreateFromQuaternion(turn.ToEngine()));
    }

    private void Resize(JVector extent)
    {
        switch (primitive)
        {
            case BoxShape box:
                box.Size = extent;
                break;
            case CylinderShape cylinder:
                (cylinder.Radius, cylinder.Height) = (extent.X / 2, extent.Y);
                break;
            case SphereShape sphere:
                sphere.Radius = extent.X / 2;
                break;
        }
    }
}
