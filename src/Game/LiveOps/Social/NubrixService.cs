using System.Text.Json;
using System.Xml;

namespace CoinFrenzil.Game.LiveOps;

/// <summary>Says that a saved game belongs to an account.</summary>
public sealed record AccountBinding(string DataId, AccountUser User);

public sealed record AccountUser(string Provider, string Name);

/// <summary>The maker's account service: where it is, how its replies read, and its stand-in.</summary>
public static class NubrixService
{
    public const string APPID = "torviktazel";
    public const string LoginPath = "/login/";
    public const string BindingPath = "/binding/v1.0/";
    public const string OwnBindingPath = "/binding/v1.0/me";
    public const string RankPath = "/rank/v1.0/";

    /// <summary>The reply for an account that has no binding.</summary>
    public const string Nothing = "null";

    private const int LongestValue = 8192;

    public static string HOST => Web.Host("account", SocialSettings.Current.AccountAddress, AcceptAndDrop);

    public static string ReadToken(string reply) => Value(JsonElement.Parse(reply), "authenticationToken");

    public static AccountBinding ReadBinding(string reply)
    {
        var binding = JsonElement.Parse(reply);
        return new AccountBinding(Value(binding, "dataId"), UserOf(binding));
    }

    /// <summary>The accounts in a list of bindings.</summary>
    public static List<AccountUser> ReadUsers(string reply) =>
        reply == Nothing ? [] : [.. JsonElement.Parse(reply).EnumerateArray().Select(UserOf)];

    /// <summary>Whether this is how reading fails on a reply of the wrong form.</summary>
    public static bool IsBadReply(Exception failure) =>
        failure is JsonException or KeyNotFoundException or InvalidOperationException or XmlException;

    private static AccountUser UserOf(JsonElement binding)
    {
        // The service sends the user as an object, or as a text that holds one.
        var user = JsonElement.Parse(binding.GetProperty("user").ToString());
        return new AccountUser(Value(user, "provider").ToLowerInvariant(), Value(user, "name"));
    }

    /// <summary>Values end up in the saved game, which must stay small and writable whatever the host says.</summary>
    private static string Value(JsonElement owner, string name) =>
        owner.GetProperty(name).ToString() is { Length: <= LongestValue } text
            ? XmlConvert.VerifyXmlChars(text)
            : throw new JsonException($"The member {name} is too long.");

    private static WebReply AcceptAndDrop(StandInRequest request) => WebReply.Ok(request switch
    {
        { Path: OwnBindingPath } => Nothing,
        { Path: BindingPath, Body: null } => "[]",
        { Path: BindingPath } => LocalBinding(Data),
        { Path: RankPath } => "",
        _ => """{"authenticationToken":""}""",
    });

    private static string LocalBinding(GameData data) => JsonSerializer.Serialize(
        new { dataId = data.DataID, user = new { provider = data.PlayerData.SocialPlatform, name = data.PlayerData.TName } });
}
