/*
 * Traces the motion helpers call by call with small numbers that can be checked by hand. The
 * helpers keep their progress in their own fields but not the position, which the caller passes in
 * and gets back moved. Feed plays that caller: it starts at 0 and hands each result to the next
 * call.
 */
namespace CoinFrenzil.Game.Tests.Util;

public class MotionTests
{
    [Fact]
    public void Steps_grow_or_shrink_by_squares_and_snap_to_each_key()
    {
        // The three steps up are 1, 4 and 9, together 14, and the way down takes them in reverse.
        // One more call at each key returns the key itself, which is why 14 and 0 appear twice.
        var motion = new UniformlyAcceleratedChangeFloat { Floats = [0, 14, 0], UpdateCount = [3, 3] };
        motion.IsAccelerated = [true, false];

        Assert.Equal([1, 5, 14, 14, 5, 1, 0, 0], Feed(8, motion.AcceleratedMove));
        Assert.False(motion.IsMoveFinish);
        // The ninth call finds no key left: it returns its input unchanged and only now reports
        // the finish.
        Assert.Equal((99f, true), (motion.AcceleratedMove(99), motion.IsMoveFinish));
    }

    [Fact]
    public void An_endless_motion_rests_for_one_call_and_starts_over()
    {
        var motion = new UniformlyAcceleratedLinearMove { Vector3s = [Vector3.Zero, new(0, 5, 0)], UpdateCount = [2] };

        // Steps 1 and 4 reach 5; the third call returns the key and the fourth rests. The second
        // round goes on from the position it is given, through 6 and 10, until the key pulls it
        // back to 5.
        Assert.Equal([1, 5, 5, 5, 6, 10, 5], Feed(7, y => motion.AlwaysAcceleratedMove(new Vector3(0, y, 0)).Y));
    }

    [Fact]
    public void Timed_steps_wait_for_their_delay()
    {
        var motion = new UniformlyLinearMove { Vector3s = [Vector3.Zero, new(4, 0, 0)], UpdateCount = [2], DelayTime = [0.1f] };

        // One call of 0.06 seconds falls short of the 0.1 delay and two exceed it, so the value
        // moves by 4 / 2 = 2 on the second and fourth calls.
        Assert.Equal([0, 2, 2, 4, 4], Feed(5, x => motion.LinearMove(new Vector3(x, 0, 0), 0.06f).X));
        Assert.Equal((true, Vector3.Zero), (motion.IsMoveFinish, motion.DeltaPosition));
    }

    [Fact]
    public void A_bouncing_value_ends_after_its_hits_or_at_the_chosen_bound()
    {
        var counted = new UniformlyChangeFloat { IsUseCount = true, deltaFloatCount = 2, ChangeCount = 2 };
        // Two updates per crossing make steps of 0.5. The hits at 1 and at 0 use up ChangeCount,
        // and the value then stays.
        Assert.Equal([0.5f, 1, 0.5f, 0, 0], Feed(5, counted.ChangeFloat));

        var steered = new UniformlyChangeFloat { IsMinFinish = true, IsFinish = true };
        // At the lower bound the finish flag holds; away from it the flag is cleared, although it
        // was set beforehand.
        Assert.Equal((0f, true), (steered.ChangeFloat(0), steered.IsFinish));
        Assert.Equal((0.5f, false), (steered.ChangeFloat(0.5f), steered.IsFinish));
    }

    [Fact]
    public void Angles_pass_through_their_keys()
    {
        // 90 degrees in three updates give 30 each, and the single update to 80 covers the rest at
        // once.
        var even = new UniformlyAcceleratedRotation { Rotations = [0, 90, 80], SameDirectionUpdateCount = [3, 1] };
        Assert.Equal([30, 60, 90, 80, 80], Feed(5, even.AcceleratedRotation));
        Assert.True(even.IsMoveFinish);

        var geometric = new RotationHelper { Rotations = [0, 10, 0], AccelerationDelta = 2, DecelerationDelta = 9 };
        // Steps of 2 and 4 lead to 6, and the third is stopped at the key 10. The way back begins
        // with 9 and is then stopped at 0.
        Assert.Equal([2, 6, 10, 1, 0, 0], Feed(6, angle => geometric.ElasticityRotation(TimeSpan.FromMinutes(1), angle)));
    }

    [Fact]
    public void A_slow_sweep_gathers_speed_overshoots_and_turns()
    {
        var path = new SpiralCurve { MiddleX = 0, Radius = 30, SpeedY = 0, ToTop = true, StartSlowCount = 2, EndSlowCount = 2 };

        // The sweep moves by 5, 10, 10 and 5 to the left edge at 0 - 30, stays there for two more
        // calls, and leaves with 5 and 10 again.
        Assert.Equal([-5, -15, -25, -30, -30, -30, -25, -15], Feed(8, x => path.SlowCircleMove(new Vector2(x, 0)).X));
        Assert.Equal(1, path.ChangeHorizontalDirectionCount);
    }

    [Fact]
    public void A_plain_sweep_holds_at_the_side_and_steps_back_at_the_top()
    {
        var held = new SpiralCurve { DelayChangeHorizontalDirection = 1, EndPosBottomY = -100 };
        // The one-second delay takes two calls of half a second before x moves.
        Assert.Equal([0, 0, -10, 0], Feed(4, x => held.AlwaysCircleMove(new Vector2(x, 0), 0.5f).X));

        var climbing = new SpiralCurve { Radius = 100, ToTop = true, EndPosTopY = 5, EndPosBottomY = -2 };
        // Height is capped at EndPosTopY = 5, and the next call drops it to EndPosBottomY = -2.
        // Each of the two turns counts as a change of vertical direction.
        Assert.Equal(new Vector2(10, 5), climbing.AlwaysCircleMove(Vector2.Zero, 1));
        Assert.Equal(new Vector2(0, -2), climbing.AlwaysCircleMove(new Vector2(10, 5), 1));
        Assert.Equal(2, climbing.ChangeVerticalDirectionCount);
    }

    [Fact]
    public void The_bernstein_basis_follows_the_binomials() =>
        Assert.Equal([1, 4, 6, 4, 1], Enumerable.Range(0, 5).Select(n => 16 * new BezierCurves().AAA(n, 4, 0.5f)));

    private static float[] Feed(int calls, Func<float, float> step)
    {
        var value = 0f;
        // Only the listed copy is rounded; the next call receives the exact value, so rounding
        // errors do not add up.
        return [.. Enumerable.Range(0, calls).Select(_ => MathF.Round(value = step(value), 3))];
    }
}
