using System.Text;
using Microsoft.Extensions.Logging;

namespace CoinFrenzil.Platform.Services;

/// <summary>Texts by key, kept encrypted in the data folder. Changes reach the disk with <see cref="Flush"/>.</summary>
public sealed class PreferenceStore
{
    /// <summary>Beside the entries, each write says whether it was the last of its run; see <see cref="WasLeftOpen"/>.</summary>
    private const string ClosingKey = "\0closed";

    private readonly Dictionary<string, Entry> entries;

    // The file as it was before its last write, for a value that the last write lost or spoiled.
    private readonly Dictionary<string, Entry> earlierFile;
    private readonly SealedFile file;
    private bool changed;
    private bool isClosing;
    private bool isOpenOnDisk;
    private bool isUnsavedNoted;

    public PreferenceStore(string dataFolder, ILogger logger)
    {
        file = new SealedFile(dataFolder, logger);
        (var content, var earlier, Condition) = file.Open(static content => Decode(content) is not null);
        entries = content is null ? [] : Decode(content)!;
        earlierFile = earlier is null ? [] : Decode(earlier)!;
        UnsavedSince = file.UnsavedSince;
        isUnsavedNoted = UnsavedSince is not null;
        HasBegun = entries.Remove(ClosingKey, out var closing);
        WasLeftOpen = HasBegun && closing!.Value != bool.TrueString;
        isOpenOnDisk = WasLeftOpen;
        changed = Condition == StoreCondition.Restored;
    }

    /// <summary>How the files were found at start-up.</summary>
    public StoreCondition Condition { get; }

    /// <summary>
    /// The run before this one ended without its last changes on disk: its closing write failed, or it never came to one.
    /// </summary>
    public bool WasLeftOpen { get; }

    /// <summary>
    /// When the run before this one noted changes that it had not set yet (UTC), if they were never followed by
    /// <see cref="NoteSaved"/>; see <see cref="NoteUnsaved"/>.
    /// </summary>
    public DateTime? UnsavedSince { get; }

    /// <summary>
    /// Notes beside the store that its owner holds changes it has not set yet, so that a run that dies before it sets them
    /// leaves word of it. It costs no wait for the disk, and is done once until <see cref="NoteSaved"/>.
    /// </summary>
    public void NoteUnsaved()
    {
        if (!isUnsavedNoted)
            isUnsavedNoted = file.NoteUnsaved(isUnsaved: true);
    }

    /// <summary>The owner's changes are on the disk: flushed, or none since the note.</summary>
    public void NoteSaved()
    {
        if (isUnsavedNoted)
            isUnsavedNoted = !file.NoteUnsaved(isUnsaved: false);
    }

    /// <summary>
    /// A run has begun on this store, this one or one before it (see <see cref="Begin"/>). A store on which none has begun
    /// holds only what was set before any run, so what is missing from it never was there.
    /// </summary>
    public bool HasBegun { get; private set; }

    public bool HasKey(string key) => entries.ContainsKey(key);

    public string GetString(string key, string fallback = "") => entries.TryGetValue(key, out var entry) ? entry.Value : fallback;

    public void SetString(string key, string value)
    {
        var current = entries.GetValueOrDefault(key)?.Value;
        if (current == value)
            return;

        entries[key] = new Entry(value, current);
        changed = true;
    }

    public void DeleteKey(string key) => changed |= entries.Remove(key);

    /// <summary>
    /// For a value that its reader cannot use, or one that is missing: keeps the value under "key.damaged.1" (or the next
    /// free number), then puts back and returns the value that the key held before, or else the value that it held in the
    /// file before the file's last write. With no such value that has not been refused already, the key is removed and the
    /// answer is null.
    /// </summary>
    public string? RestoreLastGood(string key)
    {
        if (entries.Remove(key, out var damaged))
        {
            var aside = Enumerable.Range(1, entries.Count + 1)
                .Select(number => AsideName(key, number))
                .First(name => !HasKey(name));
            SetString(aside, damaged.Value);
        }

        var inFile = earlierFile.GetValueOrDefault(key);
        var earlier = new[] { damaged?.Earlier, inFile?.Value, inFile?.Earlier }
            .FirstOrDefault(value => value is not null && !IsKeptAside(key, value));
        if (earlier is not null)
            SetString(key, earlier);
        Flush();
        return earlier;
    }

    private static string AsideName(string key, int number) => $"{key}.damaged.{number}";

    // A value kept aside was refused by its reader once, and is never put back.
    private bool IsKeptAside(string key, string value) =>
        Enumerable.Range(1, entries.Count).TakeWhile(number => HasKey(AsideName(key, number)))
            .Any(number => entries[AsideName(key, number)].Value == value);

    /// <summary>Why the last <see cref="Flush"/> did not reach the disk, or <see cref="WriteRefusal.None"/>.</summary>
    public WriteRefusal Refusal { get; private set; }

    /// <summary>
    /// Writes the changes to disk, and the whole store again if its file has gone. A failure is logged, leaves the old file
    /// whole and answers false; the changes wait for the next flush.
    /// </summary>
    public bool Flush()
    {
        changed |= entries.Count > 0 && file.IsGone;
        if (changed && file.TryWrite(Encode()))
            (changed, isOpenOnDisk) = (false, !isClosing);
        Refusal = changed ? file.Refusal : WriteRefusal.None;
        return !changed;
    }

    /// <summary>
    /// Writes at once that a run is under way, so that the next run finds the store <see cref="WasLeftOpen"/> unless this
    /// one is closed, even when none of its own saves lands. Answers whether the disk took it.
    /// </summary>
    public bool Begin()
    {
        HasBegun = true;
        changed |= !isOpenOnDisk && !isClosing;
        return Flush();
    }

    /// <summary>
    /// From now on every write is the run's last, so the next run finds the store closed once one of them has landed. Until
    /// then, and after any write before this, it finds it <see cref="WasLeftOpen"/>.
    /// </summary>
    public void Close()
    {
        isClosing = true;
        changed |= isOpenOnDisk;
    }

    /// <summary>
    /// The entries as they are stored, after the room that sealing them takes. A large value is written with the one it
    /// replaced, so the bytes are counted first and written once, into the very array that is sealed and sent to the disk.
    /// </summary>
    private byte[] Encode()
    {
        var closing = isClosing.ToString();
        var length = sizeof(int) + (HasBegun ? SizeOf(ClosingKey) + SizeOf(closing) + sizeof(bool) : 0);
        foreach (var (key, entry) in entries)
            length += SizeOf(key) + SizeOf(entry.Value) + sizeof(bool) + (entry.Earlier is null ? 0 : SizeOf(entry.Earlier));

        var stored = new byte[Envelope.Header + length];
        using var writer = new BinaryWriter(new MemoryStream(stored, Envelope.Header, length), Encoding.UTF8);
        writer.Write(entries.Count + (HasBegun ? 1 : 0));
        if (HasBegun)
        {
            writer.Write(ClosingKey);
            writer.Write(closing);
            writer.Write(false);
        }
        foreach (var (key, entry) in entries)
        {
            writer.Write(key);
            writer.Write(entry.Value);
            writer.Write(entry.Earlier is not null);
            if (entry.Earlier is not null)
                writer.Write(entry.Earlier);
        }

        return stored;
    }

    /// <summary>The bytes of a text as it is written: its length in UTF-8, seven bits to a byte, then the UTF-8.</summary>
    private static int SizeOf(string text)
    {
        var bytes = Encoding.UTF8.GetByteCount(text);
        var prefix = 1;
        for (var rest = (uint)bytes >> 7; rest > 0; rest >>= 7)
            prefix++;
        return prefix + bytes;
    }

    /// <summary>The entries, or null for content that was sealed whole but was never written by <see cref="Encode"/>.</summary>
    private static Dictionary<string, Entry>? Decode(byte[] content)
    {
        var decoded = new Dictionary<string, Entry>();
        using var reader = new BinaryReader(new MemoryStream(content), Encoding.UTF8);
        try
        {
            for (var left = reader.ReadInt32(); left > 0; left--)
                decoded[reader.ReadString()] = new Entry(reader.ReadString(), reader.ReadBoolean() ? reader.ReadString() : null);
        }
        catch (Exception error) when (error is EndOfStreamException or FormatException or IOException)
        {
            return null;
        }

        return reader.BaseStream.Position == content.Length ? decoded : null;
    }

    // The earlier value travels with its key: the backup file would lose it as soon as any other key was flushed.
    private sealed record Entry(string Value, string? Earlier);
}
