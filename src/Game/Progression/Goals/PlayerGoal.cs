namespace CoinFrenzil.Game.Progression;

/// <summary>The saved progress on one goal of the ladder.</summary>
public struct PlayerGoal
{
    /// <summary>The goal has been the active one at least once.</summary>
    public bool IsFirst;

    /// <summary>The count has reached the target.</summary>
    public bool IsGet;

    /// <summary>The rewards have been paid.</summary>
    public bool IsBonus;
    public int GetCount;
}
