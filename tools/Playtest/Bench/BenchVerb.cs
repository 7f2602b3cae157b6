using static CoinFrenzil.Playtest.Figures;

namespace CoinFrenzil.Playtest;

/// <summary>
/// Measures the real game. Run it in Release. The whole bench prints the rows of the readme's table of figures and goals; a
/// part of it prints one figure a line.
/// </summary>
internal static class BenchVerb
{
    private const int MeasuredStarts = 3;

    public static int Run(Arguments arguments)
    {
        var only = arguments.Option("--only");
        if (only == "steps")
        {
            // Not in the usage: steps a full table for a profiler, which can be switched on between the two lines read.
            var coins = arguments.Number("--coins", 150);
            var steps = arguments.Number("--steps", 100);
            var wait = arguments.Option("--wait") == "yes";
            arguments.Done();
            TableBench.StepFull(coins, steps, wait);
            return 0;
        }
        arguments.Done();
        switch (only)
        {
            case null:
                MeasureAll();
                break;
            case "start":
                var (seconds, megabytes) = MeasureStart();
                Print("start_s", seconds);
                Print("executable_mb", megabytes);
                break;
            case "panels":
                using (var renderer = new OffscreenRenderer())
                    PrintEach(PanelBench.Run(renderer));
                break;
            case "light":
                using (var renderer = new OffscreenRenderer())
                {
                    var light = LightBench.Run(renderer, isPrepared: false);
                    Print("plain_frame_ms", light.PlainFrame);
                    Print("day_night_ms", light.LongestSwitchFrame);
                }
                break;
            case "table":
                using (var renderer = new OffscreenRenderer())
                {
                    foreach (var (name, value) in TableBench.Run(renderer))
                        Print(name, value);
                }
                break;
            case "draw":
                using (var renderer = new OffscreenRenderer())
                {
                    var (milliseconds, processor) = TableBench.DrawFull(renderer, coins: 150);
                    Print("draw_ms_150", milliseconds);
                    Print("draw_processor_ms_150", processor);
                }
                break;
            default:
                throw new UsageException("The parts are start, panels, light, table and draw.");
        }
        return 0;
    }

    private static void MeasureAll()
    {
        var (seconds, executable) = MeasureStart();
        Dictionary<string, double> figures = new() { ["start_s"] = seconds };

        // The panels come before the table, while nothing in this process has been run or drawn yet.
        using var renderer = new OffscreenRenderer();
        var panels = PanelBench.Run(renderer);
        var worst = panels.LongestFrames.MaxBy(panel => panel.Milliseconds);
        figures["plain_frame_ms"] = panels.PlainFrame;
        figures["worst_popup_ms"] = worst.Milliseconds;

        // Nothing can click in the executable, so a game that has shown every panel is weighed in this process.
        figures["resident_mb"] = Math.Max(executable, panels.Megabytes);
        figures["day_night_ms"] = LightBench.Run(renderer, isPrepared: true).LongestSwitchFrame;
        foreach (var (name, value) in TableBench.Run(renderer))
            figures[name] = value;

        Console.WriteLine(Goals.Heading);
        foreach (var row in Goals.Rows(figures, new Dictionary<string, string> { ["worst_popup_ms"] = worst.Name }))
            Console.WriteLine(row);
    }

    private static void PrintEach(PanelBench.Result panels)
    {
        Print("plain_frame_ms", panels.PlainFrame);
        foreach (var (name, milliseconds) in panels.LongestFrames)
            Print($"{name}_ms", milliseconds);
        Print("panels_mb", panels.Megabytes);
    }

    /// <summary>
    /// A new game, then two returns to it. Answers the median time to the table, and the megabytes that the last one holds
    /// when it has loaded all.
    /// </summary>
    private static (double Seconds, double Megabytes) MeasureStart()
    {
        using var folder = new TempFolder();
        List<double> seconds = [];
        for (; ; )
        {
            using var game = GameProcess.AtTable(folder.Path);
            seconds.Add(game.Uptime.TotalSeconds);
            if (seconds.Count == MeasuredStarts)
            {
                game.AwaitLog(GameProcess.AllLoaded);
                return (seconds.Order().ElementAt(MeasuredStarts / 2), Megabytes(game.ResidentBytes));
            }
            game.Close();
        }
    }
}
