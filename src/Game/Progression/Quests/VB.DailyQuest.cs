namespace CoinFrenzil.Game.State;

// The new day and the rules of its quest.
public sealed partial class VB
{
    /// <summary>The quest that was last advanced or shown.</summary>
    public DailyQuest? dq { get; set; }

    /// <summary>Whether a new calendar day has begun since the last daily roll; if so, starts its counters afresh.</summary>
    public bool IsNewDay()
    {
        if (!GameDataManager.HasData)
        {
            Log.Info("##########  GameDataManager.GameData is null");
            return false;
        }

        // The exit time alone would hide the new day from whoever played across midnight.
        var lastRoll = Data.EnterTime == GameData.Never ? Data.ExitTime : Data.EnterTime;
        Data.IsNewDay = lastRoll.Date < TimeManager.Init.Now.Date;
        if (!Data.IsNewDay)
            return false;

        Log.Info("########## New Day!!!");
        Data.PlayerData.DailyCoins = Data.DailyFavoCount = Data.MouseShowCount = 0;
        Data.ReviewPopupIndex = (Data.ReviewType == ReviewType.No ? Data.ReviewPopupIndex : Rules.Common.ReviewPopupCount) + 1;
        Data.RateUsTodayShow = false;
        return true;
    }

    /// <summary>Draws today's quest for a player who has unlocked quests.</summary>
    /// <param name="isCheckNewDay">Only when a new day has begun.</param>
    public void GetDailyQuest(bool isCheckNewDay)
    {
        if ((isCheckNewDay && !IsNewDay()) || Data.PlayerLevel < Rules.Common.UnlockDailyQuest)
            return;

        if (QuestDraw.Draw(Rules, Data.PlayerLevel, TimeManager.Init.Now.Date) is not { } quest)
        {
            Log.Warning($"The configuration has no daily quest for level {Data.PlayerLevel}.");
            return;
        }
        foreach (var step in Data.DailyQuestPro?.DailyReward.Where(step => step is { IsCompeted: true, IsGiven: false }) ?? [])
            PayUnclaimed(step);
        Data.DailyQuestPro = quest;
    }

    /// <summary>Counts towards the quest, if it is of this kind. Answers the one step that this completes, or -1.</summary>
    public int IsQuestCompleted(TaskType taskType, int count)
    {
        dq = Data.DailyQuestPro;
        if (dq is not { IsCompeted: false } quest || quest.TaskType != taskType || !TimeManager.Init.Sync)
            return -1;

        quest.Current += count;
        var index = quest.DailyReward.FindIndex(static step => !step.IsCompeted);
        if (index < 0)
            return -1;

        var open = quest.DailyReward[index];
        open.Current += count;
        if (quest.Current < open.Target)
            return -1;

        (open.IsCompeted, open.CompletedTime) = (true, TimeManager.Init.Now);
        if (index == quest.DailyReward.Count - 1)
        {
            (quest.IsCompeted, quest.CompletedTime) = (true, open.CompletedTime);
            AchieveAddFactor(AchieveCounter.DailyQuestsDone, 1);
        }
        return index;
    }

    /// <summary>There may be no table at this moment, so a prop coin is paid as the prop that it holds.</summary>
    private static void PayUnclaimed(DailyQuestReward step)
    {
        step.IsGiven = true;
        step.RewardType.Pay(step.Reward, RewardKey.Task);
    }
}
