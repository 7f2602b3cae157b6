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
        var found = LoadData();
        Mend(GameData);
        GameData.PlayerAchieve.TotalPlayTime += Time.Delta;
        ReconcileLanguage();
        Announce(found);
        if (isFirstLoad)
            BeginSitting(found.Condition);
        if (TimeManager.Init.Sync)
            TimeManager.Init.CheckTime();
        GameData.LaunchCount++;
        LoadingOrder.Instance.LoadingStep = LoadingOrder.FestivalStep;
        TimeSyncComplete();
    }

    /// <summary>Notes how the last sitting ended, and that this one is under way.</summary>
    private void BeginSitting(StoreCondition condition)
    {
        var unsaved = Prefs.WasLeftOpen ? Prefs.UnsavedSince : null;
        if (Prefs.WasLeftOpen)
        {
            Log.Info(unsaved is { } since
                ? $"The end of the last sitting was not saved, with what was played from {since:u} on"
                : "The end of the last sitting was not saved, but nothing was played after its last save");
        }
        unsavedEndToTell = condition == StoreCondition.Sound ? unsaved : null;

        // A store on which a sitting has begun holds a game from then on, so that one missing from it has been lost. Should
        // no save of this sitting land, the next start knows it all the same.
        if (!Prefs.HasKey(fileName))
            Store(GameData);
        Prefs.Begin();
    }

    /// <returns>Whether a save that was damaged or missing has given way to the one before it, or to a new game.</returns>
    public SaveFound LoadData()
    {
        // The files are opened once, so a start-up that runs again has nothing new to say about them.
        var condition = HasData ? StoreCondition.Sound : Prefs.Condition;
        var isMissing = condition == StoreCondition.Sound && !HasData && !Prefs.HasKey(fileName);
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
        return new SaveFound(condition, isMissing && condition != StoreCondition.Sound);
    }

    /// <summary>Brings a saved game that has just been read up to this build, and within what play can write.</summary>
    public static void Mend(GameData data)
    {
        data.PadGoals();
        RepairAchievements(data);
        SaveMending.Mend(data);
    }

    /// <summary>How the saved game was found: whether it was the newest copy, and if not, whether that was damaged or missing.</summary>
    public readonly record struct SaveFound(StoreCondition Condition, bool WasMissing);

    /// <summary>After a downloaded save was adopted: a guide that had only just begun is decided afresh.</summary>
    public void CoverDataFromUpdate() => Guide.Hear(GuideEvent.SaveAdopted);

    /// <summary>
    /// The newest copy of the game that reads, and whether it is the newest that was written. Only a store on which no sitting
    /// has begun, or one that a sitting has already read, may lack it without loss.
    /// </summary>
    private static GameData? ReadStored(ref StoreCondition condition)
    {
        var isMissing = !Prefs.HasKey(fileName);
        if (isMissing && (HasData || !(Prefs.HasBegun || condition == StoreCondition.Restored)))
            return null;

        if (isMissing)
            Log.Warning("The saved game is missing from the preferences");
        condition = isMissing ? StoreCondition.Restored : condition;
        for (var text = isMissing ? Prefs.RestoreLastGood(fileName) : Prefs.GetString(fileName); text is not null;
             text = Prefs.RestoreLastGood(fileName))
        {
            if (TryRead(text) is { } saved)
                return saved;
            condition = StoreCondition.Restored;
        }
        condition = StoreCondition.Lost;
        return null;
    }

    private static void Announce(SaveFound found)
    {
        Log.Info($"Loaded {GameData.Fingerprint()}: {found.Condition}");
        if (found.Condition == StoreCondition.Sound)
            return;

        var told = found.Condition == StoreCondition.Lost ? "Lost" : "Restored";
        MessagePanel.Show(parent: null, found.WasMissing ? $"Save.Missing.{told}" : $"Save.{told}");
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
