namespace CoinFrenzil.Game.Progression;

/// <summary>The day's quest: one task in three steps.</summary>
public sealed class DailyQuest
{
    private const float StepShare = 0.3333f;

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

    /// <summary>How full a bar of the quest is. Each step takes a third of it, however much the step asks for.</summary>
    public float Fill
    {
        get
        {
            var open = DailyReward.FindIndex(static step => !step.IsCompeted);
            if (open < 0)
                return 1;

            var last = open == 0 ? 0 : DailyReward[open - 1].Target;
            return (open + (float)DailyReward[open].Current / (DailyReward[open].Target - last)) * StepShare;
        }
    }
}
