namespace CoinFrenzil.Game.State;

/// <summary>The fixed constants and tables that ship with the program, and the settings that name its hosts.</summary>
public static partial class Config
{
    public const int DATA_VERSION_ID = 10;

    /// <summary>Part of the configuration's download name, and the tag of its cache.</summary>
    public const string Config_Version_ID = "140";

    public const string APP_ID = "com.brakovan.games.coin.torvik.pirelle.tazel";
    public const int RandomMultiple = 100;
    public const int MaxCoinInHand = 5;

    /// <summary>Collection pieces in a set.</summary>
    public const int FavCount = 9;

    /// <summary>The number of machine types, and so the length of every per-machine array.</summary>
    public const int ModeCount = 3;

    public const int LevelReward = 5;
    public const int WallMoveSpeed = 30;
    public const int AchieveCount = 22;
    public const int TaskCount = 6;
    public const int StarCount = 3;
    public const int RewardCount = 6;

    public const string KeySetting = "Configuration:Key";

    /// <summary>The coins that are worth more than one; collecting one may add a charge to the gift box.</summary>
    public static readonly IReadOnlyList<string> ValueCoin = ["Coin_2", "Coin_3", "Coin_4", "Coin_5"];

    /// <summary>The tint of a collected coin's "+n" label, by the coin's name.</summary>
    public static readonly IReadOnlyDictionary<string, Color> CoinColor = new Dictionary<string, Color>
    {
        [PieceName.Plain] = Color.Hex(0xFFFEDC),
        [PieceName.Big] = Color.Hex(0xFACB11),
        ["Coin_2"] = Color.Hex(0x29AAF3),
        ["Coin_3"] = Color.Hex(0x7CC117),
        ["Coin_4"] = Color.Hex(0xB47BF8),
        ["Coin_5"] = Color.Hex(0xE14F93),
        [PieceName.Diamond] = Color.Hex(0x0DC01A),
    };

    /// <summary>The 16 characters that configuration files are enciphered with.</summary>
    public static string Config_KEY => App.Current.Settings[KeySetting] ?? "";

    public static string Config_URL => ConfigurationHost.Address + "/OstrevanSettings";

    public static string PrivacyURL => App.Current.Settings["Links:Privacy"] ?? "";
}
