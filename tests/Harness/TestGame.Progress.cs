namespace CoinFrenzil.Harness;

public sealed partial class TestGame
{
    /// <summary>Grants the rest of this level's experience, and waits for the level-up popup.</summary>
    public void GainLevel()
    {
        Data.PlayerLevelExp = (int)State.NextLevelExp;
        Garden.ProductLevelUpEffect();
        RunUntil(() => Shows("LevelUpPrefab(Clone)"), withinSeconds: 5);
        Step();
    }

    /// <summary>How much the player has of what this kind of reward pays.</summary>
    public int Holding(TaskRewardType type) =>
        type.Prop() is { } prop ? Data.PropCount(prop) : type == TaskRewardType.Diamond ? Data.PlayerDiamond : Data.PlayerCoins;

    /// <summary>So that no tier's popup stops the game in a test of something else.</summary>
    private static void CompleteAchievements(GameData data) =>
        Array.Fill(data.PlayerAchieve.AchieveLevels, AchieveItem.TiersOnBar);
}
