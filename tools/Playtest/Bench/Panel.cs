namespace CoinFrenzil.Playtest;

/// <summary>A screen, and how to open it after the one before it in <see cref="All"/>.</summary>
/// <param name="Seconds">How long it takes until all of it has been shown.</param>
/// <param name="StaysOpen">The next panel is opened from this one.</param>
/// <param name="Approach">
/// What comes before it, which is not timed: the player's waiting until its button can be pressed, which what came before
/// may cover for a while, and bringing the pointer to it; or the play in which it is won.
/// </param>
internal sealed record Panel(
    string Name, Action<TestGame> Open, double Seconds = 0.2, bool StaysOpen = false, Action<TestGame>? Approach = null)
{
    public static IReadOnlyList<Panel> All { get; } =
    [
        new("guide", Spawn(GuideScript.TemplatePath)),
        new("quit", game => game.PressBack()),
        Clicked("settings", "btn_setting", staysOpen: true),
        Clicked("languages", "btn_language", staysOpen: true),
        new("help", _ => Scene.Spawn(HelpScript.TemplatePath)),
        new("rate", Spawn(RateScript.TemplatePath)),
        new("welcome_back", Spawn(WelcomeScript.TemplatePath)),
        new("unlock", Spawn(UnlockScript.TemplatePath)),
        new("notice", _ => MessagePanel.Show(null, "NOGEM_CONTENT", "GO")),
        new("sign_in", Spawn(DailyRewardPage.TemplatePath), Seconds: 0.4),
        new("level_up", game => game.GainLevel()),
        new("level_banner", Spawn(LevelUpScript.TemplatePath)),
        new("achievement_tier", WinAchievement),
        Clicked("achievements", "btn_Achieve"),
        new("quest", OpenQuest),
        Clicked("skills", "btn_Skill", staysOpen: true),
        new("toy", game => game.ClickToy(SkillType.CoinCapacity, 0)),
        Clicked("suits", "btn_Suit", staysOpen: true),
        Clicked("suit_pieces", "btn_preview"),
        new("shop", _ => ShopScene.Open(MallType.Gems), StaysOpen: true),
        Clicked("checkout", "gems_1/btn_buy"),
        new("shop_props", _ => ShopScene.Open(MallType.Props), StaysOpen: true),
        Clicked("count", "prop_Spider/btn_buy"),
        new("package", Spawn(SpecialPackagePageScript.TemplatePath)),
        new("props", _ => Scene.Spawn(PropsLayerBase.TemplatePath).Get<PropsLayerBase>().Init(1)),
        new("broke", Spawn(BrokenScript.TemplatePath)),
        new("broke_gift", Spawn(BrokenRewardScript.TemplatePath)),
        new("well_done", Spawn(WellDoneBase.TemplatePath)),
        new("login_reward", Spawn(FBLoginReward.TemplatePath)),
        new("sliding_notice", game => Scene.Spawn(MessageBox.TemplatePath).Get<MessageBox>().Init()),
        new("friend_notice", _ => SocialManager.Init.socialPanel.Show("Haruka")),
        new("choose_save", _ => Scene.Spawn(ChooseDataScript.TemplatePath).Get<ChooseDataScript>().WebData = new GameData()),
        new("mouse", Spawn(MousePanel.TemplatePath)),
        Clicked("offer", "btn_bonus"),
        new("bonus_offer", OpenBonusOffer),
        new("festival_intro", game => game.Festivals.ShowFestivalPanel(isshowreport: true)),
        Clicked("festival", "btn_festival"),
        Clicked("leaderboard", "btn_facebook"),
        new("pay_table", game => game.TouchPayTableSign(), Seconds: 0.4),
        new("older_reels", _ => Scene.Spawn(NewSlotScript.TemplatePath)),
        new("video_offer", _ => ADScript.Init.Pupup(), StaysOpen: true),
        Clicked("video", "btn_playVideo"),
        Won("wheel", "Coin_Spin", game => game.AwaitBonusGame<SpinManager>(), seconds: 0.6),
        Won("cards", "Egg", game => game.AwaitBonusGame<CardGame>(), seconds: 1.6),
        new("eggs", game => game.OpenEggs(), Seconds: 1.2),
    ];

    /// <summary>Popups that no template or scene holds, so that there is nothing to open.</summary>
    public static IReadOnlyList<Type> WithoutLayout { get; } = [typeof(DailyRewardPopup), typeof(PaytableScript)];

    /// <summary>A player who has come far enough to have every button.</summary>
    public static void Unlock(GameData data) => (data.PlayerLevel, data.PlayerDiamond) = (12, 500);

    private static void OpenQuest(TestGame game)
    {
        game.State.GetDailyQuest(isCheckNewDay: false);
        game.Garden.OnClick(GardenButton.DailyQuest);
    }

    private static void OpenBonusOffer(TestGame game)
    {
        var offer = Scene.Spawn(Game.LiveOps.Bonus.TemplatePath).Get<Game.LiveOps.Bonus>();
        (offer.storeSpecificId, offer.BonusPercent, offer.time) = (IAPInterface.ANDROIDIDs[0], 50, 3600);
    }

    private static void WinAchievement(TestGame game)
    {
        game.Data.PlayerAchieve.AchieveLevels[AchieveCounter.LongPushesUsed] = 0;
        game.State.AchieveAddFactor(AchieveCounter.LongPushesUsed, 10);
        game.RunUntil(() => AchieveAlterPanel.Instance is not null);
    }

    private static Panel Clicked(string name, string button, bool staysOpen = false)
    {
        var aimed = Vector2.Zero;
        return new(name, game => game.Tap(aimed), StaysOpen: staysOpen, Approach: game => aimed = game.AimAt(button));
    }

    /// <summary>A bonus game, which opens by itself once the table has announced the piece that won it.</summary>
    private static Panel Won(string name, string piece, Action<TestGame> open, double seconds) =>
        new(name, open, seconds, Approach: game => game.WinBonusGame(piece));

    private static Action<TestGame> Spawn(string template) => game => Scene.Spawn(template, game.Garden.cvs_BaseMain);
}
