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

    /// <summary>Four coins a second, as a player taps.</summary>
    private const int FramesPerDrop = 15;

    /// <summary>The larger table is timed by turns with the smaller, a stroke at a time.</summary>
    private const int Turns = 4;

    /// <summary>Answers the figures by name.</summary>
    public static List<(string Name, double Value)> Run(OffscreenRenderer renderer)
    {
        using var game = TestGame.AtTable();

        var idleBytes = IdleBytesPerStep(game);
        var (solver, step150, step300, falls150, falls300) = StepTimesByTurns(game, coins: 150, largerCoins: 300);
        var draw = DrawTime(game, renderer, coins: 150, new Play(game));
        var save = Median(MeasuredSaves, () => Milliseconds(() => game.Ledger.SaveData(isclear: false)));
        return
        [
            ("physics_ms_150", solver), ("step_ms_150", step150), ("falls_per_s_150", falls150), ("step_ms_300", step300),
            ("falls_per_s_300", falls300), ("idle_bytes_per_step", idleBytes), ("draw_ms_150", draw), ("save_ms", save),
        ];
    }

    /// <summary>
    /// Only the drawn frame of a table filled as the bench fills it, quick enough to compare builds by turns: its median, and
    /// the processor time that all this process's threads spent on the median frame, which a busy machine sways far less.
    /// </summary>
    public static (double Milliseconds, double ProcessorMilliseconds) DrawFull(OffscreenRenderer renderer, int coins)
    {
        using var game = TestGame.AtTable();
        var play = FillAndPush(game, coins);
        var processor = new List<double>();
        var wall = DrawTime(game, renderer, coins, play, processor);
        return (wall, processor.Order().ElementAt(processor.Count / 2));
    }

    /// <summary>Fills the table as the bench does, then takes a number of steps, waiting for a line before and after them.</summary>
    public static void StepFull(int coins, int steps, bool wait)
    {
        using var game = TestGame.AtTable();
        var play = FillAndPush(game, coins);

        Console.WriteLine("ready");
        if (wait)
            Console.ReadLine();
        double step = 0;
        for (var i = 0; i < steps; i++)
            step += Step(game, coins, play);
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
            Step(game, coins: 0, new Play(game));

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredSteps; i++)
            game.App.Step();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / MeasuredSteps;
    }

    /// <summary>
    /// The means over whole strokes of this game's table and of a larger one, once each has filled up and been pushed for a
    /// while. The machine's speed drifts by a fifth or more over a run, so the two are timed by turns, a stroke each, and
    /// the drift weighs on both alike. With them come how many coins a second fell off each table by themselves, which says
    /// how much was moving in the steps timed: the larger table holds more than its plate keeps, and is topped up with as
    /// many as fall.
    /// </summary>
    private static (double Solver, double Step, double LargerStep, double Falls, double LargerFalls) StepTimesByTurns(
        TestGame game, int coins, int largerCoins)
    {
        using var largerTable = new TableOnThread();
        Play play = FillAndPush(game, coins), largerPlay = null!;
        largerTable.Run(larger => largerPlay = FillAndPush(larger, largerCoins));

        double solver = 0, step = 0, largerStep = 0;
        var (falls, largerFalls) = (-play.Falls, 0);
        largerTable.Run(_ => largerFalls = -largerPlay.Falls);
        for (var turn = 0; turn < Turns; turn++)
        {
            for (var i = 0; i < MeasuredSteps / Turns; i++)
            {
                step += Step(game, coins, play);
                solver += PhysicsWorld.Current.SolverTime.TotalMilliseconds;
            }
            largerTable.Run(larger =>
            {
                for (var i = 0; i < MeasuredSteps / Turns; i++)
                    largerStep += Step(larger, largerCoins, largerPlay);
            });
        }
        var seconds = MeasuredSteps / (double)Time.FramesPerSecond;
        falls += play.Falls;
        largerTable.Run(_ => largerFalls += largerPlay.Falls);
        return (solver / MeasuredSteps, step / MeasuredSteps, largerStep / MeasuredSteps, falls / seconds, largerFalls / seconds);
    }

    /// <summary>Answers the play that goes on.</summary>
    private static Play FillAndPush(TestGame game, int coins)
    {
        var play = new Play(game);
        while (game.State.GardenCoinList.Count < coins)
            Step(game, coins, play);
        for (var i = 0; i < MeasuredSteps / 2; i++)
            Step(game, coins, play);
        return play;
    }

    private static double DrawTime(
        TestGame game, OffscreenRenderer renderer, int coins, Play play, List<double>? processor = null)
    {
        renderer.Draw();
        return Median(MeasuredFrames, () =>
        {
            Step(game, coins, play);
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

    /// <summary>
    /// Times one step of running play. A table is played as a player plays it, a coin dropped at a steady rate, the same for
    /// every table, and is kept at its count: it is topped up while it is short, and whenever a drop would take it over, the
    /// coin nearest the front edge is taken off, as if that one had fallen. Topped up alone, a table below what its plate
    /// pushes off either lay still, nothing falling and so nothing dropped, or ran away, each coin dropped pushing others
    /// off, and which of the two a few strokes met changed by chance with any change to how pieces move.
    /// </summary>
    private static double Step(TestGame game, int coins, Play play)
    {
        // Levels and achievements would stop the table with their popups.
        game.Data.PlayerLevelExp = 0;
        game.State.AchieveRewardShow = true;
        Time.Scale = 1;

        var pieces = game.State.GardenCoinList;
        if (coins > 0 && Time.Frame % (pieces.Count < coins ? 2 : FramesPerDrop) == 0)
        {
            if (pieces.Count >= coins)
                play.TakeOffTheFront(pieces);
            InitCoin.Instance.AddCoins(ItemProperty.Of(game.Rules.CoinList.Item[0]), AnyPointAboveTable(), false);
            play.Dropped++;
        }
        var elapsed = Milliseconds(game.App.Step);
        game.Log.ThrowOnErrors();
        return elapsed;
    }

    /// <summary>What a table has been dropped and what has been taken off it, since play began.</summary>
    private sealed class Play(TestGame game)
    {
        private readonly int startingCount = game.State.GardenCoinList.Count;
        private int taken;

        public int Dropped { get; set; }

        /// <summary>The coins that have fallen off the table by themselves.</summary>
        public int Falls => startingCount + Dropped - taken - game.State.GardenCoinList.Count;

        public void TakeOffTheFront(List<SceneObject> pieces)
        {
            var front = pieces.MinBy(piece => piece.Position.Z)!;
            pieces.Remove(front);
            front.Destroy();
            taken++;
        }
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
