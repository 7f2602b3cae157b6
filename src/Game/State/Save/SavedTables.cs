namespace CoinFrenzil.Game.State;

/// <summary>Keeps what play cannot have saved off the table, before any piece is made: a table too full is cut.</summary>
internal static class SavedTables
{
    public static void Mend(GameData data)
    {
        // The serializer gives a list that the text lacks as empty; and an empty table is never saved.
        if (data.GardenCoins is not { Count: > 0 } && !data.FirstGarden)
            Log.Warning("The save holds no table of the Garden machine, though it has been played: it starts bare");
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
        if (table.Count > TableGeometry.MostPieces)
        {
            Log.Warning($"Dropped {table.Count - TableGeometry.MostPieces} saved pieces of the {machine} table, "
                + $"which holds no more than {TableGeometry.MostPieces}");
            table.RemoveRange(TableGeometry.MostPieces, table.Count - TableGeometry.MostPieces);
        }

        var stacked = DropStacked(table);
        if (stacked > 0)
            Log.Warning($"Dropped {stacked} saved pieces of the {machine} table that lay where another one lies");
    }

    /// <summary>
    /// Two pieces never lie closer than this, not even flat on one another; pieces made inside one another would burst
    /// apart and scatter over the edges.
    /// </summary>
    private const float Closest = 0.5f;

    private static int DropStacked(List<Stuff?> table)
    {
        var kept = new List<Vector3>(table.Count);
        return table.RemoveAll(stuff =>
        {
            if (stuff is null)
                return false;
            if (kept.Exists(place => Vector3.DistanceSquared(place, stuff.position) < Closest * Closest))
                return true;
            kept.Add(stuff.position);
            return false;
        });
    }
}
