using Microsoft.Extensions.Logging.Abstractions;

namespace CoinFrenzil.Playtest;

/// <summary>What the player sees of the saved game.</summary>
internal static class SaveShots
{
    [Shot]
    private static void Lost(TestGame game)
    {
        game.LoadSave();
        game.RestartWithStoredText("rubbish");
        game.Run(seconds: 1);
    }

    /// <summary>The last sitting ended without its last save.</summary>
    [Shot]
    private static void Unfinished(TestGame game)
    {
        game.LoadSave();
        game.PutGuideAt(GuideStep.Skipped);
        game.Data.EnterSlotCount = 0;
        game.Data.DailylReward_TheLastTime = TimeManager.Init.Now;
        game.Ledger.SaveData(isclear: false);

        // A press came after that save, and the sitting died before the next one.
        Prefs.NoteUnsaved();
        game.RestartAfterCrash();
        game.EnterPlay();
        game.Run(seconds: 1);
    }

    /// <summary>The store opens whole without its game: the file before it gives the game back, or with none a new one begins.</summary>
    [Shot]
    private static IEnumerable<string> Missing(TestGame game)
    {
        game.LoadSave();
        game.Ledger.SaveData(isclear: false);
        foreach (var (name, keepBackup) in new[] { ("restored", true), ("lost", false) })
        {
            game.Restart(whileClosed: () =>
            {
                var store = new PreferenceStore(game.DataFolder, NullLogger.Instance);
                store.DeleteKey(GameDataManager.fileName);
                store.Flush();
                if (!keepBackup)
                    File.Delete(Path.Combine(game.DataFolder, "preferences.bak"));
            });
            game.LoadSave();
            game.Run(seconds: 1);
            yield return name;
        }
    }

    /// <summary>A save that the disk refuses: the notice for each reason, and the quit popup while it lasts.</summary>
    [Shot]
    private static IEnumerable<string> Refused(TestGame game)
    {
        game.LoadSave();
        game.PutGuideAt(GuideStep.Skipped);
        game.EnterPlay();
        foreach (var reason in new[] { WriteRefusal.NoSpace, WriteRefusal.NoPermission })
        {
            var notice = MessageBox.Hold(Localisation.Text("Common", "Save.Failed.Title"), GameDataManager.TroubleText(reason));
            game.Run(1);
            yield return $"notice-{reason}".ToLowerInvariant();
            notice.OnClick(0);
        }

        // A folder in the place of the saved game, which the new one cannot be moved over: the disk refuses, for a reason of
        // its own. (A folder in the place of the file written first would read as no permission.)
        var store = Path.Combine(game.DataFolder, "preferences.dat");
        File.Move(store, store + ".aside");
        var obstacle = Directory.CreateDirectory(store);
        game.Ledger.SaveData(isclear: false);
        game.Run(1);
        yield return "notice-other";
        game.PressBack();
        game.Run(1);
        yield return "quit";
        obstacle.Delete();
        File.Move(store + ".aside", store);
    }
}
