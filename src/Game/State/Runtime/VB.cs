namespace CoinFrenzil.Game.State;

/// <summary>
/// The run-time state ("variable bag"): what the game needs while it runs but does not save as such, the flags that scenes leave
/// for each other, and the rules of coin production and progress.
/// </summary>
public sealed partial class VB
{
    /// <summary>What <see cref="VersionName"/> holds until the real version is known.</summary>
    public const string UnknownVersion = "1.0";

    private const int LongestDayStreak = 6;

    private VB()
    {
    }

    public static VB Init => PerApp.Find<VB>() ?? ReloadData();

    /// <summary>The interface is in Simplified Chinese, which has art of its own.</summary>
    public bool IfZh_CN => CurrentLanguage.Language == nameof(SupportLanguage.Chinese);

    /// <summary>Which variant of a configuration text to show; see <see cref="GetLocalString"/>.</summary>
    public int LanIndex => IfZh_CN ? 1 : 0;

    public string LanString => IfZh_CN ? "zh-CN" : "en-US";

    public bool IsPause { get; set; }
    public string VersionName { get; set; } = UnknownVersion;
    public string VersionCode { get; set; } = "1";
    public string Country { get; set; } = "unknown";
    public string AndroidVersion { get; set; } = "6.0";
    public string PhoneInfo { get; set; } = "unknown";
    public string? AttributionID { get; set; }

    /// <summary>A machine is being played: the coin clocks run, and a save takes in the table.</summary>
    public bool Playing { get; set; }

    // The pieces now on each machine's table.
    public List<SceneObject> HouseCoinList { get; set; } = [];
    public List<SceneObject> CourtyardCoinList { get; set; } = [];
    public List<SceneObject> GardenCoinList { get; set; } = [];

    // Coins collected, put on the table and lost off the sides in this run.
    public int CollectCoins { get; set; }
    public int PutInCoins { get; set; }
    public int MissingCoins { get; set; }

    public Dictionary<SceneCategory, bool> IsPopScene { get; } = new() { [SceneCategory.SplashScene] = false };

    /// <summary>The level-up popup has closed, so its reward is due.</summary>
    public bool IsLevelUp { get; set; }

    /// <summary>The tab on which the shop opens next.</summary>
    public MallType MallType { get; set; }

    /// <summary>Rewards waiting for the play scene to fly and pay them.</summary>
    public List<EffectInfo> EffectInfo { get; } = [];

    public bool IsShowRate { get; set; }

    /// <summary>The darkened backdrop that all bombs share.</summary>
    public SceneObject? BombBg { get; set; }

    /// <summary>The scene that the loading scene loads next.</summary>
    public string? LoadName { get; set; }

    /// <summary>How often the out-of-coins popup has opened in this run.</summary>
    public int BrokenTimes { get; set; }

    /// <summary>The garden is the only machine that can be chosen, whichever is asked for.</summary>
    public MachineType CurrentMachine
    {
        get => Data.DefaultMachine;
        set => Data.DefaultMachine = MachineType.Garden;
    }

    /// <summary>The live pieces of the current machine.</summary>
    public List<SceneObject> CurrentCoinList => CurrentMachine switch
    {
        MachineType.House => HouseCoinList,
        MachineType.Courtyard => CourtyardCoinList,
        _ => GardenCoinList,
    };

    /// <summary>Seconds for which the wall that is up now stays.</summary>
    public float WallOvertime => Data.WallStayTime[(int)CurrentMachine] + Gain(SkillType.WallTime);

    /// <summary>Seconds for which one wall prop lasts.</summary>
    public float WallMaxOvertime => Rules.Common.WallStayTime + Gain(SkillType.WallTime);

    /// <summary>The z at which the pusher's ordinary stroke ends: the smaller, the longer the stroke.</summary>
    public int SilderPushDistance => (int)((100 - Gain(SkillType.SilderPushDistance)) * Rules.Common.SliderPushDefault / 100);

    public float CollectRate => PutInCoins == 0 ? 0 : (float)CollectCoins / PutInCoins;

    public float NextLevelExp => GetLevelExp(Data.PlayerLevel);

    public float CurrentLevelExp => GetLevelExp(Data.PlayerLevel - 1);

    /// <summary>Replaces the run-time state by a fresh one, dropping its mirrors, live lists and pending rewards.</summary>
    public static VB ReloadData()
    {
        var fresh = new VB();
        PerApp.Set(fresh);
        if (GameDataManager.HasData)
            Data.CoinInHand = Data.ReloadCoin.Count(slot => slot == GameData.CoinReady);
        return fresh;
    }

    /// <summary>The state's share of the daily roll: rebuilds the mirrors, counts the day and decides on the guide.</summary>
    public void ResetAction()
    {
        BuildMirrors();
        var now = TimeManager.Init.Now;
        var firstLaunch = Data.LaunchCount < 2;
        Guide.Hear(firstLaunch ? GuideEvent.FirstLaunch : GuideEvent.LaterLaunch);

        if (firstLaunch)
        {
            Data.DayIndex = Data.DaySum = 1;
            NextRetentionScript.Init.IsSumValid = true;
        }
        else if (Data.DayIndex is <= 0 or >= LongestDayStreak)
        {
            NextRetentionScript.Init.IsSumValid = false;
        }
        else if ((now.Date - Data.EnterTime.Date).Days is >= 1 and var days)
        {
            Data.DayIndex = days == 1 ? Data.DayIndex + 1 : 1;
            Data.DaySum++;
        }
        Data.EnterTime = now;
    }

    /// <summary>The player's variant of a configuration text written as "English||Chinese".</summary>
    public string GetLocalString(string text)
    {
        var variants = text.Split("||");
        return variants.ElementAtOrDefault(LanIndex) ?? variants[0];
    }

    /// <summary>The experience that leads out of a level. Past the end of the table it grows by a fixed step.</summary>
    public float GetLevelExp(int level)
    {
        var table = Rules.LevelExp;
        return level > table.formula
            ? table.LevelItem[table.formula].Value + table.interval * (level - table.formula)
            : table.LevelItem[level].Value;
    }

    private static float Gain(SkillType skill) => SkillManager.Instance.GetSkillGain(skill);
}
