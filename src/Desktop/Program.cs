/*
 * Parses the arguments, then prints the help or the version, or plays the game and returns its
 * exit status. Play opens the signals, display, folder claim, window and speaker in turn, starts
 * the app on them and runs the loop until it ends. A StartupException or SettingsException on the
 * way becomes a message and status 1; other exceptions pass through.
 */
using CoinFrenzil.Game;

namespace CoinFrenzil.Desktop;

internal static class Program
{
    public const string Title = "Coin Frenzil";

    /// <summary>The status of a game that ended without its last save.</summary>
    public const int NotSaved = 3;

    private static int Main(string[] args)
    {
        try
        {
            var options = CommandLine.Parse(args);
            if (options.WantsHelp)
                Console.WriteLine(CommandLine.Help);
            else if (options.WantsVersion)
                Console.WriteLine($"{Title} {typeof(Program).Assembly.GetName().Version!.ToString(3)}");
            else
                return Play(options.DataFolder);
            return 0;
        }
        catch (Exception refusal) when (refusal is StartupException or SettingsException)
        {
            Refusal.Tell(refusal.Message);
            return 1;
        }
    }

    // Whatever can refuse to start comes before the first thing that writes to the data folder.
    private static int Play(string dataFolder)
    {
        Memory.Configure();
        Preloading.Begin();
        var icon = Task.Run(GameWindow.DrawIcon);
        var settings = SettingsFiles.Load(ContentFolder.Root, dataFolder);
        using var signals = new QuitSignals();
        using var display = new Display();
        using var claim = DataFolderLock.Take(dataFolder);
        using var window = new GameWindow(icon);
        using var speaker = Speaker.Open();

        // Disposal runs in reverse order, so the app goes first, while the speaker, the window and
        // the folder claim still stand.
        using var app = GameApp.Start(new AppHost
        {
            DataFolder = dataFolder,
            Clock = TimeProvider.System,
            Seed = Random.Shared.Next(),
            Settings = settings,
            Logger = new LogFile(dataFolder, TimeProvider.System),
            Device = DeviceInfo.Detect(),
            OpenLink = Display.OpenLink,
            EncodeJpeg = Drawing2D.Jpeg.Encode,
            Mixer = speaker?.Mixer,
        });
        new GameLoop(app, window, speaker, signals).Run();
        // Run calls app.Quit before it returns, so the flag is read after that and before the app
        // is disposed.
        return app.IsLeftUnsaved ? NotSaved : 0;
    }
}
