using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace CoinFrenzil.Platform.Physics;

/// <summary>A collider on a dynamic body that reaches into another solid collider, by a depth in world units.</summary>
public readonly record struct Overlap(Collider Collider, Collider Other, float Depth);

public sealed partial class PhysicsWorld
{
    // Estimates of the depth are refined above this, in the solver's units; resting contacts lie far below it.
    private const float RefinedAbove = 0.01f;

    /// <summary>How deep a lifted body may still lie in something: resting pieces press a tenth into each other.</summary>
    private const float LiftedClearAbove = 0.25f;

    /// <summary>Enough for a coin lodged in the plate's face to come up onto the plate.</summary>
    private const int MostLifts = 16;

    private readonly List<IDynamicTreeProxy> neighbours = [];
    private readonly List<Body> toLift = [];

    /// <summary>
    /// Every pair of solid colliders of different bodies, one of them dynamic, that lie deeper in each other than a depth
    /// after the last step. A pair of dynamic ones is listed once.
    /// </summary>
    public List<Overlap> Overlaps(float deeperThan)
    {
        List<Overlap> found = [];
        foreach (var body in bodies)
        {
            if (body.Motion == Motion.Dynamic)
                body.FindOverlaps(deeperThan, found);
        }
        return found;
    }

    /// <summary>
    /// Whether a shape of another body lies within what a collider travels in a step, and the two close on each other
    /// faster than pieces, or pieces and the table, are swept above. Pieces that fall together, or lie on a plate
    /// together, do not.
    /// </summary>
    internal bool IsClosingOnAnything(Collider collider, float seconds)
    {
        var shape = collider.Shape;
        var body = shape.RigidBody;
        var spin = body.AngularVelocity.Length() * collider.Reach;
        var margin = new JVector((body.Velocity.Length() / EngineUnits.Scale + spin) * seconds * EngineUnits.Scale);
        var reach = shape.WorldBoundingBox;
        neighbours.Clear();
        world.DynamicTree.Query(neighbours, new JBoundingBox(reach.Min - margin, reach.Max + margin));
        foreach (var proxy in neighbours)
        {
            if (proxy is RigidBodyShape near && near.RigidBody != body
                && Approach(body, reach, near) / EngineUnits.Scale > SweptAbove(near.RigidBody))
                return true;
        }
        return false;
    }

    private static float SweptAbove(RigidBody near) =>
        near.MotionType == MotionType.Dynamic ? SweptAboveSpeed : SweptOntoTableAboveSpeed;

    /// <summary>
    /// How fast a body's box closes on another shape's box, along the shortest way between them. A piece that falls past
    /// a wall or the table's edge moves along it, not into it, however fast it goes; but one that overhangs an edge or
    /// another piece falls onto it, wherever its centre lies. Boxes that already overlap meet across their thinnest
    /// overlap, as a piece that rests on another does, unless the body's centre lies within the other box, where they
    /// may meet in any direction.
    /// </summary>
    private static float Approach(RigidBody body, in JBoundingBox own, RigidBodyShape near)
    {
        var relative = body.Velocity - near.RigidBody.Velocity;
        var other = near.WorldBoundingBox;
        var (ahead, behind) = (other.Min - own.Max, own.Min - other.Max);
        var towards = new JVector(Gap(ahead.X, behind.X), Gap(ahead.Y, behind.Y), Gap(ahead.Z, behind.Z));
        if (towards == JVector.Zero)
        {
            var centre = body.Position;
            if (JVector.Max(other.Min, JVector.Min(other.Max, centre)) == centre)
                return relative.Length();
            towards = Thinnest(ahead, behind);
        }
        return Math.Max(0, JVector.Dot(relative, towards) / towards.Length());

        // How far the other box lies beyond this one along an axis, signed, or nothing where they overlap on it.
        static float Gap(float ahead, float behind) => ahead > 0 ? ahead : behind > 0 ? -behind : 0;
    }

    /// <summary>The way out of two overlapping boxes along the axis on which they overlap least, towards the other.</summary>
    private static JVector Thinnest(JVector ahead, JVector behind)
    {
        var (x, y, z) = (Math.Max(ahead.X, behind.X), Math.Max(ahead.Y, behind.Y), Math.Max(ahead.Z, behind.Z));
        return x >= y && x >= z ? new JVector(ahead.X > behind.X ? 1 : -1, 0, 0)
            : y >= z ? new JVector(0, ahead.Y > behind.Y ? 1 : -1, 0)
            : new JVector(0, 0, ahead.Z > behind.Z ? 1 : -1);
    }

    /// <summary>Has the body lifted out of what it lies in before the next step, with the others that ask the same.</summary>
    internal void LiftBeforeStep(Body body) => toLift.Add(body);

    /// <summary>
    /// Lifts the bodies that asked, lowest first, out of the table's parts and of the bodies that did not ask or were
    /// lifted before them. It looks at every solid rather than at the tree, whose boxes follow bodies only in a step.
    /// </summary>
    private void LiftWaiting()
    {
        if (toLift.Count == 0)
            return;

        var waiting = toLift.Where(static body => body.IsSimulated).OrderBy(static body => body.Owner.Position.Y).ToList();
        toLift.Clear();
        var unlifted = waiting.ToHashSet();
        var solids = Solids.Values.Where(static solid => solid.Body is not null).Select(static solid => new Placed(solid)).ToArray();
        foreach (var body in waiting)
        {
            unlifted.Remove(body);
            for (var lift = 0; lift < MostLifts && DeepestOverlap(body, solids, unlifted) is var depth && depth > LiftedClearAbove; lift++)
                body.Lift(depth);

            foreach (ref var solid in solids.AsSpan())
            {
                if (solid.Host == body)
                    solid = new Placed(solid.Collider);
            }
        }
    }

    private float DeepestOverlap(Body body, Placed[] solids, HashSet<Body> ignored)
    {
        var deepest = 0f;
        var engine = body.Engine;
        foreach (var collider in body.Solids)
        {
            var shape = collider.Shape;
            shape.CalculateBoundingBox(engine.Orientation, engine.Position, out var reach);
            foreach (var other in solids)
            {
                var near = other.Collider.Shape.RigidBody;
                if (near == engine || JBoundingBox.Disjoint(reach, other.Reach) || ignored.Contains(other.Host)
                    || Welds.AreWelded(engine, near))
                    continue;

                if (NarrowPhase.MprEpa(shape, other.Collider.Shape, engine.Orientation, near.Orientation, engine.Position,
                        near.Position, out _, out _, out _, out var depth, RefinedAbove))
                    deepest = MathF.Max(deepest, depth / EngineUnits.Scale);
            }
        }
        return deepest;
    }

    /// <summary>A solid, its body, and the box around it where it lies now.</summary>
    private readonly struct Placed
    {
        public Placed(Collider collider)
        {
            var (shape, body) = (collider.Shape, collider.Shape.RigidBody);
            (Collider, Host) = (collider, collider.Body!);
            shape.CalculateBoundingBox(body.Orientation, body.Position, out var reach);
            Reach = reach;
        }

        public Collider Collider { get; }

        public Body Host { get; }

        public JBoundingBox Reach { get; }
    }

    internal void FindOverlaps(Collider collider, float deeperThan, List<Overlap> found)
    {
        var shape = collider.Shape;
        neighbours.Clear();
        world.DynamicTree.Query(neighbours, shape.WorldBoundingBox);
        foreach (var proxy in neighbours)
        {
            if (proxy is not RigidBodyShape near || near.RigidBody == shape.RigidBody
                || !Solids.TryGetValue(near.ShapeId, out var other)
                || (other.IsOnDynamicBody && other.Serial < collider.Serial)
                || Welds.AreWelded(shape.RigidBody, near.RigidBody))
                continue;

            var (a, b) = (shape.RigidBody, near.RigidBody);
            if (NarrowPhase.MprEpa(shape, near, a.Orientation, b.Orientation, a.Position, b.Position,
                    out _, out _, out _, out var depth, RefinedAbove)
                && depth / EngineUnits.Scale is var inWorld && inWorld > deeperThan)
                found.Add(new Overlap(collider, other, inWorld));
        }
    }
}
