/*
 * Drives the social panel, the friends' ranking, the reward for binding an account and the chooser
 * between two saves through a whole running game. AtLeaderboard opens the table with 500 coins and
 * a daily score of 300, then clicks through to the panel, and Rows turns what is on screen into
 * plain strings to compare. The friend and binding tests call the delegates on SocialManager and
 * the ledger themselves, standing in for the answers of a network.
 */
namespace CoinFrenzil.Game.Tests.LiveOps;

public sealed class SocialPanelTests
{
    /// <summary>
    /// Looked up at each use and not kept, so a test that restarts the game midway asks whichever
    /// instance Init then returns.
    /// </summary>
    private static SocialManager Social => SocialManager.Init;

    [Fact]
    public void The_leaderboard_shows_the_own_row_and_its_footer_only_notes_the_provider()
    {
        using var game = AtLeaderboard();
        game.Click("btn_like");

        Assert.Equal([$"{game.Data.PlayerData.TName} 300 medal_gold"], Rows());
        Assert.Equal(("facebook", 0f), (game.Data.PlayerData.SocialPlatform, Time.Scale));

        game.PressBack();
        // Game time stands at scale 0 while the panel is open, yet Run still advances the closing,
        // after which the scale must be back at 1.
        game.Run(seconds: 0.6);
        Assert.Equal((false, 1f), (Scene.FindAll<FacebookScene>().Any(), Time.Scale));
        Assert.Null(game.Ledger.GameDataBound);
    }

    [Fact]
    public void Friends_are_ranked_around_the_player_and_a_rebuild_replaces_their_rows()
    {
        using var game = AtLeaderboard();
        // The player's own score is the 300 from AtLeaderboard, so the 10 stored under "me" must
        // neither replace it nor add a row. Cy ties at 300 and has to rank behind the player.
        foreach (var (name, score) in ((string, int)[])[("me", 10), ("Al", 20), ("Bo", 900), ("Cy", 300)])
        {
            Social.FriendSocialIds.Add(name);
            Social.FriendsProfile[name] = new UserProfile { Name = name, Score = score };
        }

        // Both callbacks run before the rows are read. Rows left over from an earlier build would
        // appear twice in the exact list below.
        Social.CacheLoaded!();
        Social.FScoreLoaded!(1, null);

        Assert.Equal(
            [$"{game.Data.PlayerData.TName} 300 medal_silver", "Bo 900 medal_gold", "Cy 300 medal_bronze", "Al 20 4"], Rows());
    }

    /// <summary>The name that a new game draws is the game's own words, and reads in the player's language.</summary>
    [Theory]
    [InlineData("English", "Player7943", "Player7943")]
    [InlineData("Chinese", "Player7943", "玩家7943")]
    [InlineData("Traditional", "Player7943", "玩家7943")]
    [InlineData("Japanese", "Player7943", "プレイヤー7943")]
    [InlineData("Japanese", "Player 1", "Player 1")]
    [InlineData("Japanese", "Kiri", "Kiri")]
    public void The_drawn_name_is_in_the_players_language(string language, string saved, string shown)
    {
        // Translation happens only on display: "Player" directly followed by digits is replaced,
        // "Player 1" with its space is not, and the saved name stays as it was.
        using var game = AtLeaderboard(data => (data.Language, data.PlayerData.TName) = (language, saved));

        Assert.Equal(shown, Scene.FindAll<RankRow>().Single().name.Text);
        Assert.Equal(saved, game.Data.PlayerData.TName);
    }

    [Theory]
    [InlineData("pressed twice")]
    [InlineData("closed before it shows")]
    [InlineData("minimised")]
    [InlineData("quit")]
    public void Binding_through_the_stand_in_pays_its_gift_exactly_once(string how)
    {
        using var game = AtLeaderboard();
        var (coins, gems) = (game.Data.PlayerCoins, game.Data.PlayerDiamond);
        Social.Login(Provider.Guest);
        Social.NubrixLogin();
        game.RunUntil(() => Social.Synchronized);
        game.Ledger.GameDataBound!(false);

        // Without this wait the back presses below arrive before the gift's button can be clicked.
        if (how != "closed before it shows")
            game.RunUntil(() => game.CanClick("btn_take"));
        if (how == "minimised")
            game.StayAway(TimeSpan.FromSeconds(1));
        if (how != "quit")
        {
            game.PressBack();
            game.PressBack();
            game.Run(seconds: 2);
            Assert.Equal(gems + game.Rules.Common.FBLoginRewardGem, game.Data.PlayerDiamond);
        }
        // After a quit the gift must still arrive by way of the save; in the other cases loading
        // again must not pay it a second time.
        game.Reload();

        var gift = game.Rules.Common;
        Assert.Equal(
            (coins + gift.FBLoginRewardCoin, gems + gift.FBLoginRewardGem), (game.Data.PlayerCoins, game.Data.PlayerDiamond));
    }

    [Theory]
    [InlineData("btn_web", 777, true)]
    [InlineData("btn_local", 500, false)]
    public void The_chooser_cannot_be_escaped_and_restarts_with_the_chosen_save(string button, int coins, bool isAdopted)
    {
        using var game = TestGame.AtTable(data => data.PlayerCoins = 500);
        // The trip through XML yields a separate object, so setting 777 leaves the running game's
        // 500 alone.
        var downloaded = StoredXml.Read<GameData>(StoredXml.Write(game.Data));
        downloaded.PlayerCoins = 777;
        Scene.Spawn(ChooseDataScript.TemplatePath).Get<ChooseDataScript>().WebData = downloaded;
        game.Run(seconds: 0.5);

        // Back must leave the chooser open, or the next click would find no button.
        game.PressBack();
        game.Click(button);
        game.Click("btn_confirm");
        game.RunUntil(() => Scene.Current == SplashScene.Name);
        game.EnterPlay();
        game.Run(seconds: 0.2);

        Assert.Equal((coins, isAdopted, isAdopted), (game.Data.PlayerCoins, game.Shows("Leaderboard"), Social.Synchronized));
        Assert.Single(Scene.FindAll<SocialManager>());
    }

    private static TestGame AtLeaderboard(Action<GameData>? setUp = null)
    {
        var game = TestGame.AtEmptyTable(data =>
        {
            data.PlayerCoins = 500;
            setUp?.Invoke(data);
        });
        // Set once the table is up, whereas setUp edits the save before the game starts and may
        // override the 500 coins.
        game.Data.PlayerData.DailyCoins = 300;
        game.Click("btn_facebook");
        game.Run(seconds: 0.7);
        return game;
    }

    /// <summary>
    /// A row shows either a running number or a medal, so fourth place reads "4" and first place
    /// "medal_gold".
    /// </summary>
    private static IEnumerable<string> Rows() => Scene.FindAll<RankRow>()
        .Select(row => $"{row.name.Text} {row.achieve.Text} {(row.no.IsRunning ? row.no.Text : row.medal.Sprite?.Name)}");
}
