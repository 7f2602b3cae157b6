namespace CoinFrenzil.Game.State;

/// <summary>
/// Starts the managers one after the other. At an even step it starts the next one; at an odd step it waits for that
/// manager to write the next even value.
/// </summary>
public sealed class LoadingOrder : Component
{
    public const int TimeStep = 0;
    public const int ConfigurationStep = 2;
    public const int SavedGameStep = 4;
    public const int FestivalStep = 6;
    public const int FinalStep = 7;

    public static LoadingOrder Instance => PerApp.Get<LoadingOrder>();

    public int LoadingStep { get; set; }

    /// <summary>How often the start-up has begun again since the game was opened.</summary>
    public int StartUps { get; private set; }

    /// <summary>The fill of the splash screen's bar, 0 to 1.</summary>
    public float Progress { get; set; }

    /// <summary>Returns to the splash screen and runs the whole start-up again.</summary>
    public static void ReLoad()
    {
        Scene.Load(SplashScene.Name);
        Instance.LoadingStep = TimeStep;
        Instance.StartUps++;
    }

    protected override void OnCreated() => PerApp.Set(this);

    protected override void OnFrame()
    {
        switch (LoadingStep)
        {
            case TimeStep:
                Begin(progress: 0.1f);
                TimeManager.Init.InitStart();
                break;
            case ConfigurationStep:
                Begin(progress: 0.3f);
                XmlConfigManager.Init.InitStart();
                break;
            case SavedGameStep:
                Begin(progress: 0.5f);
                GameDataManager.Init.InitData();
                break;
            case FestivalStep:
                Begin(progress: 0.7f);
                FestivalConfigManager.Init.InitStart();
                SuitManager.Instance.InitStart();
                break;
        }
    }

    private void Begin(float progress)
    {
        LoadingStep++;
        Progress = progress;
    }
}
