/*
 * Checks how tweens move, wait, loop, end and call back, on one item in the scene of a windowless
 * application. Each test starts its tweens, runs a known stretch of the hand-driven clock, and
 * compares the item with the value worked out for that moment. The runner makes a new instance for
 * each test and disposes it afterwards, so no tween carries over.
 */
namespace CoinFrenzil.Platform.Tests.Animation;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the application exists before the item enters
    /// the scene.
    /// </summary>
    private readonly TestApp app = new();
    private readonly SceneObject item = Scene.Add(new SceneObject("item"));

    public void Dispose() => app.Dispose();

    [Fact]
    public void No_ease_jumps_on_its_way_from_0_to_1()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Neighbouring samples lie 0.0005 apart, so the limit of 0.04 allows a slope of up to
            // 80: steep eases pass, and a jump does not.
            for (var step = 0; step < 2000; step++)
                Assert.True(MathF.Abs(ease.At((step + 1) / 2000f) - ease.At(step / 2000f)) < 0.04f, $"{ease} at {step}");
        }
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_the_one_before_it_ended()
    {
        List<string> heard = [];
        item.MoveLocalXTo(10, 0.5f).Then(() => heard.Add("there"));
        item.MoveLocalXTo(30, 1).After(0.6f).Eased(Ease.Linear).OnStart(() => heard.Add("onward"));

        app.Run(1.1);

        // The second tween starts at 0.6 s and is half done at 1.1 s: halfway from 10 to 30. Had
        // it taken its start when it was created, at 0, the result would be 15.
        Assert.Equal(20, item.LocalX, 0.01f);
        Assert.Equal(["there", "onward"], heard);
    }

    [Fact]
    public void Only_real_time_tweens_run_while_game_time_stands_still()
    {
        Time.Scale = 0;
        item.MoveLocalXTo(5, 0.2f);
        item.MoveLocalYTo(5, 0.2f).InRealTime();

        app.Run(0.2);

        Assert.Equal(new Vector3(0, 5, 0), item.LocalPosition);
    }

    /// <summary>
    /// An even number of yoyo passes ends back at the start, an odd number at the target, and a
    /// restarting loop at the target whatever the number.
    /// </summary>
    [Theory]
    [InlineData(4, Loop.Yoyo, 0)]
    [InlineData(3, Loop.Yoyo, 6)]
    [InlineData(2, Loop.Restart, 6)]
    public void Completing_ends_where_the_last_pass_would_and_calls_back_once(int passes, Loop loop, float end)
    {
        var calls = 0;
        item.MoveLocalYTo(6, 0.3f).Looped(passes, loop).Then(() => calls++);
        // At 0.4 s the second pass of 0.3 s is under way, so completion has to work out the end
        // from the passes still to come.
        app.Run(0.4);

        Assert.True(item.CompleteTweens());
        Assert.False(item.CompleteTweens());
        app.Run(2);

        Assert.Equal((end, 1), (item.LocalY, calls));
    }

    [Fact]
    public void A_tween_that_is_killed_or_loses_its_object_never_calls_back()
    {
        var other = Scene.Add(new SceneObject("other"));
        item.ScaleTo(2, 0.5f).Then(() => Assert.Fail("killed"));
        other.ScaleTo(2, 0.5f).Then(() => Assert.Fail("destroyed"));
        app.Run(0.2);

        item.KillTweens();
        other.Destroy();
        app.Run(1);

        // Killing leaves the scale where it was after 0.2 s of 0.5 s, neither reset to 1 nor
        // carried on to 2.
        Assert.InRange(item.LocalScale.X, 1.1f, 1.9f);
    }

    [Fact]
    public void A_turn_takes_the_short_way_and_a_spin_the_whole_angle()
    {
        var wheel = Scene.Add(new SceneObject("wheel") { LocalAngle = -0.0001f });
        item.TurnTo(700, 1).Eased(Ease.Linear);
        wheel.SpinTo(700, 1).Eased(Ease.Linear);

        app.Run(0.25);

        // 700 degrees is the same heading as -20, and a quarter of that short way is -5, or 355.
        // The spin covers a quarter of the full 700, which is 175; a start just below zero that
        // was wrapped to 360 would give 85 instead.
        Assert.Equal(355, item.LocalAngle, 0.1f);
        Assert.Equal(175, wheel.LocalAngle, 0.1f);
    }

    [Theory]
    [InlineData(PathShape.Curved)]
    [InlineData(PathShape.Straight)]
    public void A_path_passes_through_its_points(PathShape shape)
    {
        // Both stretches are equally long, so at constant speed the middle point is reached at
        // exactly half the time.
        item.MoveLocalAlong([Vector3.Zero, new(50, 80, 0), new(100, 0, 0)], 1, shape).Eased(Ease.Linear);

        app.Run(0.5);
        Assert.True(Vector3.Distance(new(50, 80, 0), item.LocalPosition) < 0.1f);
        app.Run(0.5);
        Assert.Equal(new Vector3(100, 0, 0), item.LocalPosition);
    }

    [Fact]
    public void Shakes_and_jumps_come_back_to_rest()
    {
        item.ShakeScale(0.5f, 0.3f);
        item.JumpLocalTo(Vector3.Zero, 10, 3, 1.5f);

        app.Run(0.25);
        // Three jumps share 1.5 s, so the first one peaks at height 10 after 0.25 s.
        Assert.Equal(10, item.LocalY, 0.01f);
        Assert.NotEqual(Vector3.One, item.LocalScale);
        app.Run(1.25);
        Assert.Equal((Vector3.Zero, Vector3.One), (item.LocalPosition, item.LocalScale));
    }
}
