/*
 * Checks how a saved game with numbers out of bounds is mended when it is loaded. The theory
 * spoils one value at a time from the Faults table, looks for the single log line that reports the
 * mend, plays on, reopens the game and expects neither the bad value nor another report. The
 * remaining tests cover numbers packed into texts, a flag that is reset along with its number, and
 * values that look odd but must pass untouched. Reports are recognised by their wording, "The
 * saved ... was ...", so a change to that log text reaches nearly every test here.
 */
using System.Globalization;

namespace CoinFrenzil.Game.Tests.State;

public sealed class SavedNumberTests
{
    /// <summary>
    /// The key names the test case. Path must match the log's spelling of the field exactly, Spoil
    /// writes the bad value, and Read fetches the same field from whichever GameData it is given:
    /// the spoiled copy, a new one or the running game's. Spoil and Read must therefore point at
    /// the same place.
    /// </summary>
    private static readonly Dictionary<string, (string Path, Action<GameData> Spoil, Func<GameData, object> Read)> Faults = new()
    {
        ["a slot box that is no number"] = ("SlotBoxInfo[2].position",
            data => data.SlotBoxInfo[2].position = new(float.NaN, -11, -56.7f),
            data => data.SlotBoxInfo[2].position),
        ["a slot box far off its rail"] = ("SlotBoxInfo[2].position",
            data => data.SlotBoxInfo[2].position = new(0, 1e30f, -56.7f),
            data => data.SlotBoxInfo[2].position),
        ["a plate that is no number"] = ("SliderInfo.Position",
            data => data.SliderInfo.Position = new(0, float.PositiveInfinity, 40),
            data => data.SliderInfo.Position),
        ["a plate beside its path"] = ("SliderInfo.Position",
            data => data.SliderInfo.Position = new(30, 2.9f, 40),
            data => data.SliderInfo.Position),
        ["a long push for ever"] = ("SliderInfo.Count",
            data => data.SliderInfo = data.SliderInfo with { LongPush = true, Count = int.MaxValue },
            data => data.SliderInfo.Count),
        ["a level reward of a hundred thousand"] = ("LevelReward.Reward",
            data => data.LevelReward = new() { Type = LevelRewardType.Coin, Reward = 100_000, IsLevelUp = true },
            data => data.LevelReward.Reward),
        ["a level reward as large as can be"] = ("LevelReward.Reward",
            data => data.LevelReward.Reward = int.MaxValue,
            data => data.LevelReward.Reward),
        ["a time zone at the end of time"] = ("BaseUtcOffset",
            data => (data.BaseUtcOffset, data.TimeZoneFixed) = (long.MaxValue, true),
            data => data.BaseUtcOffset),
        ["a date at the end of the calendar"] = ("ExitTime",
            data => data.ExitTime = DateTime.MaxValue,
            data => data.ExitTime),
        ["a level beyond the last"] = ("PlayerLevel",
            data => data.PlayerLevel = int.MaxValue,
            data => data.PlayerLevel),
        ["a count that would run over"] = ("PutInCount[2]",
            data => data.PutInCount[2] = int.MaxValue,
            data => data.PutInCount[2]),
        ["a gift box fuller than it can be"] = ("PlayerGift",
            data => data.PlayerGift = 99,
            data => data.PlayerGift),
        ["a coin rain without end"] = ("CoinRainLeft",
            data => data.CoinRainLeft = int.MaxValue,
            data => data.CoinRainLeft),
        ["a goal that the ladder lacks"] = ("CurrentGoalIndex",
            data => data.CurrentGoalIndex = 999,
            data => data.CurrentGoalIndex),
        ["an achievement counter that is no number"] = ("PlayerAchieve.AchieveCurrentCount[9]",
            data => data.PlayerAchieve.AchieveCurrentCount[9] = float.NaN,
            data => data.PlayerAchieve.AchieveCurrentCount[9]),
        ["an achievement below its first tier"] = ("PlayerAchieve.AchieveLevels[9]",
            data => data.PlayerAchieve.AchieveLevels[9] = -1,
            data => data.PlayerAchieve.AchieveLevels[9]),
        ["a spider that stays for ever"] = ("SpiderStayTime[2]",
            data => data.SpiderStayTime[2] = float.PositiveInfinity,
            data => data.SpiderStayTime[2]),
        ["a goal counted below nothing"] = ("PlayerGoal[0].GetCount",
            data => data.PlayerGoal[0].GetCount = -1,
            data => data.PlayerGoal[0].GetCount),
        ["a hand slot far below ready"] = ("ReloadCoin[0]",
            data => data.ReloadCoin[0] = -1,
            data => data.ReloadCoin[0]),
        ["coins owed by the player"] = ("PlayerCoins",
            data => data.PlayerCoins = -5,
            data => data.PlayerCoins),
    };

    /// <summary>
    /// Only the keys go to the theory, which looks the delegates up again by name.
    /// </summary>
    public static TheoryData<string> KnownFaults => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(KnownFaults))]
    public void A_saved_number_out_of_bounds_takes_a_new_games_value_and_is_never_saved_again(string fault)
    {
        var (path, spoil, read) = Faults[fault];
        using var game = TestGame.AtTable(spoil);
        // The game mends its own data on loading, so a second record is spoiled in the same way to
        // keep the bad value for the comparison after reopening.
        var spoiled = new GameData();
        spoil(spoiled);

        // The " was " after the path stops a longer path with the same beginning from matching.
        // Mends of other fields do not count here.
        var mend = Assert.Single(game.Log.Lines, line => line.StartsWith($"The saved {path} was ", StringComparison.Ordinal));
        // A date hangs on the clock, so it need only fall within the day before the game's present
        // time. The others must end the log line with a new game's value, except the plate, which
        // goes to SliderMove.RestPlace.
        if (read(game.Data) is DateTime date)
            Assert.InRange(date, TimeManager.Init.Now.AddDays(-1), TimeManager.Init.Now);
        else
            Assert.EndsWith($" is now {Shown(path == "SliderInfo.Position" ? SliderMove.RestPlace : read(new GameData()))}", mend);

        // Every case plays on with the same purse, including the one whose coins were spoiled.
        game.Data.PlayerCoins = 100;
        for (var tap = 0; tap < 20; tap++)
        {
            // The remainder is taken first, so the taps go to -12, -6, 0, 6, 12 and round again,
            // four times in twenty taps.
            game.TapTable(tap % 5 * 6 - 12);
            game.Run(0.5);
        }
        // Marks the end of the log so far, because the first mend is still in it and only reports
        // after reopening count as a failure.
        var before = game.Log.Lines.Count;
        game.Reopen();

        // Boxed floats count NaN as equal to NaN, so a NaN that came back would fail here.
        Assert.NotEqual(read(spoiled), read(game.Data));
        Assert.DoesNotContain(game.Log.Lines.Skip(before), line => line.StartsWith("The saved ", StringComparison.Ordinal));
    }

    /// <summary>
    /// The invariant culture keeps the expected text the same on machines that write decimals with
    /// a comma. The value must be IFormattable, or the cast throws.
    /// </summary>
    private static string Shown(object value) => ((IFormattable)value).ToString(null, CultureInfo.InvariantCulture);

    [Fact]
    public void A_mended_time_zone_is_taken_from_the_device_again()
    {
        using var game = TestGame.WithSave(data => (data.BaseUtcOffset, data.TimeZoneFixed) = (long.MaxValue, true));

        // The flag is a valid value in itself, but it goes back to False along with the offset
        // that it belonged to.
        Assert.Contains("The saved TimeZoneFixed was True and is now False with it", game.Log.Lines);
    }

    [Fact]
    public void The_numbers_in_the_dictionary_texts_are_held_too()
    {
        // Each entry is an index, a comma, a value and a closing bar. Entry 1 is spoiled in both
        // texts, while skill 5 with its 2 is sound and must come through the mending of its
        // neighbour.
        using var game = TestGame.AtTable(data => (data.SkillList, data.SuitReward) = ("1,-5|5,2|", $"1,{long.MinValue}|"));
        game.Run(5);

        var (skills, suitRewards) = (game.State.SkillList, game.State.SuitRewardList);
        Assert.Equal((0, 2, VB.SuitRewardLocked), (skills[1], skills[5], suitRewards[1]));
        Assert.Contains("The saved SkillList[1] was -5 and is now 0", game.Log.Lines);
    }

    [Fact]
    public void Values_below_zero_that_play_itself_writes_are_kept()
    {
        // These sit close to faults in the table above: a reload of -0.01 stays where -1 is
        // mended, and the plate differs from the one beside its path only in x, 0 against 30.
        using var game = TestGame.WithSave(data => (data.EnterSlotCount, data.ReloadCoin[0], data.CurrentGoalIndex,
            data.SliderInfo.Position) = (-13, -0.01f, -1, new(0, 2.9f, 40)));

        Assert.DoesNotContain(game.Log.Lines, line => line.StartsWith("The saved ", StringComparison.Ordinal));
        Assert.Equal(-13, game.Data.EnterSlotCount);
    }

    [Fact]
    public void What_play_saves_loads_without_a_change()
    {
        // The count starts at SlotBoxLessons so that the eight drops below carry it under zero.
        using var game = TestGame.AtTable(data => (data.PlayerCoins, data.EnterSlotCount) = (500, GameData.SlotBoxLessons));
        for (var drop = 0; drop < 8; drop++)
            game.DropIntoSlotBox();
        for (var tap = 0; tap < 60; tap++)
        {
            game.TapTable(tap % 7 * 4 - 12);
            game.Run(0.4);
        }
        // Without a negative count in the save, the reopening would not test the case that
        // matters, so this premise is checked first.
        Assert.True(game.Data.EnterSlotCount < 0);

        // The second reopening loads a save written by a game that was itself loaded, so a value
        // altered on the way would show up there.
        game.Reopen();
        game.Run(5);
        game.Reopen();

        Assert.DoesNotContain(game.Log.Lines, line => line.StartsWith("The saved ", StringComparison.Ordinal));
        Assert.True(game.Data.EnterSlotCount < 0);
    }
}
