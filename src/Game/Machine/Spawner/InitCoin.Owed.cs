namespace CoinFrenzil.Game.Machine;

public sealed partial class InitCoin
{
    private const float StackedRainSpacing = 3;

    private readonly List<Action> owedDrops = [];

    /// <summary>Creates at once what is paid for but still to fall, since only pieces that exist are saved.</summary>
    public void DropEverythingOwed()
    {
        var drops = owedDrops.ToArray();
        owedDrops.Clear();
        foreach (var drop in drops)
            drop();
        for (var height = RainHeight; rainCoinsLeft > 0; height += StackedRainSpacing)
            DropRainCoin(height);
    }

    private Routine DropLater(float seconds, Action drop)
    {
        owedDrops.Add(drop);
        yield return Wait.Seconds(seconds);
        if (owedDrops.Remove(drop))
            drop();
    }
}
