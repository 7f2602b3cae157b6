/*
 * Kills the game again and again in one folder, each start loading what the last kill left. Run
 * reads the save after each kill and remembers it as what the next start must log as loaded.
 * KillWhileSaving times the kill from the first sign of writing, and Judge accepts the new save,
 * or the previous one if the game had not yet logged its quit data.
 */
using System.Diagnostics;
using static CoinFrenzil.Playtest.Audit;

namespace CoinFrenzil.Playtest;

/// <summary>Kills the game at its table while it writes its save, and checks what each next start has loaded.</summary>
internal sealed class KillTrial(string folder, Random dice)
{
    private readonly string unfinished = Path.Combine(folder, "preferences.dat.tmp");
    private readonly string store = Path.Combine(folder, "preferences.dat");
    private readonly string backup = Path.Combine(folder, "preferences.bak");

    /// <summary>
    /// For a file that is absent the call gives a fixed early date and does not throw, so a file's
    /// appearing or vanishing shows as a change too.
    /// </summary>
    private (DateTime, DateTime) LastWrites => (File.GetLastWriteTimeUtc(unfinished), File.GetLastWriteTimeUtc(store));

    /// <summary>Answers for each kill which save it left.</summary>
    public IEnumerable<string> Run(int kills)
    {
        var saved = SavedVerb.Read(folder)!;
        // There is one start more than there are kills: 3 kills take 4 starts, the last of which
        // checks the third kill and then closes normally.
        for (var kill = 0; ; kill++)
        {
            using var game = GameProcess.AtTable(folder);
            Require(game.Log.Contains($"Loaded {saved.Fingerprint()}: {StoreCondition.Sound}") && !game.HasLoggedError,
                $"After {kill} kills the game should have loaded {saved.Fingerprint()}.\n{game.Log}");
            if (kill == kills)
            {
                game.Close();
                yield break;
            }

            var hadBackup = File.Exists(backup);
            KillWhileSaving(game);
            var previous = saved;
            saved = SavedVerb.Read(folder) ?? throw new InvalidOperationException($"Kill {kill + 1} left no save.");
            Require(File.Exists(backup) || !hadBackup, $"Kill {kill + 1} left no {Path.GetFileName(backup)}.");
            yield return Judge(previous, saved, wasConfirmed: game.Log.Contains("saving quit data"));
        }
    }

    private string Judge(GameData previous, GameData left, bool wasConfirmed)
    {
        Require(!Directory.Exists(Path.Combine(folder, "damaged")), "A kill left a damaged file.");
        Require(left.DataID == previous.DataID && left.GardenCoins is { Count: > 0 }, "A kill cost the game or its table.");

        var isLast = left.LaunchCount == previous.LaunchCount + 1;
        Require(isLast || (!wasConfirmed && left.Fingerprint() == previous.Fingerprint()),
            $"A kill left {left.Fingerprint()}, after {previous.Fingerprint()}.");
        return (isLast ? "left_last_save" : "left_previous_save") + (File.Exists(unfinished) ? "_and_unfinished_file" : "");
    }

    /// <summary>From 0.1 to 100 milliseconds after the first write begins, each order of magnitude as likely.</summary>
    private void KillWhileSaving(GameProcess game)
    {
        var delay = TimeSpan.FromMilliseconds(0.1 * Math.Pow(1000, dice.NextDouble()));
        // Taken before the ask, or a quick first write could go unseen.
        var before = LastWrites;
        game.AskToQuit();
        game.Await("it began to save", () => LastWrites != before, napMilliseconds: 0);

        var writing = Stopwatch.StartNew();
        // Spins because a sleep is too coarse for delays of a fraction of a millisecond.
        while (writing.Elapsed < delay)
            Thread.SpinWait(10);
        game.Kill();
    }
}
