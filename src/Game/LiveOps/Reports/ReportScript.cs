/*
 * Turns game events into forms and posts each to the reports host under its table's name. The
 * public report methods choose the fields, Send adds those that all tables share, and
 * Report2WWWUpload posts the form as a routine, so callers do not wait for a reply. Frequent coin
 * changes take a detour: CoinDelayReport sums them in CoinRecord and UploadCoinRecord reports the
 * sums. PostData and CoinRecord are shared with the stored queue, and OnStart loads them, which
 * must happen before Working compares the last login.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace CoinFrenzil.Game.LiveOps;

/// <summary>Sends the usage reports. Nothing waits for one, and one that fails is dropped.</summary>
public sealed partial class ReportScript : Component
{
    private const string LoginTable = "Login";

    private static readonly TimeSpan LoginInterval = TimeSpan.FromHours(6);

    /// <summary>
    /// Set by the first call of Working and not cleared, which limits the login check to once a
    /// run.
    /// </summary>
    private bool working;

    public static ReportScript Init => PerApp.Get<ReportScript>();

    /// <summary>Frequent coin changes, summed by reason until <see cref="UploadCoinRecord"/> sends them.</summary>
    public Dictionary<string, int> CoinRecord { get; private set; } = [];

    private static string Level => Number(Data.PlayerLevel);

    private static string Language => Device.Info.Language.ToString();

    private static string Version => Filter(VB.Init.VersionName);

    /// <summary>
    /// The country in the player's data comes first; VB's serves only while that is empty.
    /// </summary>
    private static string Country => Filter(string.IsNullOrEmpty(Data.Country) ? VB.Init.Country : Data.Country);

    /// <summary>
    /// Resolved at first use and then kept, so a later change of the setting does not reach this
    /// instance.
    /// </summary>
    private string Host => field ??= ReportSettings.HostOrSink("reports", ReportSettings.Current.Address);

    public static string getPackageName()
    {
        // The Amazon edition reports under its own name, and this test comes before the
        // platform's. Android is asked for its package name, with an empty text if it gives none.
        if (GameDataManager.Init.AmazonVisible)
            return Config.APP_ID + ".amazon";
        return PlugIn.IsAndroid ? AndroidCall.JavaCall<string>("getPackageName", []) ?? "" : Config.APP_ID;
    }

    /// <summary>Leaves only the characters that the tracking host takes.</summary>
    public static string Filter(string text) => Unwanted().Replace(text, "");

    /// <summary>Play begins: once a run, reports a login if the last is old enough, and the coins left batched.</summary>
    public void Working()
    {
        if (working)
            return;

        working = true;
        // With no login on record, LastLogin is the earliest date there is, so the first run
        // reports one. Exactly six hours is not yet enough.
        if (TimeManager.Init.UtcNow - PostData.LastLogin > LoginInterval)
            Login2();
        UploadCoinRecord();
    }

    /// <summary>
    /// ChannelId is left out altogether when there is no referrer.
    /// </summary>
    public void Login2() => Send(LoginTable,
        ("Country", Country),
        IfSet("ChannelId", Data.referrer),
        ("Lang", Language),
        ("Brand", Device.Info.Kind),
        ("OsVersion", Filter(Device.Info.OperatingSystem)),
        ("Resolution", $"{Screen.Width}x{Screen.Height}"),
        ("Version", Version),
        ("Level", Level));

    /// <summary>Reports a level gained.</summary>
    public void UserInfo2() => Send("UserInfo", ("Level", Level));

    /// <summary>Reports a purchase that has been granted.</summary>
    public void Pay2(
        string orderId, string payType, string goodsID, int goodsAmount, string currency, int buyAmount, int balance) =>
        Send("Pay",
            ("OrderId", orderId),
            ("Version", Version),
            ("Country", Country),
            ("PayType", Filter(payType)),
            IfSet("ChannelId", Data.referrer),
            ("Lang", Language),
            ("Level", Level),
            ("GoodsId", goodsID),
            ("Num", Number(goodsAmount)),
            ("Coin", AssetChangeText.Of(currency, buyAmount, balance)));

    /// <summary>Reports a loss, a gain or both. Items and coins are <see cref="AssetChangeText"/>s.</summary>
    public void CoinItem2(
        string? lostItem = null, string? lostCoin = null, string? lostReason = null,
        string? gainItem = null, string? gainCoin = null, string? gainReason = null)
    {
        try
        {
            // The caller names only the side that changed; IfSet turns the other side into nulls,
            // and Form skips them.
            Send("CoinItem",
                ("Version", Version),
                IfSet("ChannelId", Data.referrer),
                ("Lang", Filter(Language)),
                ("Level", Level),
                IfSet("LostItem", lostItem),
                IfSet("LostCoin", lostCoin),
                IfSet("LostReason", lostReason),
                IfSet("GainItem", gainItem),
                IfSet("GainCoin", gainCoin),
                IfSet("GainReason", gainReason));
        }
        catch (Exception exception)
        {
            // The caller is in the middle of paying the player.
            Log.Warning($"A usage report was dropped: {exception.Message}");
        }
    }

    /// <summary>Reports a change of coins that has been made.</summary>
    public void ReportCoins(int amount, string reason)
    {
        // Reads the balance now, so call it after the coins have changed. A loss of 25 that leaves
        // 1000 gives "Coin:25:1000"; the sign shows only in the choice of LostCoin or GainCoin,
        // and a change of 0 sends nothing.
        var change = AssetChangeText.Of(AssetChangeText.Coin, amount, Data.PlayerCoins);
        if (amount > 0)
            CoinItem2(gainCoin: change, gainReason: reason);
        else if (amount < 0)
            CoinItem2(lostCoin: change, lostReason: reason);
    }

    /// <summary>
    /// Held in memory until the next SaveData writes it along with the queue.
    /// </summary>
    public void CoinDelayReport(int amount, string reason) => CoinRecord.AddCount(reason, amount);

    public void UploadCoinRecord()
    {
        // Each reason makes one report of its net sum: +30 and -10 go out as a gain of 20. All of
        // them carry the balance at the time of sending.
        foreach (var (reason, sum) in CoinRecord)
            ReportCoins(sum, reason);
        // Cleared after the loop, because a dictionary must not be emptied while it is being
        // enumerated, and so that no sum is sent twice.
        CoinRecord.Clear();
    }

    /// <summary>
    /// Init finds the component from here on, before OnStart has loaded the stored data.
    /// </summary>
    protected override void OnCreated() => PerApp.Set(this);

    protected override void OnStart() => LoadData();

    private void Send(string table, params ReadOnlySpan<(string Name, string? Value)> fields)
    {
        // The form is built at the time of the call, so it holds the values of that moment even if
        // the post goes out later.
        var form = Form([
            ("PackageId", getPackageName()),
            ("ServerId", Number(XmlConfigManager.Init.Group)),
            ("UserId", Data.DataID.ToString()),
            .. fields]);
        Run(Report2WWWUpload(table, form));
    }

    private Routine Report2WWWUpload(string table, WebForm form)
    {
        var call = Web.Post($"{Host}/v1/{table}", form);
        yield return call.Completion;
        // Only an accepted login moves the time on. After a failed one the old time stands, and
        // the next run tries again.
        if (call.Error is null && table == LoginTable)
            PostData.LastLogin = TimeManager.Init.UtcNow;
    }

    private static WebForm Form(params ReadOnlySpan<(string Name, string? Value)> fields)
    {
        var form = new WebForm();
        foreach (var (name, value) in fields)
        {
            // Null means "leave the field out", while an empty text is still sent as an empty
            // field.
            if (value is not null)
                form.Add(name, value);
        }
        return form;
    }

    /// <summary>
    /// Makes an empty value null, so that Form drops the field.
    /// </summary>
    private static (string, string?) IfSet(string name, string? value) => (name, string.IsNullOrEmpty(value) ? null : value);

    /// <summary>
    /// The invariant culture keeps the minus sign the same whatever the device's language.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Keeps ASCII letters, digits and _ : ( ) . - so "Version 1.2 beta" becomes "Version1.2beta".
    /// The hyphen stands last in the set, where it is a plain character and not a range.
    /// </summary>
    [GeneratedRegex("[^a-zA-Z0-9_:().-]")]
    private static partial Regex Unwanted();
}
