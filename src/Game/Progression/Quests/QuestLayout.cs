/*
 * Lays out the daily quest panel and wires its parts into DailyQuestProBase. Picture, texts and
 * cards are built blank, and that component's Show fills them once a quest is known. The step
 * cards are children of the progress bar, so their places are measured along it.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.Progression;

/// <summary>The daily quest's panel: the task on a shrine's wishing plaque, above a bar with the three rewards.</summary>
internal static class QuestLayout
{
    /// <summary>
    /// Goes with the three steps that QuestDraw makes and the third of the bar that DailyQuest.Fill
    /// gives to each.
    /// </summary>
    private const int StepCount = 3;
    private const float BarWidth = 444;

    [Template(DailyQuestProBase.TemplatePath)]
    private static SceneObject Quest()
    {
        // Each card stands where its step's third of the bar ends, less 4: x is -78, 70 and 218 on
        // a bar that runs from -222 to 222. The 1f keeps the division from being cut to whole
        // numbers. ToList lets the bar and the component share the same cards.
        var steps = Enumerable.Range(0, StepCount)
            .Select(step => QuestStepCard.Build($"step{step}", BarWidth * ((step + 1f) / StepCount - 0.5f) - 4))
            .ToList();
        return Popup(Panel("im_bg", (670, 1000), ("UI", "DQP.Title"), close: Dismiss,
                Image("im_plaque", "Quests/plaque", (0, 240)),
                Icon("im_goal", null, (-126, 188), 168).As(out var picture),
                Label("lb_desc", "", Look.Heading.Sized(36).Coloured(Palette.Ink), (90, 190), (244, 150)).As(out var task),
                Label("lb_next", "", Look.Heading.Sized(34), (0, 18), (540, 44)).As(out var next),
                PopupMascot.Standing((-232, -166), scale: 0.44f, Mascots.Idle),
                Bar("im_pgs_bg", Tone.Confirm, (-2, -208), (BarWidth, 38), out var fill).Holding([
                    .. steps.Select(step => step.Owner),
                    Icon("im_count", "Kit/round_lacquer", (-BarWidth / 2 - 12, 0), 96),
                    Label("current", "", Look.Outlined.Sized(32), (-BarWidth / 2 - 12, 3), (66, 40)).As(out var current)]),
                Well("im_wait", (0, -322), (420, 64), Icon("im_clock", "Icons/clock", (-172, 0), 50)),
                Label("lb_time", "", Look.Body.Sized(29), (24, -322), (330, 40)).As(out var time),
                Button("btn_ok", ("Common", "OK"), Tone.Confirm, (0, -412), Dismiss)))
            .With(new DailyQuestProBase
            {
                im_goal = picture,
                im_pgs = fill,
                lb_lastTime = time,
                lb_Desc = task,
                lb_next = next,
                lb_current = current,
                Steps = steps,
            });
    }
}
