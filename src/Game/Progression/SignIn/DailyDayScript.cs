namespace CoinFrenzil.Game.Progression;

/// <summary>One of the month's streak rewards on the sign-in page.</summary>
public sealed class DailyDayScript : SignInCell
{
    /// <summary>Its place in <see cref="XmlConfig.ContinuousDays"/>.</summary>
    public required int index { get; init; }

    public required Label DescText { get; init; }

    /// <summary>The tick on a reward that has been won.</summary>
    public required SceneObject flag { get; init; }

    /// <summary>Which claim of the month wins it.</summary>
    public int dayExpect => SignInCalendar.StreakDays[index];

    protected override void OnStart()
    {
        var claims = Data.DailylReward_DayCounter;
        lightImage.Active = claims + 1 == dayExpect;
        flag.Active = claims >= dayExpect;
        DescText.Localise("Common", "DailyRewardDays", dayExpect);
        Show(Rules.ContinuousDays.CItemList[index]);
    }
}
