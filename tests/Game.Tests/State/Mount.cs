using System.Diagnostics;

namespace CoinFrenzil.Game.Tests.State;

/// <summary>
/// A real file system laid over a folder for the length of a test: a small disk, or the folder itself read-only. It keeps
/// what the folder held. Mounting needs root, which the test machines have; elsewhere the test is skipped.
/// </summary>
public sealed class Mount : IDisposable
{
    private readonly string folder;
    private readonly string? filler;

    private Mount(string folder, string? filler) => (this.folder, this.filler) = (folder, filler);

    /// <summary>A disk of the given size in place of the folder, holding a copy of what the folder held.</summary>
    public static Mount SmallDisk(string folder, int kilobytes)
    {
        var held = Directory.GetFiles(folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
        Run(folder, "mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", folder);
        foreach (var (name, content) in held)
            File.WriteAllBytes(Path.Combine(folder, name), content);
        return new Mount(folder, Path.Combine(folder, "filler"));
    }

    /// <summary>The folder as it is, but read-only, also for root.</summary>
    public static Mount ReadOnly(string folder)
    {
        Run(folder, "mount", "--bind", folder, folder);
        Run(folder, "mount", "-o", "remount,bind,ro", folder, folder);
        return new Mount(folder, filler: null);
    }

    /// <summary>Takes up the room that is left on a small disk.</summary>
    public void Fill()
    {
        using var file = File.OpenWrite(filler!);
        var block = new byte[4096];
        try
        {
            while (true)
                file.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void Free() => File.Delete(filler!);

    /// <summary>Takes the file system away, leaving the folder as it was before.</summary>
    public void Dispose() => Run(folder, "umount", folder);

    private static void Run(string folder, params string[] command)
    {
        if (!OperatingSystem.IsLinux())
            Assert.Skip("Mounting a file system is tried only on Linux.");

        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0 && command[0] == "mount")
            Assert.Skip($"{folder} could not be mounted, which needs root: {said.Trim()}");
        Assert.True(process.ExitCode == 0, $"{string.Join(' ', command)} failed: {said}");
    }
}
