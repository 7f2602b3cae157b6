using System.Diagnostics;

namespace CoinFrenzil.Playtest;

/// <summary>Opens every <see cref="Panel"/> for the first time in one game, and times the frames in which it comes in.</summary>
internal sealed class PanelBench(TestGame game, OffscreenRenderer renderer)
{
    /// <summary>Thirty frames a second, which is what a window without a graphics card comes to.</summary>
    private const int StepsPerFrame = 2;

    private readonly HashSet<Type> seen = [];
    private readonly Stopwatch frame = new();
    private double longest;

    public static Result Run(OffscreenRenderer renderer)
    {
        using var game = TestGame.AtTable(Panel.Unlock);
        var sounds = Figures.RenderSounds();
        renderer.Prepare();
        var bench = new PanelBench(game, renderer);
        var times = Panel.All.Select(panel => (panel.Name, bench.Measure(panel))).ToList();
        bench.ReportUnseen();
        var result = new Result(times, Figures.OwnMegabytes);
        GC.KeepAlive(sounds);
        return result;
    }

    private double Measure(Panel panel)
    {
        game.Run(seconds: 0.1);
        renderer.Draw();

        longest = 0;
        frame.Restart();
        game.Stepped += DrawIfDue;
        panel.Open(game);
        game.Run(panel.Seconds);
        game.Stepped -= DrawIfDue;

        if (!panel.StaysOpen)
            CloseEverything();
        return longest;
    }

    /// <summary>A frame is all that happens from the end of one drawing to the end of the next.</summary>
    private void DrawIfDue()
    {
        if (Time.Frame % StepsPerFrame != 0)
            return;

        renderer.Draw();
        longest = Math.Max(longest, frame.Elapsed.TotalMilliseconds);
        seen.UnionWith(OpenPopups().Select(popup => popup.GetType()));
        frame.Restart();
    }

    private static List<Popup> OpenPopups() => [.. Scene.FindAll<Popup>().Where(popup => popup.IsRunning)];

    /// <summary>A bonus game does not answer the back key, and is taken away.</summary>
    private void CloseEverything()
    {
        for (var press = 0; press < 8 && Time.Scale == 0; press++)
        {
            game.PressBack();
            game.Run(seconds: 1);
        }
        if (Time.Scale == 0)
            OpenPopups().ForEach(popup => popup.Owner.Destroy());
    }

    private void ReportUnseen()
    {
        var unseen = typeof(Popup).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Popup)) && !type.IsAbstract)
            .Except([.. seen, .. Panel.WithoutLayout])
            .ToList();
        if (unseen.Count > 0)
            Console.Error.WriteLine($"Not measured: {string.Join(", ", unseen.Select(type => type.Name))}");
    }

    public sealed record Result(List<(string Name, double Milliseconds)> LongestFrames, double Megabytes);
}
