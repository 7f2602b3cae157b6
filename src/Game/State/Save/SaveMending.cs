using System.Runtime.CompilerServices;

namespace CoinFrenzil.Game.State;

/// <summary>
/// Holds a saved game that was read to what play can write: a level that the rules know, counts that are never negative
/// and never so large that counting on could run over, and arrays of the length that their indices need. Each change is
/// logged, for a save that needs one was written by hand or by a fault.
/// </summary>
public static class SaveMending
{
    /// <summary>More than a lifetime of play counts, and far enough from the end of an int that no sitting runs past it.</summary>
    public const int MostOfACount = 1_000_000_000;

    private const float MostOfATimer = 1_000_000;

    /// <summary>More coins still to rain than any run of rains and packages brings, and few enough to be over in minutes.</summary>
    private const int MostRainLeft = 10_000;
    private const int DaysOfTheWeek = 7;

    /// <summary>The achievement arrays have to be there, and the goals padded to the configuration.</summary>
    public static void Mend(GameData data)
    {
        SavedTables.Mend(data);
        MendLengths(data);
        MendBalances(data);
        MendCounters(data);
        MendTimers(data);
    }

    private static void MendLengths(GameData data)
    {
        Fit(ref data.PutInCount, Config.ModeCount);
        Fit(ref data.SlotBoxInfo, Config.ModeCount);
        for (var machine = 0; machine < Config.ModeCount; machine++)
            data.SlotBoxInfo[machine] ??= new SlotBoxInfo();
        Fit(ref data.IceTime, Config.ModeCount);
        Fit(ref data.WallUp, Config.ModeCount);
        Fit(ref data.WallStayTime, Config.ModeCount);
        Fit(ref data.WallTime, Config.ModeCount);
        Fit(ref data.SpiderUp, Config.ModeCount);
        Fit(ref data.SpiderStayTime, Config.ModeCount);
        Fit(ref data.ReloadCoin, Config.MaxCoinInHand);
        Fit(ref data.PreparedFavo, Config.ModeCount);
        Fit(ref data.IsTapHere, Config.ModeCount);
        Fit(ref data.FavoSetIndex, Config.ModeCount);
        Fit(ref data.IsUnlckScene, Config.ModeCount);
        if (data.DailylReward_Status is not null)
            Fit(ref data.DailylReward_Status!, DaysOfTheWeek);

        Fit(ref data.PlayerAchieve.AchieveCurrentCount, Config.AchieveCount);
        Fit(ref data.PlayerAchieve.IsGetReward, Config.AchieveCount);
        Fit(ref data.PlayerAchieve.AchieveLevels, Config.AchieveCount);
    }

    private static void MendBalances(GameData data)
    {
        var rules = Rules;
        Hold(ref data.PlayerLevel, 1, rules.LevelExp.HighestLevel);
        Hold(ref data.PlayerExp);
        Hold(ref data.PlayerLevelExp);
        Hold(ref data.PlayerCoins);
        Hold(ref data.PlayerDiamond);
        Hold(ref data.PlayerWall);
        Hold(ref data.PlayerPush);
        Hold(ref data.PlayerSpider);
        Hold(ref data.PlayerSlotLarge);
        Hold(ref data.PlayerGift, 0, rules.Common.GiftBoxMax);
        Hold(ref data.PlayerRunGift);
        Hold(ref data.CoinInHand, 0, Config.MaxCoinInHand);
        Hold(ref data.ShakeEnergy);
        Hold(ref data.SlotCount);

        Hold(ref data.CoinRainLeft, 0, MostRainLeft);
    }

    private static void MendCounters(GameData data)
    {
        Hold(ref data.LaunchCount);
        Hold(ref data.ReviewPopupIndex);
        Hold(ref data.TapHereDay);
        Hold(ref data.DailylReward_DayCounter);
        Hold(ref data.EnterSlotCount);
        Hold(ref data.ADCPlayCount);
        Hold(ref data.ADCDiamond);
        Hold(ref data.StartGoalLevel, 0, data.PlayerLevel);
        Hold(ref data.CurrentGoalIndex, -1, Rules.Goal.GoalItem.Count - 1);
        Hold(ref data.RetentionIndex);
        Hold(ref data.DailyFavoCount);
        Hold(ref data.DayIndex);
        Hold(ref data.DaySum);
        Hold(ref data.SlotUnWin);
        Hold(ref data.MouseShowCount);
        var dailyCoins = data.PlayerData.DailyCoins;
        Hold(ref dailyCoins, name: "DailyCoins");
        data.PlayerData.DailyCoins = dailyCoins;
        for (var machine = 0; machine < Config.ModeCount; machine++)
            Hold(ref data.PutInCount[machine]);
        for (var goal = 0; goal < data.PlayerGoal.Length; goal++)
            Hold(ref data.PlayerGoal[goal].GetCount);

        Hold(ref data.PlayerAchieve.DaySignCount);
        var achievements = Rules.AchievementList.AItem;
        for (var counter = 0; counter < Config.AchieveCount; counter++)
        {
            Hold(ref data.PlayerAchieve.AchieveCurrentCount[counter], MostOfACount);
            Hold(ref data.PlayerAchieve.AchieveLevels[counter], 0, achievements[counter].RewardInfo.Length);
        }
    }

    private static void MendTimers(GameData data)
    {
        for (var machine = 0; machine < Config.ModeCount; machine++)
        {
            Hold(ref data.IceTime[machine]);
            Hold(ref data.WallStayTime[machine]);
            Hold(ref data.WallTime[machine]);
            Hold(ref data.SpiderStayTime[machine]);
            Hold(ref data.SlotBoxInfo[machine].bigTime);
        }
        for (var slot = 0; slot < Config.MaxCoinInHand; slot++)
            Hold(ref data.ReloadCoin[slot], GameData.CoinReady);
        Hold(ref data.PlayerClock);
        Hold(ref data.PlayerAchieve.TotalPlayTime);
    }

    private static void Fit<T>(ref T[] array, int length, [CallerArgumentExpression(nameof(array))] string name = "")
    {
        if (array.Length == length)
            return;

        Log.Warning($"The saved {Named(name)} held {array.Length} items instead of {length}");
        Array.Resize(ref array, length);
    }

    private static void Hold(
        ref int value, int least = 0, int most = MostOfACount, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        var held = Math.Clamp(value, least, Math.Max(least, most));
        if (held != value)
            Log.Warning($"The saved {Named(name)} was {value} and is now {held}");
        value = held;
    }

    private static void Hold(ref float value, float most = MostOfATimer, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        var held = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, most);
        if (held != value)
            Log.Warning($"The saved {Named(name)} was {value} and is now {held}");
        value = held;
    }

    /// <summary>"data.PlayerAchieve.AchieveLevels[counter]" is logged as "PlayerAchieve.AchieveLevels".</summary>
    private static string Named(string expression)
    {
        var name = expression[(expression.IndexOf('.') + 1)..];
        return name.Contains('[') ? name[..name.IndexOf('[')] : name;
    }
}
