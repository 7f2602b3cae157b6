using CoinFrenzil.Game;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Time.Testing;

namespace CoinFrenzil.Harness;

/// <summary>
/// A real application without a window, on a temporary folder, with a clock and a pointer driven by hand.
/// This one starts with an empty stage; <see cref="TestGame"/> starts the game. Any logged error fails the test.
/// </summary>
public partial class TestApp : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    private readonly Func<AppHost, App> start;
    private int launches;

    public TestApp(TestOptions? options = null, Catalogue? catalogue = null)
        : this(options, host => new App(host, catalogue ?? GameApp.Catalogue))
    {
    }

    protected TestApp(TestOptions? options, Func<AppHost, App> start)
    {
        this.start = start;
        Options = options ?? new TestOptions();
        Clock = new FakeTimeProvider(Options.Now);
        App = Launch();
    }

    /// <summary>Raised after every frame, for a tool that draws or times them.</summary>
    public event Action? Stepped;

    public TestOptions Options { get; }

    public App App { get; private set; }

    public FakeTimeProvider Clock { get; }

    public RecordingLog Log { get; } = new();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("coin-frenzil-").FullName;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(FrameTime);
            App.Step();
            Log.ThrowOnErrors();
            Stepped?.Invoke();
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds * Time.FramesPerSecond));

    public void RunUntil(Func<bool> condition, double withinSeconds = 30)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= withinSeconds * Time.FramesPerSecond)
                throw new TimeoutException($"What was waited for did not happen within {withinSeconds} s.");
            Step();
        }
    }

    public void Pause() => App.Pause();

    public void Resume() => App.Resume();

    /// <summary>Closes the window, stays away for a while, and starts again on the same data folder.</summary>
    public void Restart(TimeSpan away = default, Action? whileClosed = null)
    {
        App.Quit();
        RestartAfterCrash(away, whileClosed);
    }

    /// <summary>Like <see cref="Restart"/>, but the application gets no word of its end.</summary>
    public void RestartAfterCrash(TimeSpan away = default, Action? whileClosed = null)
    {
        App.Dispose();
        Clock.Advance(away);
        whileClosed?.Invoke();
        App = Launch();
    }

    public void Dispose()
    {
        App.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        Log.ThrowOnErrors();
    }

    private App Launch() => start(new AppHost
    {
        DataFolder = DataFolder,
        Clock = Clock,
        Seed = Options.Seed + 7919 * launches++,
        Logger = Log,
        Device = Options.Device,
        Java = Options.Java,
        Mixer = Sound.Reset(),
        OpenLink = address => OpenedLinks.Add(address.OriginalString),
        Settings = new ConfigurationBuilder()
            .AddJsonFile(ContentFolder.PathOf("settings.json"), optional: true)
            .AddInMemoryCollection(Options.Settings)
            .Build(),
    });
}
