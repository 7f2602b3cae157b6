using System.Runtime.InteropServices;
using System.Text;

namespace CoinFrenzil.Platform.Services;

/// <summary>Writes a file so that a crash or a full disk leaves the old one or the new one, never half of either.</summary>
internal static class DurableFile
{
    public const string TemporarySuffix = ".tmp";

    /// <summary>
    /// Replaces the file with one that only this user can read; what it held moves to <paramref name="backup"/>. Whenever
    /// the process dies, the file and its backup are both there once both have been written, and a refused write leaves
    /// nothing of itself behind.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backup = null)
    {
        FolderClaim.MakeFolder(Path.GetDirectoryName(path) ?? ".");
        var temporary = path + TemporarySuffix;
        try
        {
            using (var stream = new FileStream(temporary, PrivateFile()))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            if (backup is not null && File.Exists(path) && OperatingSystem.IsWindows())
            {
                File.Replace(temporary, path, backup);
                return;
            }

            if (backup is not null && File.Exists(path))
                KeepAsBackup(path, backup);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (IsRefusal(error))
        {
            Forget(temporary);
            throw;
        }
    }

    /// <summary>Whether the file system refused an operation, as opposed to the program being wrong.</summary>
    public static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>What a refusal means for the player. An <see cref="IOException"/> carries the system's own number.</summary>
    public static WriteRefusal Classify(Exception refusal)
    {
        var code = refusal.HResult & 0xFFFF;
        return refusal switch
        {
            UnauthorizedAccessException => WriteRefusal.NoPermission,
            IOException when OperatingSystem.IsWindows() => code switch
            {
                DiskFull or HandleDiskFull => WriteRefusal.NoSpace,
                WriteProtected or AccessDenied => WriteRefusal.NoPermission,
                _ => WriteRefusal.Other,
            },
            IOException => code switch
            {
                NoSpaceLeft or LinuxQuotaExceeded or MacQuotaExceeded => WriteRefusal.NoSpace,
                ReadOnlyFileSystem or PermissionDenied or NotPermitted => WriteRefusal.NoPermission,
                _ => WriteRefusal.Other,
            },
            _ => WriteRefusal.Other,
        };
    }

    // Error numbers of Linux and macOS...
    private const int NotPermitted = 1;
    private const int PermissionDenied = 13;
    private const int NoSpaceLeft = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int MacQuotaExceeded = 69;
    private const int LinuxQuotaExceeded = 122;

    // ... and of Windows.
    private const int AccessDenied = 5;
    private const int WriteProtected = 19;
    private const int HandleDiskFull = 39;
    private const int DiskFull = 112;

    /// <summary>
    /// The backup becomes a second name of the file as it is, and only then is the old backup let go. The system's own
    /// replacement deletes the old backup first, which leaves none for a moment.
    /// </summary>
    private static void KeepAsBackup(string path, string backup)
    {
        var second = backup + TemporarySuffix;
        File.Delete(second);
        if (Link(CPath(path), CPath(second)) != 0)
            File.Copy(path, second);  // a file system without hard links
        File.Move(second, backup, overwrite: true);
    }

    private static void Forget(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsRefusal(error))
        {
            // The next write replaces it.
        }
    }

    private static byte[] CPath(string path) => Encoding.UTF8.GetBytes(path + '\0');

    [DllImport("libc", EntryPoint = "link")]
    private static extern int Link(byte[] existing, byte[] added);

    private static FileStreamOptions PrivateFile()
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return options;
    }
}
