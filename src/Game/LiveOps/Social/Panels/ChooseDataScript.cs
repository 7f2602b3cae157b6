/*
 * Offers two saves side by side and restarts the game with the one the player picks. OnStart
 * slides both cards in and fills them, reading WebTime and WebData, which must therefore be set
 * first. A press on a card only records its index and opens the confirm box through PopupAYS;
 * nothing is applied until the confirm button leads to Confirm.
 */
namespace CoinFrenzil.Game.LiveOps;

/// <summary>Has the player choose between a downloaded saved game and the local one, and starts the game again with it.</summary>
public sealed class ChooseDataScript : Popup
{
    public const string TemplatePath = "Prefabs/UI/ChooseData";

    /// <summary>
    /// Lies outside the button indexes, so it equals neither Downloaded nor Local in Confirm.
    /// </summary>
    private const int NoChoice = -1;
    /// <summary>
    /// Downloaded and Local serve both as button indexes and as the stored choice, so OnButton can
    /// pass its index straight on.
    /// </summary>
    public const int Downloaded = 0;
    public const int Local = 1;
    public const int CancelButton = 2;
    public const int ConfirmButton = 3;

    private int chooseIndex = NoChoice;

    /// <summary>When the downloaded game was saved. Whoever opens the chooser sets it, and <see cref="WebData"/>.</summary>
    public DateTime WebTime { get; set; }

    public GameData WebData { get; set; } = null!;

    public required SaveSummary web { get; init; }

    public required SaveSummary local { get; init; }

    /// <summary>The box that asks whether the player is sure.</summary>
    public required SceneObject comfrim { get; init; }

    protected override string BackKey => nameof(ChooseDataScript);

    protected override void OnButton(int index)
    {
        switch (index)
        {
            case Downloaded or Local: PopupAYS(index, true); break;
            case CancelButton: PopupAYS(NoChoice, false); break;
            case ConfirmButton: Confirm(); break;
        }
    }

    /// <summary>There is no way around the choice.</summary>
    public override bool BackKeyPressed(string key) => false;

    /// <summary>
    /// The choice and the box change together: pressing Local stores 1 and shows the box,
    /// cancelling stores -1 and hides it.
    /// </summary>
    public void PopupAYS(int index, bool isactive) => (chooseIndex, comfrim.Active) = (index, isactive);

    protected override void OnStart()
    {
        base.OnStart();
        SlideIn(web.Owner, fromX: -Screen.Width);
        SlideIn(local.Owner, fromX: Screen.Width);
        web.time.Localise("UI", "FB.Web1", WebTime);
        web.Show(WebData);
        local.Show(Data);
    }

    private static void SlideIn(SceneObject card, float fromX)
    {
        // Read before At moves the card aside, because this laid-out position is where the tween
        // has to end.
        var x = card.LocalPosition.X;
        card.At(fromX, card.LocalPosition.Y).MoveLocalXTo(x, 0.35f).After(0.15f).Eased(Ease.OutBack).InRealTime();
    }

    private void Confirm()
    {
        if (chooseIndex == Downloaded)
            AdoptDownloaded();
        else if (chooseIndex == Local)
            SocialManager.Init.LoginOut(Provider.Facebook);
        GameDataManager.Init.SaveData(isclear: true);
        FestivalConfigManager.Init.CheckFestival(isgotoSplash: true);
        comfrim.Active = Owner.Active = false;
        ReleaseBackKey();
    }

    private void AdoptDownloaded()
    {
        // The save is mended before it replaces the current one, and the state is reloaded only
        // after the swap.
        GameDataManager.Mend(WebData);
        GameDataManager.GameData = WebData;
        // The leaderboard's OnStart reads this flag, runs GetBinding through gameData_Bound and
        // then clears it.
        GameDataManager.Init.IsCheckBind = true;
        GameDataManager.Init.CoverDataFromUpdate();
        var state = VB.ReloadData();
        state.GetDailyQuest(isCheckNewDay: true);
        state.ResetAction();
        state.CheckCoin();
    }
}
