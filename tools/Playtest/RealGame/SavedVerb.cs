using Microsoft.Extensions.Logging.Abstractions;

namespace CoinFrenzil.Playtest;

/// <summary>Reads a save from outside, which is how the test of the real window learns what its clicks did.</summary>
internal static class SavedVerb
{
    public static int Run(Arguments arguments)
    {
        var folder = arguments.Word("DIR");
        arguments.Done();
        var data = Read(folder) ?? throw new UsageException($"No game is saved in {folder}.");
        Console.WriteLine($"""
            id {data.DataID}
            launches {data.LaunchCount}
            coins {data.PlayerCoins}
            experience {data.PlayerExp}
            drops {data.PutInCount.Sum()}
            pieces {data.GardenCoins?.Count ?? 0}
            slot_largers {data.PlayerSlotLarge}
            level {data.PlayerLevel}
            gems {data.PlayerDiamond}
            rated {data.ReviewType == ReviewType.Yes}
            orders {data.HistoryOrderID.Count}
            """);
        return 0;
    }

    /// <summary>Replaces the save in a folder that holds one, as the game would have written it.</summary>
    public static void Write(string folder, GameData data)
    {
        var store = new PreferenceStore(folder, NullLogger.Instance);
        store.SetString(GameDataManager.fileName, StoredXml.Write(data));
        Audit.Require(store.Flush(), $"The save in {folder} could not be written.");
    }

    public static GameData? Read(string folder)
    {
        var store = new PreferenceStore(folder, NullLogger.Instance);
        if (!store.HasKey(GameDataManager.fileName))
            return null;

        // A saved game takes its defaults from the configuration, so one has to be loaded.
        using var game = TestGame.FirstLaunch();
        return StoredXml.Read<GameData>(store.GetString(GameDataManager.fileName));
    }
}
