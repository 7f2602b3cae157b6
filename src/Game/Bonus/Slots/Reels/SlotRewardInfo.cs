namespace CoinFrenzil.Game.Bonus;

/// <summary>The argument of <see cref="GardenScene.SlotReward"/>.</summary>
public static class SlotRewardInfo
{
    /// <summary>The name of the winning symbol's picture, its prize, and a third place that stays empty.</summary>
    public static object?[] Of(string symbolName, SpecialEffect prize) => [symbolName, prize, null];
}
