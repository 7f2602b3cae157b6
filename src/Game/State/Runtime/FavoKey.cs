namespace CoinFrenzil.Game.State;

/// <summary>The key under which a machine counts one of its collection pieces ("favourites"), such as "Favo2_Set1_4".</summary>
public static class FavoKey
{
    public static string Of(MachineType machine, int set, int index) => $"Favo{(int)machine}_Set{Math.Clamp(set, 0, 1)}_{index}";

    public static IEnumerable<string> AllOf(MachineType machine) =>
        Enumerable.Range(0, Config.FavCount).SelectMany(index => new[] { Of(machine, 0, index), Of(machine, 1, index) });
}
