namespace CoinFrenzil.Platform;

/// <summary>The files that ship beside the executable.</summary>
public static class ContentFolder
{
    public static readonly string Root = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string relative) => Path.Combine(Root, relative);

    /// <summary>The files of one kind below a folder, with their resource paths: relative, with slashes, no ending.</summary>
    public static IEnumerable<(string ResourcePath, string File)> Files(string folder, string extension)
    {
        var top = PathOf(folder);
        return Directory.Exists(top)
            ? Directory.EnumerateFiles(top, "*" + extension, SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
                .Select(file => (Path.GetRelativePath(top, file)[..^extension.Length].Replace('\\', '/'), file))
            : [];
    }
}
