/*
 * Turns the configured tasks and rewards into a fresh three-step DailyQuest. VB.GetDailyQuest
 * calls Draw, stores the result as the player's quest, and logs a warning when it gets null.
 */
namespace CoinFrenzil.Game.Progression;

/// <summary>Draws a daily quest from the configuration.</summary>
internal static class QuestDraw
{
    /// <summary>A task and a middle reward by weight, between two fixed rewards; null when one is lacking.</summary>
    public static DailyQuest? Draw(XmlConfig config, int playerLevel, DateTime today)
    {
        var rewards = config.DailyReward.DRItem;
        var task = ByWeight(config.DailyTask.DTItem.FindAll(item => item.Unlock <= playerLevel), item => item.Prob);
        // The first and third rewards are the first entries of their level in the list; their Prob
        // and Unlock are not consulted.
        var first = rewards.Find(item => item.Level == 1);
        var second = ByWeight(rewards.FindAll(item => item.Level == 2 && item.Unlock <= playerLevel), item => item.Prob);
        var third = rewards.Find(item => item.Level == 3);
        if (task is null || first is null || second is null || third is null)
            return null;

        // The caller passes a bare date, so the quest ends at the next midnight.
        return new DailyQuest
        {
            TaskType = task.TaskType,
            DailyReward = [Step(first, task.Target0), Step(second, task.Target1), Step(third, task.Target2)],
            GivenTime = today,
            EndTime = today.AddDays(1),
            Last = -1,
        };
    }

    /// <summary>
    /// Falls back to the pool's first entry when the weighted draw yields nothing; an empty pool
    /// gives null, which makes Draw give up.
    /// </summary>
    private static T? ByWeight<T>(List<T> pool, Func<T, int> weightOf) where T : class =>
        Rng.Weighted(pool, weightOf) ?? pool.FirstOrDefault();

    private static DailyQuestReward Step(DRItem reward, int target) =>
        new() { RewardType = reward.RewardType, Reward = reward.Reward, Target = target };
}
