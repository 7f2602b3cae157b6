namespace CoinFrenzil.Game.Machine;

/// <summary>What any machine's scene does: goals, quests, gifts, packages and the popups that open by themselves.</summary>
public abstract partial class PlayScene : Component
{
    private const float PopupDelay = 2;

    /// <summary>The scene that is being played, for as long as there is one.</summary>
    public static PlayScene Current => PerApp.Get<PlayScene>();

    public required Hud Hud { get; init; }

    /// <summary>The parent of the popups.</summary>
    public SceneObject cvs_BaseMain => Hud.cvs_UI;

    /// <summary>The layer on which rewards fly.</summary>
    public SceneObject go_CoinEffect => Hud.go_CoinEffect;

    public abstract Routine CollectSuitEffect(ItemProperty item, Vector3 screenPos, int count);

    public abstract void ShakePlatform();

    public abstract Routine ProductCoinCollectEffect(int count, Vector3 screenPos, ItemProperty item);

    public abstract Routine ProductFavoCollectEffect(ItemProperty item, Vector3 screenPos, bool isnew);

    public abstract void CollectSpecial(ItemProperty item, Vector3 screenPos);

    /// <summary>Raises the level by one if the experience suffices.</summary>
    public abstract void ProductLevelUpEffect();

    /// <summary>Flies coins or gems to their counter. It may show another amount than it pays.</summary>
    public abstract Routine CollectCoinEffect(int addcount, int showCount, Vector3 screenPos, TaskRewardType type);

    public abstract Routine CollectItemEffect(int count, Vector3 screenPos, TaskRewardType type);

    public abstract void GuideSlotCube();

    /// <summary>Pays a reward of any kind, flying from a screen point.</summary>
    public void Collect(int count, Vector3 transformPos, TaskRewardType type)
    {
        if (type.IsMoney())
            CollectCoin(count, count, transformPos, type);
        else
            CollectItem(count, transformPos, type);
    }

    public void CollectCoin(int addcount, int showCount, Vector3 transformPos, TaskRewardType type) =>
        Run(CollectCoinEffect(addcount, showCount, transformPos, type));

    public void CollectItem(int count, Vector3 transformPos, TaskRewardType type) =>
        Run(CollectItemEffect(count, transformPos, type));

    public void CollectSuit(ItemProperty item, Vector3 screenPos) => Run(CollectSuitEffect(item, screenPos, 1));

    /// <param name="index">One of <see cref="BaseButton"/>.</param>
    public void BaseClick(int index)
    {
        AudioManager.Init.PlayBtnClick();
        switch (index)
        {
            case BaseButton.GiftBox: OpenGiftBox(); break;
            case BaseButton.Goal: Hud.Goal.Toggle(); break;
            case BaseButton.TakeQuestRewards: TakeQuestRewards(); break;
            case BaseButton.OfferQuestReward: ShowQuestButton(true, offerReward: true); break;
            case BaseButton.ShowQuest or BaseButton.HideQuest: ShowQuestButton(index == BaseButton.ShowQuest); break;
        }
    }

    public void HideUI() => Hud.HideUI();

    public void ShowUI() => Hud.ShowUI();

    public void SortBtn() => Hud.SortColumn();

    public void SkillShowNew(bool showTip) => Hud.Skills.ShowNew(showTip);

    public void ShowReview(ReviewType type) =>
        After(Wait.Seconds(PopupDelay), () => Announce(() => Open(RateScript.TemplatePath).Get<RateScript>().ReviewType = type));

    public void ShowWelldone()
    {
        Open(WellDoneBase.TemplatePath);
        GuideSlotCube();
    }

    protected SceneObject Open(string template) => Scene.Spawn(template, cvs_BaseMain);

    /// <summary>Puts a reward's picture on the effect layer, at a screen point.</summary>
    protected SceneObject Launch(SceneObject icon, Vector3 screenPos)
    {
        // What the spider throws is collected beyond the screen's edge.
        const float margin = 60;
        go_CoinEffect.Add(icon).Position = screenPos with { X = Math.Clamp(screenPos.X, margin, Screen.Width - margin), Z = 0 };
        return icon;
    }

    protected override void OnCreated() => PerApp.Set(this);

    protected override void OnStart()
    {
        StartFestival();
        if (Data.StartGoalLevel == 0)
            Data.StartGoalLevel = Data.PlayerLevel;
        CheckGoal();
        StartAdverts();
        if (Data.PlayerLevel >= Rules.Special.Unlock)
            SetPackageEnable(true);

        if (VB.Init.GetOffCoin != 0)
            After(Wait.Seconds(PopupDelay), () => WhenClear(() => Open(WelcomeScript.TemplatePath)));
        if (Guide.IsAt(GuideStep.Welcome))
            Open(GuideScript.TemplatePath);
        else
            OfferConfigManager.Init.CheckOffer();

        ReportScript.Init.Working();
        SpecialManager.GetInstance().LoadConfig();
        ProductLevelUpEffect();
        VB.Init.CheckAchieveFinish();
    }

    protected override void OnFrame()
    {
        VB.Init.AchieveAddFactor(AchieveCounter.LifetimePlayTime, Time.RealDelta);
        OpenWaitingPopup();
        CheckFestival();
        CollectGoal();
        CheckGift();
        CountDownToPackage();
        WatchIdleness();
    }

    /// <summary>Coming back to the window on a new day draws a new quest, whose button may have gone with the last one.</summary>
    protected override void OnPause(bool paused)
    {
        if (!paused && Data is { IsNewDay: true, DailyQuestPro: not null })
            ShowQuestButton(TimeManager.Init.Sync);
    }

    protected override void OnDestroy()
    {
        StopAdverts();
        PerApp.Set<PlayScene>(null);
    }
}
