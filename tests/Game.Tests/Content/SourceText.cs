using System.Text.RegularExpressions;

namespace CoinFrenzil.Game.Tests.Content;

/// <summary>The game's own source, searched for the names of content.</summary>
internal static class SourceText
{
    /// <summary>
    /// A string literal, for use in patterns. The group "name" is its text up to the first hole; "open" matches when more is
    /// added at run time, by a hole or by a plus after it.
    /// </summary>
    public const string Literal = """\$?"(?<name>[^"{\\\n]*)(?:(?<open>\{)|"(?<open>\s*\+)?)""";

    private static readonly Lazy<(string Name, string Code)[]> Files = new(Read);

    public static IEnumerable<Mention> Find(string pattern) =>
        from file in Files.Value
        from Match match in Regex.Matches(file.Code, pattern)
        select new Mention(file.Name, match.Groups["sheet"].Value, match.Groups["name"].Value, match.Groups["open"].Success);

    private static (string, string)[] Read()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "CoinFrenzil.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the repository.");

        return
        [
            .. from folder in new DirectoryInfo(Path.Combine(root.FullName, "src", "Game")).EnumerateDirectories()
               where folder.Name is not ("bin" or "obj")
               from file in folder.EnumerateFiles("*.cs", SearchOption.AllDirectories)
               select (file.Name, Regex.Replace(File.ReadAllText(file.FullName), @"(?m)^\s*//.*$", "")),
        ];
    }
}

/// <summary>A name in the source: whole, or the beginning of a family of names.</summary>
internal sealed record Mention(string File, string Sheet, string Name, bool IsOpen)
{
    public bool IsAmong(IEnumerable<string> names) => IsOpen || Name.EndsWith('/') || Name.EndsWith('_') || Name.EndsWith('.')
        ? names.Any(name => name.StartsWith(Name, StringComparison.Ordinal))
        : names.Contains(Name);

    public override string ToString() => $"{File}: {Sheet} \"{Name}\"";
}
