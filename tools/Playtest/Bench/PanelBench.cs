namespace CoinFrenzil.Playtest;

/// <summary>Opens every <see cref="Panel"/> for the first time in one game, and times the frames in which it comes in.</summary>
internal sealed class PanelBench(TestGame game)
{
    /// <summary>Five seconds of play at the table, which is what a panel's frames are weighed against.</summary>
    private const double PlainSeconds = 5;

    private readonly HashSet<Type> seen = [];

    public static Result Run(OffscreenRenderer renderer)
    {
        using var game = TestGame.AtTable(Panel.Unlock);
        var sounds = Figures.RenderSounds();
        renderer.Prepare();
        var bench = new PanelBench(game);
        double plain;
        using (var frames = new DrawnFrames(game, renderer))
        {
            game.Run(PlainSeconds);
            plain = frames.Median;
        }

        var times = Panel.All.Select(panel => (panel.Name, bench.Measure(panel, renderer))).ToList();
        bench.ReportUnseen();
        var result = new Result(plain, times, Figures.OwnMegabytes);
        GC.KeepAlive(sounds);
        return result;
    }

    private double Measure(Panel panel, OffscreenRenderer renderer)
    {
        game.Run(seconds: 0.1);
        if (panel.Approach is { } approach)
        {
            // What comes before the panel is drawn as the player sees it, though its frames are not the panel's.
            using (new DrawnFrames(game, renderer))
                approach(game);
        }
        double longest;
        using (var frames = new DrawnFrames(game, renderer))
        {
            frames.Drawn += () => seen.UnionWith(OpenPopups().Select(popup => popup.GetType()));
            panel.Open(game);
            game.Run(panel.Seconds);
            longest = frames.Longest;
        }

        if (!panel.StaysOpen)
            CloseEverything();
        return longest;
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

    /// <param name="PlainFrame">The median frame at the table, with no panel open.</param>
    public sealed record Result(double PlainFrame, List<(string Name, double Milliseconds)> LongestFrames, double Megabytes);
}
