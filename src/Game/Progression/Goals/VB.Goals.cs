namespace CoinFrenzil.Game.State;

// The rules of the goal ladder.
public sealed partial class VB
{
    /// <summary>Asks the play scene to pay reached goals and refresh the goal button in its next frame.</summary>
    public bool IsShowGoalEffect { get; set; }

    /// <summary>Counts one event towards the active goal. True when that goal is reached, or none is active.</summary>
    public bool CheckGoal(GoalTargetType type) => CheckGoal(out _, out _, out _, out _, type);

    /// <summary>Counts one event towards the active goal, and has the play scene look at the result.</summary>
    public void CountTowardsGoal(GoalTargetType type)
    {
        IsShowGoalEffect = true;
        CheckGoal(type);
    }

    /// <summary>Finds the active goal, the first that is open and unpaid, and counts towards it if it is of this type.</summary>
    /// <param name="index">The active goal's position, or -1.</param>
    /// <param name="current">Its count.</param>
    /// <param name="isFirst">This is the first time that it is found active.</param>
    /// <param name="goalItem">The active goal, or null.</param>
    /// <param name="type">What has happened; <see cref="GoalTargetType.Unknown"/> only looks the goal up.</param>
    /// <param name="count">How often it has happened.</param>
    /// <returns>True when the count leaves the goal reached, or no goal is active.</returns>
    public bool CheckGoal(
        out int index, out int current, out bool isFirst, out GoalItem? goalItem, GoalTargetType type, int count = 1)
    {
        (index, current, isFirst, goalItem) = (ActiveGoalIndex(), 0, false, null);
        if (index < 0)
            return true;

        goalItem = Rules.Goal.GoalItem[index];
        ref var progress = ref Data.PlayerGoal[index];
        (current, isFirst) = (progress.GetCount, !progress.IsFirst);
        progress.IsFirst = true;
        if (type == GoalTargetType.Unknown || type != goalItem.TargetType)
            return false;

        current = progress.GetCount += count;
        progress.IsGet |= current >= goalItem.Target;
        return current >= goalItem.Target;
    }

    private static int ActiveGoalIndex()
    {
        // A configuration downloaded during play may have brought more goals.
        Data.PadGoals();
        var goals = Rules.Goal.GoalItem;
        for (var i = 0; i < goals.Count; i++)
        {
            if (!Data.PlayerGoal[i].IsBonus && Data.PlayerLevel >= goals[i].Level + Data.StartGoalLevel - 1)
                return i;
        }
        return -1;
    }
}
