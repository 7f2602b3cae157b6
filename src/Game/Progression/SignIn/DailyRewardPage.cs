namespace CoinFrenzil.Game.Progression;

/// <summary>The sign-in page: this week's rewards and the month's streak. The only way out is to claim.</summary>
public sealed class DailyRewardPage : Popup
{
    public const string TemplatePath = "Prefabs/UI/DailyReward";
    public const int ClaimButton = 1;

    private bool isClaiming;

    /// <summary>The page that is open, if one is.</summary>
    public static DailyRewardPage? Instance => PerApp.Live<DailyRewardPage>();

    /// <summary>The weekday on offer, from 0 for Monday.</summary>
    public int today { get; set; }

    /// <summary>When that day's reward was put on offer.</summary>
    public DateTime OfferedAt { get; set; }

    /// <summary>Monday first.</summary>
    public required IReadOnlyList<DailyItemScript> DailyItemScripts { get; init; }

    public required IReadOnlyList<DailyDayScript> DailyDayScripts { get; init; }

    public required Label tipText { get; init; }

    public required Image barFront { get; init; }

    public required SceneObject btn_ok { get; init; }

    protected override bool ClickSounds => false;

    protected override void OnButton(int index)
    {
        if (index is not (CloseButton or ClaimButton))
            return;

        NextRetentionScript.Init.UploadAction("dailybonus_claim");
        Reward();
    }

    public void Reward()
    {
        if (isClaiming)
            return;

        isClaiming = true;
        btn_ok.Active = false;
        AudioManager.Init.PlayOneShot("sign_in");
        After(Wait.RealSeconds(0.1f), Claim);
    }

    protected override void OnCreated() => PerApp.Set(this);

    protected override void OnStart()
    {
        base.OnStart();
        ShowMonth(Data.DailylReward_DayCounter);
        var marks = SignInCalendar.Marks(Data);
        foreach (var (day, cell) in DailyItemScripts.Index())
        {
            cell.Init(day);
            if (day < today)
                cell.SetPreStatus(marks[day]);
            else if (day == today)
                cell.SetCurrentReward();
        }
    }

    private void ShowMonth(int claims)
    {
        var (first, last) = (SignInCalendar.StreakDays[0], SignInCalendar.StreakDays[^1]);
        barFront.FillAmount = (float)claims / last;
        tipText.Owner.Active = claims < last;
        tipText.Localise("Common", "DailyRewardTip", claims, claims < first ? first : last);
    }

    private void Claim()
    {
        SignInCalendar.Marks(Data)[today] = true;
        Data.DailylReward_DayCounter++;
        DailyDayScripts.FirstOrDefault(cell => cell.dayExpect == Data.DailylReward_DayCounter)?.Pay();
        DailyItemScripts[today].Pay();

        // A page left open over midnight still pays the day it shows, and must not use up the new day's claim.
        var now = TimeManager.Init.Now;
        Data.DailylReward_TheLastTime = now.Date == OfferedAt.Date ? now : OfferedAt;
        Data.PlayerAchieve.DaySignCount++;
        VB.Init.AchieveAddFactor(AchieveCounter.DailySignIns, 1);

        GameDataManager.Init.SaveData(isclear: false);
        NextRetentionScript.Init.UploadAction("dailybonus_close");
        Close();
    }
}
