namespace CoinFrenzil.Game.Progression;

/// <summary>What each achievement counts: its index in the configuration and in <see cref="PlayerAchieve"/>.</summary>
public static class AchieveCounter
{
    public const int PlayerLevel = 0;
    public const int DailySignIns = 1;
    public const int DailyQuestsDone = 2;
    public const int NotFed = 3;
    public const int SessionPlayTime = 4;
    public const int LifetimePlayTime = 5;
    public const int ComboCollect = 6;
    public const int CoinBalance = 7;
    public const int CoinsAdded = 8;
    public const int CoinsLost = 9;
    public const int CoinValueCollected = 10;
    public const int WallsUsed = 11;
    public const int LongPushesUsed = 12;
    public const int SpidersUsed = 13;
    public const int SlotLargersUsed = 14;
    public const int FavItemsGained = 15;
    public const int SkillLevelsGained = 16;
    public const int FavItemsSold = 17;
    public const int MiniGamesStarted = 18;
    public const int SpinsPlayed = 19;
    public const int PicksMade = 20;
    public const int SlotResults = 21;

    /// <summary>The unit of a counter's targets: play time is counted in seconds, but set in minutes or hours.</summary>
    public static int TargetUnit(int counter) => counter switch
    {
        SessionPlayTime => 60,
        LifetimePlayTime => 3600,
        _ => 1,
    };
}
