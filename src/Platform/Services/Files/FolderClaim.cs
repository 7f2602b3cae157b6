namespace CoinFrenzil.Platform.Services;

/// <summary>
/// Keeps two copies of the game from overwriting each other's saves: a file in the data folder that this copy holds
/// locked, which the system lets go when a copy dies. A folder deleted under a running game is made again and claimed at
/// once, before another copy can start on it, and whatever makes it again first claims it too.
/// </summary>
public sealed class FolderClaim : IDisposable
{
    public const string FileName = "running.lock";

    private static readonly List<FolderClaim> Held = [];

    private readonly string folder;
    private readonly string path;
    private readonly FileSystemWatcher? watcher;
    private FileStream? lockFile;

    // Another copy made the folder again and claimed it first: this one may write in it no more.
    private bool isLost;

    private FolderClaim(string folder)
    {
        this.folder = Path.GetFullPath(folder);
        path = Path.Combine(this.folder, FileName);
        lockFile = Lock(path);
        watcher = WatchFor(this.folder);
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
        watcher?.Dispose();
        lockFile?.Dispose();
    }

    private static FileStream Lock(string path) =>
        // Only reading is asked for, so that a game in a folder that has turned read-only can still be played.
        new(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

    /// <summary>Watches the folder above for this one to be deleted or moved away; without one, a write makes it again.</summary>
    private FileSystemWatcher? WatchFor(string watched)
    {
        if (Path.GetDirectoryName(watched) is not { } parent)
            return null;

        try
        {
            var watching = new FileSystemWatcher(parent, Path.GetFileName(watched)) { NotifyFilter = NotifyFilters.DirectoryName };
            watching.Deleted += (_, _) => Reclaim();
            watching.Renamed += (_, moved) =>
            {
                if (moved.OldFullPath == watched)
                    Reclaim();
            };
            watching.EnableRaisingEvents = true;
            return watching;
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The lock went with the folder, whatever stands at its path now.</summary>
    private void Reclaim()
    {
        lock (Held)
        {
            lockFile?.Dispose();
            lockFile = null;
            try
            {
                MakeGood();
            }
            catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
            {
                // The next write meets the same refusal, and says so.
            }
        }
    }

    private bool Covers(string path) =>
        path == folder || path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    private void MakeGood()
    {
        if (isLost)
            throw new IOException($"Another copy of the game has taken {folder}.");
        if (lockFile is not null && File.Exists(path))
            return;

        lockFile?.Dispose();
        lockFile = null;
        Directory.CreateDirectory(folder);
        try
        {
            lockFile = Lock(path);
        }
        catch (IOException) when (File.Exists(path))
        {
            isLost = true;
            throw;
        }
    }
}
