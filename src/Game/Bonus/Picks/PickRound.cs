namespace CoinFrenzil.Game.Bonus;

/// <summary>Which prize each of the three picks wins. What the player taps has no say in it.</summary>
/// <param name="chances">Of each prize on the first pick, in percent.</param>
/// <param name="fallback">The first pick's prize when the draw falls beyond those chances.</param>
public sealed class PickRound(IReadOnlyList<int> chances, Func<int> fallback)
{
    public const int Picks = 3;

    private const int SumOfIndices = 0 + 1 + 2;

    // After the first pick its prize, after the second the prize that is left.
    private int GetIndex;

    /// <summary>The picks bought after the free one.</summary>
    public int GetCount { get; private set; }

    public bool IsLastPick => GetCount == Picks - 1;

    /// <summary>The index of the prize of the free pick.</summary>
    public int First()
    {
        var drawn = Rng.WeightedIndex([.. chances.Take(Picks)], chance => chance, total: 100);
        return GetIndex = drawn < 0 ? fallback() : drawn;
    }

    /// <summary>Counts a bought pick and answers the index of its prize, one that has not been won yet.</summary>
    public int Next()
    {
        if (++GetCount > 1)
            return GetIndex;

        var second = (GetIndex + (RandomHelper.Init.GetBool() ? 1 : 2)) % Picks;
        GetIndex = SumOfIndices - GetIndex - second;
        return second;
    }
}
