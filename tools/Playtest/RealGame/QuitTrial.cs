using System.Diagnostics;
using static CoinFrenzil.Playtest.Audit;

namespace CoinFrenzil.Playtest;

/// <summary>
/// Asks the game to quit at each stage of its start, with far more pieces saved than a table holds, and times the answer.
/// </summary>
internal sealed class QuitTrial(string soundFolder, Random dice)
{
    /// <summary>What a player waits at most for a game to go when told to.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    private const int SavedPieces = 10_000;

    // Each stage begins when the game logs its text; the ask comes at once, or a little into it.
    private static readonly (string Text, string Name)[] Stages =
    [
        ("", "at_once"), ("Showing SplashScene", "splash"), ("Loaded game", "table_made"), ($"Showing {GardenScene.Name}", "table"),
        (GameProcess.AllLoaded, "all_loaded"),
    ];

    /// <summary>Answers for each start the stage that it was asked in.</summary>
    public IEnumerable<string> Run(int quits)
    {
        using var folder = new TempFolder();
        foreach (var file in Directory.GetFiles(soundFolder))
            File.Copy(file, folder.File(Path.GetFileName(file)));
        Crowd(folder.Path);

        var slowest = TimeSpan.Zero;
        for (var quit = 0; quit < quits; quit++)
        {
            var (stage, name) = Stages[quit % Stages.Length];
            var into = TimeSpan.FromMilliseconds(quit < Stages.Length ? 0 : dice.Next(500));
            using var game = new GameProcess(folder.Path);
            if (stage.Length > 0)
                game.AwaitLog(stage);
            Thread.Sleep(into);

            var answer = Stopwatch.StartNew();
            game.AskToQuit();
            game.Await("it quit", () => game.HasEnded, napMilliseconds: 1);
            slowest = answer.Elapsed > slowest ? answer.Elapsed : slowest;
            Require(answer.Elapsed <= Patience && !game.HasLoggedError,
                $"Asked {into.TotalMilliseconds} ms after \"{stage}\", the game took {answer.Elapsed.TotalSeconds:0.00} s to end.\n{game.Log}");
            yield return name;
        }

        var left = SavedVerb.Read(folder.Path)!.GardenCoins?.Count;
        Require(left <= 2 * TableGeometry.MostPieces, $"The crowded table was saved back with {left} pieces.");
        Console.WriteLine(FormattableString.Invariant($"quits_slowest_answer_seconds {slowest.TotalSeconds:0.00}"));
    }

    private static void Crowd(string folder)
    {
        var data = SavedVerb.Read(folder)!;
        data.GardenCoins = [.. Enumerable.Range(0, SavedPieces).Select(piece => new Stuff
        {
            name = "Coin_Def(Clone)",
            position = new(piece % 13 * 5 - 30, 2 + piece / 130, piece / 13 % 10 * 5),
            rotation = Quaternion.Identity,
        })];
        SavedVerb.Write(folder, data);
    }
}
