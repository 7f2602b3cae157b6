namespace CoinFrenzil.Game.Progression;

/// <summary>Announces a reached tier. Its reward is booked and saved as the popup opens, and flies as it closes.</summary>
public sealed class AchieveAlterPanel : Popup
{
    public const string TemplatePath = "Prefabs/UI/AchieveAlterPanel";

    private Action? Callback;
    private TierReward reward;

    /// <summary>The popup that is open, if one is.</summary>
    public static AchieveAlterPanel? Instance => PerApp.Live<AchieveAlterPanel>();

    public required Image AchieveIcon { get; init; }

    public required Image RewardIcon { get; init; }

    public required Label TitleText { get; init; }

    public required Label DescText { get; init; }

    public required Label RewardCounText { get; init; }

    /// <summary>One star for each tier, the lowest first.</summary>
    public required IReadOnlyList<Image> TierStars { get; init; }

    protected override string BackKey => nameof(AchieveAlterPanel);

    /// <param name="achieveId">One of <see cref="AchieveCounter"/>.</param>
    /// <param name="callback">Called once, however the popup ends.</param>
    public void Init(int achieveId, Action? callback)
    {
        Callback = callback;
        var progress = Data.PlayerAchieve;
        if (!progress.IsGetReward[achieveId])
        {
            Hide();
            return;
        }

        // A newer configuration may have fewer tiers than the save has reached.
        var achievement = Rules.AchievementList.AItem[achieveId];
        var tier = Math.Clamp(progress.AchieveLevels[achieveId], 1, achievement.RewardInfo.Length) - 1;
        reward = TierReward.Parse(achievement.RewardInfo[tier]);
        Describe(achievement, tier);
        VB.Init.AchieveGetReward(achieveId, reward.Coins, reward.Gems);
        Show();
    }

    public void Show()
    {
        Owner.Active = true;
        TakeBackKey();
        AudioManager.Init.PlayOneShot("achievement");
    }

    public void Hide() => Close();

    protected override void OnButton(int index)
    {
        if (reward.Amount > 0)
            PlayScene.Current.CollectCoin(addcount: 0, reward.Amount, RewardIcon.Owner.Position, reward.Type);
        Hide();
    }

    protected override void OnCreated() => PerApp.Set(this);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Callback?.Invoke();
    }

    private void Describe(AItem achievement, int tier)
    {
        AchieveIcon.Sprite = AchievePanel.GetSpriteById(achievement.Id);
        TitleText.Localise("Achieve", $"Title{achievement.Id}");
        DescText.Localise("Achieve", $"Desc{achievement.Id}", achievement.TargetCount[tier]);
        RewardIcon.Sprite = Resources.Sprite(reward.Type.Icon());
        RewardCounText.Text = Numbers.Multiplied(reward.Amount);
        foreach (var (index, star) in TierStars.Index())
            star.IsGrey = index > tier;
    }
}
