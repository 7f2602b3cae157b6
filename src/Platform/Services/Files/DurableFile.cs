namespace CoinFrenzil.Platform.Services;

/// <summary>Writes a file so that a crash or a full disk leaves the old one or the new one, never half of either.</summary>
internal static class DurableFile
{
    public const string TemporarySuffix = ".tmp";

    /// <summary>
    /// Replaces the file with one that only this user can read; what it held moves to <paramref name="backup"/>.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backup = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? ".");
        var temporary = path + TemporarySuffix;
        using (var stream = new FileStream(temporary, PrivateFile()))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        if (backup is not null && File.Exists(path))
            File.Replace(temporary, path, backup);
        else
            File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Whether the file system refused an operation, as opposed to the program being wrong.</summary>
    public static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;

    private static FileStreamOptions PrivateFile()
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return options;
    }
}
