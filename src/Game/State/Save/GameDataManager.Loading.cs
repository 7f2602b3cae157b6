namespace CoinFrenzil.Game.State;

public sealed partial class GameDataManager
{
    /// <summary>The preferences key of the saved game.</summary>
    public const string fileName = "TorvikTazel";

    /// <summary>The start-up's step: loads the save, brings it up to date with this build and rolls the day.</summary>
    public void InitData()
    {
        GameExitTime ??= TimeManager.DeviceNow;
        var isFirstLoad = !HasData;
        var condition = LoadData();
        Mend(GameData);
        GameData.PlayerAchieve.TotalPlayTime += Time.Delta;
        ReconcileLanguage();
        Announce(condition);
        if (isFirstLoad)
            BeginSitting(condition);
        if (TimeManager.Init.Sync)
            TimeManager.Init.CheckTime();
        GameData.LaunchCount++;
        LoadingOrder.Instance.LoadingStep = LoadingOrder.FestivalStep;
        TimeSyncComplete();
    }

    /// <summary>Notes how the last sitting ended, and that this one is under way.</summary>
    private void BeginSitting(StoreCondition condition)
    {
        if (Prefs.WasLeftOpen)
            Log.Info("The end of the last sitting was not saved");
        isUnsavedEndToTell = Prefs.WasLeftOpen && condition == StoreCondition.Sound;

        // Should no save of this sitting land, the next start knows it all the same.
        Prefs.Begin();
    }

    /// <returns>Whether a damaged save has given way to the one before it, or to a new game.</returns>
    public StoreCondition LoadData()
    {
        // The files are opened once, so a start-up that runs again has nothing new to say about them.
        var condition = HasData ? StoreCondition.Sound : Prefs.Condition;
        var saved = ReadStored(ref condition);
        GameData = saved ?? new GameData();
        if (string.IsNullOrEmpty(GameData.SkillList))
        {
            VB.Init.InitNewFavItem();
            VB.Init.InitSkillList();
        }
        if (string.IsNullOrEmpty(GameData.SuitReward))
        {
            VB.Init.InitSuitReward();
            VB.Init.InitSuitItem();
        }
        return condition;
    }

    /// <summary>Brings a saved game that has just been read up to this build, and within what play can write.</summary>
    public static void Mend(GameData data)
    {
        data.PadGoals();
        RepairAchievements(data);
        SaveMending.Mend(data);
    }

    /// <summary>After a downloaded save was adopted: a guide that had only just begun is decided afresh.</summary>
    public void CoverDataFromUpdate() => Guide.Hear(GuideEvent.SaveAdopted);

    private static GameData? ReadStored(ref StoreCondition condition)
    {
        if (!Prefs.HasKey(fileName))
        {
            // The copy that stood in for a damaged store may be older than the very first save.
            if (condition == StoreCondition.Restored)
                condition = StoreCondition.Lost;
            return null;
        }

        for (var text = Prefs.GetString(fileName); text is not null; text = Prefs.RestoreLastGood(fileName))
        {
            if (TryRead(text) is { } saved)
                return saved;
            condition = StoreCondition.Restored;
        }
        condition = StoreCondition.Lost;
        return null;
    }

    private static void Announce(StoreCondition condition)
    {
        Log.Info($"Loaded {GameData.Fingerprint()}: {condition}");
        if (condition != StoreCondition.Sound)
            MessagePanel.Show(parent: null, condition == StoreCondition.Lost ? "Save.Lost" : "Save.Restored");
    }

    private static GameData? TryRead(string text)
    {
        try
        {
            var saved = StoredXml.Read<GameData>(text);
            VB.CheckMirrorTexts(saved);

            // Without its element the record would be a new game's; it is started afresh from what the save holds instead.
            if (!text.Contains($"<{nameof(GameData.PlayerAchieve)}>", StringComparison.Ordinal))
                saved.PlayerAchieve = default;
            return saved;
        }
        catch (Exception exception) when (StoredXml.IsDamage(exception))
        {
            Log.Warning($"A saved game could not be read and is kept aside: {exception.Message}");
            return null;
        }
    }

    /// <summary>A save from before the achievement arrays starts them from what it can still tell.</summary>
    private static void RepairAchievements(GameData data)
    {
        if (data.PlayerAchieve is { AchieveLevels: not null, IsGetReward: not null, AchieveCurrentCount: not null })
            return;

        Log.Warning("The save holds no achievement progress: it starts again from the level, the coins and the toys");
        data.PlayerAchieve = PlayerAchieve.AtLevel(data.PlayerLevel);
        var counters = data.PlayerAchieve.AchieveCurrentCount;
        counters[AchieveCounter.CoinBalance] = data.PlayerCoins;
        counters[AchieveCounter.FavItemsGained] = data.NewFavItemList?.ToIntDictionary().Values.Sum() ?? 0;
    }

    /// <summary>The save's language wins; a save without one takes the language on screen.</summary>
    private static void ReconcileLanguage()
    {
        if (GameData.Language == Localisation.Language)
            return;

        if (!string.IsNullOrEmpty(GameData.Language))
            Localisation.Language = GameData.Language;
        GameData.Language = Localisation.Language;
        CurrentLanguage.SetLanguage(GameData.Language);
        Prefs.SetString(CurrentLanguage.PreferenceKey, GameData.Language);
    }
}
