/*
 * Holds the configuration in force and decides which copy that is. OnCreated settles the group,
 * builds the download address and the shipped path from it, and registers the instance; InitStart
 * needs both strings, so it has to come later. InitStart adopts the cached copy or parses the
 * shipped one before it returns, and starts a routine that downloads another. Cached and
 * downloaded text go through TryAdopt, which leaves the document in force untouched when it
 * refuses one.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace CoinFrenzil.Game.State;

/// <summary>
/// Provides the configuration. Start-up takes the cached or the shipped copy at once; a newer one is then fetched in the
/// background, and replaces it if it proves usable.
/// </summary>
public sealed class XmlConfigManager : Component
{
    public const string Cache = "Config";
    public const string CacheVersion = "CacheVersion";

    private const string GroupKey = "Group";

    private XmlConfig? document;

    public static XmlConfigManager Init => PerApp.Get<XmlConfigManager>();

    /// <inheritdoc cref="Rules"/>
    public XmlConfig _XmlConfig
    {
        // Reading before a copy is set throws here, at the cause, instead of handing out null.
        get => document ?? throw new InvalidOperationException("The configuration is not loaded yet.");
        set => document = value;
    }

    /// <summary>Which side of the A/B split this installation is on: 1 or 2.</summary>
    public int Group { get; private set; }

    public string URL { get; private set; } = "";

    public string LocalPath { get; private set; } = "";

    public void InitStart()
    {
        ParseCacheConfig();
        Run(LoadWWWConfig(URL));
    }

    /// <summary>The configured piece of that name, among the coins or else the experience coins.</summary>
    public T? GetItem<T>(string name, int offset = 0) where T : class =>
        (Named(_XmlConfig.CoinList.Item, name) ?? Named(_XmlConfig.ExpCoin.Item, name)) as T;

    protected override void OnCreated()
    {
        // A second instance destroys its own object and returns before it has a group or paths, so
        // the registered one stays in charge.
        if (PerApp.Find<XmlConfigManager>() is not null)
        {
            Owner.Destroy();
            return;
        }

        LoadGroup();
        URL = $"{Config.Config_URL}/config_{Config.Config_Version_ID}_{Group}.bytes";
        LocalPath = XmlConfigFile.ShippedPath(Group);
        PerApp.Set(this);
    }

    /// <summary>
    /// The first match wins when a name occurs twice. Null lets GetItem go on to the experience
    /// coins.
    /// </summary>
    private static Item? Named(List<Item> items, string name)
    {
        foreach (var item in items)
        {
            if (item.Name == name)
                return item;
        }
        return null;
    }

    /// <summary>
    /// Text and version are written as a pair, because ParseCacheConfig accepts the text only when
    /// the version beside it matches.
    /// </summary>
    private static void SaveCache(string xml)
    {
        Prefs.SetString(Cache, xml);
        Prefs.SetString(CacheVersion, Config.Config_Version_ID);
        Prefs.Flush();
    }

    /// <summary>
    /// Null tells LoadWWWConfig to drop the download. Exceptions of other kinds than these two
    /// still escape.
    /// </summary>
    private static string? Decipher(byte[] file)
    {
        try
        {
            return Encoding.UTF8.GetString(GameDataManager.Decrypt(file, Config.Config_KEY));
        }
        catch (Exception error) when (error is CryptographicException or ArgumentException)
        {
            Log.Error("在线配置解密错误");
            return null;
        }
    }

    private void LoadGroup()
    {
        // Text that is no number, or a number such as 3, leads to a fresh draw, which is saved so
        // that the next start finds the same group.
        if (int.TryParse(Prefs.GetString(GroupKey), CultureInfo.InvariantCulture, out var stored) && stored is 1 or 2)
            Group = stored;
        else
            RandomGroup();
    }

    private void RandomGroup()
    {
        // A draw of 4999 gives group 1, and 5000 gives group 2.
        Group = Rng.Range(0, 10000) < 5000 ? 1 : 2;
        SaveGroup();
    }

    private void SaveGroup()
    {
        Prefs.SetString(GroupKey, Group.ToString(CultureInfo.InvariantCulture));
        Prefs.Flush();
    }

    private void ParseCacheConfig()
    {
        // A new Config_Version_ID makes the old cache count as absent, so the shipped copy is
        // parsed instead.
        var isCached = Prefs.HasKey(Cache) && Prefs.GetString(CacheVersion) == Config.Config_Version_ID;
        if (!isCached || !TryAdopt(Prefs.GetString(Cache), "cached"))
            ParseLocalConfig();
        LoadingOrder.Instance.LoadingStep = LoadingOrder.SavedGameStep;
    }

    /// <summary>
    /// Parsed without the check in TryRead. A failure is thrown to the caller, as there is no
    /// further copy to fall back on.
    /// </summary>
    private void ParseLocalConfig() => _XmlConfig = XmlConfigFile.Parse(XmlConfigFile.ShippedText(LocalPath));

    /// <summary>
    /// The text is cached only after it has been adopted, so a refused download never replaces the
    /// cached copy. It is cached deciphered, which is why start-up can read it without a key.
    /// </summary>
    private Routine LoadWWWConfig(string path)
    {
        var call = Web.Get(path);
        yield return call.Completion;
        if (call.Error is not null || call.Bytes.Length == 0)
            Log.Warning($"The configuration is not downloaded: {call.Error ?? "the reply is empty"}");
        else if (Decipher(call.Bytes) is { } xml && TryAdopt(xml, "downloaded"))
            SaveCache(xml);
    }

    private bool TryAdopt(string xml, string origin)
    {
        if (XmlConfigFile.TryRead(xml, out var usable, out var reason))
            _XmlConfig = usable;
        else
            Log.Warning($"The {origin} configuration is refused: {reason}");
        return usable is not null;
    }
}
