namespace CoinFrenzil.Game.Machine;

// The goal on the button and the steps of the daily quest: showing them, and paying those that are reached.
public abstract partial class PlayScene
{
    private const float IconSpacingSeconds = 0.5f;

    /// <summary>From the middle of a side button to a reward that rises beside it, clear of the column and its counters.</summary>
    private const float IconOffset = 125;

    /// <summary>Reached goals whose tick still stands on the button.</summary>
    private int goalsCelebrated;

    /// <summary>Puts the active goal on its button, or hides the button if there is none.</summary>
    public void CheckGoal()
    {
        VB.Init.IsShowGoalEffect = true;
        VB.Init.CheckGoal(out Data.CurrentGoalIndex, out var count, out var isFirst, out var goal, GoalTargetType.Unknown);
        Hud.SetShown(Hud.Goal, goal is not null);
        if (goal is not null)
            Hud.Goal.Present(goal, count, isFirst);
    }

    protected void ShowQuestButton(bool shown, bool offerReward = false)
    {
        Hud.SetShown(Hud.Quest, shown);
        Hud.Quest.Offer(offerReward ? UnpaidQuestSteps().FirstOrDefault() : null);
    }

    private static IEnumerable<DailyQuestReward> UnpaidQuestSteps() =>
        Data.DailyQuestPro?.DailyReward.Where(step => step is { IsCompeted: true, IsGiven: false }) ?? [];

    private void CollectGoal()
    {
        if (!VB.Init.IsShowGoalEffect)
            return;

        VB.Init.IsShowGoalEffect = false;
        var goals = Rules.Goal.GoalItem;
        Data.PadGoals();
        if (goals.ElementAtOrDefault(Data.CurrentGoalIndex) is { } shown)
            Hud.Goal.ShowProgress(Data.PlayerGoal[Data.CurrentGoalIndex].GetCount, shown.Target);

        for (var i = 0; i < goals.Count; i++)
        {
            if (Data.PlayerGoal[i] is not { IsGet: true, IsBonus: false })
                continue;

            // The next goal counts from the moment the last one is reached, and may be reached before the button has taken
            // it up: it waits for the last one's tick to go, and is taken up before it is ticked off.
            if (i != Data.CurrentGoalIndex)
            {
                if (goalsCelebrated > 0)
                    continue;
                CheckGoal();
            }

            Data.PlayerGoal[i].IsBonus = true;
            Hud.Goal.Celebrate(goals[i]);
            Run(ProductGoalEffect(goals[i]));
        }
    }

    private Routine ProductGoalEffect(GoalItem goal)
    {
        goalsCelebrated++;
        var rewards = goal.RewardType.Zip(goal.Reward).ToList();
        foreach (var (type, count) in rewards)
        {
            if (type.Asset() is { } asset and not PlayerAssetType.Gift)
                VB.Init.PlayerAssetChange(RewardKey.Goal, count, asset);
        }

        yield return Wait.Seconds(1 - IconSpacingSeconds);
        foreach (var (type, count) in rewards)
        {
            yield return Wait.Seconds(IconSpacingSeconds);
            GoalEffectBase.Launch(type, count, RewardKey.Goal, Inwards(Hud.Goal.Owner));
        }
        yield return Wait.Seconds(2 + (rewards.Count - 1) * IconSpacingSeconds);
        goalsCelebrated--;
        CheckGoal();
    }

    private static Vector3 Inwards(SceneObject button) =>
        button.LocalPosition - MathF.Sign(button.LocalPosition.X) * IconOffset * Vector3.UnitX;

    private void TakeQuestRewards()
    {
        foreach (var step in UnpaidQuestSteps())
        {
            step.IsGiven = true;
            PayQuestStep(step);
        }
        ShowQuestButton(Data.DailyQuestPro is { IsCompeted: false } && TimeManager.Init.Sync);
    }

    private void PayQuestStep(DailyQuestReward step)
    {
        if (step.RewardType.IsMoney())
        {
            var type = step.RewardType == TaskRewardType.Coin ? LevelRewardType.Coin : LevelRewardType.Diamond;
            VB.Init.PlayerAssetChange(RewardKey.Task, step.Reward, type.Asset()!.Value);
            GoalEffectBase.Launch(type, step.Reward, RewardKey.Task, Inwards(Hud.Quest.Owner));
        }
        else if (step.RewardType.QuestPiece() is { } name && XmlConfigManager.Init.GetItem<Item>(name) is { } item)
        {
            for (var i = 0; i < step.Reward; i++)
                MachineMessage.Send(nameof(InitCoin.AddRewardCoins), ItemProperty.Of(item) with { Cate = CoinCategory.Unknown });
        }
    }
}
