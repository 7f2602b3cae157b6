/*
 * Puts random pairs of cylinders to the physics world's quick CannotMeet test and has Jitter2's
 * own collision code confirm the verdict. Only pairs that are passed over get checked: letting
 * through a pair that is in fact apart costs time but breaks nothing, so it is not counted as
 * wrong. The closing count makes sure that enough pairs were passed over for the check to mean
 * something. One world and two bodies serve all samples and are placed afresh for each, so the
 * sampling must stay on one thread.
 */
using System.Reflection;
using CoinFrenzil.Platform.Physics;
using CsCheck;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace CoinFrenzil.Platform.Tests.Physics;

/// <summary>A pair of cylinders passed over before the solver looks at it is one that the solver finds apart.</summary>
public sealed class ApartCylindersTests : IDisposable
{
    /// <summary>
    /// In seconds, and handed to both CannotMeet and the sweep, so that the two look equally far
    /// ahead.
    /// </summary>
    private const float Step = 1 / 60f;

    /// <summary>The test that the physics world asks before the solver looks at a pair, which only it uses.</summary>
    private static readonly Func<CylinderShape, CylinderShape, float, bool> CannotMeet = typeof(PhysicsWorld).Assembly
        .GetType("CoinFrenzil.Platform.Physics.ApartCylinders")!
        .GetMethod("CannotMeet", BindingFlags.Static | BindingFlags.NonPublic)!
        .CreateDelegate<Func<CylinderShape, CylinderShape, float, bool>>();

    private readonly World world = new();
    private readonly (CylinderShape Shape, RigidBody Body) one, other;

    /// <summary>
    /// Two flat discs of unlike size, since equal ones could hide a mix-up of the first shape's
    /// measures with the second's.
    /// </summary>
    public ApartCylindersTests() => (one, other) = (Cylinder(0.15f, 0.5f), Cylinder(0.3f, 0.75f));

    public void Dispose() => world.Dispose();

    /// <summary>
    /// In the solver's units, as a pile lies: flat or at any tilt, from lying side by side to beyond a diameter apart,
    /// resting or as fast as a dropped coin, still or tumbling.
    /// </summary>
    [Fact]
    public void A_pair_passed_over_neither_touches_now_nor_meets_within_the_step()
    {
        // The radii add up to 1.25, so offsets of up to 1.5 along each axis yield overlapping,
        // close and clearly separate pairs.
        var offset = Gen.Float[-1.5f, 1.5f].Select(Gen.Float[-1.5f, 1.5f], Gen.Float[-1.5f, 1.5f], (x, y, z) => new JVector(x, y, z));
        // One draw in three lies flat, the others are tilted. The small addition to z gives a
        // drawn axis of three zeros a length, without which it could not be normalised.
        var turn = Gen.Frequency((1, Gen.Const(JQuaternion.Identity)), (2, Gen.Float[-1, 1].Select(Gen.Float[-1, 1],
            Gen.Float[-1, 1], Gen.Float[-3.2f, 3.2f], (x, y, z, angle) => Turn(new JVector(x, y, z + 1e-3f), angle))));
        // Each component of a velocity is drawn on its own, so slow and fast ones also mix within
        // one body.
        var speed = Gen.OneOf(Gen.Float[-0.3f, 0.3f], Gen.Float[-15, 15]);
        var velocity = speed.Select(speed, speed, (x, y, z) => new JVector(x, y, z));
        var spin = Gen.Frequency((1, Gen.Const(JVector.Zero)), (1, Gen.Float[-20, 20].Select(Gen.Float[-20, 20],
            Gen.Float[-20, 20], (x, y, z) => new JVector(x, y, z))));
        var motion = Gen.Select(turn, velocity, spin);

        var passedOver = 0;
        Gen.Select(offset, motion, motion).Sample((place, mine, theirs) =>
        {
            // One body can stay at the origin because just the offset between the two matters.
            Put(one.Body, JVector.Zero, mine);
            Put(other.Body, place, theirs);
            if (!CannotMeet(one.Shape, other.Shape, Step))
                return;

            passedOver++;
            var (a, b) = (one.Body, other.Body);
            // This judges the poses as they are now; the sweep after it follows both bodies,
            // moving and turning, through the whole step.
            Assert.False(NarrowPhase.MprEpa(one.Shape, other.Shape, a.Orientation, b.Orientation, a.Position, b.Position,
                out _, out _, out _, out _), "They touch");
            Assert.NotEqual(NarrowPhase.SweepStatus.Hit, NarrowPhase.Sweep(one.Shape, other.Shape, a.Orientation,
                b.Orientation, a.Position, b.Position, a.Velocity, b.Velocity, a.AngularVelocity, b.AngularVelocity,
                Reach(one.Shape), Reach(other.Shape), Step, out _, out _, out _, out _));
        }, iter: 20_000, threads: 1);

        // A tenth of the 20,000 samples; a CannotMeet that always said no would otherwise pass
        // without a single check.
        Assert.True(passedOver > 2_000, $"Only {passedOver} pairs were passed over");
    }

    private (CylinderShape, RigidBody) Cylinder(float height, float radius)
    {
        var shape = new CylinderShape(height, radius);
        var body = world.CreateRigidBody();
        body.AddShape(shape);
        return (shape, body);
    }

    private static void Put(RigidBody body, JVector place, (JQuaternion Turn, JVector Velocity, JVector Spin) motion)
    {
        (body.Position, body.Orientation) = (place, motion.Turn);
        (body.Velocity, body.AngularVelocity) = (motion.Velocity, motion.Spin);
    }

    private static JQuaternion Turn(JVector axis, float angle) =>
        JQuaternion.CreateFromAxisAngle(JVector.Normalize(axis), angle);

    /// <summary>
    /// The distance from the centre to the rim of an end, the farthest point of the shape: for
    /// radius 0.5 and height 0.15 it is the root of 0.25 + 0.005625, about 0.506.
    /// </summary>
    private static float Reach(CylinderShape shape) =>
        MathF.Sqrt(shape.Radius * shape.Radius + shape.Height * shape.Height / 4);
}
