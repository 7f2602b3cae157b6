namespace CoinFrenzil.Game.State;

public sealed partial class GameDataManager
{
    /// <summary>Writes the whole game through to the disk. When the disk refuses, see <see cref="SaveTrouble"/>.</summary>
    /// <param name="isclear">Also empty the live lists of table pieces, once they are saved.</param>
    public void SaveData(bool isclear)
    {
        var (data, vb) = (GameData, VB.Init);
        if (vb.Playing)
        {
            if (vb.GardenCoinList.Count == 0)
                Log.Info("#Error: 推台上数据为空");
            if (vb.CurrentCoinList.Count > 0)
                SliderMove.Current?.Snapshot();
            Snapshot(vb.HouseCoinList, ref data.HouseCoins, isclear);
            Snapshot(vb.CourtyardCoinList, ref data.CourtyardCoins, isclear);
            Snapshot(vb.GardenCoinList, ref data.GardenCoins, isclear);
        }
        Store(data);
        var landed = Prefs.Flush();
        if (landed)
            Prefs.NoteSaved();
        savedAt = App.Current.Clock.GetUtcNow();
        NoteSaveOutcome(landed);
    }

    /// <summary>Puts the game in the preferences, for their next write to take to the disk.</summary>
    private static void Store(GameData data)
    {
        VB.Init.WriteMirrors(data);
        Prefs.SetString(fileName, StoredXml.Write(data));
    }

    /// <summary>Saves, and sends the day's score of a player who has logged in.</summary>
    public void UploadData()
    {
        if (!HasData)
            return;

        SaveData(isclear: false);
        if (GameData.PlayerData.IsLogon)
            SocialManager.Init.UploadScore(GameData.PlayerData.DailyCoins);
    }

    /// <summary>Every upload is immediate, emergency or not.</summary>
    public void UploadDataImmediately(bool emergency) => UploadData();

    /// <summary>Posts the bytes, and tells the callback whether the host confirmed them.</summary>
    public Routine WWWUpload(string url, byte[] data, Action<bool> callback)
    {
        var call = Web.Post(url, data);
        yield return call.Completion;
        callback(call is { Error: null, Text: "SUCCESS" });
    }

    public void UploadComplete(bool success) =>
        Log.Info($"[{TimeManager.Init.Now}]  {(success ? "数据上传成功" : "数据上传失败")}  [{GameData.DataID}]");

    /// <summary>
    /// An empty live list never replaces the saved table: the plate cannot sweep a table bare, so the list is that of
    /// another machine, or an earlier save has cleared it.
    /// </summary>
    private static void Snapshot(List<SceneObject> live, ref List<Stuff?>? saved, bool isclear)
    {
        if (live.Count == 0)
            return;

        saved = [.. live.Select(Stuff.Of).Where(stuff => stuff is not null)];
        if (isclear)
            live.Clear();
    }
}
