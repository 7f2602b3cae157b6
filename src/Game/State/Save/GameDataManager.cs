using System.Text.Json;

namespace CoinFrenzil.Game.State;

/// <summary>Owns the saved game: loads and writes it, books every change of a balance, and drives <see cref="VB"/>.</summary>
public sealed partial class GameDataManager : Component
{
    public static GameDataManager Init => PerApp.Get<GameDataManager>();

    /// <summary>The live saved game. There is none before the start-up has loaded it; see <see cref="HasData"/>.</summary>
    public static GameData GameData
    {
        get => PerApp.Get<GameData>();
        set => PerApp.Set(value);
    }

    public static bool HasData => PerApp.Find<GameData>() is not null;

    /// <summary>Raised by the social layer when the save has been bound to an account.</summary>
    public Action<bool>? GameDataBound { get; set; }

    /// <summary>A downloaded save has been adopted in this run.</summary>
    public bool IsCheckBind { get; set; }

    /// <summary>This build is sold through the second store, which has no gift box and its own rating page.</summary>
    public bool AmazonVisible { get; set; }

    /// <summary>Only a phone has a package to ask for the version.</summary>
    private static string BuiltVersion => typeof(GameDataManager).Assembly.GetName().Version!.ToString(3);

    public static byte[] Decrypt(byte[] bytes, string key) => Cryptography.AesDecrypt(key, bytes);

    public static byte[] Encrypt(byte[] bytes, string key) => Cryptography.AesEncrypt(key, bytes);

    protected override void OnCreated()
    {
        PerApp.Set(this);
        AmazonVisible = ShippedStore() == "AmazonAppStore";
    }

    protected override void OnStart()
    {
        GetVersionInfo();
        Device.TargetFrameRate = Time.FramesPerSecond;
        Device.KeepsScreenAwake = true;
    }

    protected override void OnFrame()
    {
        VB.Init.Update(Time.RealDelta);
        NotePlay();
        KeepSaved();
        RetryFailedSave();
        TellOfUnsavedEnd();
    }

    private static void GetVersionInfo()
    {
        var vb = VB.Init;
        if (vb.VersionName == VB.UnknownVersion)
            vb.VersionName = PlugIn.IsAndroid ? PackageManager.GetAppVersion().Split('|')[0] : BuiltVersion;
        vb.Country = PackageManager.GetCountry();
        vb.PhoneInfo = $"{Device.Info.OperatingSystem} - {Device.Info.MemoryMegabytes} - {Device.Info.ProcessorMegahertz}";
    }

    private static string? ShippedStore()
    {
        try
        {
            using var billing = JsonDocument.Parse(Resources.FindText("BillingMode") ?? "{}");
            return billing.RootElement.TryGetProperty("androidStore", out var store) ? store.GetString() : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
