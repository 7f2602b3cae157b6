using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace CoinFrenzil.Platform.Physics;

/// <summary>
/// Passes over a pair of cylinders whose boxes overlap but which cannot meet within the step, before the solver looks for
/// their contact or sweeps them. In a deep pile most pairs of flat pieces are such neighbours: their boxes overlap at the
/// corners, or one lies a little above the other, and with 300 pieces on the table they outnumber the pairs that touch.
/// A swept piece has them among what it is swept against too: the pieces beside it as it falls past them, and those above
/// it that it falls away from. Such a pair has no contact to be found and no hit to be swept, so the step ends the same.
/// </summary>
/// <remarks>
/// A cylinder reaches along a direction by its half height times the cosine of that direction with its axis, plus its
/// radius times the sine. Two cylinders lie apart along a direction if they reach less far towards each other than their
/// centres lie apart; within the step, the gap shrinks by no more than the one moves towards the other along that
/// direction, and what their turning swings their rims. The directions tried are the line between their centres, which
/// parts pieces side by side, and their two axes, which part pieces that lie flat above one another.
/// </remarks>
internal sealed class ApartCylinders : IBroadPhaseFilter
{
    // Wider than the gap at which the solver counts a sweep as a hit.
    private const float Slack = 1e-3f;

    /// <summary>The length of the coming step, in seconds.</summary>
    public float StepSeconds { get; set; }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is not CylinderShape a || proxyB is not CylinderShape b || !CannotMeet(a, b, StepSeconds);

    /// <summary>Whether the two cylinders, as their bodies lie and move now, stay apart for a number of seconds.</summary>
    internal static bool CannotMeet(CylinderShape a, CylinderShape b, float seconds)
    {
        ref var one = ref a.RigidBody.Data;
        ref var other = ref b.RigidBody.Data;
        var (halfA, halfB) = (a.Height / 2, b.Height / 2);
        var closing = (one.Velocity - other.Velocity) * seconds;
        var swing = (one.AngularVelocity.Length() * Reach(a.Radius, halfA)
            + other.AngularVelocity.Length() * Reach(b.Radius, halfB)) * seconds + Slack;
        var between = other.Position - one.Position;
        var (axisA, axisB) = (one.Orientation.GetBasisY(), other.Orientation.GetBasisY());

        var distance = between.Length();
        return (distance > 0 && CannotMeetAlong(between * (1 / distance)))
            || CannotMeetAlong(axisA) || CannotMeetAlong(axisB);

        bool CannotMeetAlong(JVector direction)
        {
            var apart = JVector.Dot(between, direction);
            var towards = JVector.Dot(closing, direction);
            if (apart < 0)
                (apart, towards) = (-apart, -towards);
            return apart - Extent(direction, axisA, a.Radius, halfA) - Extent(direction, axisB, b.Radius, halfB)
                > MathF.Max(0, towards) + swing;
        }
    }

    /// <summary>How far a cylinder reaches from its centre along a direction.</summary>
    private static float Extent(JVector direction, JVector axis, float radius, float half)
    {
        var cosine = JVector.Dot(direction, axis);
        return half * MathF.Abs(cosine) + radius * MathF.Sqrt(MathF.Max(0, 1 - cosine * cosine));
    }

    private static float Reach(float radius, float half) => MathF.Sqrt(radius * radius + half * half);
}
