namespace CoinFrenzil.Game.Progression;

/// <summary>One step of the daily quest. It is done, then announced, then paid.</summary>
public sealed class DailyQuestReward
{
    public TaskRewardType RewardType { get; set; }
    public int Reward { get; set; }

    /// <summary>The quest's total progress at which this step is done.</summary>
    public int Target { get; set; }

    /// <summary>Progress made while this was the open step.</summary>
    public int Current { get; set; }
    public bool IsCompeted { get; set; }

    /// <summary>The quest button has announced the step.</summary>
    public bool IsChecked { get; set; }
    public bool IsGiven { get; set; }
    public DateTime CompletedTime { get; set; }
}
