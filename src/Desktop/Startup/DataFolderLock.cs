namespace CoinFrenzil.Desktop;

/// <summary>Keeps two copies of the game from overwriting each other's saves; see <see cref="FolderClaim"/>.</summary>
internal static class DataFolderLock
{
    /// <exception cref="StartupException">Another copy has the folder, or it cannot be used.</exception>
    public static IDisposable Take(string folder)
    {
        try
        {
            return FolderClaim.Take(folder);
        }
        catch (IOException) when (File.Exists(Path.Combine(folder, FolderClaim.FileName)))
        {
            throw new StartupException($"{Program.Title} is already running on {folder}. Close it, or use another --data-dir.");
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {folder} cannot be used: {refusal.Message}");
        }
    }
}
