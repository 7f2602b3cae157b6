namespace CoinFrenzil.Game.Tests.Bonus;

internal static class Odds
{
    private const int Draws = 20_000;

    /// <summary>Each index comes up as often as its weight says, within four standard deviations.</summary>
    public static void AssertFollows(int[] weights, Func<int> draw)
    {
        var counts = new int[weights.Length];
        for (var i = 0; i < Draws; i++)
            counts[draw()]++;

        foreach (var (weight, count) in weights.Zip(counts))
        {
            var chance = (double)weight / weights.Sum();
            Assert.Equal(Draws * chance, count, tolerance: 4 * Math.Sqrt(Draws * chance * (1 - chance)));
        }
    }
}
