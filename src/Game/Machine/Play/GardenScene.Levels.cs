namespace CoinFrenzil.Game.Machine;

// A level's reward is drawn one level ahead, falls due at the level-up, and is paid by the spawner once the popup has closed.
public sealed partial class GardenScene
{
    public override void ProductLevelUpEffect()
    {
        // There is room for one reward only: a second level waits until the first has been paid.
        var needed = VB.Init.NextLevelExp;
        if (needed > Data.PlayerLevelExp || Data.LevelReward is { IsLevelUp: true, IsGiven: false })
            return;

        Data.PlayerLevel++;
        Data.PlayerLevelExp = (int)(Data.PlayerLevelExp - needed);
        VB.Init.AchieveAddFactor(AchieveCounter.PlayerLevel, 1);
        ReportScript.Init.UserInfo2();

        Data.LevelReward.IsLevelUp = true;
        VB.Init.IsLevelUp = false;
        WhenClear(() => Open(LevelUpBase.TemplatePath), isReward: true);

        UnlockFeatures();
        CheckSkillUnlockStatus();
        CheckGoal();
    }

    /// <summary>A level whose popup was never closed, because the game ended first, shows it again; closing it pays.</summary>
    public void ShowDueLevelUp()
    {
        if (Data.LevelReward is { IsLevelUp: true, IsGiven: false } && !VB.Init.IsLevelUp)
            WhenClear(() => Open(LevelUpBase.TemplatePath), isReward: true);
    }

    /// <summary>Draws the reward of the next level.</summary>
    public void ProductLevelUp()
    {
        var type = Rng.Range(0, Config.LevelReward);
        Data.LevelReward = new LevelReward { Type = (LevelRewardType)type, Reward = Rules.Common.LevelUpBonus[type] };
        ProductLevelUpEffect();
    }

    public void CheckSkillUnlockStatus()
    {
        if (!Rules.SkillList.SkillDetails.Exists(skill => skill.LevelList[0].LimitLevel == Data.PlayerLevel))
            return;

        Data.NewSkillShow = true;
        SkillShowNew(showTip: true);
    }

    private void UnlockFeatures()
    {
        if (Data.PlayerLevel == Rules.Common.UnlockDailyQuest && TimeManager.Init.Sync)
        {
            VB.Init.GetDailyQuest(isCheckNewDay: false);
            ShowQuestButton(true);
        }
        if (Data.PlayerLevel == Rules.Common.UnlockAdVideo)
            tr_ad.Active = true;
        if (Data.PlayerLevel == Rules.Special.Unlock)
            SetPackageEnable(true);
    }
}
