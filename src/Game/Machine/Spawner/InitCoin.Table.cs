namespace CoinFrenzil.Game.Machine;

// What lies on the table when the scene starts.
public sealed partial class InitCoin
{
    private const float LayoutHeight = 1.5f;
    private const float LayoutSpacing = 11;

    /// <summary>The second layer is laid a little above the first and settles into its hollows.</summary>
    private const float UpperLayerHeight = 4;

    /// <summary>A collection item saved behind this z was still on its way in, and is dropped afresh.</summary>
    private const float RedroppedBehindZ = 35;

    private static readonly Vector3 SpiderCoinPlace = new(-5.5f, LayoutHeight, -49);

    /// <summary>
    /// Puts one saved piece back where it lay, at rest: with a drop's speed, those on an edge would fall. One that lies
    /// in something, as a save from another version or a mended one may have it, is lifted out before the first step.
    /// </summary>
    public void ResetCoin(Stuff? value)
    {
        if (value is null)
            return;

        var name = Template.BaseName(value.name);
        if (name.Contains(PieceName.Favo) && value.position.Z > RedroppedBehindZ)
        {
            RedropFavo(name);
            return;
        }

        var piece = FestivalConfigManager.Init.CoinTemplate is { } festivalCoin && name == festivalCoin.Name
            ? List(festivalCoin.Spawn(value.position, value.rotation))
            : Place(name, value.position, value.rotation);
        if (piece?.FindComponent<BombBase>() is { } bomb)
            bomb.LastTime = int.TryParse(value.args, out var seconds) ? seconds : Rules.Common.BombTime;
    }

    /// <summary>
    /// One layer from the plate to the front edge, and a second in its hollows: the front row teeters, and the second layer is
    /// heavy enough that a new player's first coins already push some over.
    /// </summary>
    private void LayOutNewTable()
    {
        for (var column = 0; column < 6; column++)
        {
            for (var row = 0; row < 5; row++)
                LayCell(new Vector3(LayoutSpacing * column - 27.5f, LayoutHeight, -5 - LayoutSpacing * row));
        }
        LayRow(coins: 5, z: 6);
        LayRow(coins: 4, z: 17);

        for (var row = 0; row < 4; row++)
            LayRow(coins: 5, z: -43.5f + LayoutSpacing * row, UpperLayerHeight);
        LayRow(coins: 4, z: 0.5f, UpperLayerHeight);
    }

    private void LayCell(Vector3 place)
    {
        if (place == SpiderCoinPlace && VB.Init.CurrentMachine == MachineType.Garden)
            checkArrow = CreatCoin(PieceName.Spider, place, FacingPlayer) is not null;
        else
            CreatCoin(PieceName.Plain, place);
    }

    private static void LayRow(int coins, float z, float height = LayoutHeight)
    {
        for (var i = 0; i < coins; i++)
            CreatCoin(PieceName.Plain, new Vector3(LayoutSpacing * (i - (coins - 1) / 2f), height, z));
    }

    private void RebuildTable()
    {
        if (Data.PreparedFavo[MachineIndex] is { Length: > 0 } prepared)
            RedropFavo(prepared);

        var saved = VB.Init.CurrentMachine switch
        {
            MachineType.House => Data.HouseCoins,
            MachineType.Courtyard => Data.CourtyardCoins,
            _ => Data.GardenCoins,
        };
        saved?.ForEach(ResetCoin);
    }

    private void RedropFavo(string name) => DropFavo(ItemProperty.Favo(name));
}
