namespace CoinFrenzil.Game.State;

// The achievement rules: counting, reaching a tier, and booking its reward.
public sealed partial class VB
{
    /// <summary>What <see cref="AchieveIndex"/> holds while no tier waits for its popup.</summary>
    public const int NoAchievement = -1;

    // The saved counters are floats, in which a frame's time no longer registers after a hundred hours.
    // What rounding takes from each is kept here and added back.
    private readonly double[] roundedAway = new double[Config.AchieveCount];

    /// <summary>The achievement whose reached tier waits for its popup.</summary>
    public int AchieveIndex { get; set; } = NoAchievement;

    /// <summary>A tier's popup is open. Counting goes on meanwhile, but no tier is reached.</summary>
    public bool AchieveRewardShow { get; set; }

    public void AchieveAddFactor(int index, float value)
    {
        ref var counter = ref Data.PlayerAchieve.AchieveCurrentCount[index];
        var exact = counter + roundedAway[index] + value;
        counter = (float)exact;
        roundedAway[index] = exact - counter;
        CheckAchieve(index);
    }

    public void AchieveModify(int index, float value)
    {
        AchieveClear(index, value);
        CheckAchieve(index);
    }

    /// <summary>Sets a counter without looking for a tier.</summary>
    public void AchieveClear(int index, float value)
    {
        Data.PlayerAchieve.AchieveCurrentCount[index] = value;
        roundedAway[index] = 0;
    }

    /// <summary>Raises at most one tier of an achievement; the next has to wait until that one is booked.</summary>
    public void CheckAchieve(int index)
    {
        if (!GameDataManager.HasData || AchieveRewardShow)
            return;

        var progress = Data.PlayerAchieve;
        if (progress.IsGetReward[index])
        {
            AchieveIndex = index;
            return;
        }

        var achievement = Rules.AchievementList.AItem[index];
        var tier = progress.AchieveLevels[index];
        if (tier >= achievement.RewardInfo.Length)
            return;

        if (progress.AchieveCurrentCount[index] >= (float)achievement.TargetCount[tier] * AchieveCounter.TargetUnit(index))
        {
            progress.AchieveLevels[index]++;
            progress.IsGetReward[index] = true;
            AchieveIndex = index;
        }
        if (index == AchieveCounter.ComboCollect)
            AchieveClear(index, 0);
    }

    /// <summary>Looks for the next tier that is due a popup.</summary>
    public void CheckAchieveFinish()
    {
        foreach (var achievement in Rules.AchievementList.AItem)
        {
            if (AchieveIndex != NoAchievement)
                return;
            CheckAchieve(achievement.Id);
        }
    }

    /// <summary>Books a reached tier's reward in the pending-reward ledger, once.</summary>
    public void AchieveGetReward(int index, int coin, int diamond)
    {
        if (!Data.PlayerAchieve.IsGetReward[index])
            return;

        if (coin != 0)
            PlayerAssetChange(RewardKey.Collect, coin, PlayerAssetType.Coins);
        if (diamond != 0)
            PlayerAssetChange(RewardKey.Collect, diamond, PlayerAssetType.Diamonds);
        Data.PlayerAchieve.IsGetReward[index] = false;
        AchieveIndex = NoAchievement;
        GameDataManager.Init.SaveData(isclear: false);
    }
}
