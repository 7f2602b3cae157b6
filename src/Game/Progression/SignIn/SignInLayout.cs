/*
 * Builds the object tree of the sign-in page in code. Page makes one leaf per weekday and one
 * lucky bag per entry of SignInCalendar.StreakDays, places them in the panel, and hands the same
 * cells to DailyRewardPage. Icons and counts start blank, and rays, stamps, ticks and missed marks
 * start hidden, because they depend on the player's progress and are set through the cells later.
 * The leaf names and DaySize also serve DailyRewardScript.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.Progression;

/// <summary>The sign-in page: seven calendar leaves under a garland, and the month's bar with its three lucky bags.</summary>
internal static class SignInLayout
{
    public const string PlainLeaf = "Textures/DailyReward/btn_off";
    public const string TodayLeaf = "Textures/DailyReward/btn_on";
    public const string WeekendLeaf = "Textures/DailyReward/btn_m";
    public const string GrandLeaf = "Textures/DailyReward/btin_big";

    /// <summary>
    /// Weekdays count from 0 for Monday, as SignInCalendar.WeekdayOf returns them.
    /// </summary>
    private const int Saturday = 5;
    private const int Sunday = 6;
    private const int Columns = 4;
    private const float Pitch = 148;
    private const float BarWidth = 486;
    private const float BarLeft = -268;

    public static readonly XY DaySize = (138, 196);

    /// <summary>
    /// DailylRewardManager spawns this path and takes DailyRewardPage from the result, so that
    /// component has to sit on the returned root.
    /// </summary>
    [Template(DailyRewardPage.TemplatePath)]
    private static SceneObject Page()
    {
        // The lists are read twice, for the tree and for DailyRewardPage. Without ToList the
        // second reading would build new cells that are not on the page.
        var week = Enumerable.Range(0, SignInCalendar.DaysInWeek).Select(Weekday).ToList();
        var streaks = Enumerable.Range(0, SignInCalendar.StreakDays.Count).Select(Streak).ToList();
        return Popup(Panel("bg", (690, 1120), ("Common", "DailyRewardTitle"), close: null,
                Image("im_garland", "SignIn/garland", (0, 456)),
                Group("go_week", (0, 304), week.Select(cell => cell.Owner)),
                Well("im_month", (0, -206), (596, 372), [
                    Label("lb_month", ("Common", "DailyRewardMonth"), Look.Heading.Sized(32), (0, 152), (540, 40)),
                    Bar("im_bar", Tone.Gold, (BarLeft + BarWidth / 2, -66), (BarWidth, 32), out var fill, "barFront"),
                    .. streaks.Select(cell => cell.Owner),
                    Label("lb_tip", "", Look.Body.Sized(27), (0, -150), (550, 36)).As(out var tip)]),
                Button("btn_ok", ("Common", "Collect"), Tone.Confirm, (0, -462), DailyRewardPage.ClaimButton, (320, 96))
                    .With(new Pulse(0.03f)).As(out var claim)).At(0, -20))
            .With(new DailyRewardPage
            {
                DailyItemScripts = week,
                DailyDayScripts = streaks,
                tipText = tip,
                barFront = fill,
                btn_ok = claim,
            });
    }

    /// <summary>Sunday's leaf takes two places.</summary>
    private static DailyItemScript Weekday(int day)
    {
        // Four leaves fill the first row and three the second: day 5 gives row 1, column 1, so its
        // centre is at x -74, y -212.
        var (row, column) = Math.DivRem(day, Columns);
        // Sunday grows by one pitch to 286 wide and shifts right by half of it, to x 148. It then
        // spans 5 to 291, exactly the places of columns 2 and 3.
        var extra = day == Sunday ? Pitch : 0;
        XY size = (DaySize.X + extra, DaySize.Y);
        var leaf = day switch { Sunday => GrandLeaf, Saturday => WeekendLeaf, _ => PlainLeaf };
        return Image($"day{day}", leaf, ((column - 1.5f) * Pitch + extra / 2, -row * 212), size).As(out var ground)
            .Holding(
                Light((0, -4), 176).As(out var light),
                Label("lb_day", ("Common", $"Weekday{day}"), Look.Outlined.Sized(26), (0, 65), (size.X - 24, 30)),
                Icon("im_icon", null, (0, -4), day == Sunday ? 100 : 86).As(out var icon),
                Label("lb_count", "", Look.Outlined.Sized(32), (0, -64), (110, 38)).As(out var count),
                Image("im_missed", "SignIn/missed", default, size).Hidden().As(out var missed),
                Icon("im_stamp", "SignIn/stamp", (28, -22), 62).Turned(12).Hidden().As(out var stamp))
            .Owner.Attach(new DailyItemScript
            {
                bgImage = ground,
                iconImage = icon,
                lightImage = light,
                countText = count,
                rewardFlag = stamp,
                maskImage = missed,
            });
    }

    private static DailyDayScript Streak(int index)
    {
        // Places the bag where the bar's fill would stand on that claim, the last streak day being
        // the full bar. Day 7 of 25 gives -268 + 486 * 7 / 25, about -132; day 25 gives 218, the
        // bar's right end. BarWidth is a float, so nothing is cut to a whole number.
        var x = BarLeft + BarWidth * SignInCalendar.StreakDays[index] / SignInCalendar.StreakDays[^1];
        // The index also picks the bag's picture, so a further streak day needs a further bag
        // texture.
        return Group($"streak{index}", (x, 40),
                Light((0, 0), 230).As(out var light),
                Image("im_bag", $"SignIn/bag_{index}", (0, 6)),
                Icon("im_icon", null, (0, -10), 64).As(out var icon),
                Label("lb_count", "", Look.Outlined.Sized(29), (0, -52), (100, 34)).As(out var count),
                Icon("im_pin", "Quests/pin", (0, -102), 48),
                Label("lb_days", "", Look.Heading.Sized(24).Coloured(Palette.SoftInk), (0, -144), (124, 28)).As(out var days),
                Icon("im_flag", "Icons/check", (44, 34), 58).Hidden().As(out var tick))
            .Attach(new DailyDayScript
            {
                index = index,
                iconImage = icon,
                lightImage = light,
                countText = count,
                DescText = days,
                flag = tick,
            });
    }

    private static Image Light(XY at, float side) => Rays(at, side, Time.FramesPerSecond, "im_light").Hidden();
}
