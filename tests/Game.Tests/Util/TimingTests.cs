/*
 * Checks waits, delayed callbacks, fades and timers against the frame clock. Except for the
 * TimeHelper test, which passes its own time steps, each test stages components on new scene
 * objects, advances the app and compares the calls list with what should have run by then. xUnit
 * creates an instance per test, so the app and the list start fresh. Setting Time.Scale to 0
 * separates game time from real time.
 */
namespace CoinFrenzil.Game.Tests.Util;

public sealed class TimingTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<object?> calls = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_real_time_wait_runs_under_a_popup_and_none_costs_no_frame()
    {
        Routine Waiting()
        {
            yield return GameHelper.Init.WaitForRealSeconds(0);
            calls.Add("at once");
            yield return GameHelper.Init.WaitForRealSeconds(0.5f);
            calls.Add("later");
        }
        // With game time stopped, only a wait that counts real time can end.
        Time.Scale = 0;

        Staged(new DebugTest()).Run(Waiting());
        Assert.Equal(["at once"], calls);
        // Half a second is 30 frames, so 29 must not be enough and the next one must.
        app.Step(29);
        Assert.Single(calls);
        app.Step();
        Assert.Equal(["at once", "later"], calls);
    }

    [Fact]
    public void A_delayed_callback_that_throws_runs_once_and_blocks_nothing()
    {
        var schedule = Staged(new DelaySchedule());
        schedule.StartSchedule(1, "late", calls.Add);
        schedule.StartSchedule(0, "failing", argument =>
        {
            calls.Add(argument);
            // Added while callbacks are being run, this one still gets its turn in the same step,
            // after "behind".
            schedule.StartSchedule(0, "added", calls.Add);
            throw new InvalidOperationException("jammed");
        });
        schedule.StartSchedule(0, "behind", calls.Add);
        app.Log.Expect("jammed");

        app.Step();
        Assert.Equal(["failing", "behind", "added"], calls);
        app.Run(1.1);
        Assert.Equal(["failing", "behind", "added", "late"], calls);
        Assert.True(app.Log.Has("jammed"));
    }

    [Fact]
    public void A_newer_schedule_ends_the_older_one()
    {
        Staged(new DelaySchedule()).StartSchedule(0, "old", calls.Add);
        // The older callback is already due, so only the arrival of this second schedule keeps it
        // from running.
        Staged(new DelaySchedule());

        app.Step();

        Assert.Empty(calls);
    }

    [Fact]
    public void A_fade_follows_game_time_and_ends_unannounced_when_hidden()
    {
        var (shown, hidden) = (Staged(new Image()), Staged(new Image()));
        FadeHelper.FadeIn(shown, fadeTime: 1, startAlpha: 0.5f, () => calls.Add("shown"));
        FadeHelper.FadeOut(hidden, fadeTime: 1, share => share * share, () => calls.Add("hidden"));

        app.Run(0.5);
        Time.Scale = 0;
        app.Run(1);
        // Half way, the fade-in stands at 0.5 + 0.5 * 0.5 and the fade-out at 1 - 0.5 * 0.5, both
        // 0.75; the second at scale 0 added nothing.
        Assert.Equal(0.75, shown.Alpha, tolerance: 0.02);
        Assert.Equal(0.75, hidden.Alpha, tolerance: 0.02);

        hidden.Owner.Active = false;
        Time.Scale = 1;
        app.Run(0.6);
        Assert.Equal(1, shown.Alpha);
        Assert.Equal(["shown"], calls);
    }

    [Fact]
    public void An_interval_timer_drops_its_surplus_and_a_window_stays_shut()
    {
        var (interval, window) = (new TimeHelper(1), new TimeHelper(1));

        // The third call reaches 1.2 and fires. Carrying the surplus 0.2 over would fire again on
        // the fifth call, not the sixth.
        Assert.Equal([false, false, true, false, false, true], Enumerable.Range(0, 6).Select(_ => interval.Run(0.4f)));
        Assert.Equal([true, true, false, false], Enumerable.Range(0, 4).Select(_ => window.Stay(0.4f)));
    }

    private static T Staged<T>(T component) where T : Component => Scene.Add(new SceneObject("item")).Attach(component);
}
