/*
 * Shows the quest held in Data.DailyQuestPro and follows it frame by frame. OnFrame closes the
 * panel when there is no quest, calls Show when the quest object differs from the one in tr, and
 * keeps the countdown going. Show fills in everything else, including the step cards.
 */
namespace CoinFrenzil.Game.Progression;

/// <summary>The daily quest's panel: the task, how far it has come, its three rewards and the time that is left.</summary>
public sealed class DailyQuestProBase : Popup
{
    public const string TemplatePath = "Prefabs/UI/go_DailyQuestPro";

    private readonly Countdown timeLeft = new();

    /// <summary>The quest that is shown.</summary>
    private DailyQuest? tr;

    public required Image im_goal { get; init; }

    public required Image im_pgs { get; init; }

    public required Label lb_lastTime { get; init; }

    public required Label lb_Desc { get; init; }

    public required Label lb_next { get; init; }

    public required Label lb_current { get; init; }

    public required IReadOnlyList<QuestStepCard> Steps { get; init; }

    protected override string BackKey => "DailyQuestBase";

    /// <summary>
    /// DailyQuest is compared by reference, so Show runs once for each quest object that appears,
    /// the first time because tr is still null. The time label is only written when the countdown's
    /// Set answers true.
    /// </summary>
    protected override void OnFrame()
    {
        if (Data.DailyQuestPro is not { } quest)
        {
            Close();
            return;
        }

        // Coming back to the window after midnight draws a new quest under the open panel.
        if (quest != tr)
            Show(quest);
        if (timeLeft.Set((quest.EndTime - TimeManager.Init.Now).TotalSeconds))
            lb_lastTime.Localise("Common", "TimeLeft", timeLeft.Text);
    }

    /// <summary>
    /// Borrows the pictures of related achievement counters. Ice is the one task that reaches the
    /// default, as would any kind added to TaskType without a case here.
    /// </summary>
    private static string PictureOf(TaskType task) => task switch
    {
        TaskType.CollectCoin => NamedSprites.AchievementFolder + AchieveCounter.CoinValueCollected,
        TaskType.CollectWord => NamedSprites.AchievementFolder + AchieveCounter.NotFed,
        TaskType.Slot => NamedSprites.AchievementFolder + AchieveCounter.SlotResults,
        TaskType.UseCoin => NamedSprites.AchievementFolder + AchieveCounter.CoinsAdded,
        TaskType.Turntable => NamedSprites.AchievementFolder + AchieveCounter.SpinsPlayed,
        TaskType.Egg => NamedSprites.AchievementFolder + AchieveCounter.PicksMade,
        TaskType.Favo => NamedSprites.AchievementFolder + AchieveCounter.FavItemsGained,
        _ => "Textures/Pieces/Coin_Ice",
    };

    private void Show(DailyQuest quest)
    {
        tr = quest;
        im_goal.Sprite = Resources.Sprite(PictureOf(quest.TaskType));
        // The enum member's name is part of the text key, so renaming a TaskType member also
        // changes the key looked up here.
        lb_Desc.Localise("UI", $"DQP.{quest.TaskType}");
        lb_current.Show(quest.Current);
        // With targets 10, 30 and 60, the first step done and 5 made on the second, Fill is (1 + 5
        // / 20) * 0.3333, about 0.42.
        im_pgs.FillAmount = quest.Fill;

        // The first unfinished step is the open one; null means that all are done, and then no
        // card below is marked open.
        var open = quest.DailyReward.Find(step => !step.IsCompeted);
        if (open is null)
            lb_next.Localise("Common", "COMPLETED");
        else
            lb_next.Localise("UI", "DQP.Next", open.Target);
        foreach (var (card, step) in Steps.Zip(quest.DailyReward))
            card.Show(step, isOpen: step == open);
    }
}
