/*
 * Covers the life of a saved game: the first launch, the exact stored text, repair of damaged or
 * outdated saves, and return after a restart or an absence. Tests prepare a save through TestGame,
 * often alter the stored text or the files while the game is closed, then load it and look at the
 * data and the messages shown. The store has two files, preferences.dat and its copy
 * preferences.bak, and damaged game text is kept in the store under a numbered key. SpoilStored
 * produces the damage that lies inside a store which is itself sound.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace CoinFrenzil.Game.Tests.State;

public sealed class SavedGameTests
{
    /// <summary>
    /// Reads the entry afresh at each use, so it shows the latest save and must be read before a
    /// restart that is meant to alter it.
    /// </summary>
    private static string Stored => Prefs.GetString("TorvikTazel");

    [Fact]
    public void A_first_launch_starts_a_new_game_and_its_guide()
    {
        using var game = TestGame.FirstLaunch();
        var common = game.Rules.Common;

        Assert.Equal((1, 1, (int)GuideStep.Welcome), (game.Data.LaunchCount, game.Data.DayIndex, game.Data.GuideIndex));
        Assert.False(game.Data.IsNewDay);
        Assert.Equal((common.SetUpCoinCount, common.SetUpGemCount), (game.Data.PlayerCoins, game.Data.PlayerDiamond));
        Assert.Equal(common.SetUpPropsCount, new[] { game.Data.PlayerWall, game.Data.PlayerPush, game.Data.PlayerSpider });
        Assert.Equal(game.Rules.Goal.GoalItem.Count, game.Data.PlayerGoal.Length);
        Assert.Equal(["Favo2_Set0_0", "Favo2_Set1_0", "Favo2_Set0_1"], game.State.GardenFav.Keys.Take(3));
        Assert.False(IsToldOfLoss());
        // Read through a store of its own, so this shows that the new game has already reached the
        // disk and not only memory.
        Assert.Equal(game.Data.DataID, StoredXml.Read<GameData>(new PreferenceStore(game.DataFolder, new RecordingLog())
            .GetString(GameDataManager.fileName)).DataID);
    }

    // The store itself opens whole, but its game is gone or spoiled and no copy of it is kept inside it.
    [Theory]
    [InlineData(null, true, 777, "Save.Missing.Restored")]
    [InlineData("half", true, 777, "Save.Restored")]
    [InlineData("", true, 777, "Save.Restored")]
    [InlineData(null, false, 0, "Save.Missing.Lost")]
    [InlineData("half", false, 0, "Save.Lost")]
    public void A_game_missing_from_a_sound_store_is_read_from_the_file_before_it(string? entry, bool hasBackup, int coins, string told)
    {
        using var game = TestGame.WithSave(data => data.PlayerCoins = 777);
        game.Ledger.SaveData(isclear: false);

        game.Restart(whileClosed: () => SpoilStored(game, entry, hasBackup));
        game.LoadSave();

        Assert.Equal(coins == 0 ? game.Rules.Common.SetUpCoinCount : coins, game.Data.PlayerCoins);
        Assert.True(IsTold(told), $"The player was not told {told}");
        // The second load shows that the recovered or new game was written back and does not
        // depend on the spoiled entry again.
        game.Reload();
        Assert.Equal(coins == 0 ? game.Rules.Common.SetUpCoinCount : coins, game.Data.PlayerCoins);
    }

    /// <summary>Writes the store as a fault could have left it: its game replaced, with no earlier copy of it inside.</summary>
    private static void SpoilStored(TestGame game, string? entry, bool keepBackup)
    {
        var store = new PreferenceStore(game.DataFolder, new RecordingLog());
        // Taken before the key is deleted, because the "half" case is cut from it.
        var whole = store.GetString(GameDataManager.fileName);
        store.DeleteKey(GameDataManager.fileName);
        if (entry is not null)
            store.SetString(GameDataManager.fileName, entry == "half" ? whole[..(whole.Length / 2)] : entry);
        Assert.True(store.Flush());
        // The copy is deleted only after the flush, so one that the flush itself leaves behind
        // goes too. File.Delete does not mind if there is none.
        if (!keepBackup)
            File.Delete(Path.Combine(game.DataFolder, "preferences.bak"));
    }

    [Fact]
    public void The_stored_form_keeps_its_spellings()
    {
        using var game = TestGame.FirstLaunch();
        var bomb = new Stuff { name = "Bomb(Clone)", position = new(1, 2.5f, 3), rotation = Quaternion.Identity, args = "7" };
        game.Data.GardenCoins = [bomb, null];
        game.Data.SliderInfo.Position = new(4, 5, 6);
        game.State.SkillList[1] = 2;
        game.Ledger.SaveData(isclear: false);

        // The stored text lacks its first "<", which has to be put back before an XML parser can
        // read it, as is done below. Saves already on disk have this form, so changing it would
        // make them unreadable.
        Assert.StartsWith("?xml version=\"1.0\" encoding=\"utf-8\"?><GameData ", Stored);
        Assert.Contains(
            "<GardenCoins><Stuff><name>Bomb(Clone)</name><position><x>1</x><y>2.5</y><z>3</z></position>"
            + "<rotation><x>0</x><y>0</y><z>0</z><w>1</w></rotation><args>7</args></Stuff>"
            + "<Stuff xsi:nil=\"true\" /></GardenCoins>",
            Stored);
        Assert.Contains("<Back>false</Back><Position><x>4</x><y>5</y><z>6</z></Position><OutLength>", Stored);
        Assert.Contains("<PreparedFavo><string xsi:nil=\"true\" />", Stored);
        Assert.Contains("<ADCPlayCount>0</ADCPlayCount><ADCLastTime>0001-01-01T00:00:00<", Stored);
        // Number pairs are kept as "key,value|", here skill 1 with the 2 set above and skill 5
        // with 0.
        Assert.Contains("<SkillList>1,2|5,0|", Stored);
        var elements = XElement.Parse("<" + Stored).Elements().Select(element => element.Name.LocalName).ToList();
        // Pins the order of the elements by its two ends.
        Assert.Equal(("DataID", "RoleIndex"), (elements[0], elements[^1]));
        var read = StoredXml.Read<GameData>(Stored);
        Assert.Equal((game.Data.DataID, game.Data.EnterTime), (read.DataID, read.EnterTime));
        Assert.Equal(new Vector3(4, 5, 6), read.SliderInfo.Position);
        // An empty place on the table survives the round trip as null and does not shift the
        // pieces around it.
        Assert.Equal([Quaternion.Identity, null], read.GardenCoins!.Select(stuff => stuff?.rotation));
    }

    [Fact]
    public void The_table_is_saved_without_destroyed_pieces_and_an_empty_one_never_replaces_it()
    {
        using var game = TestGame.WithSave();
        var kept = Scene.Add(new SceneObject("Coin_Def(Clone)") { LocalPosition = new(1, 2, 3) });
        var gone = Scene.Add(new SceneObject("Coin_2(Clone)"));
        game.State.GardenCoinList = [kept, gone];
        gone.Destroy();

        // While the game is not in play the table is not recorded, even though the list holds
        // pieces.
        game.Ledger.SaveData(isclear: true);
        Assert.Empty(game.Data.GardenCoins ?? []);

        game.State.Playing = true;
        game.Ledger.SaveData(isclear: true);
        // Clearing empties the list of live pieces after they are stored. The reload then saves
        // with that empty list, which must not wipe out the table stored before.
        Assert.Empty(game.State.GardenCoinList);
        game.Reload();

        // Only the piece that was not destroyed comes back.
        var stuff = Assert.Single(game.Data.GardenCoins!)!;
        Assert.Equal(("Coin_Def(Clone)", new Vector3(1, 2, 3)), (stuff.name, stuff.position));
    }

    /// <summary>
    /// Each case breaks the text in a different way: a missing end tag, a word for a number, a pair
    /// without a value, a key that occurs twice, a word for a truth value, and a number too large
    /// for an int. The last four are well-formed XML, so they are found only when the packed lists
    /// are read.
    /// </summary>
    [Theory]
    [InlineData("</GameData>", "")]
    [InlineData("<PlayerCoins>777", "<PlayerCoins>many")]
    [InlineData("<SkillList>", "<SkillList>1|")]
    [InlineData("<SkillList>", "<SkillList>1,0|")]
    [InlineData("<SuitGroup>", "<SuitGroup>Hat,perhaps|")]
    [InlineData("<SuitItems>", "<SuitItems>99,99999999999|")]
    public void A_damaged_save_gives_way_to_the_last_good_copy(string sound, string broken)
    {
        using var game = TestGame.WithSave(data => data.PlayerCoins = 777);
        var damaged = Stored.Replace(sound, broken);

        game.RestartWithStoredText(damaged);

        Assert.Equal(777, game.Data.PlayerCoins);
        Assert.True(IsTold("Save.Restored"));
        // The damaged text is set aside unchanged, so restoring the good copy does not destroy
        // what was there.
        Assert.Equal(damaged, Prefs.GetString("TorvikTazel.damaged.1"));
    }

    [Fact]
    public void With_no_good_copy_the_damaged_text_is_kept_and_a_new_game_begins()
    {
        using var game = TestGame.FirstLaunch();

        game.Restart(whileClosed: () => SpoilStored(game, "rubbish", keepBackup: false));
        game.LoadSave();
        game.Run(seconds: 5);
        Assert.True(IsToldOfLoss());
        // A launch count of 1 marks a game begun anew, not the old one carried on.
        Assert.Equal(1, game.Data.LaunchCount);

        game.Reload();
        Assert.Equal("rubbish", Prefs.GetString("TorvikTazel.damaged.1"));
        // The text stays under its key after another load, but the loss is told only once.
        Assert.False(IsToldOfLoss());
    }

    [Fact]
    public void The_player_is_told_once_when_the_store_falls_back_on_its_copy()
    {
        using var game = TestGame.WithSave(data => data.PlayerCoins = 777);

        // Only the main file is spoiled, so the store can still open from its copy and the coins
        // survive.
        game.Restart(whileClosed: () => File.WriteAllText(Path.Combine(game.DataFolder, "preferences.dat"), "?"));
        game.LoadSave();
        Assert.Equal((777, true), (game.Data.PlayerCoins, IsTold("Save.Restored")));

        game.Click("btn_stop");
        // A day away is long enough to run the start-up again, which must not repeat the notice
        // closed above.
        game.StayAway(TimeSpan.FromDays(1));
        game.LoadSave();
        Assert.False(IsTold("Save.Restored"));
    }

    [Fact]
    public void The_player_is_also_told_when_the_whole_store_is_unreadable()
    {
        using var game = TestGame.WithSave();

        // The pattern takes in the main file and its copy, so nothing is left to fall back on.
        game.Restart(whileClosed: () =>
            Array.ForEach(Directory.GetFiles(game.DataFolder, "pref*"), file => File.WriteAllText(file, "?")));
        game.LoadSave();

        Assert.True(IsToldOfLoss());
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(3)]
    public void Saved_goals_are_padded_and_never_cut(int surplus)
    {
        using var game = TestGame.WithSave(data =>
        {
            Array.Resize(ref data.PlayerGoal, data.PlayerGoal.Length + surplus);
            data.PlayerGoal[0].GetCount = 4;
        });

        // Three too few are filled up to the configured count, while three too many stay, giving
        // the count plus 3. Progress in the goals already there is untouched.
        Assert.Equal(game.Rules.Goal.GoalItem.Count + Math.Max(0, surplus), game.Data.PlayerGoal.Length);
        Assert.Equal(4, game.Data.PlayerGoal[0].GetCount);
    }

    [Fact]
    public void Arrays_of_the_wrong_length_are_fitted_to_theirs_and_the_table_plays_on()
    {
        using var game = TestGame.AtTable(data =>
        {
            // One array is too short and the next too long. Unlike the goals, these are cut as
            // well as padded, so that they end at exactly AchieveCount.
            data.PlayerAchieve.AchieveLevels = [0];
            data.PlayerAchieve.IsGetReward = [.. new bool[40]];
            (data.PutInCount, data.ReloadCoin, data.WallUp, data.DailylReward_Status) = ([4], [], [false], [true]);
        });

        // The table has to run for a while with the fitted arrays, since a wrong length might only
        // show when an index is used.
        game.Run(15);

        Assert.Equal(Config.AchieveCount, game.Data.PlayerAchieve.AchieveLevels.Length);
        Assert.Equal(Config.AchieveCount, game.Data.PlayerAchieve.IsGetReward.Length);
        // Fitting keeps what was there: the single 4 is still first among three.
        Assert.Equal((3, 4, 5, 3, 7), (game.Data.PutInCount.Length, game.Data.PutInCount[0], game.Data.ReloadCoin.Length,
            game.Data.WallUp.Length, game.Data.DailylReward_Status!.Length));
        Assert.Contains(game.Log.Lines, line => line.Contains("The saved PlayerAchieve.AchieveLevels held 1 items instead of 22"));
    }

    [Fact]
    public void An_old_save_gets_achievement_counters_from_what_it_holds()
    {
        using var game = TestGame.WithSave(data =>
            (data.PlayerLevel, data.PlayerCoins, data.NewFavItemList) = (9, 640, "0,2|3,5|"));

        // Takes out one element and puts in an unknown one, so the load must cope with both. The
        // pattern needs the stored text to be on one line, as "." does not match a line break.
        game.RestartWithStoredText(Regex.Replace(Stored, "<AchieveLevels>.*</AchieveLevels>", "<Unheard>1</Unheard>"));

        var counters = game.Data.PlayerAchieve.AchieveCurrentCount;
        // The counters are rebuilt from the save: the level, the coins, and the favourite items
        // added up, 2 + 5 = 7.
        Assert.Equal((9, 640, 7), (counters[0], counters[7], counters[15]));
        Assert.Equal(Config.AchieveCount, game.Data.PlayerAchieve.AchieveLevels.Length);
    }

    [Theory]
    [InlineData("GardenCoins", "The save holds no table of the Garden machine, though it has been played")]
    [InlineData("PlayerAchieve", "The save holds no achievement progress")]
    public void A_save_that_has_lost_its_table_or_its_achievements_says_so(string element, string told)
    {
        using var game = TestGame.AtTable();
        // The machine must have been played, as a save without a table is only remarkable then.
        game.Run(1);
        game.Restart();

        game.RestartWithStoredText(Regex.Replace(Stored, $"<{element}>.*</{element}>", ""));

        // Assert.Single also fails if the line is logged twice.
        Assert.Single(game.Log.Lines, line => line.StartsWith(told, StringComparison.Ordinal));
    }

    [Fact]
    public void The_saved_language_wins_and_the_run_time_state_follows_a_change()
    {
        using var game = TestGame.WithSave(data => data.Language = "Chinese");
        Assert.Equal(("Chinese", "Chinese"), (Localisation.Language, Prefs.GetString("Language")));
        // The text holds English and Chinese with "||" between them, and the language picks the
        // side. A text without the mark is returned whole.
        Assert.Equal((true, "zh-CN", "金币"), (game.State.IfZh_CN, game.State.LanString, game.State.GetLocalString("Coin||金币")));
        Assert.Equal("Coin", game.State.GetLocalString("Coin"));

        // Setting the saved language is enough for the state to follow. A language other than
        // Chinese gets the English side here.
        game.Data.Language = "Japanese";

        Assert.Equal((false, "en-US", "Coin"), (game.State.IfZh_CN, game.State.LanString, game.State.GetLocalString("Coin||金币")));
    }

    [Fact]
    public void Only_a_long_absence_runs_the_start_up_again_and_ends_the_sitting()
    {
        using var game = TestGame.WithSave(data => data.PlayerAchieve.AchieveCurrentCount[AchieveCounter.SessionPlayTime] = 50);
        var launches = game.Data.LaunchCount;
        game.Data.PlayerDiamond = 321;

        game.StayAway(TimeSpan.FromSeconds(10));
        // The loading step has not moved, so ten seconds away did not start the loading again.
        Assert.Equal(LoadingOrder.FestivalStep, LoadingOrder.Instance.LoadingStep);

        // One second over the limit is enough to run the start-up, which counts a launch and
        // resets the play time of the sitting. The diamonds changed only in memory have to survive
        // it.
        game.StayAway(TimeSpan.FromSeconds(game.Rules.Common.ReCheckNetwork + 1));
        game.LoadSave();
        Assert.Equal((launches + 1, 321), (game.Data.LaunchCount, game.Data.PlayerDiamond));
        Assert.Equal(0, game.Data.PlayerAchieve.AchieveCurrentCount[AchieveCounter.SessionPlayTime]);
    }

    [Fact]
    public void The_table_in_play_comes_back_after_a_restart_and_after_a_long_absence()
    {
        using var game = TestGame.AtTable();
        game.Run(seconds: 1);
        var pieces = game.State.GardenCoinList.Count;

        game.Reopen();
        Assert.Equal(pieces, game.State.GardenCoinList.Count);

        game.StayAway(TimeSpan.FromDays(1));
        game.LoadSave();
        // Loading brings back the data but not the scene: the pieces are in the save and appear on
        // the table only once play is entered.
        Assert.Equal((SplashScene.Name, pieces), (Scene.Current, game.Data.GardenCoins!.Count));
        game.EnterPlay();
        Assert.Equal(pieces, game.State.GardenCoinList.Count);
        // Without this, a table with no pieces at all would pass the comparisons above.
        Assert.NotEqual(0, pieces);
    }

    [Fact]
    public void Closing_the_window_before_the_save_is_loaded_leaves_it_alone()
    {
        using var game = TestGame.WithSave(data => data.PlayerCoins = 777);
        game.Restart();
        // One frame is too short for the save to be loaded, so the pause comes while there is no
        // game in memory. Saving then would overwrite the 777 with nothing.
        game.Step();

        game.StayAway(TimeSpan.FromSeconds(1));
        game.Reload();

        Assert.Equal(777, game.Data.PlayerCoins);
    }

    private static bool IsToldOfLoss() => IsTold("Save.Lost");

    /// <summary>
    /// Looks for the whole text in the current language, so a notice with anything added to it is
    /// not found.
    /// </summary>
    private static bool IsTold(string key) => TestApp.ShownTexts.Contains(Localisation.Text("Common", key));
}
