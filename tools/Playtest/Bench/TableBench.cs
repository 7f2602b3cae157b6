using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using static CoinFrenzil.Playtest.Figures;

namespace CoinFrenzil.Playtest;

/// <summary>Measures stepping, drawing and saving a table full of coins.</summary>
internal static class TableBench
{
    /// <summary>Four strokes of the plate.</summary>
    private const int MeasuredSteps = 920;
    private const int MeasuredFrames = 60;
    private const int MeasuredSaves = 15;

    /// <summary>The larger table is timed by turns with the smaller, a stroke at a time.</summary>
    private const int Turns = 4;

    /// <summary>Answers the figures by name.</summary>
    public static List<(string Name, double Value)> Run(OffscreenRenderer renderer)
    {
        using var game = TestGame.AtTable();

        var idleBytes = IdleBytesPerStep(game);
        var (solver, step150, step300, drops150, drops300) = StepTimesByTurns(game, coins: 150, largerCoins: 300);
        var draw = DrawTime(game, renderer, coins: 150);
        var save = Median(MeasuredSaves, () => Milliseconds(() => game.Ledger.SaveData(isclear: false)));
        return
        [
            ("physics_ms_150", solver), ("step_ms_150", step150), ("drops_per_s_150", drops150), ("step_ms_300", step300),
            ("drops_per_s_300", drops300), ("idle_bytes_per_step", idleBytes), ("draw_ms_150", draw), ("save_ms", save),
        ];
    }

    /// <summary>
    /// Only the drawn frame of a table filled as the bench fills it, quick enough to compare builds by turns: its median, and
    /// the processor time that all this process's threads spent on the median frame, which a busy machine sways far less.
    /// </summary>
    public static (double Milliseconds, double ProcessorMilliseconds) DrawFull(OffscreenRenderer renderer, int coins)
    {
        using var game = TestGame.AtTable();
        FillAndPush(game, coins);
        var processor = new List<double>();
        var wall = DrawTime(game, renderer, coins, processor);
        return (wall, processor.Order().ElementAt(processor.Count / 2));
    }

    /// <summary>Fills the table as the bench does, then takes a number of steps, waiting for a line before and after them.</summary>
    public static void StepFull(int coins, int steps, bool wait)
    {
        using var game = TestGame.AtTable();
        FillAndPush(game, coins);

        Console.WriteLine("ready");
        if (wait)
            Console.ReadLine();
        double step = 0;
        for (var i = 0; i < steps; i++)
            step += Step(game, coins);
        Console.WriteLine("done");
        if (wait)
            Console.ReadLine();
        Print("pieces", game.State.GardenCoinList.Count);
        Print("step_ms", step / Math.Max(steps, 1));
    }

    /// <summary>With the plate moving and nothing falling.</summary>
    private static double IdleBytesPerStep(TestGame game)
    {
        for (var i = 0; i < MeasuredSteps; i++)
            Step(game, coins: 0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredSteps; i++)
            game.App.Step();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / MeasuredSteps;
    }

    /// <summary>
    /// The means over whole strokes of this game's table and of a larger one, once each has filled up and been pushed for a
    /// while. The machine's speed drifts by a fifth or more over a run, so the two are timed by turns, a stroke each, and
    /// the drift weighs on both alike. With them come how many coins a second each table had to be topped up with, which
    /// says how much was falling in the steps timed. The smaller table, kept at its count, either lies still, nothing falling
    /// off and so nothing dropped, or runs away, each coin dropped pushing others off: minute by minute, one build took
    /// anything from none to 12 a second. Any change to how pieces move shifts which of the two the measured strokes meet,
    /// so the figures of two builds differ by chance, unless each is taken over many minutes.
    /// </summary>
    private static (double Solver, double Step, double LargerStep, double Drops, double LargerDrops) StepTimesByTurns(
        TestGame game, int coins, int largerCoins)
    {
        using var largerTable = new TableOnThread();
        largerTable.Run(larger => FillAndPush(larger, largerCoins));
        FillAndPush(game, coins);

        double solver = 0, step = 0, largerStep = 0;
        int drops = 0, largerDrops = 0;
        for (var turn = 0; turn < Turns; turn++)
        {
            for (var i = 0; i < MeasuredSteps / Turns; i++)
            {
                step += Step(game, coins, ref drops);
                solver += PhysicsWorld.Current.SolverTime.TotalMilliseconds;
            }
            largerTable.Run(larger =>
            {
                for (var i = 0; i < MeasuredSteps / Turns; i++)
                    largerStep += Step(larger, largerCoins, ref largerDrops);
            });
        }
        var seconds = MeasuredSteps / (double)Time.FramesPerSecond;
        return (solver / MeasuredSteps, step / MeasuredSteps, largerStep / MeasuredSteps, drops / seconds, largerDrops / seconds);
    }

    private static void FillAndPush(TestGame game, int coins)
    {
        while (game.State.GardenCoinList.Count < coins)
            Step(game, coins);
        for (var i = 0; i < MeasuredSteps / 2; i++)
            Step(game, coins);
    }

    private static double DrawTime(TestGame game, OffscreenRenderer renderer, int coins, List<double>? processor = null)
    {
        renderer.Draw();
        return Median(MeasuredFrames, () =>
        {
            Step(game, coins);
            var spent = ProcessorMilliseconds();
            var elapsed = Milliseconds(renderer.Draw);
            processor?.Add(ProcessorMilliseconds() - spent);
            return elapsed;
        });
    }

    /// <summary>What every thread of this process has run for, to the nanosecond where the system tells it.</summary>
    private static double ProcessorMilliseconds()
    {
        if (!Directory.Exists("/proc/self/task"))
            return Process.GetCurrentProcess().TotalProcessorTime.TotalMilliseconds;
        long nanoseconds = 0;
        foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            try
            {
                var line = File.ReadAllText(Path.Combine(task, "schedstat"));
                nanoseconds += long.Parse(line.AsSpan(0, line.IndexOf(' ')), CultureInfo.InvariantCulture);
            }
            catch (IOException)
            {
                // A thread that has just ended has nothing more to count.
            }
        }
        return nanoseconds / 1e6;
    }

    private static double Step(TestGame game, int coins)
    {
        var drops = 0;
        return Step(game, coins, ref drops);
    }

    /// <summary>Times one step of running play, in which the table is topped up with coins, and counts the coins dropped.</summary>
    private static double Step(TestGame game, int coins, ref int drops)
    {
        // Levels and achievements would stop the table with their popups.
        game.Data.PlayerLevelExp = 0;
        game.State.AchieveRewardShow = true;
        Time.Scale = 1;

        if (game.State.GardenCoinList.Count < coins && Time.Frame % 2 == 0)
        {
            InitCoin.Instance.AddCoins(ItemProperty.Of(game.Rules.CoinList.Item[0]), AnyPointAboveTable(), false);
            drops++;
        }
        var elapsed = Milliseconds(game.App.Step);
        game.Log.ThrowOnErrors();
        return elapsed;
    }

    private static Vector3 AnyPointAboveTable() => new(Rng.Range(-26f, 26f), 60, Rng.Range(-20f, 40f));

    /// <summary>
    /// A second game at the table. A thread runs one application at a time, so this one has a thread of its own, which works
    /// only while the thread that asked waits.
    /// </summary>
    private sealed class TableOnThread : IDisposable
    {
        private readonly BlockingCollection<(Action<TestGame> Work, TaskCompletionSource Done)> asked = new();
        private readonly Thread thread;

        public TableOnThread()
        {
            thread = new Thread(Serve) { Name = "larger table" };
            thread.Start();
        }

        /// <summary>Does the work with this game, and returns when it is done.</summary>
        public void Run(Action<TestGame> work)
        {
            var done = new TaskCompletionSource();
            asked.Add((work, done));
            done.Task.GetAwaiter().GetResult();
        }

        public void Dispose()
        {
            asked.CompleteAdding();
            thread.Join();
            asked.Dispose();
        }

        private void Serve()
        {
            TestGame? game = null;
            try
            {
                foreach (var (work, done) in asked.GetConsumingEnumerable())
                {
                    try
                    {
                        game ??= TestGame.AtTable();
                        work(game);
                        done.SetResult();
                    }
                    catch (Exception failure)
                    {
                        done.SetException(failure);
                    }
                }
            }
            finally
            {
                game?.Dispose();
            }
        }
    }
}
