/*
 * Signs the player in to the account service and ties the saved game to the account. Each step is
 * a request whose callback starts the next, from NubrixLogin through OnNubrixLogon and
 * OnBindingChecked to OnQuery and OnBound. Progress is kept in Player's fields and in
 * Synchronized, without which no score is sent. Replies are parsed through Read, which reports a
 * failure by SocialException and ends the chain.
 */
using System.Text.Json;
using static CoinFrenzil.Game.LiveOps.NubrixService;

namespace CoinFrenzil.Game.LiveOps;

// The account chain: log in, ask for the account's binding, ask whose the saved game is, bind it.
public sealed partial class SocialManager
{
    private const string Json = "application/json";

    private static string DataId => Data.DataID.ToString();

    public static byte[] BuildPostData(OrderedDictionary<string, string?> members) =>
        JsonSerializer.SerializeToUtf8Bytes(members);

    /// <summary>
    /// Without a token the header is left out, as in the login request, which is sent to obtain
    /// one.
    /// </summary>
    public static Dictionary<string, string> BuildHttpHeader(string? token)
    {
        var header = new Dictionary<string, string> { ["Accept"] = Json, ["Content-Type"] = Json };
        if (!string.IsNullOrEmpty(token))
            header["X-ZUMO-AUTH"] = token;
        return header;
    }

    public void NubrixLogin()
    {
        var address = $"{HOST}{LoginPath}{SocialSettings.PathStep(Player.SocialPlatform)}?appid={APPID}";
        // A guest is known by the save's id in the query and sends an empty JSON object; other
        // platforms send their access token in the body.
        var (query, body) = IsPlatform(Provider.Guest)
            ? ($"&deviceid={DataId}", BuildPostData([]))
            : ("", BuildPostData(new() { ["access_token"] = Player.SocialToken }));
        Http.DownloadStringAsync(address + query, OnNubrixLogon, body, BuildHttpHeader(null));
    }

    /// <summary>Takes a downloaded save as bound, without asking the service.</summary>
    public void GetBinding()
    {
        // Set before the upload, because UploadScore sends nothing while this is false.
        Synchronized = true;
        if (IsPlatform(Provider.Facebook))
        {
            IsUseCache = false;
            UploadScore(Player.DailyCoins);
        }
        BindChanged?.Invoke(true);
    }

    private static void Ask(string path, Action<Exception?, string?> onReply, byte[]? body = null) =>
        Http.DownloadStringAsync(HOST + path, onReply, body, BuildHttpHeader(Player.NubrixToken));

    private void OnNubrixLogon(Exception? error, string? reply)
    {
        if (Read(error, reply, ReadToken) is not { } token)
            return;

        // Stored before the next request, since Ask reads the token from Player when it builds the
        // header.
        Player.NubrixToken = token;
        Ask(OwnBindingPath, OnBindingChecked);
    }

    private void OnBindingChecked(Exception? error, string? reply)
    {
        // Tested before the error, because this reply means that the account has no binding yet
        // and the chain goes on. Any other failed request stops here without a SocialException, as
        // Read is not reached.
        if (reply == Nothing)
            Ask($"{BindingPath}?appid={APPID}&dataids={DataId}", OnQuery);
        else if (error is null && Read(error, reply, ReadBinding) is { } binding)
            Adopt(binding);
    }

    private void OnQuery(Exception? error, string? reply)
    {
        if (Read(error, reply, ReadUsers) is not { } owners)
            return;

        // An owner on the player's own platform means the save is taken, and the notice is shown.
        // Case is ignored, so "Facebook" matches "facebook".
        if (owners.Find(user => user.Provider.Equals(Player.SocialPlatform, StringComparison.OrdinalIgnoreCase)) is not { } owner)
        {
            // An id from an earlier binding goes before the local save's own.
            var id = string.IsNullOrEmpty(Player.NubrixDataId) ? DataId : Player.NubrixDataId;
            Ask(BindingPath, OnBound, BuildPostData(new() { ["DataId"] = id }));
            return;
        }

        socialPanel.Show(owner.Name);
        Player.SocialBound = Synchronized = false;
        BindChanged?.Invoke(false);
    }

    private void OnBound(Exception? error, string? reply)
    {
        if (Read(error, reply, ReadBinding) is not { } binding)
            return;

        Adopt(binding);
        GameDataManager.Init.UploadDataImmediately(emergency: true);
        // False keeps the leaderboard from calling GetBinding again; it still grants the login
        // gift.
        GameDataManager.Init.GameDataBound?.Invoke(false);
        BindChanged?.Invoke(true);
        Synchronized = true;
    }

    private void Adopt(AccountBinding binding)
    {
        (Player.NubrixDataId, (Player.SocialPlatform, Player.Name)) = binding;
        Player.SocialBound = true;
        if (Player.UserId is { } id && FriendsProfile.TryGetValue(id, out var own))
            own.Name = binding.User.Name;
    }

    /// <summary>Null, which ends the chain, after a failed request or a reply of the wrong form.</summary>
    private T? Read<T>(Exception? error, string? reply, Func<string, T> read) where T : class
    {
        // The reader runs inside the try, so a malformed reply is reported like a failed request.
        // Exceptions that IsBadReply does not accept pass through.
        try
        {
            if (error is null)
                return read(reply!);
        }
        catch (Exception failure) when (IsBadReply(failure))
        {
            error = failure;
        }

        SocialException?.Invoke(error);
        return null;
    }
}
