namespace CoinFrenzil.Game.LiveOps;

/// <summary>Where screens announce what the player does, and the test for the two-day retention window.</summary>
public sealed class NextRetentionScript : Component
{
    private const int RetentionDays = 2;

    public static NextRetentionScript Init => PerApp.Get<NextRetentionScript>();

    public static string URL => ActionHost + "/v1/torviktazel/action";

    public static string URL_STA => ActionHost + "/v1/torviktazel/actionsum";

    /// <summary>Today is the day of the first launch or the day after.</summary>
    public bool IsActionValid { get; private set; }

    /// <summary>The first days' streak is being counted from its start.</summary>
    public bool IsSumValid { get; set; }

    private static string ActionHost => ReportSettings.HostOrSink("actions", ReportSettings.Current.ActionAddress);

    /// <summary>Takes a named action, such as "setting_on". On purpose, none is kept or sent.</summary>
    public void UploadAction(string actionName)
    {
    }

    public Routine UploadAction(string actionName, float time, bool isIgnoreTimeScale)
    {
        yield return isIgnoreTimeScale ? Wait.RealSeconds(time) : Wait.Seconds(time);
        UploadAction(actionName);
    }

    /// <summary>Marks the end of a sitting's actions. With none kept, there is no summary to send.</summary>
    public void UploadActionSta()
    {
    }

    public void CheckActionValid()
    {
        var now = TimeManager.Init.Now;
        if (Data.LaunchCount <= 1)
            Data.RetentionFirstUpload = now;

        var days = (now.Date - Data.RetentionFirstUpload.Date).Days;
        IsActionValid = days is >= 0 and < RetentionDays;
        if (IsActionValid)
            Data.RetentionIndex = days + 1;
    }

    public Routine WWWUpload(string url, WebForm form)
    {
        var call = Web.Post(url, form.ToBytes(), new WebOptions { Headers = ReportScript.ReleaseHeaders() });
        yield return call.Completion;
        Log.Info("#### NextRetention Upload URL : " + url);
        if (call.Error is not null)
            Log.Warning("#### NextRetention Upload Failed : " + call.Error);
    }

    protected override void OnCreated() => PerApp.Set(this);
}
