/*
 * Plays one seeded game in the chosen style for a number of game minutes, then prints its results
 * and a hash of the final save. Run reads the options, Play drives the bot until the audit has
 * counted enough frames, and Report closes the game. An exception from either ends the run with
 * exit code 1, and the seed and frame are printed with it.
 */
using System.Security.Cryptography;
using System.Text;

namespace CoinFrenzil.Playtest;

/// <summary>Lets the <see cref="Bot"/> play a new game under the eyes of the <see cref="Audit"/>.</summary>
internal static class SoakVerb
{
    /// <summary>After so long without a drop even a wild bot plays properly, to show that the game still can be played.</summary>
    private const int WildPatience = 45;

    private enum Style { Player, Ordinary, Wild }

    public static int Run(Arguments arguments)
    {
        var seed = arguments.Number("--seed", 1);
        var minutes = arguments.Number("--minutes", 10);
        var style = arguments.Option("--style") switch
        {
            null or "player" => Style.Player,
            "ordinary" => Style.Ordinary,
            "wild" => Style.Wild,
            _ => throw new UsageException("The styles are player, ordinary and wild."),
        };
        // Any word left over throws here, outside the try, so it reaches the caller before a game
        // is created.
        arguments.Done();

        // While there is a video to watch, the wheel offers its second spin for nothing else.
        var options = new TestOptions { Seed = seed, Announcements = true };
        if (style == Style.Ordinary)
            options.Settings["Adverts:Videos"] = "false";

        using var game = new TestGame(options);
        var audit = new Audit(game);
        try
        {
            Play(new Bot(game, audit, seed), audit, minutes, style);
            Report(game, audit);
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"seed {seed}, frame {audit.Frame}: {failure}");
            var buttons = TestApp.ReachableButtons().Select(reach => reach.Button.Owner);
            Console.Error.WriteLine($"within reach: {string.Join(", ", buttons)}");
            return 1;
        }
    }

    private static void Play(Bot bot, Audit audit, int minutes, Style style)
    {
        audit.Join();
        bot.Game.EnterPlay();
        var diary = style == Style.Ordinary ? Diary.Begin(bot.Game, audit) : null;
        var ordinary = new OrdinaryPlayer(bot);
        // The long factor keeps the product from overflowing an int. The limit is checked only
        // between turns, so a run may end a little past it.
        while (audit.Frame < minutes * 60L * Time.FramesPerSecond)
        {
            if (style == Style.Ordinary)
                ordinary.Play();
            else if (style == Style.Wild && audit.SecondsSinceDrop < WildPatience)
                bot.Flail();
            else
                bot.Play();
        }

        foreach (var line in diary?.Lines() ?? [])
            Console.WriteLine(line);
    }

    private static void Report(TestGame game, Audit audit)
    {
        game.App.Quit();
        // The ID is blanked before hashing, so that it cannot make two otherwise equal saves
        // differ.
        game.Data.DataID = Guid.Empty;
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(StoredXml.Write(game.Data)));
        // Max avoids dividing zero by zero: no finished games give 0.0 percent, while 3 wins and 1
        // loss give 75.0.
        Console.WriteLine($"""
            drops {audit.Drops}
            wins {audit.Wins}
            losses {audit.Losses}
            won_percent {100.0 * audit.Wins / Math.Max(1, audit.Wins + audit.Losses):0.0}
            coins {game.Data.PlayerCoins}
            level {game.Data.PlayerLevel}
            hash {Convert.ToHexStringLower(hash.AsSpan(0, 8))}
            """);
    }
}
