namespace CoinFrenzil.Game.Machine;

/// <summary>The active goal: a round button with its count, from behind which a plaque with its words slides out.</summary>
public sealed class GoalButton : Component
{
    private const string Normal = "Base Layer.btn_goal";
    private const string Shown = "Base Layer.btn_goal_show";
    private const string Hidden = "Base Layer.btn_goal_hide";
    private const string Complete = "Base Layer.btn_goal_com";

    /// <summary>Over the letter board: beside the button it would hide the reels.</summary>
    private static readonly Vector3 PlaquePlace = new(0, 484, 0);

    public required Label lb_goal { get; init; }

    public required Label lb_goalcount { get; init; }

    public required Animator am_goal { get; init; }

    /// <summary>The words and count of the goal that follows a reached one, held back while the reached one's tick stands.</summary>
    private (GoalItem? Goal, string? Count) next;

    /// <summary>Something else is spread where the plaque comes out, which then stays folded.</summary>
    public Func<bool> IsCovered { get; set; } = () => false;

    public static GoalButton Build(XY at)
    {
        var root = Ui.Group("btn_goal", at,
            Ui.Image("im_plaque", "Kit/card_gold", default, (440, 80)).Holding(
                Ui.Icon("im_icon", "Icons/goal", (-182, 3), 56),
                Ui.Label("lb_goal", "", Look.Heading.Sized(27).Coloured(Palette.Ink), (28, 3), (350, 56)).As(out var words))
                .Owner.As(out var plaque),
            Hud.SideButton("btn", "Icons/goal", default, MachineButtons.Base(BaseButton.Goal)),
            Ui.Pill("im_count", (0, -38), (76, 30),
                Ui.Label("lb_count", "", Look.Outlined.Sized(19), (0, 1), (62, 22)).As(out var count)),
            Ui.Icon("im_done", "Icons/check", (4, 6), 70).As(out var tick));

        var animator = root.Attach(new Animator(
            new Clip(Normal, 1, _ => Pose(0, 0)) { Trigger = "IsNor" },
            new Clip(Shown, 5, PopOut) { Trigger = "IsShow", Next = Hidden },
            new Clip(Hidden, 0.2f, t => Pose(1 - t, 0)) { Trigger = "IsHide", Next = Normal },
            new Clip(Complete, 0.6f, t => Pose(0, Curve.Keys(t, (0, 0), (0.5f, 1.6f), (1, 1)))) { Trigger = "IsCom" }));
        Pose(0, 0);
        return root.Attach(new GoalButton { lb_goal = words, lb_goalcount = count, am_goal = animator });

        void PopOut(float t) => Pose(Curve.Keys(t, (0, 0), (0.04f, 1.08f), (0.07f, 1)), 0);

        void Pose(float plaqueScale, float tickScale)
        {
            plaque.LocalScale = new Vector3(plaqueScale);
            plaque.LocalPosition = (PlaquePlace - root.LocalPosition) * plaqueScale;
            tick.Owner.LocalScale = new Vector3(tickScale);
        }
    }

    /// <summary>Takes up a goal with its count, and after a moment, or after the guide, says what it asks for.</summary>
    public void Present(GoalItem goal, int count, bool isFirst)
    {
        if (am_goal.IsIn(Complete))
            next.Goal = goal;
        else
            Word(goal);
        StopRoutines();
        Run(Announce(isFirst));
        ShowProgress(count, goal.Target);
    }

    /// <summary>Shows the active goal's count; while a reached goal's tick stands, the count changes only when the tick goes.</summary>
    public void ShowProgress(int count, int target)
    {
        var text = $"{Math.Min(count, target)}/{target}";
        if (am_goal.IsIn(Complete))
            next.Count = text;
        else
            (lb_goalcount.Text, next.Count) = (text, null);
    }

    /// <summary>Ticks off a reached goal, which reads as full under its tick, with its own words.</summary>
    public void Celebrate(GoalItem goal)
    {
        StopRoutines();
        Word(goal);
        (lb_goalcount.Text, next) = ($"{goal.Target}/{goal.Target}", (null, null));
        am_goal.Trigger("IsCom");
    }

    public void Toggle()
    {
        if (am_goal.IsIn(Normal))
            am_goal.Trigger("IsShow");
        else if (am_goal.IsIn(Shown))
            am_goal.Trigger("IsHide");
        else if (am_goal.IsIn(Complete) && am_goal.Progress >= 1)
            am_goal.Trigger("IsNor");
    }

    protected override void OnFrame()
    {
        if (am_goal.IsIn(Shown) && IsCovered())
            am_goal.Trigger("IsHide");
    }

    /// <summary>After the routines, one of which takes the tick away, so that the words and the count change in the same frame.</summary>
    protected override void OnLateFrame()
    {
        if (am_goal.IsIn(Complete))
            return;
        if (next.Goal is { } goal)
            Word(goal);
        if (next.Count is { } count)
            lb_goalcount.Text = count;
        next = (null, null);
    }

    private void Word(GoalItem goal) => lb_goal.Localise("UI", goal.Name, "", goal.Target);

    private Routine Announce(bool isFirst)
    {
        if (!isFirst)
            yield return Wait.Seconds(1.5f);
        if (isFirst || am_goal.IsIn(Complete))
            am_goal.Trigger("IsNor");
        if (!PlayScene.TakesAnnouncements)
            yield return Wait.Until(() => PlayScene.TakesAnnouncements);
        yield return Wait.Seconds(0.5f);
        if (IsCovered())
            yield return Wait.Until(() => !IsCovered());
        if (!am_goal.IsIn(Shown))
            am_goal.Trigger("IsShow");
    }
}
