namespace CoinFrenzil.Game.State;

/// <summary>
/// The whole saved game of one player. The order and the spelling of the fields are the stored form: neither may change.
/// Arrays of three are indexed by <see cref="MachineType"/>.
/// </summary>
public sealed class GameData
{
    /// <summary>What a slot of <see cref="ReloadCoin"/> holds while its coin is in the hand.</summary>
    public const float CoinReady = 99;

    /// <summary>Pieces that a new player sends into the slot box while the arrow points the box out.</summary>
    public const int SlotBoxLessons = 5;

    /// <summary>The date of something that has not happened yet.</summary>
    public static readonly DateTime Never = new(1970, 1, 1);

    public Guid DataID = Guid.NewGuid();
    public string? FbAccount = "unknown";
    public bool IsMusicOpen = true;
    public bool IsSoundOpen = true;
    public bool IsVibrateOpen = true;
    public bool IsParticleOpen = true;
    public bool IsNoticeOpen = true;
    public int LaunchCount;
    public bool RateScreenShown;
    public bool IsRateUs;
    public ReviewType ReviewType = ReviewType.Menu;
    public int ReviewPopupIndex;

    /// <summary>The one-time gift for running out of coins has been given.</summary>
    public bool IsGivenBrokenCoin;
    public string? Country;
    public MachineType DefaultMachine = MachineType.Garden;
    public bool IsNewDay;
    public bool IsUpdate1 = true;
    public int PlayerLevel = 1;
    public int PlayerExp;

    /// <summary>Experience gained towards the next level.</summary>
    public int PlayerLevelExp;

    // Dictionary texts are stale while the game runs: the live values are their mirrors on VB.
    public string? LetterData;
    public string? HouseFav;
    public string? CourtyardFav;
    public string? GardenFav;

    public int[] PutInCount = new int[Config.ModeCount];

    // True until the machine's table has been laid out once.
    public bool FirstHouse = true;
    public bool FirstCourtyard = true;
    public bool FirstGarden = true;

    public DailyQuest? DailyQuestPro;
    public PlayerAchieve PlayerAchieve = PlayerAchieve.AtLevel(1);
    public int PlayerCoins;
    public int CoinInHand = Config.MaxCoinInHand;
    public int PlayerDiamond;
    public SlotBoxInfo[] SlotBoxInfo = [new(), new(), new()];
    public List<Stuff?>? HouseCoins;
    public List<Stuff?>? CourtyardCoins;
    public List<Stuff?>? GardenCoins;

    /// <summary>Game time of the last pause, quit or offline grant.</summary>
    public DateTime ExitTime;

    /// <summary>Game time of the last daily roll.</summary>
    public DateTime EnterTime = Never;
    public float[] IceTime = new float[Config.ModeCount];
    public int PlayerWall;
    public bool[] WallUp = new bool[Config.ModeCount];
    public float[] WallStayTime = new float[Config.ModeCount];

    /// <summary>Seconds since the wall rose.</summary>
    public float[] WallTime = new float[Config.ModeCount];
    public bool[] SpiderUp = new bool[Config.ModeCount];
    public float[] SpiderStayTime = new float[Config.ModeCount];
    public int PlayerPush;
    public int PlayerSpider;
    public SliderInfo SliderInfo;
    public int PlayerSlotLarge;
    public int PlayerGift;
    public int PlayerRunGift;

    /// <summary>For each place in the hand, the seconds until its coin returns, or <see cref="CoinReady"/>.</summary>
    public float[] ReloadCoin = new float[Config.MaxCoinInHand];

    /// <summary>Seconds until the next online coin grant.</summary>
    public float PlayerClock = 30;
    public LevelReward LevelReward;

    // Prizes of the card and egg picks that are still to be paid.
    public List<string>? HouseEggsReward;
    public List<string>? CourtyardEggsReward;
    public List<string>? GradenEggsReward;

    /// <summary>The collection item whose drop is under way.</summary>
    public string?[] PreparedFavo = new string?[Config.ModeCount];
    public bool[] IsTapHere = new bool[Config.ModeCount];
    public int TapHereDay;
    public LetterRewardType UnclaimedWordsReward = LetterRewardType.NULL;
    public int[] FavoSetIndex = new int[Config.ModeCount];
    public bool Premium;
    public List<string> HistoryOrderID = [];
    public bool TimeZoneFixed;

    /// <summary>Local time minus UTC in ticks, fixed on the first run that reached the time service.</summary>
    public long BaseUtcOffset;

    // The sign-in calendar: last claim, weekdays claimed this week, claims this month.
    public DateTime DailylReward_TheLastTime;
    public bool[]? DailylReward_Status;
    public int DailylReward_DayCounter;

    /// <summary>Queued slot-machine runs.</summary>
    public int SlotCount;
    public bool SlotCountChange;
    public int EnterSlotCount = SlotBoxLessons;

    /// <summary>Coins of a coin rain still to fall. Kept here, a rain goes on at its pace after a pause or a restart.</summary>
    public int CoinRainLeft;

    // The video bonus: videos watched today, last reward, gems earned.
    public int ADCPlayCount;
    public DateTime ADCLastTime;
    public int ADCDiamond;

    public string? FestivalKey;
    public Festival? Festival;
    public PlayerGoal[] PlayerGoal = [];
    public int StartGoalLevel;
    public int CurrentGoalIndex = -1;
    public string? OfferKey;
    public Offer? Offer;
    public PlayerData PlayerData = new();
    public DateTime RetentionFirstUpload = Never;
    public int RetentionIndex;
    public List<string> FavoReissueName = [];
    public bool[] IsUnlckScene = [true, false, false];
    public int DailyFavoCount;

    /// <summary>Consecutive days of play, 1 to 6.</summary>
    public int DayIndex;
    public int DaySum;
    public string? SkillList;
    public string? NewFavItemList;
    public int ShakeEnergy;

    /// <summary>The step of the first-run guide; see <see cref="GuideStep"/>.</summary>
    public int GuideIndex = (int)GuideStep.Undecided;
    public string? ArrowFavo;
    public List<string> WaitPutInFavo = [];
    public bool NewSkillShow;
    public bool RateUsFirstShow;
    public bool RateUsTodayShow;
    public string? Language;
    public Offer? OfferFirst;
    public Offer? OfferLimit;
    public DateTime OfferPopupTime;
    public string? referrer;
    public bool FullAD;

    /// <summary>Slot runs since the last guaranteed three of a kind.</summary>
    public int SlotUnWin;
    public int MouseShowCount;
    public string? SuitReward;
    public string? SuitItems;
    public string? SuitGroup;

    /// <summary>Which mascot is shown.</summary>
    public int RoleIndex;

    /// <summary>A new game. The configuration must be loaded, also when a save is about to be read into it.</summary>
    public GameData()
    {
        var common = Rules.Common;
        PlayerCoins = common.SetUpCoinCount;
        PlayerDiamond = common.SetUpGemCount;
        LevelReward = new LevelReward { Type = LevelRewardType.Wall, Reward = common.LevelUpBonus[(int)LevelRewardType.Wall] };
        var props = common.SetUpPropsCount;
        (PlayerWall, PlayerPush, PlayerSpider) = (props[0], props[1], props[2]);
        ExitTime = TimeManager.Init.Now;
        PadGoals();
    }

    /// <summary>Makes room for goals that the configuration has gained. Progress on goals that it has lost is kept.</summary>
    public void PadGoals()
    {
        int configured = Rules.Goal.GoalItem.Count;
        if (PlayerGoal.Length < configured)
            Array.Resize(ref PlayerGoal, configured);
    }

    /// <summary>How many of a prop the player owns; 0 for a name that is none of <see cref="PropName"/>.</summary>
    public int PropCount(string prop) => prop switch
    {
        PropName.Wall => PlayerWall,
        PropName.Push => PlayerPush,
        PropName.Spider => PlayerSpider,
        PropName.SlotLarger => PlayerSlotLarge,
        _ => 0,
    };

    /// <summary>Tells this save from the others in a log.</summary>
    public string Fingerprint() => $"game {DataID} after {LaunchCount} launches, left at {ExitTime:yyyy-MM-ddTHH:mm:ss.fff}";
}
