using System.Globalization;

namespace CoinFrenzil.Game.Progression;

/// <summary>What one tier of an achievement pays: coins or gems.</summary>
public readonly record struct TierReward(int Coins, int Gems)
{
    public int Amount => Coins + Gems;

    public TaskRewardType Type => Gems > 0 ? TaskRewardType.Diamond : TaskRewardType.Coin;

    /// <summary>Reads "c_100" or "d_5". Any other kind pays nothing.</summary>
    public static TierReward Parse(string text) => text.Split('_') switch
    {
        ["c", var amount] => new(int.Parse(amount, CultureInfo.InvariantCulture), 0),
        ["d", var amount] => new(0, int.Parse(amount, CultureInfo.InvariantCulture)),
        _ => default,
    };
}
