/*
 * Shows the daily quest's progress as a ring and lets a waiting reward cover the button. Build
 * wires the parts together, and Offer then raises or lowers the cover and restarts its timer. Each
 * frame, OnFrame redraws the ring if progress has moved and, once the cover has stood for ten
 * seconds, sends the TakeQuestRewards click itself.
 */
namespace CoinFrenzil.Game.Machine;

/// <summary>The daily quest's button: a ring of progress, covered by a step's reward while that waits to be taken.</summary>
public sealed class QuestButton : Component
{
    private const float TakesItselfAfter = 10;

    /// <summary>Seconds for which the reward has been on offer.</summary>
    private float dalay;

    public required Image im_DailyQuest_Pgs { get; init; }

    public required SceneObject dq_mask { get; init; }

    public required Image im_dqitem { get; init; }

    public required Label lb_dqcount { get; init; }

    public static QuestButton Build(XY at) => Hud.SideButton("btn_DailyQuest", "Icons/quest", at, GardenButton.DailyQuest)
        .Holding(
            Hud.Ring("im_pgs", Hud.ButtonSide + 6).As(out var ring),
            Ui.Area("mask", default, (Hud.ButtonSide + 12, Hud.ButtonSide + 12),
                    Ui.Rays(default, 170, degreesPerSecond: -60),
                    Ui.Icon("im_bg", "Kit/round_confirm", default, Hud.ButtonSide + 10),
                    Ui.Icon("item", null, (0, 6), 62).As(out var item),
                    Ui.Label("count", "", Look.Outlined.Sized(26), (0, -28), (76, 30)).As(out var count))
                .With(new Pulse()).Hidden().Clickable(MachineButtons.Base(BaseButton.TakeQuestRewards)).As(out var mask))
        .Owner.Attach(new QuestButton { im_DailyQuest_Pgs = ring, dq_mask = mask, im_dqitem = item, lb_dqcount = count });

    /// <summary>Covers the button with a step's reward, or with none uncovers it.</summary>
    public void Offer(DailyQuestReward? step)
    {
        // Reset on every call, so a reward that replaces another gets its full ten seconds too.
        dalay = 0;
        dq_mask.Active = step is not null;
        if (step is null)
            return;

        im_dqitem.Sprite = Resources.Sprite(step.RewardType.Icon());
        lb_dqcount.Show(step.Reward);
    }

    protected override void OnFrame()
    {
        // Last holds the progress already drawn, so the ring is touched only when Current differs
        // from it.
        if (TimeManager.Init.Sync && Data.DailyQuestPro is { } dq && dq.Current != dq.Last)
            ShowProgress(dq);
        // The time is added only while the cover shows, as && skips the sum otherwise.
        if (dq_mask.Active && (dalay += Time.Delta) >= TakesItselfAfter)
            PlayScene.Current.BaseClick(BaseButton.TakeQuestRewards);
    }

    private void ShowProgress(DailyQuest dq)
    {
        dq.Last = dq.Current;
        im_DailyQuest_Pgs.FillAmount = dq.Fill;
        // A bounce starts only from rest; progress that arrives during one still fills the ring.
        if (Owner.LocalScale == Vector3.One)
            Owner.ScaleTo(1.2f, 0.2f).Then(() => Owner.ScaleTo(1, 0.2f));
    }
}
