namespace CoinFrenzil.Game.Machine;

// A lookup that finds nothing answers a piece named ItemProperty.Unknown.
public sealed partial class SpecialManager
{
    private static ItemProperty NotFound => new() { Name = ItemProperty.Unknown };

    /// <summary>Any table piece, by the name of its template.</summary>
    public ItemProperty GetItemProperty(string name) =>
        GetCoinProperty(name) is { IsKnown: true } coin ? coin
        : GetFavoProperty(name) is { IsKnown: true } favo ? favo
        : GetSuitProperty(name) is { IsKnown: true } suit ? suit
        : NotFound with { Group = ItemGroup.Coin };

    public ItemProperty GetCoinProperty(string name) =>
        Rules.ExpCoin.Item.Concat(Rules.CoinList.Item).FirstOrDefault(item => item.Name == name) is { } found
            ? ItemProperty.Of(found)
            : NotFound;

    public ItemProperty GetFavoProperty(string name) =>
        Rules.NewFavItemList.NewFavItems.Exists(item => item.Name == name) ? ItemProperty.Favo(name) : NotFound;

    public ItemProperty GetSuitProperty(string name) =>
        Rules.Suit.SuitItems.Exists(item => item.Name == name) ? ItemProperty.Suit(name) : NotFound;

    /// <summary>No letters are dropped on the garden's table.</summary>
    public ItemProperty GetLetterProperty(string name) => NotFound;

    public int GetFavoCurrentSet() => VB.Init.GetFavoTotal("_Set0_", VB.Init.CurrentMachine) > 0 ? 1 : 0;
}
