using System.Globalization;

namespace CoinFrenzil.Game.State;

/// <summary>
/// What a saved number may be. Every number is finite. A count, and whatever else is not listed here, lies within 0 and
/// <see cref="SaveMending.MostOfACount"/>; a float not listed is a timer of seconds, up to <see cref="MostOfATimer"/>; a date
/// lies before <see cref="LatestDate"/>, whatever is added to it. The values of the dictionary texts are held too. The names
/// are those of a record's type and its member.
/// </summary>
internal static class SavedBounds
{
    /// <summary>Longer than any prop, bonus or clock runs; below it a float loses a frame's time as it counts down.</summary>
    private const float MostOfATimer = 100_000;

    /// <summary>More coins still to rain than any run of rains and packages brings, and few enough to fall in minutes.</summary>
    private const int MostRainLeft = 10_000;

    /// <summary>More long strokes to come than level-ups during one long push can pile up.</summary>
    private const int MostLongStrokes = 100;

    /// <summary>How far the plate runs on past a stop within its last frame.</summary>
    private const float PlateOverrun = 1;

    /// <summary>The time zones lie within 14 hours of UTC.</summary>
    private static readonly long MostZoneOffset = TimeSpan.FromHours(14).Ticks;

    /// <summary>Far enough from the end of the calendar that no day, week or offset added to a date runs past it.</summary>
    private static readonly DateTime LatestDate = new(9000, 1, 1);

    private const int DaysOfTheWeek = 7;

    private static readonly (double Least, double Most) Count = (0, SaveMending.MostOfACount);

    private static readonly Dictionary<string, Func<GameData, int, (double Least, double Most)>> Ranges = new()
    {
        [Of<GameData>(nameof(GameData.PlayerLevel))] = static (_, _) => (1, Rules.LevelExp.HighestLevel),
        [Of<GameData>(nameof(GameData.CoinInHand))] = static (_, _) => (0, Config.MaxCoinInHand),
        [Of<GameData>(nameof(GameData.PlayerGift))] = static (_, _) => (0, Rules.Common.GiftBoxMax),

        // A slot runs a frame's time below 0 before it turns ready.
        [Of<GameData>(nameof(GameData.ReloadCoin))] = static (_, _) => (-VB.LongestFrame, GameData.CoinReady),
        [Of<GameData>(nameof(GameData.BaseUtcOffset))] = static (_, _) => (-MostZoneOffset, MostZoneOffset),

        // Play lowers it on every piece that enters the slot box, and all at or below 0 mean that the box is known.
        [Of<GameData>(nameof(GameData.EnterSlotCount))] = static (_, _) => (-SaveMending.MostOfACount, GameData.SlotBoxLessons),
        [Of<GameData>(nameof(GameData.CoinRainLeft))] = static (_, _) => (0, MostRainLeft),
        [Of<GameData>(nameof(GameData.GuideIndex))] = static (_, _) => ((int)GuideStep.Undecided, (int)GuideStep.Skipped),
        [Of<GameData>(nameof(GameData.StartGoalLevel))] = static (data, _) => (0, data.PlayerLevel),
        [Of<GameData>(nameof(GameData.CurrentGoalIndex))] = static (_, _) => (-1, Rules.Goal.GoalItem.Count - 1),
        [Of<GameData>(nameof(GameData.RoleIndex))] = static (_, _) => (0, 1),
        [Of<PlayerAchieve>(nameof(PlayerAchieve.TotalPlayTime))] = static (_, _) => Count,
        [Of<PlayerAchieve>(nameof(PlayerAchieve.SimPlayTime))] = static (_, _) => Count,
        [Of<PlayerAchieve>(nameof(PlayerAchieve.AchieveCurrentCount))] = static (_, _) => Count,
        [Of<PlayerAchieve>(nameof(PlayerAchieve.AchieveLevels))] =
            static (_, achievement) => (0, Rules.AchievementList.AItem[achievement].RewardInfo.Length),
        [Of<LevelReward>(nameof(LevelReward.Reward))] = static (_, _) => (0, Rules.Common.LevelUpBonus.Max()),
        [Of<SliderInfo>(nameof(SliderInfo.Count))] = static (_, _) => (0, MostLongStrokes),
        [Of<DailyQuest>(nameof(DailyQuest.Last))] = static (_, _) => (-1, SaveMending.MostOfACount),
        [Of<DailyQuestReward>(nameof(DailyQuestReward.Reward))] =
            static (_, _) => (0, Rules.DailyReward.DRItem.Max(static item => item.Reward)),
        [Of<DailyQuestReward>(nameof(DailyQuestReward.Target))] =
            static (_, _) => (0, Rules.DailyTask.DTItem.Max(static item => item.Target2)),
        [Of<Offer>(nameof(Offer.Bonus))] = static (_, _) => (0, LimitItem.LargestBonus),
        [Of<Stuff>(nameof(Stuff.args))] = static (_, _) => (0, Rules.Common.BombTime),
    };

    private static readonly Dictionary<string, Func<Vector3, bool>> Places = new()
    {
        [Of<SlotBoxInfo>(nameof(SlotBoxInfo.position))] = static place => MathF.Abs(place.X) <= SlotMove.NormalTravel
            && Vector3.Distance(place with { X = 0 }, SlotMove.Home) < 0.01f,

        // Zero until the plate first moves; then on its path between the furthest stop and the back.
        [Of<SliderInfo>(nameof(SliderInfo.Position))] = static place => place == default
            || (place with { Z = 0 } == new Vector3(0, TableGeometry.PlateHeight / 2, 0)
                && place.Z >= Rules.Common.LongPushMax - PlateOverrun && place.Z <= TableGeometry.PlateBackStopZ + PlateOverrun),
    };

    /// <summary>The lengths of arrays that a new game does not have.</summary>
    private static readonly Dictionary<string, int> Lengths = new()
    {
        [Of<GameData>(nameof(GameData.DailylReward_Status))] = DaysOfTheWeek,
    };

    /// <summary>Goals that the configuration has lost keep their progress, so the save may hold more than a new game.</summary>
    private static readonly HashSet<string> Growing = [Of<GameData>(nameof(GameData.PlayerGoal))];

    /// <summary>A member that says what another means, and is mended with it.</summary>
    private static readonly Dictionary<string, string> Companions = new()
    {
        // An offset that is fixed is never taken from the device again.
        [Of<GameData>(nameof(GameData.BaseUtcOffset))] = nameof(GameData.TimeZoneFixed),
    };

    /// <summary>Where a new game's value means something else, the value that it stands for.</summary>
    private static readonly Dictionary<string, object> Meant = new()
    {
        // Zero until the plate first moves, when it stands at its rest place.
        [Of<SliderInfo>(nameof(SliderInfo.Position))] = SliderMove.RestPlace,
    };

    /// <summary>Dictionary texts whose values are counts, or the ticks of a suit reward's last collection.</summary>
    private static readonly Dictionary<string, Func<string, string, string?>> Maps = new()
    {
        [Of<GameData>(nameof(GameData.LetterData))] = static (text, path) => Held(text.ToDictionary(), path, IsCount, 0),
        [Of<GameData>(nameof(GameData.HouseFav))] = static (text, path) => Held(text.ToDictionary(), path, IsCount, 0),
        [Of<GameData>(nameof(GameData.CourtyardFav))] = static (text, path) => Held(text.ToDictionary(), path, IsCount, 0),
        [Of<GameData>(nameof(GameData.GardenFav))] = static (text, path) => Held(text.ToDictionary(), path, IsCount, 0),
        [Of<GameData>(nameof(GameData.SkillList))] = static (text, path) => Held(text.ToIntDictionary(), path, IsCount, 0),
        [Of<GameData>(nameof(GameData.NewFavItemList))] = static (text, path) => Held(text.ToIntDictionary(), path, IsCount, 0),
        [Of<GameData>(nameof(GameData.SuitItems))] = static (text, path) => Held(text.ToIntDictionary(), path, IsCount, 0),

        // -1 while the reward is locked.
        [Of<GameData>(nameof(GameData.SuitReward))] = static (text, path) =>
            Held(text.ToILDictionary(), path, static ticks => ticks == -1 || (ticks >= 0 && ticks < LatestDate.Ticks), -1L),
    };

    /// <summary>The length of an array that a new game lacks, or null.</summary>
    public static int? LengthOf(string key) => Lengths.TryGetValue(key, out var length) ? length : null;

    public static bool MayGrow(string key) => Growing.Contains(key);

    public static string? CompanionOf(string key) => Companions.GetValueOrDefault(key);

    /// <summary>The value that a number out of its bounds takes in place of a new game's, or null.</summary>
    public static object? Instead(string key) => Meant.GetValueOrDefault(key);

    /// <summary>A dictionary text with each value out of its bounds replaced by a new game's; null if all were in them.</summary>
    public static string? HoldMap(string key, string path, string text) =>
        Maps.TryGetValue(key, out var hold) ? hold(text, path) : null;

    private static bool IsCount(long value) => value is >= 0 and <= SaveMending.MostOfACount;

    private static string? Held<TKey, TValue>(Dictionary<TKey, TValue> map, string path, Func<long, bool> allow, TValue fresh)
        where TKey : notnull
        where TValue : IBinaryInteger<TValue>
    {
        var astray = map.Where(pair => !allow(long.CreateSaturating(pair.Value))).Select(pair => pair.Key).ToList();
        foreach (var key in astray)
        {
            Log.Warning($"The saved {path}[{key}] was {map[key]} and is now {fresh}");
            map[key] = fresh;
        }
        return astray.Count == 0 ? null : map.ToFormatString();
    }

    private static string Of<T>(string member) => $"{typeof(T).Name}.{member}";

    public static bool Allow(GameData data, string key, int index, object value) => value switch
    {
        int number => Within(data, key, index, number, Count),
        long number => Within(data, key, index, number, Count),
        float number => float.IsFinite(number) && Within(data, key, index, number, (0, MostOfATimer)),
        double number => double.IsFinite(number) && Within(data, key, index, number, (0, MostOfATimer)),
        Vector3 place => float.IsFinite(place.X) && float.IsFinite(place.Y) && float.IsFinite(place.Z)
            && (!Places.TryGetValue(key, out var isOnPath) || isOnPath(place)),
        Quaternion turn => float.IsFinite(turn.LengthSquared()),
        DateTime date => date < LatestDate,
        string text => !Ranges.ContainsKey(key)
            || (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                && Within(data, key, index, number, Count)),
        _ => true,
    };

    private static bool Within(GameData data, string key, int index, double number, (double Least, double Most) otherwise)
    {
        var (least, most) = Ranges.TryGetValue(key, out var range) ? range(data, index) : otherwise;
        return number >= least && number <= most;
    }
}
