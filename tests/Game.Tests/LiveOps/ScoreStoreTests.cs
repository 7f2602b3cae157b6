/*
 * Tests the traffic with the social servers: uploading the day's coins, reading friends' scores
 * and fetching avatars. One loopback server plays all three hosts. xUnit creates the class anew
 * for every test, so each has its own server and game, and the requests can be counted from zero.
 * Replies arrive in the background, so a test calls WaitForReplies before it looks at results.
 */
namespace CoinFrenzil.Game.Tests.LiveOps;

public sealed class ScoreStoreTests : IDisposable
{
    private static readonly byte[] Picture = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAMAAAACCAIAAAASFvFNAAAAA3NCSVQICAjb4U/gAAAAEElEQVQImWP8zwAFTDAGAwATKQEDHDkKFgAAAABJRU5ErkJg"
        + "gg==");

    private readonly LoopbackServer host = new(Reply.Ok());
    /// <summary>
    /// Assigned in the constructor because the settings need the address of host, and field
    /// initialisers run before the constructor body.
    /// </summary>
    private readonly TestGame game;

    public ScoreStoreTests() => game = TestGame.WithSave(options: new TestOptions
    {
        Settings =
        {
            ["Social:ScoreUploadAddress"] = host.Address,
            ["Social:ScoreDownloadAddress"] = host.Address,
            ["Social:AvatarAddress"] = host.Address,
            ["Social:UploadKey"] = "0123456789abcdef",
        },
    });

    private static SocialManager Social => SocialManager.Init;

    public void Dispose()
    {
        game.Dispose();
        host.Dispose();
    }

    [Fact]
    public void The_days_coins_go_out_signed_and_only_once_the_game_is_bound()
    {
        var player = game.Data.PlayerData;
        (player.IsLogon, player.UserId, player.DailyCoins) = (true, "a/b?c", 1520);
        // Not bound yet, so this upload must send nothing. The single request found below belongs
        // to the second call.
        game.Ledger.UploadData();
        Social.GetBinding();
        game.Clock.SetUtcNow(game.Options.Now.AddSeconds(65.5));

        game.Ledger.UploadData();
        // Read before any frame runs, so that they match the moment of the upload.
        var (ticks, stamp) = (TimeManager.Init.Now.Ticks, TimeManager.Init.UtcNow);
        game.WaitForReplies();

        var sent = Assert.Single(host.Requests);
        Assert.Equal($"POST /v2/torviktazel/rank/a%2Fb%3Fc?{ticks}", $"{sent.Method} {sent.Path}");
        Assert.StartsWith($"1520@2026-06-17 12:01:{stamp.Second:00}", sent.Text);
        // The text is 24 bytes long, "1520@" and 19 for the time. The rest is the MD5 of that text
        // followed by the upload key.
        Assert.Equal(GameHelper.Init.GetMD5([.. sent.Body[..24], .. "0123456789abcdef"u8]), sent.Body[24..]);
    }

    [Theory]
    [InlineData("1520@2021-04-30 13:05:05", 1520)]
    [InlineData("1520@2021-04-30 13:04:05", 0)]
    [InlineData("1520", 0)]
    [InlineData("1520@yesterday", 0)]
    [InlineData("-5@2021-05-01 13:00:00", 0)]
    [InlineData("99999999999@2021-05-01 13:00:00", 0)]
    public void Only_a_sound_record_of_the_last_day_has_a_score(string record, int score) =>
        Assert.Equal(score, RankRecord.ScoreOf(record, new DateTime(2021, 5, 1, 13, 4, 5, DateTimeKind.Utc)));

    [Fact]
    public void Friends_scores_are_announced_when_the_last_has_arrived()
    {
        var announced = 0;
        Social.FScoreLoaded += (_, _) => announced++;
        Social.FriendSocialIds.AddRange("me", "a b", "..");
        (Social.FriendsProfile["me"], Social.FriendsProfile["a b"]) = (new(), new());
        host.Answer("/torviktazel/rank/me?t=", Reply.Ok("40@2026-06-17 09:00:00"))
            .Answer("/torviktazel/rank/a%20b", Reply.ServerError);

        Social.DownloadFriendsScore();
        game.WaitForReplies();
        // Three friends but two requests, since ".." would change the path and is not asked for.
        // The server error leaves one score outstanding, so nothing is announced.
        Assert.Equal((0, 2), (announced, host.Requests.Count));

        // An unreadable reply still counts as arrived. That friend gets 0, and the announcement
        // follows.
        host.Answer("/torviktazel/rank/a%20b", Reply.Rubbish);
        Social.DownloadFriendsScore();
        game.WaitForReplies();
        Assert.Equal(1, announced);
        Assert.Equal([40, 0], Social.FriendsProfile.Values.Select(profile => profile.Score));
    }

    [Fact]
    public void An_avatar_is_delivered_once_a_request_from_the_host_or_the_cache_and_never_leaves_its_folder()
    {
        var delivered = new List<string>();
        host.Answer("/77/picture?type=square", Reply.Ok(Picture));

        Ask("77");
        Ask("77");
        host.Answer("/77/picture?type=square", Reply.Rubbish);
        Ask("77");
        Ask("../escape");

        Assert.Equal(["77", "77", "77"], delivered);
        Assert.Equal(3, host.Requests.Count);
        // The unreadable third reply must not have replaced the stored picture, which still loads.
        Assert.NotNull(Texture.Load(File.ReadAllBytes(Path.Combine(game.DataFolder, "facebook_avatar", "77"))));

        void Ask(string id)
        {
            Social.CacheAvatar(Provider.Facebook, 0, id, (_, whose, _) => delivered.Add(whose));
            game.WaitForReplies();
        }
    }
}
