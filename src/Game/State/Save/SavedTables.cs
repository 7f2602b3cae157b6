namespace CoinFrenzil.Game.State;

/// <summary>Keeps what play cannot have saved off the table, before any piece is made.</summary>
internal static class SavedTables
{
    public static void Mend(GameData data)
    {
        Mend(data.HouseCoins, MachineType.House);
        Mend(data.CourtyardCoins, MachineType.Courtyard);
        Mend(data.GardenCoins, MachineType.Garden);
    }

    private static void Mend(List<Stuff?>? table, MachineType machine)
    {
        if (table is null)
            return;

        var astray = table.RemoveAll(static stuff => stuff is not null && !TableGeometry.IsInCabinet(stuff.position, stuff.rotation));
        if (astray > 0)
            Log.Warning($"Dropped {astray} saved pieces of the {machine} table that lay outside the cabinet");
    }
}
