/*
 * Compares the saved game with counts kept from the previous call and turns whatever has risen
 * into rewards. Tiers and sign-ins each renew their count on every call, so a reward is reported
 * once, and the first call only sets the starting point.
 */
namespace CoinFrenzil.Playtest;

/// <summary>Works out from the saved game alone what the claimed achievement tiers and sign-ins are worth.</summary>
internal sealed class ProgressAudit
{
    private int[]? tiersBooked;
    private int? signIns;

    /// <summary>The coins and gems claimed since the last call.</summary>
    public IEnumerable<(TaskRewardType Type, int Amount)> NewRewards() =>
        NewTiers().Concat(NewSignIn()).Where(reward => reward.Type is TaskRewardType.Coin or TaskRewardType.Diamond);

    private IEnumerable<(TaskRewardType Type, int Amount)> NewTiers()
    {
        var progress = GameDataManager.GameData.PlayerAchieve;
        // A set flag marks the top tier as reached but unclaimed: 3 tiers with the flag count as
        // 2, and once it clears, the range 2..3 below yields the third tier's reward.
        int[] booked = [.. progress.AchieveLevels.Select((tiers, id) => progress.IsGetReward[id] ? tiers - 1 : tiers)];
        var before = tiersBooked ?? booked;
        tiersBooked = booked;
        return Rules.AchievementList.AItem
            .SelectMany(item => item.RewardInfo[before[item.Id]..booked[item.Id]])
            .Select(TierReward.Parse)
            .Select(reward => (reward.Type, reward.Amount));
    }

    private IEnumerable<(TaskRewardType Type, int Amount)> NewSignIn()
    {
        var (data, rules) = (GameDataManager.GameData, Rules);
        // On the first call signIns is null, and a comparison with null is false.
        var isNew = data.PlayerAchieve.DaySignCount > signIns;
        signIns = data.PlayerAchieve.DaySignCount;
        if (!isNew)
            return [];

        return rules.ContinuousDays.CItemList
            .Where((_, index) => SignInCalendar.StreakDays[index] == data.DailylReward_DayCounter)
            .Append(rules.Continuous.CItemList[SignInCalendar.WeekdayOf(data.DailylReward_TheLastTime)])
            .Select(cell => (cell.RewardType, cell.Reward));
    }
}
