using System.Runtime.InteropServices;

namespace CoinFrenzil.Desktop.Gpu;

/// <summary>
/// The machine code of the shader compiler that a graphics driver loads, where it has one. It runs only while a shader is being
/// compiled, yet every page of it that has run stays counted against the game, and without a graphics card it is the largest
/// library of all. Let go, those pages are read back from the system's file cache at the next compilation.
/// </summary>
internal sealed partial class CompilerCode
{
    private const string CompilerLibrary = "libLLVM";
    private const string Maps = "/proc/self/maps";
    private const int DontNeed = 4;

    private readonly (nint Start, nuint Length)[] ranges;

    private CompilerCode((nint, nuint)[] ranges) => this.ranges = ranges;

    /// <summary>
    /// Finds the compiler of the driver that is loaded now; the driver keeps it for as long as its context lives, and so must
    /// the answer be kept no longer.
    /// </summary>
    public static CompilerCode OfDriver() =>
        new(OperatingSystem.IsLinux() && File.Exists(Maps) ? [.. In(File.ReadLines(Maps))] : []);

    /// <summary>The compiler's code among the lines of a process's table of mappings.</summary>
    /// <remarks>
    /// Only its code, which nothing ever writes: a page of writable or relocated data would lose what was written to it.
    /// </remarks>
    public static IEnumerable<(nint Start, nuint Length)> In(IEnumerable<string> mappings)
    {
        foreach (var line in mappings)
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 6 || fields[1] != "r-xp")
                continue;
            if (!Path.GetFileName(fields[5].Trim()).StartsWith(CompilerLibrary, StringComparison.Ordinal))
                continue;

            var bounds = fields[0].Split('-');
            var start = Convert.ToInt64(bounds[0], 16);
            yield return ((nint)start, (nuint)(Convert.ToInt64(bounds[1], 16) - start));
        }
    }

    public bool IsFound => ranges.Length > 0;

    /// <summary>Takes the compiler's pages out of the process. Cheap when none have run since the last time.</summary>
    public void Release()
    {
        foreach (var (start, length) in ranges)
            _ = Advise(start, length, DontNeed);
    }

    [LibraryImport("libc.so.6", EntryPoint = "madvise")]
    private static partial int Advise(nint start, nuint length, int advice);
}
