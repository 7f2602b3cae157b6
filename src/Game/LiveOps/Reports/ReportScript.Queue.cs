/*
 * Keeps prop and skill records in a queue that survives a restart, together with the batched coin
 * changes and the time of the last login. BuyProp and FinishSkill go through Queue, which builds
 * the form, to AddData, which stores it. PostUpdate then visits the queue every few seconds and
 * lets SpendTry count a try, put the record back with a longer wait or drop it. LoadData has to
 * come before the other calls, since it replaces both the queue and the coin batch.
 */
using System.Globalization;

namespace CoinFrenzil.Game.LiveOps;

// The stored queue of prop and skill records.
public sealed partial class ReportScript
{
    /// <summary>The preferences key of the queue.</summary>
    public const string fileName = "PostData";

    /// <summary>No host takes these records at present, so the oldest make room.</summary>
    public const int MostQueued = 100;

    private const int PropTries = 3;
    private const int SkillTries = 5;
    /// <summary>
    /// The wait after the first try; it doubles after each later one.
    /// </summary>
    private const int FirstRetrySeconds = 30;
    private const int RetryPassSeconds = 5;

    public ReportDataList PostData { get; private set; } = new();

    /// <summary>Cleared, <see cref="PostUpdate"/> ends.</summary>
    public bool AutoCommit { get; set; } = true;

    public void BuyProp(string prop, int amount) =>
        Queue("prop", PropTries, ("Prop", prop), ("Level", Level), ("Amount", Number(amount)));

    public void FinishSkill(string skill, int star) => Queue("skill", SkillTries, ("Skill", skill), ("star", Number(star)));

    public void AddData(byte[]? form, string guid, int retry, string table)
    {
        // A record without a body is not queued.
        if (form is null or [])
            return;

        var queue = PostData.List;
        var now = TimeManager.Init.Now;
        queue.Add(new ReportData { form = form, guid = guid, retryMaxCount = retry, PostTime = now, table = table });
        // New and retried records join at the end, so the front is trimmed: at 101 records one
        // goes, and at 100 or fewer the count is 0 and nothing does.
        queue.RemoveRange(0, Math.Max(0, queue.Count - MostQueued));
        SaveData();
    }

    public void SaveData()
    {
        // The batch lives in a dictionary outside PostData, so it is copied in as text just before
        // the write.
        PostData.CoinRecord = CoinRecord.ToFormatString();
        Prefs.SetString(fileName, StoredXml.Write(PostData));
        Prefs.Flush();
    }

    public void LoadData()
    {
        if (!Prefs.HasKey(fileName))
            return;

        try
        {
            // Both values are read before either is assigned, so damaged text leaves the queue and
            // the batch as they were. A missing coin record counts as an empty batch.
            var stored = StoredXml.Read<ReportDataList>(Prefs.GetString(fileName));
            (PostData, CoinRecord) = (stored, stored.CoinRecord?.ToDictionary() ?? []);
        }
        catch (Exception exception) when (StoredXml.IsDamage(exception))
        {
            Log.Warning($"The stored usage reports could not be read and count as empty: {exception.Message}");
        }
    }

    /// <summary>Works through the queue, one due record a pass, doubling its wait until its tries are spent.</summary>
    public Routine PostUpdate()
    {
        // Looked at once a pass, so clearing it takes effect when the current wait is over.
        while (AutoCommit)
        {
            var now = TimeManager.Init.Now;
            // A new record carries the time it was queued and is due at the next pass. Find takes
            // the first due one; the others wait for later passes.
            if (PostData.List.Find(record => record.PostTime < now) is { } due)
                SpendTry(due, now);
            yield return Wait.Seconds(RetryPassSeconds);
        }
    }

    /// <summary>Posts a queued record. The callback hears (true, guid) when the host confirms it, else (false, null).</summary>
    public Routine WWWUpload(string url, byte[] form, string? key, string guid, Action<bool, string?>? callback)
    {
        // A new dictionary for each call, so the key added below stays out of other posts.
        var headers = ReleaseHeaders();
        if (!string.IsNullOrEmpty(key))
            headers["x-key"] = key;

        var call = Web.Post(url, form, new WebOptions { Headers = headers });
        yield return call.Completion;
        // A reply without an error is not enough: the text must be exactly "SUCCESS".
        var confirmed = call is { Error: null, Text: "SUCCESS" };
        callback?.Invoke(confirmed, confirmed ? guid : null);
    }

    /// <summary>Takes a record out of the queue, whatever became of it.</summary>
    public void Affirm(bool succ, string? guid)
    {
        // Goes by the guid alone. The null that WWWUpload passes on failure matches no record made
        // by Queue.
        PostData.List.RemoveAll(record => record.guid == guid);
        SaveData();
    }

    internal static Dictionary<string, string> ReleaseHeaders() => new() { ["x-version"] = "release" };

    private void Queue(string table, int tries, params ReadOnlySpan<(string Name, string? Value)> fields)
    {
        var form = Form([
            ("UserId", Data.DataID.ToString()),
            ("Time", TimeManager.Init.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)),
            ("Machine", VB.Init.CurrentMachine.ToString()),
            .. fields]);
        AddData(form.ToBytes(), Guid.NewGuid().ToString(), tries, table);
    }

    /// <summary>
    /// Counts a try without posting. A prop record with 3 tries waits 30 s after the first and 60 s
    /// after the second, and is dropped at the third.
    /// </summary>
    private void SpendTry(ReportData record, DateTime now)
    {
        record.PostTime = now.AddSeconds(FirstRetrySeconds * Math.Pow(2, record.retryCount));
        record.retryCount++;
        PostData.List.Remove(record);
        // Going to the end gives other due records their turn. Only a drop is saved at once; a new
        // wait is stored with the next SaveData.
        if (record.retryCount < record.retryMaxCount)
            PostData.List.Add(record);
        else
            SaveData();
    }
}
