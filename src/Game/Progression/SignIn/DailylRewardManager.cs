namespace CoinFrenzil.Game.Progression;

/// <summary>Opens the sign-in page when the play scene starts on a day that has not been claimed.</summary>
public sealed class DailylRewardManager : Component
{
    private DateTime rolledAt;

    public static DailylRewardManager Instance => PerApp.Get<DailylRewardManager>();

    /// <summary>Rolls the week and the month over and asks for the page, unless the player is new or has claimed today.</summary>
    public void TimeSynComplete()
    {
        var now = TimeManager.Init.Now;
        if (Data.LaunchCount < 2 || !Guide.IsOver || Data.DailylReward_TheLastTime.Date == now.Date)
            return;

        SignInCalendar.RollOver(Data, now);
        rolledAt = now;
        PlayScene.Current.WhenClear(() => Popup(SignInCalendar.WeekdayOf(now)));
    }

    /// <param name="today">The weekday, from 0 for Monday.</param>
    public void Popup(int today)
    {
        if (DailyRewardPage.Instance is not null)
            return;

        var page = Scene.Spawn(DailyRewardPage.TemplatePath, PlayScene.Current.cvs_BaseMain).Get<DailyRewardPage>();
        (page.today, page.OfferedAt) = (today, rolledAt);
    }

    protected override void OnCreated() => PerApp.Set(this);

    protected override void OnStart()
    {
        rolledAt = TimeManager.Init.Now;
        if (TimeManager.Init.Sync)
            TimeSynComplete();
    }
}
