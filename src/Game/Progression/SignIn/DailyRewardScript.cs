/*
 * Builds one day's button for a sign-in calendar and moves it from plain to today's to taken.
 * Build leaves the amount blank and the tick hidden, so SetAmount has to supply the number. Today
 * swaps the ground and starts the hop loop, which Reward stops before it shows the tick.
 */
namespace CoinFrenzil.Game.Progression;

/// <summary>A plainer day button for a sign-in calendar: today's reward hops until it is taken.</summary>
public sealed class DailyRewardScript : Component
{
    private const float SecondsBetweenHops = 3;

    public required Image Ground { get; init; }

    public required SceneObject im_reward { get; init; }

    public required SceneObject im_tick { get; init; }

    public required Label lb_count { get; init; }

    public static DailyRewardScript Build(XY at, TaskRewardType reward) =>
        Ui.Image("btn_day", SignInLayout.PlainLeaf, at, SignInLayout.DaySize).As(out var ground)
        .Holding(
            Ui.Icon("im_reward", reward.Icon(), (0, 2), 88).As(out var icon),
            Ui.Label("lb_count", "", Look.Outlined.Sized(32), (0, -62), (110, 38)).As(out var count),
            Ui.Icon("im_tick", "Icons/check", (0, 0), 90).Hidden().As(out var tick))
        .Owner.Attach(new DailyRewardScript { Ground = ground, im_reward = icon, im_tick = tick, lb_count = count });

    public void SetAmount(int amount) => lb_count.Show(amount);

    /// <param name="day">The day of the week, from 1; the later days have grander grounds.</param>
    public void Today(int day)
    {
        Ground.Sprite = Resources.Sprite(day switch
        {
            <= 4 => SignInLayout.TodayLeaf,
            <= 6 => SignInLayout.WeekendLeaf,
            _ => SignInLayout.GrandLeaf,
        });
        // Without this, a second call would leave two loops moving the same icon.
        StopRoutines();
        Run(Hop(im_reward.LocalPosition));
    }

    public void Reward()
    {
        StopRoutines();
        AlreadyReceive();
    }

    public void AlreadyReceive() => im_tick.Active = true;

    private Routine Hop(Vector3 place)
    {
        while (true)
        {
            // The jump is not awaited, so the three seconds run from the start of one hop to the
            // start of the next.
            im_reward.JumpLocalTo(place, 10, 3, 1.5f).Eased(Ease.InSine).InRealTime();
            yield return Wait.RealSeconds(SecondsBetweenHops);
        }
    }
}
