namespace CoinFrenzil.Game.Machine;

/// <summary>The way to the skills, marked while one of them is new.</summary>
public sealed class SkillButton : Component
{
    private const float TipSeconds = 8;

    public required SceneObject im_Achieve_Count { get; init; }

    public required SceneObject im_Achieve_Tip { get; init; }

    public static SkillButton Build(XY at) => Hud.SideButton("btn_Skill", "Icons/skills", at, GardenButton.Skills)
        .Holding(
            Ui.Icon("im_New", "Icons/exclaim", (30, 28), 36).With(new Pulse(0.12f)).Hidden().As(out var mark),
            Ui.Bubble("im_Tip", Hud.PastMascot, (250, 70), Side.Left,
                Ui.Label("lb_tip", ("UI", "Skill.NewTip"), Look.Body.Sized(26), (0, 2), (222, 48))).Hidden().As(out var tip))
        .Owner.Attach(new SkillButton { im_Achieve_Count = mark, im_Achieve_Tip = tip });

    public void ShowNew(bool showTip)
    {
        im_Achieve_Count.Active = Data.NewSkillShow;
        if (showTip)
            Run(SayNew());
    }

    /// <summary>The mascot says it once the first-run guide, whose words she speaks in the same place, is over.</summary>
    private Routine SayNew()
    {
        if (!Guide.IsOver)
            yield return Wait.Until(() => Guide.IsOver);

        var tip = im_Achieve_Tip;
        tip.KillTweens();
        tip.Active = true;
        tip.Scaled(0).ScaleTo(1, 0.8f).InRealTime();
        tip.ScaleTo(0, 0.2f).After(TipSeconds).InRealTime().Then(() => tip.Active = false);
    }
}
