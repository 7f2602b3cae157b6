/*
 * Pictures the social screens without a real login: the leaderboard, a notice and the choice
 * between two saved games. Friends and web data are put in by hand, and the events that would
 * announce them are raised directly. In Leaderboard the order matters, as the board is shown empty
 * and logged out before the friends are added.
 */
namespace CoinFrenzil.Playtest;

internal static class SocialShots
{
    /// <summary>
    /// Scores are in falling order apart from the first entry, whose 0 ties with the last.
    /// </summary>
    private static readonly (string Name, int Score)[] Friends =
        [("me", 0), ("Haruka", 2140), ("Mateo", 1675), ("小林", 980), ("Ingrid", 412), ("Noor", 0)];

    [Shot]
    private static IEnumerable<string> Leaderboard(TestOptions options)
    {
        using var game = TestGame.AtTable(data => data.PlayerData.DailyCoins = 0, options);
        game.Click("btn_facebook");
        game.Run(seconds: 1);
        yield return "alone";

        game.Click("btn_like");
        game.Run(seconds: 0.5);
        yield return "no-login";

        var social = SocialManager.Init;
        // Raised from 0 only after the first two pictures, so the player has a score of 640 once
        // friends appear.
        game.Data.PlayerData.DailyCoins = 640;
        foreach (var (name, score) in Friends)
        {
            social.FriendSocialIds.Add(name);
            social.FriendsProfile[name] = new UserProfile { Name = name, Score = score };
        }
        // Both events are raised after every profile is stored, so their handlers find the full
        // list. The null checks let the call pass when nobody listens.
        social.LoginChanged?.Invoke(true);
        social.CacheLoaded?.Invoke();
        game.Step();
        yield return "friends";

        game.Ledger.GameDataBound?.Invoke(false);
        game.Run(seconds: 2);
        yield return "reward";
    }

    [Shot]
    private static IEnumerable<string> Notice(TestOptions options)
    {
        using var game = TestGame.AtTable(options: options);
        SocialManager.Init.socialPanel.Show("Haruka Mori");
        game.Run(seconds: 0.5);
        yield return "";
    }

    [Shot]
    private static IEnumerable<string> Chooser(TestOptions options)
    {
        using var game = TestGame.AtTable(data => data.PlayerLevelExp = 25, options);
        var chooser = Scene.Spawn(ChooseDataScript.TemplatePath).Get<ChooseDataScript>();
        // Makes the web save three days older than the game's clock, and the next line gives it
        // its own level and coins, so the two sides of the chooser differ.
        chooser.WebTime = options.Now.DateTime.AddDays(-3);
        chooser.WebData = new GameData { PlayerLevel = 14, PlayerLevelExp = 310, PlayerCoins = 2750, PlayerDiamond = 86 };
        game.Run(seconds: 0.6);
        yield return "";

        // Picks the web save, which brings up the confirmation for the second picture.
        game.Click("btn_web");
        game.Run(seconds: 0.5);
        yield return "confirm";
    }
}
