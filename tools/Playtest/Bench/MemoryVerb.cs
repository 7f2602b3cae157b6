using static CoinFrenzil.Playtest.Figures;

namespace CoinFrenzil.Playtest;

/// <summary>Lets the bot play one sitting without a restart, drawn now and then, and prints how the memory goes.</summary>
internal static class MemoryVerb
{
    private const int StepsPerGlimpse = 150;

    /// <summary>The renderer lets go of things after so many frames, so the seconds before a reading are drawn in full.</summary>
    private const int StepsDrawnInFull = 300;
    private const int Readings = 6;

    public static int Run(Arguments arguments)
    {
        var seed = arguments.Number("--seed", 1);
        var minutes = arguments.Number("--minutes", 60);
        arguments.Done();

        using var renderer = new OffscreenRenderer();
        using var game = new TestGame(new TestOptions { Seed = seed });
        var audit = new Audit(game);
        var bot = new Bot(game, audit, seed) { KeepsWindowOpen = true };
        audit.Join();
        game.EnterPlay();
        var sounds = RenderSounds();
        renderer.Prepare();
        long nextReading = 0;
        game.Stepped += () =>
        {
            if (audit.Frame % StepsPerGlimpse == 0 || nextReading - audit.Frame < StepsDrawnInFull)
                renderer.Draw();
        };

        for (var reading = 0; reading <= Readings; reading++)
        {
            var minute = minutes * reading / Readings;
            nextReading = minute * 60L * Time.FramesPerSecond;
            while (audit.Frame < nextReading)
                bot.Play();
            Print($"resident_mb_at_{minute}", OwnMegabytes);
            Print($"managed_mb_at_{minute}", Megabytes(GC.GetTotalMemory(forceFullCollection: true)));
        }
        GC.KeepAlive(sounds);
        return 0;
    }
}
