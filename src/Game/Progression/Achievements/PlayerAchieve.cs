namespace CoinFrenzil.Game.Progression;

/// <summary>The saved achievement progress. The arrays are indexed by <see cref="AchieveCounter"/>.</summary>
public struct PlayerAchieve
{
    public float TotalPlayTime;

    // Counters of older saves, which the arrays have replaced; they keep their place in the stored form.
    public float SimPlayTime;
    public int GetCoinCount;
    public int OncePushCount;
    public int TotalUseCount;
    public int TotalWallCount;
    public int TotalDailyQuestCount;
    public int TotalLongPushCount;
    public int TotalMiniGameCount;
    public int TotalSpinTimes;
    public int TotalEggTimes;
    public int TotalSlotCoinsCount;
    public int TotalFavCount;
    public int GetFavPkgCount;
    public int SoldFavCount;
    public int TotalLostCount;
    public int GetAllLetterCount;

    public int DaySignCount;
    public float[] AchieveCurrentCount;

    /// <summary>A tier has been reached and its reward is not booked yet.</summary>
    public bool[] IsGetReward;

    /// <summary>Tiers reached.</summary>
    public int[] AchieveLevels;

    /// <summary>How many achievements have at least one tier.</summary>
    public readonly int AchievedCount => AchieveLevels.Count(tiers => tiers > 0);

    /// <summary>A record with no progress but the player's level.</summary>
    public static PlayerAchieve AtLevel(int level)
    {
        var fresh = new PlayerAchieve
        {
            AchieveCurrentCount = new float[Config.AchieveCount],
            IsGetReward = new bool[Config.AchieveCount],
            AchieveLevels = new int[Config.AchieveCount],
        };
        fresh.AchieveCurrentCount[AchieveCounter.PlayerLevel] = level;
        return fresh;
    }
}
