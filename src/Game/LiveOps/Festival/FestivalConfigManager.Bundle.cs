namespace CoinFrenzil.Game.LiveOps;

// The bundle: downloaded once, and then kept in a folder of its own, where no name of the host's can reach another file.
public sealed partial class FestivalConfigManager
{
    /// <summary>The host's folder for this platform's bundles.</summary>
    public const string Ext = "Android/";

    /// <summary>The fill of the progress bar at which a download begins.</summary>
    private const float FDot = 0.2f;

    private static readonly WebOptions BundleLimits = new() { MaxBytes = FestivalBundle.MostBytes };

    public static string DataUrl => ConfigurationHost.Address + FestivalFile.BundleFolder;

    private static string KeptFolder => DataFiles.PathOf("festival");

    /// <summary>The path of a file in a folder or, without <paramref name="isget"/>, its address.</summary>
    public static string GetPlatformUrl(string path, string name, bool isget) =>
        isget ? Path.Combine(path, name) : $"file:///{path}/{name}";

    public void SetAsset() => Assets = Festival?.Asset.AsItem.ToDictionary(asset => asset.Name, object? (_) => null) ?? [];

    public void LoadAsset(string path, string name) =>
        Run(File.Exists(KeptFile(name)) ? LoadAssetLocal(name) : LoadAssetSever(path, name));

    public Routine LoadAssetSever(string path, string name)
    {
        tips?.Localise("Common", "LoadAsset");
        var call = www = Web.Get(path + name, BundleLimits);
        yield return call.Completion;

        if (call.Error is not null)
            Festival = null;
        else if (TryUnpack(call.Bytes))
            OnDisk(() => DataFiles.Write(KeptFile(name), call.Bytes));
        ChangeState(FestivalState.Completed);
    }

    /// <summary>A kept bundle that has been damaged since is thrown away and downloaded again.</summary>
    public Routine LoadAssetLocal(string name)
    {
        var call = www = Web.Get(GetPlatformUrl(KeptFolder, name, isget: false), BundleLimits);
        yield return call.Completion;

        if (TryUnpack(call.Bytes))
        {
            ChangeState(FestivalState.Completed);
            yield break;
        }

        OnDisk(() => File.Delete(KeptFile(name)));
        yield return Wait.For(LoadAssetSever(DataUrl, name));
    }

    /// <summary>Removes what is left of a festival that does not run: its bundle, and its coins on the saved tables.</summary>
    public void DeleteAsset(string name)
    {
        if (File.Exists(KeptFile(name)))
            OnDisk(() => File.Delete(KeptFile(name)));

        foreach (var table in new[] { Data.HouseCoins, Data.CourtyardCoins, Data.GardenCoins })
        {
            for (var i = 0; i < table?.Count; i++)
            {
                if (table[i] is { } piece && Template.BaseName(piece.name) == Festival?.Coin.Name)
                    table[i] = null;
            }
        }

        Festival = null;
        if (!isLocal)
            ChangeState(FestivalState.Completed);
    }

    private static string KeptFile(string name) => GetPlatformUrl(KeptFolder, name, isget: true);

    /// <summary>A disk that fails costs only another download at the next start.</summary>
    private static void OnDisk(Action change)
    {
        try
        {
            change();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The festival's folder could not be changed: {error.Message}");
        }
    }

    private bool TryUnpack(byte[] zip) => IsGetAsset = Festival is { } festival
        && Attempt("The festival's bundle", () => Assets = FestivalBundle.Unpack(festival, zip));
}
