namespace CoinFrenzil.Game.State;

/// <summary>The sources under which rewards are booked in the pending-reward ledger, and reported.</summary>
public static class RewardKey
{
    public const string Collect = "Collect";
    public const string Goal = "Goal";
    public const string Task = "Task";
    public const string Egg = "Egg";
    public const string Gift = "Gift";
}
