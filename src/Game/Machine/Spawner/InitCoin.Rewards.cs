namespace CoinFrenzil.Game.Machine;

// The level reward, and telling the play scene how the daily quest stands.
public sealed partial class InitCoin
{
    private const int ShowQuestReward = 2;
    private const int ShowQuestButton = 3;
    private const int HideQuestButton = 4;

    /// <summary>The player's level, if the game was closed before that level's reward was paid.</summary>
    private int? unpaidLevel;

    private static List<DailyQuestReward>? QuestSteps => TimeManager.Init.Sync ? Data.DailyQuestPro?.DailyReward : null;

    // The play scene starts first and may raise a level of its own, whose reward has to wait for its popup.
    private void NoteDueLevelReward() =>
        unpaidLevel = Data.LevelReward is { IsLevelUp: true, IsGiven: false } ? Data.PlayerLevel : null;

    private void PayLevelRewardLeftDue()
    {
        if (unpaidLevel is null)
            return;

        PayLevelReward();
        Data.LevelReward.IsLevelUp = Data.PlayerLevel > unpaidLevel;
    }

    private void PayLevelReward()
    {
        var reward = Data.LevelReward;
        VB.Init.IsLevelUp = false;
        reward.IsGiven = true;
        switch (reward.Type)
        {
            case LevelRewardType.Coin:
                Shower(PieceName.Plain, reward.Reward);
                break;
            case LevelRewardType.Diamond:
                Shower(PieceName.Diamond, reward.Reward);
                break;
            case LevelRewardType.Push:
                Owner.Send("AddSliderPush", reward.Reward);
                break;
            case LevelRewardType.Shake:
                Owner.Send("ShakePlatform");
                break;
            case LevelRewardType.Wall:
                Owner.Send("RiseWall");
                break;
        }

        GameDataManager.Init.DiamondChange(XmlConfigManager.Current.Common.LevelUpDiamondBonus, "LevelUp");
        Owner.Send("ProductLevelUp");
    }

    private void Shower(string name, int count)
    {
        if (XmlConfigManager.Current.CoinList.Item.Find(item => item.Name == name) is not { } piece)
            return;

        for (var i = 0; i < count; i++)
            AddRewardCoins(ItemProperty.Of(piece));
    }

    private void ShowQuestState()
    {
        if (QuestSteps is not { Count: > 0 } steps)
            return;

        Owner.Send("BaseClick", steps.Find(step => step is not { IsCompeted: true, IsChecked: true, IsGiven: true }) switch
        {
            null => HideQuestButton,
            { IsCompeted: true, IsChecked: true } => ShowQuestReward,
            _ => ShowQuestButton,
        });
    }

    private void AnnounceFinishedQuestStep()
    {
        if (QuestSteps?.Find(static step => step is { IsCompeted: true, IsChecked: false }) is not { } finished)
            return;

        finished.IsChecked = true;
        Owner.Send("BaseClick", ShowQuestReward);
    }
}
