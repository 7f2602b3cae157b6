namespace CoinFrenzil.Playtest;

/// <summary>
/// Proves on the real executable that neither a crash nor a damaged file costs the player their game unawares, and that
/// the game goes at once when asked.
/// </summary>
internal static class CrashVerb
{
    public static int Run(Arguments arguments)
    {
        var dice = new Random(arguments.Number("--seed", 1));
        var kills = arguments.Number("--kills", 100);
        var damages = arguments.Number("--damages", 24);
        var quits = arguments.Number("--quits", 15);
        arguments.Done();

        using var folder = new TempFolder();
        try
        {
            using (var first = GameProcess.AtTable(folder.Path))
                first.Close();
            Report("kills", new KillTrial(folder.Path, dice).Run(kills));
            Report("damages", new DamageTrial(folder.Path, dice).Run(damages));
            Report("quits", new QuitTrial(folder.Path, dice).Run(quits));
            return 0;
        }
        catch (InvalidOperationException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static void Report(string trial, IEnumerable<string> outcomes)
    {
        foreach (var (outcome, count) in outcomes.CountBy(outcome => outcome).OrderBy(tally => tally.Key))
            Console.WriteLine($"{trial}_{outcome} {count}");
    }
}
