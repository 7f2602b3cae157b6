namespace CoinFrenzil.Platform.Services;

/// <summary>
/// Keeps two copies of the game from overwriting each other's saves: a file in the data folder that this copy holds
/// locked, which the system lets go when a copy dies. A folder deleted under a running game is claimed again by whatever
/// makes it again, before anything is written in it.
/// </summary>
public sealed class FolderClaim : IDisposable
{
    public const string FileName = "running.lock";

    private static readonly List<FolderClaim> Held = [];

    private readonly string folder;
    private readonly string path;
    private FileStream? lockFile;

    private FolderClaim(string folder)
    {
        this.folder = Path.GetFullPath(folder);
        path = Path.Combine(this.folder, FileName);
        lockFile = Lock(path);
    }

    /// <exception cref="IOException">Another copy holds the folder, and then <see cref="FileName"/> is there.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be used.</exception>
    public static FolderClaim Take(string folder)
    {
        Directory.CreateDirectory(folder);
        var claim = new FolderClaim(folder);
        lock (Held)
            Held.Add(claim);
        return claim;
    }

    /// <summary>Makes a folder and those above it, where they are missing, and the claim of a data folder among them.</summary>
    /// <exception cref="IOException">Another copy has claimed the data folder since it was deleted.</exception>
    public static void MakeFolder(string path)
    {
        Directory.CreateDirectory(path);
        var full = Path.GetFullPath(path);
        lock (Held)
        {
            foreach (var claim in Held.Where(claim => claim.Covers(full)))
                claim.MakeGood();
        }
    }

    public void Dispose()
    {
        lock (Held)
            Held.Remove(this);
        lockFile?.Dispose();
    }

    private static FileStream Lock(string path) =>
        // Only reading is asked for, so that a game in a folder that has turned read-only can still be played.
        new(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

    private bool Covers(string path) =>
        path == folder || path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    private void MakeGood()
    {
        if (lockFile is null)
            throw new IOException($"Another copy of the game has taken {folder}.");
        if (File.Exists(path))
            return;

        lockFile.Dispose();
        lockFile = null;
        lockFile = Lock(path);
    }
}
