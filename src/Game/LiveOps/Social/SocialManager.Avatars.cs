/*
 * Fetches profile pictures and keeps them on disk. CacheAvatar first hands over the stored
 * picture, if there is one, and then downloads a new one, which Store writes for the next time.
 * File errors are caught here, so a broken cache only costs the stored copy.
 */
namespace CoinFrenzil.Game.LiveOps;

// The friends' pictures, cached as one JPEG file an id.
public sealed partial class SocialManager
{
    private const string AvatarFolder = "facebook_avatar";

    /// <summary>Encoding a larger picture would hold up a frame.</summary>
    private const int LargestAvatar = 512;

    /// <summary>Delivers an avatar once, from the cache if it is there, and refreshes the cache.</summary>
    public void CacheAvatar(Provider provider, int index, string? profileId, Action<int, string, Texture> avatarCached)
    {
        // The id becomes a file name, so one that is not plain is dropped and the callback never
        // runs.
        if (provider != Provider.Facebook || !DataFiles.IsPlainName(profileId))
            return;

        var cached = GetCachedAvatar(provider, profileId);
        // Runs before CacheAvatar returns, whereas a downloaded picture comes later through the
        // callback.
        if (cached is not null)
            avatarCached(index, profileId, cached);

        Http.DownloadImageAsync(AVATARURL(profileId), (_, avatar) =>
        {
            // A failed download is null and fails this pattern too. 512 by 512 passes; 513 by 100
            // is neither stored nor delivered.
            if (avatar is not { Width: <= LargestAvatar, Height: <= LargestAvatar })
                return;

            Store(profileId, avatar);
            // After a cached delivery the new picture only goes to disk and is seen on the next
            // call.
            if (cached is null)
                avatarCached(index, profileId, avatar);
        });
    }

    /// <summary>
    /// Null when there is no file for the id or it cannot be read, which CacheAvatar treats as not
    /// cached.
    /// </summary>
    public Texture? GetCachedAvatar(Provider provider, string profileId)
    {
        try
        {
            return provider == Provider.Facebook && DataFiles.IsPlainName(profileId) && File.Exists(AvatarFile(profileId))
                ? Texture.Load(File.ReadAllBytes(AvatarFile(profileId)))
                : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static string AVATARURL(string profileId) =>
        Web.Host("avatars", SocialSettings.Current.AvatarAddress, static _ => WebReply.NotFound)
        + $"/{SocialSettings.PathStep(profileId)}/picture?type=square";

    private static string AvatarFile(string profileId) => DataFiles.PathOf(AvatarFolder, profileId);

    private static void Store(string profileId, Texture avatar)
    {
        try
        {
            if (avatar.ToJpeg() is { } file)
                DataFiles.Write(AvatarFile(profileId), file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"An avatar could not be cached: {failure.Message}");
        }
    }
}
