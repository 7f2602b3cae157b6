/*
 * Makes saving fail through mounts over the data folder, or ends the game abruptly, and checks
 * what the player is told and what survives. The tests compare three things: the trouble the
 * ledger reports, the coins that StoredCoins reads back from disk, and the texts shown. A failed
 * save must leave the older one whole and be tried again until it succeeds. After an abrupt end,
 * the next start speaks of lost play only if something was played since the last save.
 */
namespace CoinFrenzil.Game.Tests.State;

/// <summary>On a real disk that fills up, or a folder that may not be written to, as root can mount them.</summary>
public sealed class SaveTroubleTests
{
    private static readonly TimeSpan Retry = TimeSpan.FromSeconds(GameDataManager.RetrySeconds);

    [Fact]
    public void A_full_disk_is_told_once_and_at_quitting_and_the_save_is_tried_until_it_lands_losing_nothing_older()
    {
        using var game = TestGame.AtTable(data => data.PlayerCoins = 111);
        var notice = Text("Save.Failed.NoSpace");
        using (var disk = Mount.SmallDisk(game.DataFolder, kilobytes: 2048))
        {
            disk.Fill();
            game.Data.PlayerCoins = 222;
            game.Ledger.SaveData(isclear: false);
            // The second failure in a row must not bring a second notice, which the Assert.Single
            // below checks.
            game.Ledger.SaveData(isclear: false);

            Assert.Equal((WriteRefusal.NoSpace, 111), (game.Ledger.SaveTrouble, StoredCoins(game)));
            // A failed write must also clear away its temporary file, which would otherwise take
            // up space on a disk that has none.
            Assert.Empty(Directory.GetFiles(game.DataFolder, "*.tmp"));
            Assert.Single(TestApp.ShownTexts, notice.Equals);
            game.Run(1);
            // The notice does not stop the game; the bell stays as the lasting sign until a save
            // succeeds.
            Assert.Equal((1, true), (Time.Scale, game.Shows("im_bell")));

            game.PressBack();
            Assert.Contains(TestApp.ShownTexts, text => text.StartsWith(notice, StringComparison.Ordinal) && text.EndsWith(Text("Quit.Unsaved"), StringComparison.Ordinal));
            game.Click("btn_stay");

            var tries = Tries(game);
            // Two retry periods and a second to spare hold exactly two further tries.
            game.Run(Retry.TotalSeconds * 2 + 1);
            Assert.Equal(tries + 2, Tries(game));
            disk.Free();
            // No save is asked for here: the next retry has to succeed by itself, within one
            // period.
            game.RunUntil(() => game.Ledger.SaveTrouble == WriteRefusal.None, withinSeconds: Retry.TotalSeconds + 1);
            Assert.Equal(game.Data.PlayerCoins, StoredCoins(game));
            game.Run(1);
            Assert.False(game.Shows("im_bell"));
        }
        game.Reopen();
    }

    [Fact]
    public void A_read_only_folder_is_told_as_such_and_a_folder_that_has_gone_is_made_again()
    {
        using var game = TestGame.AtTable(data => data.PlayerCoins = 111);
        using (Mount.ReadOnly(game.DataFolder))
        {
            game.Data.PlayerCoins = 222;
            game.Ledger.SaveData(isclear: false);
            Assert.Equal((WriteRefusal.NoPermission, 111), (game.Ledger.SaveTrouble, StoredCoins(game)));
            Assert.Contains(Text("Save.Failed.NoPermission"), TestApp.ShownTexts);
        }
        // The folder can be written to again, and the retry alone must bring the 222 to the disk.
        game.Run(Retry.TotalSeconds + 1);
        Assert.Equal((WriteRefusal.None, 222), (game.Ledger.SaveTrouble, StoredCoins(game)));

        Directory.Delete(game.DataFolder, recursive: true);
        game.Data.PlayerCoins = 333;
        game.Ledger.SaveData(isclear: false);
        Assert.Equal((WriteRefusal.None, 333), (game.Ledger.SaveTrouble, StoredCoins(game)));
    }

    [Fact]
    public void A_pause_and_a_quit_that_cannot_save_say_so_and_the_next_start_tells_the_player()
    {
        using var game = TestGame.AtTable(data => data.PlayerCoins = 111);
        game.Ledger.SaveData(isclear: false);
        // The tap counts as play after the last save. Without it the next start would have nothing
        // to report as lost.
        game.TapTable();
        using (Mount.ReadOnly(game.DataFolder))
        {
            game.Data.PlayerCoins = 222;
            game.Pause();
            game.Resume();
            game.Run(1);
            Assert.False(game.Log.Has("saved pause data"));
            Assert.True(game.Log.Has("pause data not saved (NoPermission)"));

            game.App.Quit();
            Assert.True(game.App.IsLeftUnsaved);
            Assert.True(game.Log.Has("could not be saved as it quit (NoPermission)"));
        }

        // The pause and the quit both failed, so the disk still holds 111 and the 222 is gone. The
        // next ordinary restart must not repeat the message.
        game.RestartAfterCrash();
        game.EnterPlay();
        game.Run(1);
        Assert.Equal(111, game.Data.PlayerCoins);
        Assert.Contains(TestApp.ShownTexts, IsUnsavedEnd);

        game.Restart();
        Assert.False(game.App.IsLeftUnsaved);
        game.LoadSave();
        Assert.DoesNotContain(TestApp.ShownTexts, IsUnsavedEnd);
    }

    [Fact]
    public void However_slowly_the_frames_come_a_change_is_on_the_disk_within_the_wall_clocks_limit()
    {
        using var game = TestGame.AtTable(data => data.PlayerCoins = 111);
        // Saving first gives the time limit a known start, so that the change below is the only
        // thing waiting.
        game.Ledger.SaveData(isclear: false);
        game.Data.PlayerCoins = 222;

        // One frame a second short of the limit must not save, and one frame at the limit must. So
        // few frames show that the limit follows the clock and not the number of frames.
        game.Clock.Advance(GameDataManager.SavedWithin - TimeSpan.FromSeconds(1));
        game.Step();
        Assert.Equal(111, StoredCoins(game));
        game.Clock.Advance(TimeSpan.FromSeconds(1));
        game.Step();
        Assert.Equal(222, StoredCoins(game));
    }

    [Fact]
    public void After_a_crash_the_player_hears_of_lost_play_only_when_some_came_after_the_last_save()
    {
        using var game = TestGame.AtTable();
        // Five seconds without a tap do not count as play, so this crash loses nothing worth
        // telling.
        game.Run(5);
        game.RestartAfterCrash();
        game.EnterPlay();
        game.Run(1);
        Assert.DoesNotContain(TestApp.ShownTexts, IsUnsavedEnd);
        Assert.True(game.Log.Has("nothing was played after its last save"));

        game.Ledger.SaveData(isclear: false);
        game.TapTable();
        game.RestartAfterCrash();
        game.EnterPlay();
        game.Run(1);
        var told = Assert.Single(TestApp.ShownTexts, IsUnsavedEnd);
        // The minute may turn between the crash and this check, so the text for the minute before
        // is accepted too.
        Assert.Contains(told, new[] { 0, -1 }.Select(minutes => GameDataManager.UnsavedText(DateTime.UtcNow.AddMinutes(minutes))));
    }

    /// <summary>
    /// Compares only the words before the "{0}", since what fills it varies. A translation without
    /// that placeholder would make the range throw.
    /// </summary>
    private static bool IsUnsavedEnd(string text) =>
        text.StartsWith(Text("Save.Unfinished")[..Text("Save.Unfinished").IndexOf("{0}", StringComparison.Ordinal)], StringComparison.Ordinal);

    private static string Text(string key) => Localisation.Text("Common", key);

    /// <summary>
    /// Counts the retries by their log line, so rewording that message has to be matched here.
    /// </summary>
    private static int Tries(TestGame game) => game.Log.Lines.Count(line => line.StartsWith("Trying again to save", StringComparison.Ordinal));

    /// <summary>The coins of the game as the disk holds it, read as the next start would.</summary>
    private static int StoredCoins(TestGame game) =>
        StoredXml.Read<GameData>(new PreferenceStore(game.DataFolder, new RecordingLog()).GetString(GameDataManager.fileName)).PlayerCoins;
}
