using System.Globalization;
using System.Text;

namespace CoinFrenzil.Game.LiveOps;

// The day's scores: the player's going out, the friends' coming in.
public sealed partial class SocialManager
{
    /// <summary>The game's one mode at the account service.</summary>
    public const string SCOREMODE = "endless";

    private static byte[] UploadKey => Encoding.UTF8.GetBytes(SocialSettings.Current.UploadKey);

    public void UploadScore(int score)
    {
        if (Synchronized && RankStore.UploadURL(Player.UserId) is { } address)
            Http.DownloadStringAsync(address, OnScoreSubmitted, RankRecord.Signed(score, TimeManager.Init.UtcNow, UploadKey));
    }

    /// <summary>Tells a score to the account service instead of the score store.</summary>
    public void SubmitScore(int score, string mode)
    {
        if (!Synchronized || string.IsNullOrEmpty(Player.NubrixToken))
            return;

        Ask(NubrixService.RankPath, OnScoreSubmitted, BuildPostData(new()
        {
            ["score"] = score.ToString(CultureInfo.InvariantCulture),
            ["platform"] = "android",
            ["region"] = VB.Init.Country,
            ["dataType"] = mode,
        }));
    }

    public void DownloadFriendsScore()
    {
        foreach (var id in FriendSocialIds)
        {
            if (RankStore.DownloadURL(id) is { } address)
                Http.DownloadStringAsync(address, (_, record) => OnFriendScore(id, record));
        }
    }

    /// <summary>A score that was lost is not sent again: the next one supersedes it.</summary>
    private static void OnScoreSubmitted(Exception? error, string? reply)
    {
    }

    private void OnFriendScore(string id, string? record)
    {
        if (record is null)
            return;

        if (FriendsProfile.TryGetValue(id, out var profile))
            (profile.Score, profile.InitCpld) = (RankRecord.ScoreOf(record, TimeManager.Init.UtcNow), true);
        if (FriendsProfile.Values.All(friend => friend.InitCpld))
            FScoreLoaded?.Invoke(1, null);
    }
}
