/*
 * Builds the suit panel's scene tree and hands the pieces that change at run time to the
 * components that drive them. Build makes the groups, the piece slots and the reward cards, lays
 * them out in one popup, and passes the captured objects to a SuitPanel, which decides what is
 * visible. Several objects share one spot on purpose: the two mascots, the two stage buttons, and
 * the two pages. Clicks reach the panel either as a button number, handled in its OnButton, or
 * through a callback that carries a group or slot index.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.Progression;

/// <summary>The suit panel: a stage with the mascot and the groups, and under it one of two pages.</summary>
internal static class SuitLayout
{
    /// <summary>
    /// Vertical centre of the lower page. The well, both pages and the back button are placed from
    /// it, so they move together.
    /// </summary>
    private const float PageY = -272;

    private static readonly XY PageSize = (612, 500);
    private static readonly XY CardSize = (588, 154);
    /// <summary>
    /// Two slots side by side with the grid's gap of 8 take 576 of the page's 612, so a wider slot
    /// soon overflows the page.
    /// </summary>
    private static readonly XY SlotSize = (284, 376);

    /// <summary>
    /// Looked up at the moment of a click, because no panel exists yet while the tree is being
    /// built.
    /// </summary>
    private static SuitPanel Self => SuitPanel.Instance!;

    [Template(SuitPanel.TemplatePath)]
    private static SceneObject Build()
    {
        // Kept in enum order, since SuitPanel.Show pairs the flags with the enum's names by
        // position. Made into a list because the buttons are used twice, on the stage and for
        // their flags.
        var groups = Enum.GetValues<SuitGroup>().Select(GroupButton).ToList();
        // As many slots as the largest group has pieces: groups of 3 and 5 give 5 slots, and
        // SuitSlot.Show hides the two left over for the smaller one. With no pieces configured,
        // Max throws.
        var slots = Enumerable.Range(0, Rules.Suit.SuitItems.CountBy(piece => piece.Group).Max(group => group.Value))
            .Select(Slot).ToList();
        // Evaluated lazily: the cards are built when the list enumerates them, and a second
        // enumeration would build a second set.
        var cards = Rules.SuitReward.SuitRewardItem.Select(reward => RewardCard(reward).Owner);

        return Popup(Panel("bg", (690, 1140), ("UI", "Suit.Title"), close: Dismiss,
                Image("im_stage", "Suits/stage", (0, 250)).Holding(
                [
                    Preview(role: 0).As(out var first),
                    Preview(role: 1).As(out var second),
                    .. groups,
                    StageButton("btn_preview", "Suit.Preview", Tone.Sky, SuitPanel.PreviewButton).As(out var preview),
                    StageButton("btn_role", "Suit.Switch", Tone.Confirm, SuitPanel.RoleButton).As(out var role),
                ]),
                Well("im_page", (0, PageY), (PageSize.X, PageSize.Y + 4)),
                List("rewards", (0, PageY - 2), PageSize, GridOf(CardSize, columns: 1), cards).As(out var rewards),
                Group("pieces", (0, PageY),
                    Label("lb_group", "", Look.Heading.Sized(38), (0, 198), (380, 50)).As(out var groupTitle),
                    List("slots", (0, -46), (PageSize.X, 400), GridOf(SlotSize, columns: 2), slots.Select(slot => slot.Root)),
                    Hint.Build("im_hint", (340, 100), Side.Down).As(out var notOwned).Owner)
                    .As(out var pieces),
                RoundButton("btn_back", "Icons/back", (-252, PageY + 198), SuitPanel.GroupsButton, 76, Tone.Sky).As(out var back))
                .At(0, -40))
            .With(new SuitPanel
            {
                FlagObjects = groups.ConvertAll(group => group.Child("im_flag")),
                girl0 = first,
                girl1 = second,
                Panel1 = rewards,
                Panel2 = pieces,
                changeBtn = back,
                previewBtn = preview,
                roleChangeBtn = role,
                GroupTitle = groupTitle,
                panel2Button = slots,
                NotOwned = notOwned,
            });
    }

    private static Grid GridOf(XY cell, int columns) =>
        new() { CellSize = new Vector2(cell.X, cell.Y), Columns = columns, Spacing = new Vector2(8), Padding = 10 };

    /// <summary>
    /// Both roles stand on the same spot, and SuitPanel.ShowRole leaves one of them active.
    /// </summary>
    private static SceneObject Preview(int role) =>
        PopupMascot.Standing((0, -168), 0.98f, Mascots.Idle, role).Named($"girl{role}");

    /// <summary>
    /// Preview and switch occupy the same place; SuitPanel.Show activates one, depending on whether
    /// the second role is unlocked.
    /// </summary>
    private static Button StageButton(string name, string key, Tone tone, int click) =>
        IconButton(name, "Suits/swap", ("UI", key), tone, (0, -218), click, (250, 72));

    private static SceneObject GroupButton(SuitGroup group)
    {
        // Fills the left column with values 0 to 2 and the right with 3 to 5, from the top down.
        // Shoe is 5, so column 1 and row 2, which puts it at x 226 and y 166 - 304 = -138.
        var (column, row) = Math.DivRem((int)group, 3);
        return RoundButton($"btn_{group}", $"Suits/Groups/{group}", (column == 0 ? -226 : 226, 166 - row * 152),
                Click.Do(() => Self.OnPanel1Click((int)group)), 112, Tone.Plain)
            .Holding(
                Label("lb_name", ("UI", $"Suit.Group.{group}"), Look.Outlined.Sized(25), (0, -66), (136, 32)),
                Icon("im_flag", "Icons/check", (42, 40), 48));
    }

    /// <summary>
    /// The index is a position on the page, not a piece id: the panel maps it to a piece of the
    /// group being shown. Picture and texts start empty and are filled by SuitSlot.Show.
    /// </summary>
    private static SuitSlot Slot(int index)
    {
        var card = Card($"btn_piece{index}", default, SlotSize,
            Image("im_niche", "Suits/niche", (0, 52)),
            Icon("im_piece", null, (0, 56), 176).As(out var picture),
            Label("lb_name", "", Look.Heading.Sized(30), (0, -98), (252, 40)).As(out var name),
            Label("lb_price", "", Look.Note.Sized(22), (0, -142), (256, 48)).As(out var price),
            Badge("im_count", (94, -44), out var count).Scaled(1.4f).As(out var badge));
        card.Clickable(Click.Do(() => Self.OnPanel2Click(index)));
        return new SuitSlot(card, picture, name, price, badge, count);
    }

    /// <summary>
    /// Wide enough that what the prize asks for fits one line, which fits below the lowest card: there is no other room beside
    /// the prize that leaves every card's words in sight.
    /// </summary>
    private static readonly XY TipSize = (640, 136);

    private static SuitCard RewardCard(SuitRewardItem reward)
    {
        XY seat = (-214, 2);
        var card = Card($"reward{reward.Id}", default, CardSize);
        // Shared by the prize and the collect button. The SuitCard is fetched on click because it
        // is attached only at the end of this method; its OnClick then chooses between paying and
        // refusing.
        var collect = Click.Do(() => card.Owner.Get<SuitCard>().OnClick());
        card.Holding(
            Image("im_seat", "Shop/seat_gold", seat, (140, 130)),
            Icon($"RewardIcon{reward.Id}", $"Suits/Prizes/{reward.Kind}", seat, 116).As(out var prize).Clickable(collect),
            Group("countdown", seat,
                Icon("im_clock", "Icons/clock", (0, 20), 76),
                Label("lb_time", "", Look.Heading.Sized(28), (0, -40), (126, 34)).As(out var time)).As(out var countdown),
            Box("im_locked", Palette.NightSky.WithAlpha(0.3f), seat, (140, 130), cornerRadius: 15)
                .Holding(Icon("im_lock", "Icons/lock", (44, -38), 52)).As(out var cover),
            ParticleMeteor.Build(new Vector2(120, 110)).As(out var stars).Owner.At(seat.X, seat.Y),
            Label("lb_name", ("UI", $"Suit.Reward{reward.Id}"), Look.Heading.Sized(29).Left, (74, 50), (408, 36)),
            Label("lb_desc", "", Look.Body.Sized(23).Left, (74, 14), (408, 32)).As(out var description),
            Group("needs", (-110, -36), reward.RequireItems.Select(Need)),
            Button("btn_collect", ("Common", "Collect"), Tone.Confirm, (206, -36), collect, (146, 62))
                .With(new Pulse(0.04f)).As(out var button),
            // A sheet of its own, so that the list does not clip it.
            Canvas("im_tip_sheet", Layer.Hud,
                Bubble("im_tip", prize.Owner, TipSize, Side.Left,
                    Label("lb_tip", TipOf(reward), Look.Body.Sized(25), (0, 2), (TipSize.X - 60, TipSize.Y - 36)))).Hidden().As(out var tip),
            Hint.Build("im_locked_hint", TipSize, Side.Left).As(out var locked).Owner);
        // What the bubbles speak of is the prize and the pieces that it takes, which stay in sight with the card's own words.
        var needs = card.Owner.Child("needs");
        // A function rather than a fixed area, so the place of the needs is measured whenever it
        // is asked for, even after the list has scrolled.
        tip.Child("im_tip").Get<SpeechBubble>().KeepsClear = () => [SpeechBubble.OnScreen(needs)];
        locked.PointAt(prize.Owner, needs);

        // Attached last, as its required members are the objects captured above. The id must equal
        // the reward's position in the configured list, because SuitCard uses it as an index.
        return card.Owner.Attach(new SuitCard
        {
            Id = reward.Id,
            Icon1 = countdown,
            Icon2 = prize,
            mask = cover,
            Tips = tip,
            Refusal = locked,
            ReadyEffect = stars,
            CollectButton = button,
            TimeText = time,
            DescText = description,
        });
    }

    /// <summary>A group that a reward asks for, in colour once it is complete.</summary>
    private static SceneObject Need(string group, int index)
    {
        // Icons 42 wide are set 43 apart, so the third group sits at x 86.
        var icon = Icon($"im_{group}", $"Suits/Groups/{group}", (index * 43, 0), 42);
        icon.IsGrey = !SuitManager.IsComplete(group);
        icon.Alpha = icon.IsGrey ? 0.5f : 1;
        return icon;
    }

    /// <summary>
    /// Takes the same key as the refusal in SuitCard.OnClick, so holding and clicking a locked
    /// prize give the same words.
    /// </summary>
    private static Wording TipOf(SuitRewardItem reward) => ("UI", SuitCard.TipKey(reward));
}
