namespace CoinFrenzil.Game.State;

/// <summary>For maps that count things.</summary>
public static class Tally
{
    /// <summary>Adds to a key's count, which starts at 0.</summary>
    public static void AddCount<TKey>(this Dictionary<TKey, int> counts, TKey key, int amount) where TKey : notnull =>
        counts[key] = counts.GetValueOrDefault(key) + amount;
}
