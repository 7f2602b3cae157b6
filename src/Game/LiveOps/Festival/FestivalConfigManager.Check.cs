namespace CoinFrenzil.Game.LiveOps;

/// <summary>The steps of the festival check.</summary>
public enum FestivalState
{
    LoadConfig,
    LoadAsset,
    Completed,
}

// The check during the start-up. It always completes, with a festival or without, and then loads the play scene.
public sealed partial class FestivalConfigManager
{
    /// <summary>The preferences key of the cached festival.</summary>
    public const string Key = "Festival";

    private const int DismissButton = 0;
    private const float RestartPatience = 1;

    private Label? tips;
    private MessagePanel? msgPanel;
    private WebCall? www;
    private bool isChecking;

    // Seconds that the whole check has taken.
    private float delayChange;

    // A restart is waiting for the start-up to reach the check, and has done so for this long.
    private bool isDelay;
    private float delayInitCom;

    // The festival in hand came from the cache.
    private bool isLocal;

    public static string ConfigUrl => ConfigurationHost.Address + FestivalFile.ConfigPath;

    public FestivalState State { get; private set; }

    /// <summary>The scene that follows the check.</summary>
    public string LevelName { get; private set; } = GardenScene.Name;

    public void InitStart()
    {
        tips = Scene.FindAll<SplashScene>().FirstOrDefault()?.tips;
        msgPanel ??= BuildNotice();
        msgPanel.Init();
        msgPanel.Owner.Active = false;
        CheckFestival(isgotoSplash: false);
    }

    /// <summary>Forgets the festival and looks for one again, now or at the end of a whole new start-up.</summary>
    public void CheckFestival(bool isgotoSplash)
    {
        Abandon();
        festivalScript?.Owner.Destroy();
        (Festival, Assets, FestName, festivalScript) = (null, [], "", null);
        (IsGetAsset, IsEndFest, IsAddFest, isChecking) = (false, false, false, false);
        (isDelay, delayInitCom) = (isgotoSplash, 0);
        SetLevelName(isrest: isgotoSplash);

        if (isgotoSplash)
            LoadingOrder.ReLoad();
        else
            InitCom();
    }

    public void InitCom()
    {
        (isDelay, isChecking, delayChange) = (false, true, 0);
        GetText();
        ChangeState(FestivalState.LoadConfig);
    }

    public void ChangeState(FestivalState state)
    {
        Abandon();
        State = state;
        switch (state)
        {
            case FestivalState.LoadConfig: LoadConfigLocal(); break;
            case FestivalState.LoadAsset when Festival is not null: TestWindow(Festival); break;
            default: Complete(); break;
        }
    }

    public void SetLevelName(bool isrest) =>
        LevelName = isrest && Scene.Current is { } current and not SplashScene.Name ? current : GardenScene.Name;

    public void LoadConfigLocal()
    {
        isLocal = Prefs.HasKey(Key);
        if (isLocal && Attempt("The cached festival", () => Festival = FestivalFile.Parse(Prefs.GetString(Key))))
            ChangeState(FestivalState.LoadAsset);
        else
            Run(LoadConfigServer(ConfigUrl));
    }

    public Routine LoadConfigServer(string path)
    {
        isLocal = false;
        tips?.Localise("Common", "LoadConfig");
        var call = www = Web.Get(path, new WebOptions { MaxBytes = FestivalFile.MostBytes });
        yield return call.Completion;

        if (call.Error is null && Attempt("The downloaded festival", () => Adopt(call.Bytes)))
            ChangeState(FestivalState.LoadAsset);
        else
            GiveUp();
    }

    public void SyncComplete() => Run(LoadScene());

    public Routine LoadScene()
    {
        var startUp = LoadingOrder.Instance.StartUps;
        yield return Wait.Seconds(1);
        // A long absence within that second has begun the start-up again, and its check will come here in turn: the
        // scene built now would be built again from the same save, and all that happened in it since would be lost.
        if (LoadingOrder.Instance.StartUps == startUp)
            Scene.Load(LevelName);
    }

    /// <summary>The button of the check's notice.</summary>
    public void OnClick(int index)
    {
        AudioManager.Init.PlayBtnClick();
        if (index != DismissButton || msgPanel is null)
            return;

        msgPanel.Content.Text = "";
        msgPanel.OnClick(MessagePanel.Withdraw);
    }

    /// <summary>Answers whether something of the host's could be read; the player is never told that it could not.</summary>
    private static bool Attempt(string what, Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (InvalidDataException refusal)
        {
            Log.Warning($"{what} is refused: {refusal.Message}");
            return false;
        }
    }

    private void Adopt(byte[] file)
    {
        var xml = FestivalFile.Decipher(file, Config.Config_KEY);
        Festival = FestivalFile.Parse(xml);
        Prefs.SetString(Key, xml);
        Prefs.Flush();
    }

    private void TestWindow(FestivalConfig festival)
    {
        tips?.Localise("Common", "CheckAsset");
        if (festival.SecondsInside > 1)
        {
            SetAsset();
            LoadAsset(DataUrl, festival.AssetName);
            return;
        }

        Prefs.DeleteKey(Key);
        Prefs.Flush();
        DeleteAsset(festival.AssetName);
        if (isLocal)
            Run(LoadConfigServer(ConfigUrl));
    }

    private void WatchCheck()
    {
        if (www is not null && State == FestivalState.LoadAsset)
            LoadingOrder.Instance.Progress = MathF.Max(LoadingOrder.Instance.Progress, float.Lerp(FDot, 1, www.Progress));

        if (isDelay && (delayInitCom += Time.RealDelta) > RestartPatience)
            InitCom();
        if (isChecking && (delayChange += Time.RealDelta) > Rules.Common.HttpRequestTime)
            GiveUp();
    }

    private void GiveUp()
    {
        Festival = null;
        ChangeState(FestivalState.Completed);
    }

    private void Complete()
    {
        isChecking = false;
        LoadingOrder.Instance.Progress = 1;
        if (Festival is not null)
            BeginFestival(Festival);
        if (msgPanel is { Owner.Active: true })
            return;

        Run(DelayShowPanel(IntroDelay));
        SyncComplete();
    }

    /// <summary>Drops the request in flight, and whatever waits for it or for the clock.</summary>
    private void Abandon()
    {
        StopRoutines();
        www?.Cancel();
        www = null;
    }

    private MessagePanel BuildNotice()
    {
        var notice = MessageLayout.Kept(() => OnClick(DismissButton)).Hidden();
        Owner.Add(Ui.Group("Canvas", notice));
        return notice;
    }
}
