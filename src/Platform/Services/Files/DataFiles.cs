using System.Diagnostics.CodeAnalysis;

namespace CoinFrenzil.Platform.Services;

/// <summary>Files in the player's data folder.</summary>
public static class DataFiles
{
    private const int LongestName = 128;

    public static string Folder => App.Current.Host.DataFolder;

    /// <summary>Whether a name, perhaps one from a server, can only ever mean one file directly inside a folder.</summary>
    public static bool IsPlainName([NotNullWhen(true)] string? name) =>
        name is { Length: > 0 and <= LongestName }
        && name[0] != '.'
        && name.All(letter => char.IsLetterOrDigit(letter) || letter is '_' or '-' or '.');

    /// <summary>The path below the data folder that the names lead to; each has to be a plain name.</summary>
    public static string PathOf(params ReadOnlySpan<string> names)
    {
        var path = Folder;
        foreach (var name in names)
        {
            if (!IsPlainName(name))
                throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(names));
            path = Path.Combine(path, name);
        }

        return path;
    }

    /// <summary>Makes a folder where it is missing, and claims the data folder again if that had gone.</summary>
    public static void MakeFolder(string path) => FolderClaim.MakeFolder(path);

    /// <summary>Writes the file whole or not at all, making its folder when needed.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content) => DurableFile.Write(path, content);
}
