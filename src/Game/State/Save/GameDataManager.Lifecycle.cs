namespace CoinFrenzil.Game.State;

public sealed partial class GameDataManager
{
    private const float SaveSettleSeconds = 0.8f;

    // Device time of the last pause, from which an absence is measured.
    private DateTime? GameExitTime;

    // The reminders have been scheduled since the last resume.
    private bool nativelocalNotice;

    // A pause or resume from the host is waiting to be handled; without it the public handlers do nothing.
    private bool apppause;

    // The start-up is running again, and the save it reads still holds the play time of the sitting that has ended.
    private bool returnedAfterLongAbsence;

    /// <summary>Raised at the end of every daily roll.</summary>
    public event Action? SyncInited;

    /// <summary>The daily roll, run at start-up and on every resume. After a long absence it starts the game up again.</summary>
    public void TimeSyncComplete()
    {
        var vb = VB.Init;
        vb.IsPause = false;
        vb.GetDailyQuest(isCheckNewDay: true);
        vb.ResetAction();
        vb.CancelNotice();

        if (returnedAfterLongAbsence)
            vb.AchieveClear(AchieveCounter.SessionPlayTime, 0);
        returnedAfterLongAbsence = false;

        if (TimeManager.DeviceNow - GameExitTime > TimeSpan.FromSeconds(Rules.Common.ReCheckNetwork))
        {
            vb.Playing = false;
            GameExitTime = TimeManager.DeviceNow;
            LoadingOrder.ReLoad();
            vb.AchieveClear(AchieveCounter.SessionPlayTime, 0);
            returnedAfterLongAbsence = true;
        }
        SyncInited?.Invoke();
    }

    public void ApplicationPause(string message)
    {
        if (!TakeHostEvent())
            return;

        Log.Info("#### ApplicationPause");
        if (!HasData)
            return;

        VB.Init.IsPause = true;
        GameExitTime = TimeManager.DeviceNow;
        EndSession(isclear: false);
        Log.Info("#### GameData: saving pause data");
        var trouble = SaveTrouble;
        After(Wait.RealSeconds(SaveSettleSeconds), () => Log.Info(trouble == WriteRefusal.None
            ? "#### GameData: saved pause data"
            : $"#### GameData: pause data not saved ({trouble})"));
    }

    public void ApplicationResume(string message)
    {
        if (!TakeHostEvent() || !HasData)
            return;

        VB.Init.CancelNotice();
        Log.Info("#### ApplicationResume ResetAction");
        TimeSyncComplete();
        NextRetentionScript.Init.UploadAction("session_start");
    }

    public Routine DelayQuit()
    {
        yield return Wait.RealSeconds(SaveSettleSeconds);
        Log.Info("#### GameData: saved quit data");
        App.Current.RequestQuit();
    }

    protected override void OnPause(bool paused)
    {
        apppause = true;
        if (paused)
        {
            ApplicationPause("");
        }
        else
        {
            nativelocalNotice = false;
            ApplicationResume("");
        }
    }

    protected override void OnQuit()
    {
        if (!HasData)
            return;

        VB.Init.AchieveClear(AchieveCounter.SessionPlayTime, 0);
        EndSession(isclear: true);
        Log.Info("#### GameData: saving quit data");
        if (PlugIn.IsAndroid)
            AndroidCall.JavaStaticCall("java.lang.System", "exit", 0);
    }

    private bool TakeHostEvent()
    {
        var waiting = apppause;
        apppause = false;
        return waiting;
    }

    private void EndSession(bool isclear)
    {
        var vb = VB.Init;
        if (!nativelocalNotice)
        {
            vb.CheckFullCoinNotice();
            vb.CheckLongTimeNotice();
            nativelocalNotice = true;
        }
        vb.ClearCache(isClearList: false);
        GameData.ExitTime = TimeManager.Init.Now;
        SaveData(isclear);
        ReportScript.Init.SaveData();
        NextRetentionScript.Init.UploadAction("session_end");
        NextRetentionScript.Init.UploadActionSta();
    }
}
