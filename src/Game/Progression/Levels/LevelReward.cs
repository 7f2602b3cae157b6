namespace CoinFrenzil.Game.Progression;

/// <summary>The reward of the next level-up, drawn in advance so that the display can show it.</summary>
public sealed class LevelReward
{
    public LevelRewardType Type { get; set; }

    /// <summary>A level-up has made the reward due.</summary>
    public bool IsLevelUp { get; set; }
    public bool IsGiven { get; set; }
    public int Reward { get; set; }
}
