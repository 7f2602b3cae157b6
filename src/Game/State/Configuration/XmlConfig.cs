namespace CoinFrenzil.Game.State;

/// <summary>
/// The configuration: all tunable content, one section a feature. A section that a document leaves out is read as null, so
/// the loader refuses such a document before anything sees it.
/// </summary>
public sealed class XmlConfig
{
    public required AchievementList AchievementList { get; set; }
    public required DailyReward DailyReward { get; set; }
    public required DailyTask DailyTask { get; set; }
    public required ExpCoin ExpCoin { get; set; }
    public required CoinList CoinList { get; set; }
    public required Continuous Continuous { get; set; }
    public required Continuous ContinuousDays { get; set; }
    public required LevelExp LevelExp { get; set; }
    public required Common Common { get; set; }
    public required SlotBonus Slot { get; set; }
    public required Spin Spin { get; set; }
    public required Help Help { get; set; }
    public required Help PayTable { get; set; }
    public required Goal Goal { get; set; }
    public required Special Special { get; set; }
    public required SkillList SkillList { get; set; }
    public required NewFavItemList NewFavItemList { get; set; }
    public required SuitReward SuitReward { get; set; }
    public required Suit Suit { get; set; }
}
