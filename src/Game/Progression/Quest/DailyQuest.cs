namespace CoinFrenzil.Game.Progression;

/// <summary>The day's quest: one task in three steps.</summary>
public sealed class DailyQuest
{
    public TaskType TaskType { get; set; }
    public List<DailyQuestReward> DailyReward { get; set; } = [];
    public int Current { get; set; }

    /// <summary>The progress last shown on the quest button; -1 makes the button refresh.</summary>
    public int Last { get; set; }
    public bool IsCompeted { get; set; }
    public DateTime CompletedTime { get; set; }
    public DateTime GivenTime { get; set; }
    public DateTime EndTime { get; set; }

    public int AllTarget => DailyReward[^1].Target;
}
