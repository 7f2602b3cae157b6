/*
 * Decides a run in two steps: how many reels match, by the pity chance or else by weight, and then
 * which symbols they show. The caller owns the pity counter.
 */
namespace CoinFrenzil.Game.Bonus;

/// <summary>The luck of the slot machine: which symbol each of the three reels stops on.</summary>
public static class SlotDraw
{
    public const int Reels = 3;

    private const int PityScale = 10_000;

    /// <summary>Draws one run, and moves the pity counter on or back to 0.</summary>
    public static int[] Next(SlotBonus odds, ref int pityCounter)
    {
        var same = DrawSameCount(odds, ref pityCounter);
        var symbol = Weighted(SymbolWeights(odds));
        var symbols = odds.ItemProbability.Keys.ToList();
        // Take removes what it returns, so the three differ; the odds must list at least three
        // symbols.
        if (same == 1)
            return [Take(symbols), Take(symbols), Take(symbols)];

        int[] reels = [symbol, symbol, symbol];
        if (same == 2)
        {
            // Without this the odd reel could draw the pair's symbol and make three of a kind.
            symbols.Remove(symbol);
            reels[RandomHelper.Init.GetArray(Reels)[^1]] = Take(symbols);
        }
        return reels;
    }

    private static int DrawSameCount(SlotBonus odds, ref int pityCounter)
    {
        // With no skill gain, a base of 50 and a counter of 3, pity is 50 × 4 = 200, about 2%.
        var pity = (SkillManager.Instance.GetSkillGain(SkillType.Slot) + odds.Same3BaseConfig) * (pityCounter + 1);
        if (pity > Rng.Range(0, PityScale))
        {
            pityCounter = 0;
            return Reels;
        }

        pityCounter++;
        return Weighted(odds.SameProbability);
    }

    private static Dictionary<int, int> SymbolWeights(SlotBonus odds)
    {
        // A copy, since SlotBonus caches its dictionary and the bonus would otherwise pile up run
        // after run.
        var weights = new Dictionary<int, int>(odds.ItemProbability);
        if (odds.SlotItem.Find(item => item.Effect == SpecialEffect.FavBox) is { } toy)
            weights[toy.Level] += (int)SkillManager.Instance.GetSkillGain(SkillType.FallFavItem);
        return weights;
    }

    private static int Weighted(Dictionary<int, int> weights)
    {
        var entries = weights.ToList();
        return entries[Rng.WeightedIndex(entries, entry => entry.Value)].Key;
    }

    private static int Take(List<int> symbols)
    {
        var symbol = Rng.Pick(symbols);
        symbols.Remove(symbol);
        return symbol;
    }
}
