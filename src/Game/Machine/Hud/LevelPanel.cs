namespace CoinFrenzil.Game.Machine;

/// <summary>The level with its bar and its next reward, each explained while it is held down, and the coins in hand.</summary>
public sealed class LevelPanel : Component
{
    private const float BubbleSeconds = 0.6f;

    /// <summary>How long a bubble that a click asked for stays, unless the next press comes first.</summary>
    private const float ClickedSeconds = 3.5f;

    private (int Exp, float Needed, LevelRewardType Reward)? shown;
    /// <summary>A press that lasts longer is a hold, whose bubble goes when it ends.</summary>
    private const float ClickSeconds = 0.4f;

    private (string? Name, float Until) clicked;

    public required Label lb_Level { get; init; }

    public required Label lb_Exp { get; init; }

    public required Image im_Exp_Pgs { get; init; }

    public required Image im_LevelReward { get; init; }

    public required IReadOnlyList<SceneObject> PrimeCoins { get; init; }

    public required SceneObject go_rewardinfo { get; init; }

    public required SceneObject go_levelinfo { get; init; }

    /// <summary>The coins in hand, in their seats.</summary>
    public required SceneObject go_hand { get; init; }

    public required Label lb_levelinfo { get; init; }

    /// <summary>Names the reward that the next level brings.</summary>
    public required Label lb_rewardinfo { get; init; }

    /// <summary>The level's badge and the reward's icon, which explain themselves while held and for a while after a click.</summary>
    public required IReadOnlyList<Button> Explainers { get; init; }

    /// <summary>The level or its reward explains itself, in a bubble below it.</summary>
    public bool IsExplaining => go_levelinfo.Active || go_rewardinfo.Active;

    /// <summary>Says, where the table was clicked, that the click waits for coins in hand.</summary>
    public required Hint HandEmpty { get; init; }

    public static LevelPanel Build(XY at)
    {
        var places = Enumerable.Range(0, Config.MaxCoinInHand).Select(i => (X: -20 + (i - 2) * 33f, Y: -47f)).ToList();
        var hand = places.Select((at, i) => Ui.Icon($"mask_star{i}", "Icons/coin", at, 32).Owner.With(new PopIn())).ToList();
        var panel = Ui.Group("go_Level", at, [
            Ui.Group("go_hand", [
                Ui.Pill("im_hand", (-20, -48), (188, 44)),
                .. places.Select(place => Ui.Box("im_seat", Color.Black.WithAlpha(0.35f), place, (26, 26), cornerRadius: 13).Owner),
                .. hand]).As(out var handShown),
            Ui.Pill("im_bar", (0, 0), (190, 48),
                Ui.Image("im_exp", "Kit/bar_sky", (0, 1.5f), (152, 32)).As(out var bar),
                Ui.Label("lb_exp", "", Look.Outlined.Sized(22), (4, 2), (118, 26)).As(out var exp)),
            Ui.Icon("im_level", "Hud/level", (-90, 1), 72)
                .Holding(Ui.Label("lb_level", "", Look.Outlined.Sized(30), (0, 1), (44, 34)).As(out var level))
                .Clickable(default).As(out var levelButton),
            Ui.RoundButton("im_reward", "Icons/wall", (88, 1), default, 58, Tone.Gold).As(out var reward),
            Ui.Bubble("im_levelinfo", levelButton.Owner, (420, 96), Side.Up,
                Ui.Label("lb_levelinfo", "", Look.Body.Sized(25), (0, 2), (392, 70)).As(out var levelText))
                .Hidden().As(out var levelInfo),
            Ui.Bubble("im_rewardinfo", reward.Owner, (420, 96), Side.Up,
                Ui.Label("lb_rewardinfo", "", Look.Body.Sized(25), (0, 2), (392, 70)).As(out var rewardText))
                .Hidden().As(out var rewardInfo),
            Hint.Build("im_handinfo", (400, 100), Side.Up).As(out var handEmpty).Owner])
            .Attach(new LevelPanel
            {
                Explainers = [levelButton, reward],
                lb_Level = level,
                lb_Exp = exp,
                im_Exp_Pgs = bar,
                im_LevelReward = reward.Owner.Child("im_icon").Get<Image>(),
                PrimeCoins = hand,
                go_levelinfo = levelInfo,
                lb_levelinfo = levelText,
                go_rewardinfo = rewardInfo,
                lb_rewardinfo = rewardText,
                HandEmpty = handEmpty,
                go_hand = handShown,
            });
        // The level's bubble speaks of the experience that it takes, which the bar counts. Neither bubble hides the level or the
        // gems, and the coins in hand step aside for them, as the bar and its reward leave no room between the hand and the gate.
        var (levelBubble, rewardBubble) = (levelInfo.Get<SpeechBubble>(), rewardInfo.Get<SpeechBubble>());
        levelBubble.About = exp.Owner;
        levelBubble.Displaces = rewardBubble.Displaces = [handShown];
        levelBubble.KeepsClear = rewardBubble.KeepsClear = () => Scene.Find("go_Diamond/im_gem") is { } gem
            ? [SpeechBubble.OnScreen(levelButton.Owner), SpeechBubble.OnScreen(gem)]
            : [SpeechBubble.OnScreen(levelButton.Owner)];
        return panel;
    }

    /// <summary>
    /// Answers a click on the table with an empty hand beside the click, on the table, and leaves the hand in sight: the gate
    /// between the two tells how play stands, and the counters beside the hand leave no room for a bubble.
    /// </summary>
    public void SayHandEmpty(Vector2 clicked)
    {
        HandEmpty.PointAt(clicked, SpeechBubble.OnScreen(go_hand));
        HandEmpty.Say("UI", "Hand.Empty");
    }

    protected override void OnCreated()
    {
        foreach (var button in Explainers)
            button.Click = Click.Do(() => Explain(button.Owner.Name));
    }

    private void Explain(string name)
    {
        if (Pointer.SecondsSincePress < ClickSeconds)
            clicked = (name, Time.RealElapsed + ClickedSeconds);
    }

    /// <summary>Answers arriving experience with a bounce.</summary>
    public void Swell(float delay)
    {
        if (Owner.IsTweening())
            return;

        Owner.ScaleTo(1.3f, 0.1f).After(delay).InRealTime()
            .Then(() => Owner.ScaleTo(1, 0.4f).Eased(Ease.OutBounce).InRealTime());
    }

    protected override void OnFrame()
    {
        // The last few coins are all shown, whether or not the hand has refilled.
        var inHand = Data.PlayerCoins < Config.MaxCoinInHand ? Data.PlayerCoins : Data.CoinInHand;
        for (var i = 0; i < PrimeCoins.Count; i++)
            PrimeCoins[i].Active = i < inHand;

        ShowProgress();
        var held = Input.PointerHeld ? Pointer.Selected?.Name : null;
        if (Pointer.IsPressedNow || Time.RealElapsed > clicked.Until)
            clicked = default;
        var asked = held ?? clicked.Name;
        if (ShowBubble(go_rewardinfo, asked == "im_reward"))
        {
            var reward = Data.LevelReward;
            lb_rewardinfo.Localise(
                "UI", "RewardInfo", Data.PlayerLevel + 1, Localisation.Text("UI", $"LevelUp.{reward.Type}", reward.Reward));
        }
        if (ShowBubble(go_levelinfo, asked == "im_level"))
            lb_levelinfo.Localise("UI", "LevelInfo", Data.PlayerLevel + 1, VB.Init.NextLevelExp - Data.PlayerLevelExp);
        go_hand.Active = !go_levelinfo.Active && !go_rewardinfo.Active;
    }

    /// <summary>True in the frame in which the bubble opens.</summary>
    private static bool ShowBubble(SceneObject bubble, bool wanted)
    {
        var opens = wanted && !bubble.Active;
        bubble.Active = wanted;
        if (opens)
            bubble.Scaled(0).ScaleTo(1, BubbleSeconds).Eased(Ease.OutBounce);
        return opens;
    }

    private void ShowProgress()
    {
        lb_Level.Show(Data.PlayerLevel);
        var now = (Exp: Data.PlayerLevelExp, Needed: VB.Init.NextLevelExp, Reward: Data.LevelReward.Type);
        if (now == shown)
            return;

        shown = now;
        lb_Exp.Text = FormattableString.Invariant($"{now.Exp}/{now.Needed}");
        im_Exp_Pgs.FillAmount = now.Exp / now.Needed;
        im_LevelReward.Sprite = Resources.Sprite(now.Reward.Icon());
    }
}
