/*
 * Turns numbered button presses into play on the garden machine, and frames that with the work
 * done when the scene starts, at each frame and when it ends. A press arrives at OnClick from the
 * display, from MessageOnClick after a delay, or by name through MachineMessage. A press on the
 * table goes on to Tap, which either spends a coin and sends its drop point to the spawner, or
 * answers an empty purse or an empty hand. Player state lives in the shared Data, so the props and
 * the spider are restored from it before the base scene starts.
 */
namespace CoinFrenzil.Game.Machine;

/// <summary>The garden machine in play: its buttons, the tap that drops a coin, and the order of each frame's work.</summary>
public sealed partial class GardenScene : PlayScene
{
    public const string Name = "GardenScene";

    // The area over the plate in which a tapped coin is let go.
    private const int offset_x = 18;
    /// <summary>
    /// Each coin starts at this height, whatever the height of the point that was tapped.
    /// </summary>
    private const int offset_y = 50;
    private const int offset_min_z = 28;
    private const int offset_max_z = 41;

    private const int EmptyTapsPerPopup = 3;

    /// <summary>A player who taps on at an empty hand has been told; to knock at every tap would only nag.</summary>
    private const float HandEmptyQuietSeconds = 4;

    /// <summary>
    /// Taps with an empty purse since the last popup or dropped coin. It starts at -1 after the
    /// first gift, which puts the next popup one tap further off.
    /// </summary>
    private int noCoinClickCount;
    /// <summary>
    /// Negative infinity lets the first tap at an empty hand speak at once.
    /// </summary>
    private float handEmptySaidAt = float.NegativeInfinity;

    public static new GardenScene Current => (GardenScene)PlayScene.Current;

    /// <summary>The machine's model; "changjing" is scene.</summary>
    public required SceneObject M_changjing { get; init; }

    /// <param name="index">One of <see cref="GardenButton"/>.</param>
    public void OnClick(int index)
    {
        // The pattern reads as (Table or Spider) and IsOut: while the spider is out, these two
        // presses end here and the other buttons still work.
        if (index is GardenButton.Table or GardenButton.Spider && SpiderBase.IsOut)
        {
            if (index == GardenButton.Spider)
                Hud.Prop(PropsCate.Spider).Refuse("Prop.SpiderOut");
            return;
        }
        // The table makes no button sound, and neither does a press sent by code while nothing is
        // selected.
        if (index != GardenButton.Table && Pointer.Selected is not null)
            AudioManager.Init.PlayBtnClick();

        // A number without a case does nothing here.
        switch (index)
        {
            case GardenButton.Table: Tap(); break;
            case GardenButton.Wall: UseWall(); break;
            case GardenButton.LongPush: UseLongPush(); break;
            case GardenButton.Spider: UseSpider(); break;
            case GardenButton.SlotLarger: UseSlotLarger(); break;
            case GardenButton.Leaderboard: Scene.LoadAdditive(FacebookScene.Name); break;
            case GardenButton.Festival: FestivalConfigManager.Init.ShowFestivalPanel(isshowreport: false); break;
            case GardenButton.CoinShop: InitShopLayer(MallType.Coins); break;
            case GardenButton.GemShop: InitShopLayer(MallType.Gems); break;
            case GardenButton.PropShop: InitShopLayer(MallType.Props); break;
            case GardenButton.DailyQuest: Open(DailyQuestProBase.TemplatePath); break;
            case GardenButton.Achievements: OpenAchievements(); break;
            case GardenButton.Skills: OpenSkills(); break;
            case GardenButton.Suits: OpenSuits(); break;
            case GardenButton.Collection: OpenCollection(); break;
            case GardenButton.SlotActivated: ReportSlotActivated(); break;
            case GardenButton.SelectPro: Scene.LoadAdditive("SelectProScene"); break;
        }
    }

    /// <summary>Presses a button a moment from now.</summary>
    public Routine MessageOnClick(int index)
    {
        yield return Wait.Seconds(1.5f);
        // The spider check in OnClick applies to the moment after the wait, not to when the press
        // was asked for.
        OnClick(index);
    }

    public bool BackKeyPressed(string key)
    {
        ReportScript.Init.UploadCoinRecord();
        GameDataManager.Init.UploadData();
        // A second press of the back key opens no second quit panel while one is in the scene.
        if (!Scene.FindAll<QuitScript>().Any())
            Open(QuitScript.TemplatePath);
        return false;
    }

    public void InitShopLayer(MallType malltype) => ShopScene.Open(malltype);

    protected override void OnStart()
    {
        AudioManager.Init.ChangeMainMusic();
        RestoreProps();
        RestoreSpider();
        Hud.DescText.Owner.Active = DebugTest.Instance.ShowCollectRate;
        // The daily quest button needs both a synchronised clock and a quest to show.
        Hud.Quest.Owner.Active = TimeManager.Init.Sync && Data.DailyQuestPro is not null;
        Data.SlotCountChange = true;
        Data.DailyQuestPro?.Last = -1;
        if (GameDataManager.Init.IsCheckBind)
            OnClick(GardenButton.Leaderboard);
        // Registered under Name, the same key with which OnDestroy withdraws it.
        BackKeyManager.Init.ReceiveDelegateArgsFunc(Name, BackKeyPressed, ispop: false, timeScale: 1);

        base.OnStart();
        ShowDueLevelUp();
        SkillManager.Instance.CheckSkillFinishAndShow();
        SkillShowNew(showTip: false);
        GreetCampaignPlayer();
        MagicGirlScript.Instance.ChangeGirl();
    }

    protected override void OnFrame()
    {
        DropFestivalCoin();
        RunProps();
        RunSpiderTimer();
        // When PayPickPrizes returns false, the rest of the frame is skipped, the base scene's
        // share included. The festival coin, the props and the spider's clock have had their turn
        // by then, so they run on regardless.
        if (!PayPickPrizes())
            return;

        PayQueuedRewards();
        DropWaitingFavo();
        base.OnFrame();
    }

    protected override void OnDestroy()
    {
        AudioManager.Init.StopEveryTrack();
        BackKeyManager.Init.RescindDelegate(Name);
        base.OnDestroy();
    }

    private static void OpenCollection()
    {
        NextRetentionScript.Init.UploadAction("play_favo");
        Scene.LoadAdditive("FavoScene");
    }

    private static void ReportSlotActivated()
    {
        // CollectGoal pays nothing while this flag is down, and the scene's own CheckGoal raises
        // it again.
        VB.Init.IsShowGoalEffect = false;
        VB.Init.CheckGoal(GoalTargetType.ActiveSlot);
        GameDataManager.Init.SaveData(isclear: false);
    }

    private void Tap()
    {
        // The purse is tested before the hand, so a player who lacks both gets the answer for an
        // empty purse.
        if (Data.PlayerCoins < 1)
        {
            TapWithoutCoins();
            return;
        }
        if (Data.CoinInHand < 1)
        {
            // Measured in real time: after a message at second 10, taps stay silent up to and
            // including second 14.
            if (Time.RealElapsed - handEmptySaidAt > HandEmptyQuietSeconds)
            {
                handEmptySaidAt = Time.RealElapsed;
                Hud.Level.SayHandEmpty(Pointer.ClickPoint);
            }
            return;
        }

        VB.Init.ResetCoin();
        GameDataManager.Init.CoinChange(-1, "Play", delay: true);
        Data.CoinInHand--;
        noCoinClickCount = 0;
        VB.Init.IsQuestCompleted(TaskType.UseCoin, 1);
        // DropPoint is worked out from the current click, and the spawner is called by name before
        // Send returns.
        MachineMessage.Send(nameof(InitCoin.AddCoins), DropPoint());
    }

    private Vector3 DropPoint()
    {
        // A click that meets nothing solid, on the gate or the sky, still says left or right.
        var (origin, direction) = Owner.Get<Camera>().ScreenPointToRay(Pointer.ClickPoint);
        // Without a hit, the ray is followed to the plane Z = 41, the far limit of the drop area.
        // From Z = 101 with a direction Z of -0.6, that is 100 lengths along.
        var point = PhysicsWorld.Current.Raycast(origin, direction)?.Point
            ?? origin + direction * ((offset_max_z - origin.Z) / direction.Z);
        // A hit at (25, 3, 20) becomes (18, 50, 28), so a tap beside the plate still drops its
        // coin at the nearest edge of the area.
        return new Vector3(Math.Clamp(point.X, -offset_x, offset_x), offset_y, Math.Clamp(point.Z, offset_min_z, offset_max_z));
    }

    private void TapWithoutCoins()
    {
        NextRetentionScript.Init.UploadAction("play_runout");
        AudioManager.Init.PlayOneShot("coin_run_out", AudioSource.PanOnScreen(Pointer.ClickPoint.X));
        if (!Data.IsGivenBrokenCoin)
        {
            Data.IsGivenBrokenCoin = true;
            // Counting from -1, the next four taps give 0, 1, 2 and 3, so BrokenScript opens on
            // the fourth. After that it takes three.
            noCoinClickCount = -1;
            Open(BrokenRewardScript.TemplatePath);
            return;
        }

        if (++noCoinClickCount >= EmptyTapsPerPopup)
        {
            noCoinClickCount = 0;
            Open(BrokenScript.TemplatePath);
        }
        if (OfferConfigManager.Init is { IsGetOffer: true, IsBorkenShow: true } offers)
        {
            // Lowered before the panel opens, so later taps don't show the offer again until
            // something raises the flag.
            offers.IsBorkenShow = false;
            offers.ShowOfferPanel();
        }
    }

    private void OpenAchievements()
    {
        if (AchievePanel.Instance is { } open)
        {
            open.Show();
            return;
        }

        // Only a newly built panel needs Init and a first tab; an existing one is just shown
        // again.
        var panel = Open(AchievePanel.TemplatePath).Get<AchievePanel>();
        panel.Init();
        panel.SetIndex(0);
    }

    private void OpenSkills()
    {
        SkillPanel.Open();
        SkillShowNew(showTip: false);
    }

    private void OpenSuits()
    {
        // The unlock level itself already opens the panel, which is built only if there is no
        // instance yet.
        if (Data.PlayerLevel < Rules.Common.SuitUnlock)
            Hud.Suits.ShowLockedHint();
        else
            (SuitPanel.Instance ?? Open(SuitPanel.TemplatePath).Get<SuitPanel>()).Show();
    }
}
