namespace CoinFrenzil.Game.LiveOps;

/// <summary>
/// The "Social" section of the settings. A host with no address set is played by a stand-in that keeps nothing.
/// </summary>
public sealed class SocialSettings
{
    public string? AccountAddress { get; set; }

    public string? ScoreUploadAddress { get; set; }

    public string? ScoreDownloadAddress { get; set; }

    public string? AvatarAddress { get; set; }

    /// <summary>The sixteen characters, shared with the score store, with which a score is signed.</summary>
    public string UploadKey { get; set; } = "";

    public static SocialSettings Current => Settings.Section<SocialSettings>("Social");

    /// <summary>An outside id as one step of an address's path; null if it is none, or would climb out of the path.</summary>
    public static string? PathStep(string? id) => string.IsNullOrEmpty(id?.Trim('.')) ? null : Uri.EscapeDataString(id);
}
