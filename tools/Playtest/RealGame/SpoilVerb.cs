using Microsoft.Extensions.Logging.Abstractions;

namespace CoinFrenzil.Playtest;

/// <summary>
/// Spoils the game in a store that itself stays whole, as a fault could: the entry is taken out, cut in half or emptied,
/// with no earlier copy of it inside the store; and if asked, the file from before the store's last write goes too.
/// </summary>
internal static class SpoilVerb
{
    public static int Run(Arguments arguments)
    {
        var backup = arguments.Option("--backup") ?? "kept";
        var how = arguments.Word("HOW");
        var folder = arguments.Word("DIR");
        arguments.Done();
        if (how is not ("missing" or "cut" or "empty") || backup is not ("kept" or "gone"))
            throw new UsageException("Spoil it as missing, cut or empty, with the backup kept or gone.");

        var store = new PreferenceStore(folder, NullLogger.Instance);
        var whole = store.HasKey(GameDataManager.fileName)
            ? store.GetString(GameDataManager.fileName)
            : throw new UsageException($"No game is saved in {folder}.");
        store.DeleteKey(GameDataManager.fileName);
        if (how != "missing")
            store.SetString(GameDataManager.fileName, how == "cut" ? whole[..(whole.Length / 2)] : "");
        Audit.Require(store.Flush(), $"The store in {folder} could not be written.");
        if (backup == "gone")
            File.Delete(Path.Combine(folder, "preferences.bak"));
        return 0;
    }
}
