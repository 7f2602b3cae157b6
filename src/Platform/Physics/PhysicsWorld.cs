using System.Diagnostics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace CoinFrenzil.Platform.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point)
{
    /// <summary>The object that carries the collider's body, or else the collider's own.</summary>
    public SceneObject Target => Collider.Body?.Owner ?? Collider.Owner;
}

/// <summary>The application's rigid-body simulation. It advances in game time, after the frame's callbacks and tweens.</summary>
public sealed partial class PhysicsWorld : IDisposable
{
    /// <summary>
    /// Sweeping costs four times as much as a plain step, so only a piece that closes on something near faster than this
    /// is swept, and then only against what moves this much faster or slower than it: a coin dropped from high onto a
    /// short stack sinks two thirds into it at 60, and less than half at 50. What counts is how fast the two come
    /// together, not how fast they spin: a tumbling piece leans on what its rim swings into already, and counting spin
    /// swept three times as many pieces on a full table and kept none of them out of another.
    /// </summary>
    internal const float SweptAboveSpeed = 50;

    /// <summary>
    /// The table gives nothing, so a piece is swept against its floor, plate and walls from a lower speed, at which a step
    /// carries it less than a quarter of a coin's thickness. Landing at 40 to 50, as a coin off the plate does, a coin on
    /// its rim went three quarters into the floor before the step that found it, and one that fell on it drove it deeper
    /// still. The solver then sweeps each pair of a swept piece that closes faster than this.
    /// </summary>
    internal const float SweptOntoTableAboveSpeed = 20;

    /// <summary>
    /// A step of more bodies than this is spread over the solver's worker threads: that takes a fifth off a table of 110
    /// coins and a third or more off one of 300, but at 80 it saves nothing, and below that waking the workers costs
    /// more than the step. Steps spread over the workers also wait for each other across worlds, as tests side by side
    /// would. The solver's repeatable order gives the same result on any number of threads. It keeps a worker for nearly
    /// every core, and all of them pay: with four, a table of 300 coins took 2.5 times as long as one of 150, with
    /// thirteen 2.2 times.
    /// </summary>
    private const int SpreadAbove = 100;

    private const float Gravity = 200;
    private const int Substeps = 2;

    private readonly World world = new()
    {
        Gravity = new Vector3(0, -Gravity, 0).ToEngine(),
        SubstepCount = Substeps,
        SolverIterations = (6, 2),
        SolveMode = SolveMode.Deterministic,
        CcdVelocityThreshold = SweptOntoTableAboveSpeed * EngineUnits.Scale,
    };

    private readonly ApartCylinders apart = new();
    private readonly List<Body> bodies = [];
    private readonly List<Collider> colliders = [];
    private readonly List<IDynamicTreeProxy> nearby = [];
    private readonly Encounters encounters = new();
    private int collidersAdded;

    public PhysicsWorld()
    {
        Welds = new WeldedPairs(world.NarrowPhaseFilter);
        world.NarrowPhaseFilter = Welds;
        world.BroadPhaseFilter = apart;
        world.PostSubStep += step =>
        {
            foreach (var joint in Joints)
                joint.MeasureLoad(step.SubstepDt);
        };
    }

    public static PhysicsWorld Current => PerApp.Lazy<PhysicsWorld>();

    /// <summary>The wall-clock time that the solver alone took in the last step, for the benchmark.</summary>
    public TimeSpan SolverTime { get; private set; }

    /// <summary>The colliders that are part of a body, by the id of their shape.</summary>
    internal Dictionary<ulong, Collider> Solids { get; } = [];

    internal List<FixedJoint> Joints { get; } = [];

    internal WeldedPairs Welds { get; }

    /// <summary>The first collider along a ray, triggers included.</summary>
    public RayHit? Raycast(Vector3 origin, Vector3 direction)
    {
        RayHit? hit = null;
        var nearest = float.PositiveInfinity;
        foreach (var collider in colliders)
        {
            if (collider.BlocksRays && collider.Intercept(origin, direction) is { } distance && distance < nearest)
                (nearest, hit) = (distance, new RayHit(collider, origin + direction * distance));
        }
        return hit;
    }

    /// <summary>Throws the bodies within a radius outwards and upwards, with an impulse that is gone at its rim.</summary>
    public void Explode(Vector3 centre, float radius, float impulse)
    {
        foreach (var body in bodies)
        {
            var away = body.Owner.Position - centre;
            var distance = away.Length();
            if (body.Motion != Motion.Dynamic || distance >= radius)
                continue;

            var outwards = distance > 0 ? (away with { Y = 0 }) / distance : default;
            body.AddImpulse(Vector3.Normalize(outwards + Vector3.UnitY) * impulse * (1 - distance / radius));
        }
    }

    public void Dispose() => world.Dispose();

    internal void Step(float seconds)
    {
        if (seconds <= 0)
            return;

        foreach (var body in bodies)
            body.FollowOwner(seconds);
        RemoveStrays();
        LiftWaiting();

        apart.StepSeconds = seconds;
        var started = Stopwatch.GetTimestamp();
        world.Step(seconds, multiThread: bodies.Count > SpreadAbove);
        SolverTime = Stopwatch.GetElapsedTime(started);
        RemoveStrays();

        foreach (var body in bodies)
        {
            body.MoveOwner();
            body.ReviewContacts(encounters, Solids);
        }
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger)
                Sense(collider);
        }
        encounters.Report();
        for (var i = Joints.Count - 1; i >= 0; i--)
            Joints[i].Review();
    }

    internal RigidBody Add(Body body)
    {
        bodies.Add(body);
        return world.CreateRigidBody();
    }

    internal void Remove(Body body, RigidBody engine)
    {
        bodies.Remove(body);
        world.Remove(engine);
    }

    internal void Add(Collider collider)
    {
        collider.Serial = collidersAdded++;
        collider.FitScale();
        colliders.Add(collider);
    }

    internal void Remove(Collider collider) => colliders.Remove(collider);

    /// <summary>
    /// The solver throws at the first place that is not a number, and one piece would then stop every step for good.
    /// Such a piece can come from a save, from the game, or from the solver itself after a freak contact.
    /// </summary>
    private void RemoveStrays()
    {
        // Backwards, for a stray takes its own body, and any below it, out of the list.
        for (var i = bodies.Count - 1; i >= 0; i--)
        {
            if (i >= bodies.Count || !bodies[i].IsAStray)
                continue;

            Log.Warning($"{bodies[i].Owner.Path} left the world: its place or speed is not a number");
            bodies[i].Owner.Destroy();
        }
    }

    private void Sense(Collider trigger)
    {
        if (trigger.Owner.FindComponent<ITriggerListener>() is null)
            return;

        trigger.FitScale();
        nearby.Clear();
        world.DynamicTree.Query(nearby, trigger.Bounds());
        foreach (var proxy in nearby)
        {
            if (proxy is RigidBodyShape shape && Solids[shape.ShapeId] is { IsOnDynamicBody: true } other
                && trigger.Overlaps(shape))
                encounters.Meet(other);
        }
        encounters.Settle(trigger, trigger.Visitors);
    }
}
