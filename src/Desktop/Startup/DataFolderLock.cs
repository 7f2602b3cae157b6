namespace CoinFrenzil.Desktop;

/// <summary>Keeps two copies of the game from overwriting each other's saves. The system lets go when a copy dies.</summary>
internal static class DataFolderLock
{
    private const string FileName = "running.lock";

    /// <exception cref="StartupException">Another copy has the folder, or it cannot be used.</exception>
    public static IDisposable Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);

            // Only reading is asked for, so that a game in a folder that has turned read-only can still be played.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException($"{Program.Title} is already running on {folder}. Close it, or use another --data-dir.");
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {folder} cannot be used: {refusal.Message}");
        }
    }
}
