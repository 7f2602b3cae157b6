namespace CoinFrenzil.Game.LiveOps;

/// <summary>How a usage report writes one change of coins, gems or props, such as "Coin:25:1025".</summary>
public static class AssetChangeText
{
    public const string Coin = "Coin";
    public const string Diamond = "Diamond";

    /// <summary>The asset, the size of the change without its sign, and the balance after it.</summary>
    public static string Of(string asset, int amount, int balance) =>
        FormattableString.Invariant($"{asset}:{Math.Abs((long)amount)}:{balance}");
}
