namespace CoinFrenzil.Game.Progression;

/// <summary>The sign-in's weeks, which begin on Monday, and its months.</summary>
public static class SignInCalendar
{
    public const int DaysInWeek = 7;

    /// <summary>Which claims of a month earn an extra reward, in the order of <see cref="XmlConfig.ContinuousDays"/>.</summary>
    public static IReadOnlyList<int> StreakDays { get; } = [7, 15, 25];

    /// <summary>0 for a Monday, 6 for a Sunday.</summary>
    public static int WeekdayOf(DateTime time) => ((int)time.DayOfWeek + DaysInWeek - 1) % DaysInWeek;

    /// <summary>Clears the marks and the counter if the last claim belongs to another week or month.</summary>
    public static void RollOver(GameData data, DateTime now)
    {
        var last = data.DailylReward_TheLastTime;
        if (MondayOf(last) != MondayOf(now))
            data.DailylReward_Status = new bool[DaysInWeek];
        if (last != DateTime.MinValue && (last.Year, last.Month) != (now.Year, now.Month))
            data.DailylReward_DayCounter = 0;
    }

    /// <summary>The weekdays claimed this week; a save without them gets seven blank ones.</summary>
    public static bool[] Marks(GameData data)
    {
        if (data.DailylReward_Status is not { Length: DaysInWeek })
            data.DailylReward_Status = new bool[DaysInWeek];
        return data.DailylReward_Status;
    }

    private static DateTime MondayOf(DateTime time) => time.Date.AddDays(-WeekdayOf(time));
}
