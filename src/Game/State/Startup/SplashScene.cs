namespace CoinFrenzil.Game.State;

/// <summary>The first scene: the logo, changing tips and a progress bar, shown while the managers start.</summary>
public sealed partial class SplashScene : Component
{
    public const string Name = "SplashScene";

    private const float SecondsPerTip = 1.5f;

    public required Label tips { get; init; }

    public required Image Bar { get; init; }

    public bool BackKeyPressed(string key)
    {
        App.Current.RequestQuit();
        return false;
    }

    public void RdmTips() => WaitingScreen.ShowTip(tips);

    protected override void OnStart()
    {
        RestoreLanguage();
        WaitingScreen.PaintBackdrop();
        Run(ChangeTips());
        BackKeyManager.Init.ReceiveDelegateArgsFunc(Name, BackKeyPressed, ispop: false, timeScale: 1);
    }

    protected override void OnFrame() => Bar.FillAmount = LoadingOrder.Instance.Progress;

    protected override void OnDestroy() => BackKeyManager.Init.RescindDelegate(Name);

    /// <summary>On a first launch nothing is stored, and the game speaks the device's language if it can.</summary>
    private static void RestoreLanguage()
    {
        var stored = Prefs.GetString(CurrentLanguage.PreferenceKey);
        var language = stored.Length > 0 ? stored : CurrentLanguage.Language;
        Localisation.Language = language;
        CurrentLanguage.SetLanguage(language);
    }

    private Routine ChangeTips()
    {
        while (true)
        {
            RdmTips();
            yield return Wait.Seconds(SecondsPerTip);
        }
    }
}
