/*
 * Checks how the game copes with damage to its save files. Each start gets a fresh copy of the
 * sound folder, damages the files of one case and runs the real game on it. It then compares the
 * condition logged, the files put aside and the save left behind with what the case expects. The
 * outcomes are yielded one by one, so a failed check stops the trial at that start.
 */
using static CoinFrenzil.Playtest.Audit;

namespace CoinFrenzil.Playtest;

/// <summary>Starts the game on copies of a sound data folder, with files cut short or a bit in them flipped.</summary>
internal sealed class DamageTrial(string soundFolder, Random dice)
{
    private static readonly (string[] Files, StoreCondition Expected)[] Cases =
    [
        (["preferences.dat"], StoreCondition.Restored),
        (["preferences.dat", "preferences.bak"], StoreCondition.Lost),
        (["preferences.bak"], StoreCondition.Sound),
        (["preferences.key"], StoreCondition.Sound),
        (["preferences.key", "preferences.key.bak"], StoreCondition.Lost),
    ];

    /// <summary>Answers for each start how it found its save.</summary>
    public IEnumerable<string> Run(int starts)
    {
        var id = SavedVerb.Read(soundFolder)!.DataID;
        for (var start = 0; start < starts; start++)
        {
            // Five cases and two kinds of damage come round to every pairing in ten starts: start
            // 0 cuts the first case's file, and start 5 flips a bit in it.
            var (files, expected) = Cases[start % Cases.Length];
            using var folder = new TempFolder();
            foreach (var file in Directory.GetFiles(soundFolder))
                File.Copy(file, folder.File(Path.GetFileName(file)));
            var damaged = Array.ConvertAll(files, file => Damage(folder.File(file), isCut: start % 2 == 0));

            Start(folder.Path, expected);
            var kept = Directory.GetFiles(folder.File("damaged")).Select(File.ReadAllBytes).ToList();
            Require(damaged.All(bytes => kept.Exists(file => file.SequenceEqual(bytes))), $"A damaged {files[0]} was not kept.");
            // This reads as (same ID) == (not lost): the old ID must survive unless the save is
            // expected lost, and then it must not.
            Require(SavedVerb.Read(folder.Path)?.DataID == id == (expected != StoreCondition.Lost),
                $"A damaged {files[0]} led to the wrong game.");
            yield return expected.ToString().ToLowerInvariant();
        }
    }

    /// <summary>Nobody is there to dismiss a notice, so the start-up goes as far as that, or else to the table.</summary>
    private static void Start(string folder, StoreCondition expected)
    {
        using var game = new GameProcess(folder);
        game.AwaitLog("Loaded game");
        Require(game.Log.Contains($": {expected}\n"), $"The save should have been found {expected}.\n{game.Log}");
        game.AwaitLog(expected == StoreCondition.Sound ? $"Showing {GardenScene.Name}" : $"In front: {nameof(MessagePanel)}");
        game.Close();
        Require(!game.HasLoggedError, $"The game logged an error.\n{game.Log}");
    }

    private byte[] Damage(string path, bool isCut)
    {
        var bytes = File.ReadAllBytes(path);
        // The place is at most the last index, so a cut takes off at least one byte and may leave
        // none.
        var place = dice.Next(bytes.Length);
        if (isCut)
            bytes = bytes[..place];
        else
            bytes[place] ^= (byte)(1 << dice.Next(8));
        File.WriteAllBytes(path, bytes);
        return bytes;
    }
}
