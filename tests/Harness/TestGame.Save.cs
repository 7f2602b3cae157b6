namespace CoinFrenzil.Harness;

public sealed partial class TestGame
{
    /// <summary>The live saved game. A restart replaces it, so do not keep it across one.</summary>
    public GameData Data => GameDataManager.GameData;

    public VB State => VB.Init;

    public GameDataManager Ledger => GameDataManager.Init;

    /// <summary>The configuration in force, which a test may edit until the next restart.</summary>
    public XmlConfig Rules => CurrentGame.Rules;

    /// <summary>A returning player in the play scene, with the guide over and no popup due. See <see cref="WithSave"/>.</summary>
    public static TestGame AtTable(Action<GameData>? prepare = null, TestOptions? options = null) =>
        Arranged(WithSave(CompleteAchievements + prepare, options), game => game.EnterPlay());

    /// <summary>
    /// A returning player whose save has just been loaded, with the guide over, today's sign-in claimed and the start-up held
    /// before the play scene. What <paramref name="prepare"/> sets goes through the stored form;
    /// give dictionaries as their texts, such as "1,2|".
    /// </summary>
    public static TestGame WithSave(Action<GameData>? prepare = null, TestOptions? options = null) =>
        Arranged(FirstLaunch(options), game =>
        {
            game.Ledger.SaveData(isclear: false);
            game.Data.GuideIndex = (int)GuideStep.Skipped;
            game.Data.EnterSlotCount = 0;
            game.Data.DailylReward_TheLastTime = TimeManager.Init.Now;
            prepare?.Invoke(game.Data);
            game.RestartWithStoredText(StoredXml.Write(game.Data));
        });

    /// <summary>A new game that has just been created, with the start-up held before the play scene.</summary>
    public static TestGame FirstLaunch(TestOptions? options = null) => Arranged(new TestGame(options), game => game.LoadSave());

    /// <summary>Runs a start-up until the save is loaded and any offline coins are granted, and holds it there.</summary>
    public void LoadSave()
    {
        PerApp.Find<LoadingOrder>()?.Enabled = true;
        RunOnlineUntil(() => PerApp.Find<LoadingOrder>()?.LoadingStep >= LoadingOrder.FestivalStep);
        LoadingOrder.Instance.Enabled = false;
        Step();
    }

    /// <summary>Runs a start-up, held or not, until the play scene has had its first frame.</summary>
    public void EnterPlay()
    {
        PerApp.Find<LoadingOrder>()?.Enabled = true;
        RunOnlineUntil(() => Scene.Current == GardenScene.Name);
        if (!Options.Announcements)
        {
            Data.Festival?.IsShow = true;
            Data.OfferPopupTime = TimeManager.DeviceNow;
        }
        Step();
    }

    /// <summary>Closes the window, stays away for a while, and starts again as far as <see cref="LoadSave"/>.</summary>
    public void Reload(TimeSpan away = default)
    {
        Restart(away);
        LoadSave();
    }

    /// <summary>Closes the window, stays away for a while, and comes back to the table.</summary>
    public void Reopen(TimeSpan away = default)
    {
        Restart(away);
        EnterPlay();
    }

    /// <summary>Ends the sitting with this text stored as the save, and starts again as far as <see cref="LoadSave"/>.</summary>
    public void RestartWithStoredText(string text)
    {
        Prefs.SetString(GameDataManager.fileName, text);
        Prefs.Close();
        Prefs.Flush();
        RestartAfterCrash();
        LoadSave();
    }

    /// <summary>Minimises the window, and restores it after a while.</summary>
    public void StayAway(TimeSpan away)
    {
        Pause();
        Clock.Advance(away);
        Resume();
    }

    /// <summary>A game that fails while it is being arranged must still free the thread for the next test.</summary>
    private static TestGame Arranged(TestGame game, Action<TestGame> arrange)
    {
        try
        {
            arrange(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
