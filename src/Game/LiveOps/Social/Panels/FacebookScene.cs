using System.Text.RegularExpressions;

namespace CoinFrenzil.Game.LiveOps;

/// <summary>The leaderboard of the day's coins: the player's own row and, once their scores have arrived, the friends'.</summary>
public sealed class FacebookScene : Popup
{
    public const string Name = "FacebookScene";
    public const int FooterButton = 1;

    private const float RowPitch = 90;
    private const float TopMargin = 20;

    private readonly List<SceneObject> friendRows = [];

    public required Template FbLoginReward { get; init; }

    public required Template FirendItem { get; init; }

    /// <summary>The footer button while logged out.</summary>
    public required Sprite sp_facebook { get; init; }

    public required Sprite sp_like { get; init; }

    public required RankRow item_me { get; init; }

    /// <summary>The body of the panel, which slides.</summary>
    public required SceneObject tab { get; init; }

    public required SceneObject item_login { get; init; }

    public required SceneObject container { get; init; }

    public required Button im_like { get; init; }

    /// <summary>Fills the room of the friends' rows while there are none.</summary>
    public required SceneObject Explanation { get; init; }

    /// <summary>Tells a player who asks for friends that there is no way to add any.</summary>
    public required SceneObject NoLoginHint { get; init; }

    private static SocialManager Social => SocialManager.Init;

    private static PlayerData Player => Data.PlayerData;

    protected override bool ClickSounds => false;

    protected override void OnButton(int index)
    {
        if (index is not (CloseButton or FooterButton))
            return;

        AudioManager.Init.PlayBtnClick();
        if (index == CloseButton)
            LeaveWith(tab.SlideOut(toY: -800));
        else if (Social.IsSocialLogon)
            Like();
        else
            AskToLogIn();
    }

    public void gameData_Bound(bool isGetFriend)
    {
        if (!Player.IsLogon)
        {
            // It owes its gift from now on, also if the leaderboard is closed before it shows.
            var reward = Owner.Add(FbLoginReward.Build().Hidden());
            After(Wait.RealSeconds(1), () => reward.Active = true);
            Player.IsLogon = true;
        }
        if (isGetFriend)
            Social.GetBinding();
    }

    public void fbLogin_Changed(bool isLogin)
    {
        im_like.Owner.Get<Image>().Sprite = isLogin ? sp_like : sp_facebook;
        im_like.Caption().Localise("UI", isLogin ? "FB.Like" : "FB.Login");
        item_login.Active = !isLogin;
        NoLoginHint.Active = Explanation.Active = false;
        if (isLogin)
            Social.CacheAvatar(Provider.Facebook, 0, Player.UserId, (_, _, avatar) => item_me.ShowAvatar(avatar));
    }

    public void fbFriends_Loaded() => Social.DownloadFriendsScore();

    public void fbFScore_Loaded(int index, List<ScoreData>? scoreList) => BuildRows();

    public void fbCache_Loaded() => BuildRows();

    protected override void OnStart()
    {
        tab.SlideIn(fromY: -700);
        item_me.name.Text = ShownName(Player.TName);
        item_me.ShowStanding(0, Player.DailyCoins);

        var ledger = GameDataManager.Init;
        Social.LoginChanged += fbLogin_Changed;
        Social.FriendsLoaded += fbFriends_Loaded;
        Social.FScoreLoaded += fbFScore_Loaded;
        Social.CacheLoaded += fbCache_Loaded;
        Social.CheckInit();
        ledger.GameDataBound += gameData_Bound;
        if (ledger.IsCheckBind)
            gameData_Bound(isGetFriend: true);
        ledger.IsCheckBind = false;
        base.OnStart();
    }

    protected override void OnDestroy()
    {
        Social.LoginChanged -= fbLogin_Changed;
        Social.FriendsLoaded -= fbFriends_Loaded;
        Social.FScoreLoaded -= fbFScore_Loaded;
        Social.CacheLoaded -= fbCache_Loaded;
        GameDataManager.Init.GameDataBound -= gameData_Bound;
        base.OnDestroy();
    }

    private static void Like()
    {
        NextRetentionScript.Init.UploadAction("home_Flike");
        Social.Fanpage(Provider.Facebook);
    }

    private void AskToLogIn()
    {
        NextRetentionScript.Init.UploadAction("home_Flogin");
        Social.Login(Provider.Facebook);
        NoLoginHint.Active = !NoLoginHint.Active;
    }

    private void BuildRows()
    {
        if (Social.FriendSocialIds is not [var ownId, ..] || !Social.FriendsProfile.TryGetValue(ownId, out var own))
            return;

        own.Score = Math.Max(own.Score, Player.DailyCoins);
        if (own.Score == 0)
            Social.UploadScore(0);

        friendRows.ForEach(row => row.Destroy());
        friendRows.Clear();
        foreach (var (place, profile) in Social.FriendsProfile.Values.OrderByDescending(profile => profile.Score).Index())
            (profile == own ? item_me : AddRow(profile)).ShowStanding(place, profile.Score);

        var rows = friendRows.Count + 1;
        container.Size = new Vector2(RankRow.Width, Math.Max(rows, 3) * RowPitch + 30);
        Explanation.Active = friendRows.Count == 0;
    }

    /// <summary>
    /// The name that a new game draws, "Player" and four digits, is kept as it was drawn and read in the player's language; a
    /// name that the player brought along is their own.
    /// </summary>
    internal static string ShownName(string name) =>
        Regex.Match(name, @"^Player(\d{4})$") is { Success: true } drawn
            ? Localisation.Text("UI", "FB.DrawnName", drawn.Groups[1].Value)
            : name;

    private RankRow AddRow(UserProfile friend)
    {
        friendRows.Add(FirendItem.Spawn(container).At(0, -RowPitch * (friendRows.Count + 1) - TopMargin));
        var row = friendRows[^1].Get<RankRow>();
        row.name.Text = friend.Name;
        if (friend.Pic is { } avatar)
            row.ShowAvatar(avatar);
        return row;
    }
}
