/*
 * Clicks through reward windows and the achievement and quest buttons; the claiming reflex stops
 * at the first click that succeeds, so one call claims at most one reward.
 */
namespace CoinFrenzil.Playtest;

internal static class ProgressHabits
{
    private static readonly string[] ClaimButtons =
    [
        "LevelUpPrefab(Clone)/im_bg/btn_ok", "AchieveAlterPanel(Clone)/bg/btn_ok", "DailyReward(Clone)/bg/btn_ok",
        "btn_DailyQuest/mask",
    ];

    /// <summary>Not every time, so that the back key and the quest button's own timer get their turn.</summary>
    [Reflex]
    private static bool Claim(Bot bot) =>
        ClaimButtons.Any(button => bot.Game.Shows(button) && bot.Chance(0.5) && bot.TryClick(button));

    [Whim(everySeconds: 20)]
    private static void SendTheSpiderAfterTheGoalsBomb(Bot bot)
    {
        // Without a bomb on the table the spider would have nothing to fetch for this goal, so the
        // button is left alone.
        if (bot.Goal == GoalTargetType.PushBomb && bot.Game.Pieces(PieceName.Bomb).Count > 0)
            bot.TryClick("go_Spider/btn");
    }

    [Whim(everySeconds: 180)]
    private static void ReadAchievements(Bot bot) => bot.TryClick("btn_Achieve");

    [Whim(everySeconds: 180)]
    private static void ReadTheQuest(Bot bot) => bot.TryClick("btn_DailyQuest");
}
