/*
 * Pays the reward for a new level and reports the daily quest to the play scene. OnStart shows the
 * quest state once, while OnFrame looks for newly finished steps and for a level reward still to
 * be paid. What the scene must do itself goes out as messages named after its methods.
 */
namespace CoinFrenzil.Game.Machine;

// The level reward, and telling the play scene how the daily quest stands.
public sealed partial class InitCoin
{
    /// <summary>
    /// Null until the time is synchronised or while there is no quest; both readers then send
    /// nothing.
    /// </summary>
    private static List<DailyQuestReward>? QuestSteps => TimeManager.Init.Sync ? Data.DailyQuestPro?.DailyReward : null;

    private void PayLevelReward()
    {
        var reward = Data.LevelReward;
        // Cleared before paying, so that OnFrame's condition fails on the next frame and the
        // reward is not paid again.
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
                MachineMessage.Send(nameof(GardenScene.AddSliderPush), reward.Reward);
                break;
            case LevelRewardType.Shake:
                MachineMessage.Send(nameof(GardenScene.ShakePlatform));
                break;
            case LevelRewardType.Wall:
                MachineMessage.Send(nameof(GardenScene.RiseWall));
                break;
        }

        // Paid on top of every reward type, even one that the switch does not match.
        GameDataManager.Init.DiamondChange(Rules.Common.LevelUpDiamondBonus, "LevelUp");
        MachineMessage.Send(nameof(GardenScene.ProductLevelUp));
    }

    private void Shower(string name, int count)
    {
        // A name missing from the coin list drops nothing.
        if (Rules.CoinList.Item.Find(item => item.Name == name) is not { } piece)
            return;

        for (var i = 0; i < count; i++)
            AddRewardCoins(ItemProperty.Of(piece));
    }

    private static void ShowQuestState()
    {
        if (QuestSteps is not { Count: > 0 } steps)
            return;

        // The first step lacking any of the three flags decides. One that is completed but
        // unchecked still gives ShowQuest here, and AnnounceFinishedQuestStep then turns it into
        // an offer.
        var unfinished = steps.Find(step => step is not { IsCompeted: true, IsChecked: true, IsGiven: true });
        MachineMessage.Send(nameof(GardenScene.BaseClick), unfinished switch
        {
            null => BaseButton.HideQuest,
            { IsCompeted: true, IsChecked: true } => BaseButton.OfferQuestReward,
            _ => BaseButton.ShowQuest,
        });
    }

    private static void AnnounceFinishedQuestStep()
    {
        if (QuestSteps?.Find(static step => step is { IsCompeted: true, IsChecked: false }) is not { } finished)
            return;

        // Marks the step as announced; a second finished step waits for the next frame.
        finished.IsChecked = true;
        MachineMessage.Send(nameof(GardenScene.BaseClick), BaseButton.OfferQuestReward);
    }
}
