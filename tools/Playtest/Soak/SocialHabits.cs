/*
 * Tries the leaderboard button now and then, whether or not it can be clicked.
 */
namespace CoinFrenzil.Playtest;

internal static class SocialHabits
{
    [Whim(everySeconds: 240)]
    private static void OpenLeaderboard(Bot bot) => bot.TryClick("btn_facebook");
}
