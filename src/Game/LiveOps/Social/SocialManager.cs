namespace CoinFrenzil.Game.LiveOps;

/// <summary>
/// The social layer: the account, the day's scores and the friends' avatars. The game has no social login, so the friend list
/// stays empty and nothing is sent unless an account is bound from outside.
/// </summary>
public sealed partial class SocialManager : Component
{
    public const string LoginPermissions = "public_profile,email,user_friends";

    public static SocialManager Init => PerApp.Get<SocialManager>();

    /// <summary>An account request has failed, or its reply made no sense. The player is never told.</summary>
    public Action<Exception>? SocialException { get; set; }

    /// <summary>Every friend's score has arrived in <see cref="FriendsProfile"/>.</summary>
    public Action<int, List<ScoreData>?>? FScoreLoaded { get; set; }

    public Action<int, List<ScoreData>?>? AScoreLoaded { get; set; }

    public Action<bool>? LoginChanged { get; set; }

    public Action<bool>? BindChanged { get; set; }

    public Action? FriendsLoaded { get; set; }

    public Action? CacheLoaded { get; set; }

    public bool IsSocialLogon { get; set; }

    /// <summary>The saved game has been bound to the account in this run. No score is sent before.</summary>
    public bool Synchronized { get; private set; }

    public bool IsUseCache { get; set; }

    /// <summary>Whose scores are fetched, the player's own id first.</summary>
    public List<string> FriendSocialIds { get; } = [];

    /// <summary>By social id, the player's own included.</summary>
    public OrderedDictionary<string, UserProfile> FriendsProfile { get; } = [];

    public required SocialPanel socialPanel { get; init; }

    private static PlayerData Player => Data.PlayerData;

    /// <summary>The object on which <see cref="Http"/> also runs its requests.</summary>
    public static SceneObject Build() =>
        new SceneObject(nameof(SocialManager), AccountLayout.Notice().As(out var notice))
            .With(new SocialManager { socialPanel = notice });

    /// <summary>Only notes the provider. A guest never takes the place of one noted before.</summary>
    public void Login(Provider provider)
    {
        if (provider != Provider.Guest || string.IsNullOrEmpty(Player.SocialPlatform))
            Player.SocialPlatform = provider.ToString().ToLowerInvariant();
    }

    /// <summary>With no social login, there is no session to end.</summary>
    public void LoginOut(Provider provider)
    {
    }

    /// <summary>With no social login, there is nothing to prepare before the leaderboard shows.</summary>
    public void CheckInit()
    {
    }

    public void Fanpage(Provider provider)
    {
        if (provider == Provider.Facebook && App.Current.Settings["Links:FanPage"] is { } page && Links.CanOpen(page))
            Links.Open(page);
    }

    /// <summary>Stops game time while a provider's own window hides the game.</summary>
    public void OnVisibilityChanged(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;

    protected override void OnCreated() => this.SurviveIfFirst();

    private static bool IsPlatform(Provider provider) =>
        provider.ToString().Equals(Player.SocialPlatform, StringComparison.OrdinalIgnoreCase);
}
