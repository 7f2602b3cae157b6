using System.Diagnostics;
using System.Runtime.InteropServices;

namespace CoinFrenzil.Playtest;

/// <summary>The built game in a process of its own, watched through its log. With no display it draws out of sight.</summary>
internal sealed class GameProcess : IDisposable
{
    public const string AllLoaded = "Everything is loaded";

    private const int Sigterm = 15;

    /// <summary>Generous, since it only has to tell a slow machine from a hang.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Stopwatch running;
    private readonly Process process;
    private readonly string logPath;

    public GameProcess(string dataFolder)
    {
        logPath = Path.Combine(dataFolder, LogFile.Name);
        File.Delete(logPath);

        var start = new ProcessStartInfo("dotnet", [typeof(OffscreenRenderer).Assembly.Location, "--data-dir", dataFolder]);
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        running = Stopwatch.StartNew();
        process = Process.Start(start)!;
    }

    public TimeSpan Uptime => running.Elapsed;

    public long ResidentBytes
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64;
        }
    }

    public string Log => File.Exists(logPath) ? File.ReadAllText(logPath) : "";

    public bool HasLoggedError => Log.Contains(" Error: ");

    public bool HasEnded => process.HasExited;

    /// <summary>Starts the game and waits until it has shown the table.</summary>
    public static GameProcess AtTable(string dataFolder)
    {
        var game = new GameProcess(dataFolder);
        game.AwaitLog($"Showing {GardenScene.Name}");
        return game;
    }

    public void AwaitLog(string text) => Await($"it logged \"{text}\"", () => Log.Contains(text), napMilliseconds: 10);

    /// <summary>If the wait fails, the game is ended.</summary>
    public void Await(string what, Func<bool> condition, int napMilliseconds)
    {
        var deadline = Uptime + Patience;
        while (process.HasExited is var hasEnded && !condition())
        {
            if (hasEnded || Uptime > deadline)
            {
                Kill();
                throw new InvalidOperationException($"The game {(hasEnded ? "ended" : "hung")} before {what}.\n{Log}");
            }
            Thread.Sleep(napMilliseconds);
        }
    }

    /// <summary>Has the game save and end, as a desktop does at logging out.</summary>
    public void AskToQuit()
    {
        if (OperatingSystem.IsWindows())
            process.CloseMainWindow();
        else
            _ = SendSignal(process.Id, Sigterm);
    }

    public void Close()
    {
        AskToQuit();
        Await("it quit", () => process.HasExited, napMilliseconds: 10);
        Audit.Require(process.ExitCode == 0, $"The game ended with status {process.ExitCode}.\n{Log}");
    }

    /// <summary>With SIGKILL, where there are signals.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int process, int signal);
}
