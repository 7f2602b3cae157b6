namespace CoinFrenzil.Game.Machine;

/// <summary>The head-up display: counters along the top, round buttons down both sides, the props along the bottom.</summary>
public sealed class Hud
{
    /// <summary>How far the two columns of round buttons stand from the middle.</summary>
    public const float ColumnX = 314;

    public const float ButtonSide = 80;

    private const float TopY = 598;
    private const float PropsY = -572;

    /// <summary>What steps aside while a panel or a bonus game has the screen.</summary>
    private static readonly string[] UI =
    [
        "btn_DailyQuest", "go_Props", "go_Level", "btn_Achieve", "go_setting", "btn_lock",
        "btn_goal", "btn_festival", "btn_facebook", "btn_Skill", "btn_Suit", "go_Offer",
    ];

    private readonly SceneObject go_Coin_Icon;
    private readonly SceneObject go_Diamond_Icon;
    private readonly SceneObject go_Props;
    private readonly SceneObject go_Offer;
    private Dictionary<SceneObject, bool>? UIState;

    public Hud(SpiderBase spider)
    {
        cvs_UI = Ui.Area("cvs_UI", default, (Screen.Width, Screen.Height),
            TouchLayout.Build(GardenButton.Table),
            spider.renou,
            spider.spiderMask,
            MouseLayout.Hole(bottom: PropsY + 24),
            go_Props = Ui.Group("go_Props", (0, PropsY),
                Ui.Image("im_shelf", "Hud/shelf", (0, -4)).As(out var shelf),
                Prop("go_GiftBox", PropsCate.GiftBox, "Icons/gift", slot: 0, MachineButtons.Base(BaseButton.GiftBox), out _),
                Prop("go_Wall", PropsCate.Wall, "Icons/wall", slot: 1, GardenButton.Wall, out im_Wall_Pgs),
                Prop("go_Push", PropsCate.Push, "Icons/push", slot: 2, GardenButton.LongPush, out im_Push_Pgs),
                Prop("go_Slot", PropsCate.SlotLarger, "Icons/slot_larger", slot: 3, GardenButton.SlotLarger,
                    out im_Prop_Slot_Pgs),
                Prop("go_Spider", PropsCate.Spider, "Icons/spider", slot: 4, GardenButton.Spider, out im_Spider_Pgs),
                ShakeScript.Build((PropPlace(5).X, 0))),
            SideButton("btn_facebook", "Icons/leaderboard", (-ColumnX, RowY(4)), GardenButton.Leaderboard),
            SettingsLayout.Build((-ColumnX, RowY(0)), ButtonSide),
            SideButton("btn_Achieve", "Icons/achievements", (-ColumnX, RowY(1)), GardenButton.Achievements),
            Suits = SuitButton.Build((-ColumnX, RowY(3))),
            Skills = SkillButton.Build((-ColumnX, RowY(2))),
            Goal = GoalButton.Build((ColumnX, RowY(2))),
            btn_Festival = SideButton("btn_festival", "Icons/festival", (ColumnX, RowY(1)), GardenButton.Festival)
                .Holding(Ui.Badge("im_count", (20, -30), out _)).Hidden(),
            go_Offer = OfferLayout.SideButton((ColumnX, RowY(3))),
            VideoBonus = VideoBonusLayout.SideButton((ColumnX, RowY(4))),
            Quest = QuestButton.Build((ColumnX, RowY(0))),
            CoinBase.Build((-242, TopY)).As(out var go_Coin),
            GemCounter.Build((270, TopY)).As(out var go_Diamond),
            Level = LevelPanel.Build((20, TopY)),
            DescText = CollectRateText.Build((0, PropsY + 84)),
            go_CoinEffect = Ui.Group("go_CoinEffect")).With(new MachineButtons());
        shelf.CatchesPointer = true;
        // Over the toys and coins that fly across the display, so that they do not hide what it says.
        cvs_UI.Add(spider.Missed.Owner);
        Goal.IsCovered = () => Level.IsExplaining;
        foreach (var bubble in (ReadOnlySpan<SceneObject>)[Level.go_levelinfo, Level.go_rewardinfo])
        {
            var speech = bubble.Get<SpeechBubble>();
            speech.Displaces = [.. speech.Displaces, Goal.Owner];
        }
        go_Coin_Icon = go_Coin.Child("im_coin");
        go_Diamond_Icon = go_Diamond.Child("im_gem");
    }

    // The rings that show how long a prop still lasts.
    public readonly Image im_Wall_Pgs;
    public readonly Image im_Push_Pgs;
    public readonly Image im_Spider_Pgs;
    public readonly Image im_Prop_Slot_Pgs;

    public SceneObject cvs_UI { get; }

    public SceneObject go_CoinEffect { get; }

    public LevelPanel Level { get; }

    public QuestButton Quest { get; }

    public SceneObject btn_Festival { get; }

    public ADScript VideoBonus { get; }

    public GoalButton Goal { get; }

    public SkillButton Skills { get; }

    public SuitButton Suits { get; }

    /// <summary>The button of a prop along the bottom.</summary>
    public PropsBase Prop(PropsCate kind) => go_Props.Children.Select(part => part.FindComponent<PropsBase>())
        .First(prop => prop?.PropsCate == kind)!;

    /// <summary>The collect rate, which only a debug switch shows.</summary>
    public Label DescText { get; }

    /// <summary>The height of a place in a column of round buttons, counted from the top.</summary>
    public static float RowY(int row) => 484 - 102 * row;

    /// <summary>
    /// Where a bubble of the left column points, from its button: past the mascot, who stands beside the column, so that she
    /// seems to say it.
    /// </summary>
    public static XY PastMascot => (170, 0);

    /// <summary>The place of a button in the row along the bottom, counted from the left.</summary>
    public static XY PropPlace(int slot) => (-295 + 118 * slot, PropsY);

    public static Button SideButton(string name, string icon, XY at, Click click) =>
        Ui.RoundButton(name, icon, at, click, ButtonSide, Tone.Plain);

    /// <summary>A ring around a round button that fills clockwise.</summary>
    public static Image Ring(string name, float side) => Ui.Icon(name, "Hud/ring", (0, side * 0.015f), side).FillingClockwise();

    /// <summary>Where on the effect layer a reward of this kind lands.</summary>
    public Vector3 PlaceOf(PlayerAssetType asset) => go_CoinEffect.ToLocal((asset switch
    {
        PlayerAssetType.Coins => go_Coin_Icon,
        PlayerAssetType.Diamonds => go_Diamond_Icon,
        PlayerAssetType.Exp => Level.Owner,
        PlayerAssetType.Wall => go_Props.Child("go_Wall"),
        PlayerAssetType.Push => go_Props.Child("go_Push"),
        PlayerAssetType.Spider => go_Props.Child("go_Spider"),
        PlayerAssetType.SlotLarger => go_Props.Child("go_Slot"),
        PlayerAssetType.Gift => go_Props.Child("go_GiftBox"),
        _ => Suits.Owner,
    }).Position);

    /// <summary>Closes the gaps that hidden buttons leave in the right-hand column.</summary>
    public void SortColumn()
    {
        var row = 0;
        foreach (var button in (ReadOnlySpan<SceneObject>)[Quest, btn_Festival, Goal, go_Offer, VideoBonus])
        {
            button.MoveLocalYTo(RowY(row), 0.3f).InRealTime();
            row += button.Active ? 1 : 0;
        }
    }

    /// <summary>Shows or hides one of the display's parts; while they have stepped aside, as it is to come back.</summary>
    public void SetShown(SceneObject part, bool shown)
    {
        if (UIState?.ContainsKey(part) == true)
            UIState[part] = shown;
        else
            part.Active = shown;
        SortColumn();
    }

    public void HideUI()
    {
        UIState ??= cvs_UI.Children.Where(part => UI.Contains(part.Name)).ToDictionary(part => part, part => part.Active);
        foreach (var part in UIState.Keys)
            part.Active = false;
    }

    public void ShowUI()
    {
        foreach (var (part, wasShown) in UIState ?? [])
            part.Active = wasShown;
        UIState = null;
        SortColumn();
    }

    private static SceneObject Prop(string name, PropsCate kind, string icon, int slot, Click click, out Image timer)
    {
        var x = PropPlace(slot).X;
        var hint = Hint.Build("im_hint", (420, 100), Side.Down);
        var prop = Ui.Group(name, (x, 0),
                Ui.RoundButton("btn", icon, default, click, 104, Tone.Sky).As(out var button)
                    .Holding(kind == PropsCate.GiftBox ? [] : [Ui.Icon("im_plus", "Icons/plus", (36, -34), 30)]),
                timer = Ring("im_Pgs", 112),
                Ui.Badge("im_Count", (36, -34), out var count, "lb_Count").Hidden().As(out var badge),
                hint.Owner)
            .With(new PropsBase
            {
                PropsCate = kind,
                Unlock = kind == PropsCate.Spider ? GuideStep.FavoGuide : GuideStep.WellDone,
                btn = button,
                im_count = badge,
                lb_count = count,
                Refusal = hint,
            });
        hint.PointAt(prop.Child("btn"));
        return prop;
    }
}
