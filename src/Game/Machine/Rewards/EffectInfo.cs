namespace CoinFrenzil.Game.Machine;

/// <summary>A reward that a popup has queued for the play scene to fly to its counter and pay.</summary>
public sealed record EffectInfo(string Name, int Count, TaskRewardType Type);
