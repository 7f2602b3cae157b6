using Microsoft.Extensions.Logging;

namespace CoinFrenzil.Platform.Services;

/// <summary>
/// The files behind the preferences: the store, its last good copy, the key (twice) and a folder for damaged ones.
/// </summary>
internal sealed partial class SealedFile(string folder, ILogger logger)
{
    private readonly string storePath = Path.Combine(folder, "preferences.dat");
    private readonly string backupPath = Path.Combine(folder, "preferences.bak");
    private readonly string unsavedPath = Path.Combine(folder, "preferences.unsaved");

    // Without the key both copies of the store are noise, so it is kept twice as well.
    private readonly string[] keyPaths = [Path.Combine(folder, "preferences.key"), Path.Combine(folder, "preferences.key.bak")];
    private readonly List<string> damagedPaths = [];
    private byte[] key = [];

    /// <summary>
    /// The newest content that can be trusted and read, if any, and the last good copy before it when that is another.
    /// Files that cannot be are moved aside; one sealed whole around content that <paramref name="isReadable"/> refuses was
    /// written by something else, or by a fault of ours.
    /// </summary>
    public (byte[]? Content, byte[]? Earlier, StoreCondition Condition) Open(Predicate<byte[]> isReadable)
    {
        var wasWritten = File.Exists(storePath) || File.Exists(backupPath);
        var keys = Array.ConvertAll(keyPaths, path => Read(path, Envelope.UnwrapKey));
        key = keys[0] ?? keys[1] ?? Envelope.NewKey();
        var newest = Read(storePath, Unseal);
        var lastGood = Read(backupPath, Unseal);
        Attempt(KeepDamagedAside);

        if (newest is not null || !wasWritten)
            return (newest, lastGood, StoreCondition.Sound);
        return (lastGood, null, lastGood is null ? StoreCondition.Lost : StoreCondition.Restored);

        byte[]? Unseal(byte[] stored) => Envelope.Unseal(stored, key) is { } content && isReadable(content) ? content : null;
    }

    /// <summary>When the note of changes still to be set was made, if one is there; see <see cref="PreferenceStore.NoteUnsaved"/>.</summary>
    public DateTime? UnsavedSince => File.Exists(unsavedPath) ? File.GetLastWriteTimeUtc(unsavedPath) : null;

    /// <summary>Makes or removes the note, with no wait for the disk: it only has to outlive the process. Answers whether it did.</summary>
    public bool NoteUnsaved(bool isUnsaved)
    {
        try
        {
            if (isUnsaved)
                File.WriteAllBytes(unsavedPath, []);
            else
                File.Delete(unsavedPath);
            return true;
        }
        catch (Exception error) when (DurableFile.IsRefusal(error))
        {
            return false;
        }
    }

    /// <summary>The store has gone from the disk since it was last written, as with a folder deleted under the game.</summary>
    public bool IsGone => !File.Exists(storePath);

    /// <summary>Why the last access failed, or <see cref="WriteRefusal.None"/> when it did not.</summary>
    public WriteRefusal Refusal { get; private set; }

    /// <param name="unsealed">The content after <see cref="Envelope.Header"/> bytes of room, in which it is sealed.</param>
    public bool TryWrite(byte[] unsealed) => Attempt(() =>
    {
        KeepDamagedAside();
        foreach (var path in keyPaths.Where(path => !File.Exists(path)))
            DurableFile.Write(path, Envelope.WrapKey(key));
        Envelope.Seal(unsealed, key);
        DurableFile.Write(storePath, unsealed, backupPath);
    });

    private byte[]? Read(string path, Func<byte[], byte[]?> unwrap)
    {
        if (!File.Exists(path))
            return null;

        byte[]? content = null;
        Attempt(() => content = unwrap(File.ReadAllBytes(path)));
        if (content is null)
            damagedPaths.Add(path);
        return content;
    }

    // Until this has succeeded nothing is written, because a write would replace the damaged file.
    private void KeepDamagedAside()
    {
        while (damagedPaths is [var path, ..])
        {
            if (File.Exists(path))
            {
                var aside = FreePathAside(Path.GetFileName(path));
                File.Move(path, aside);
                LogKeptAside(logger, path, aside);
            }

            damagedPaths.RemoveAt(0);
        }
    }

    private string FreePathAside(string name)
    {
        var aside = Path.Combine(folder, "damaged");
        FolderClaim.MakeFolder(aside);
        return Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(aside, $"{name}.{number}"))
            .First(path => !Path.Exists(path));
    }

    private bool Attempt(Action access)
    {
        try
        {
            access();
            Refusal = WriteRefusal.None;
            return true;
        }
        catch (Exception error) when (DurableFile.IsRefusal(error))
        {
            Refusal = DurableFile.Classify(error);
            LogRefusal(logger, error.Message);
            return false;
        }
    }

    [LoggerMessage(LogLevel.Warning, "{Path} is damaged and has been kept as {Aside}.")]
    private static partial void LogKeptAside(ILogger logger, string path, string aside);

    // The disk's doing, not ours.
    [LoggerMessage(LogLevel.Warning, "The preferences cannot be read or written: {Reason}")]
    private static partial void LogRefusal(ILogger logger, string reason);
}
