/*
 * Build makes a blank card around a pin at the group's origin, with the reward above and the
 * target below, and Show fills it from a quest step. QuestLayout builds the cards, and
 * DailyQuestProBase calls Show on them whenever it takes up a quest.
 */
namespace CoinFrenzil.Game.Progression;

/// <summary>One step on the quest panel: its reward on a card, above the total that earns it.</summary>
public sealed class QuestStepCard : Component
{
    public required Image Ground { get; init; }

    public required Image Reward { get; init; }

    public required Label Amount { get; init; }

    public required Label Target { get; init; }

    public required SceneObject Tick { get; init; }

    /// <param name="name">The object's name.</param>
    /// <param name="x">The step's place along the progress bar.</param>
    public static QuestStepCard Build(string name, float x) => Ui.Group(name, (x, 0),
            Ui.Icon("im_pin", "Quests/pin", (0, 4), 58),
            Ui.Card("im_card", (0, 112), (132, 150)).As(out var ground),
            Ui.Icon("im", null, (0, 132), 88).As(out var reward),
            Ui.Label("lb", "", Look.Heading.Sized(32), (0, 68), (112, 36)).As(out var amount),
            Ui.Icon("im_tick", "Icons/check", (46, 172), 52).As(out var tick),
            Ui.Label("lb_target", "", Look.Heading.Sized(27).Coloured(Palette.SoftInk), (0, -44), (110, 32)).As(out var target))
        .Attach(new QuestStepCard { Ground = ground, Reward = reward, Amount = amount, Target = target, Tick = tick });

    public void Show(DailyQuestReward step, bool isOpen)
    {
        // A finished step is green even if isOpen is set; otherwise the open step is gold and
        // later ones plain.
        Ground.Sprite = Resources.Sprite(step.IsCompeted ? "Kit/card_green" : isOpen ? "Kit/card_gold" : "Kit/card");
        // A prop and the coin that holds it share one icon, such as Wall and WallCoin.
        Reward.Sprite = Resources.Sprite(step.RewardType.Icon());
        Amount.Text = Numbers.Multiplied(step.Reward);
        // This is the quest's running total, not the step's own share: after a step at 10, a step
        // at 30 shows 30, not 20.
        Target.Show(step.Target);
        Tick.Active = step.IsCompeted;
    }
}
