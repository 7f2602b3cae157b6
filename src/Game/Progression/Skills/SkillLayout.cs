/*
 * Builds the skill panel, its cards and the guide's bubble. Build makes the panel with an empty
 * list and gives SkillPanel the list and grid. CardOf makes one card from a skill's configuration,
 * with a star per level and a slot per toy in the top level's price; SkillCard.Init then fills in
 * pictures and texts. Clicks on toys and on the locked cover look up their SkillCard when they
 * happen. Some child names and positions are relied on by SkillCard and ToyBubble, so they have to
 * change together.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.Progression;

/// <summary>The skill panel and its cards.</summary>
internal static class SkillLayout
{
    /// <summary>As many toys and stars as a card has room for.</summary>
    public const int MostToys = 4, MostLevels = 6;

    /// <summary>How far below the middle of the screen the panel hangs, under the strip of balances; its toy popup hangs there too.</summary>
    public const float PanelY = -68;

    private const float StarPitch = 31;
    private const float ToyPitch = 98;

    private static readonly XY CardSize = (584, 240);
    private static readonly XY IconPlace = (-200, 24);

    public static SkillCard CardOf(SkillDetail skill)
    {
        var levels = skill.LevelList.Count;
        // Centres the row under the icon: five stars stand at offsets -62 to 62. The 2f matters
        // for even counts, since whole-number division would put six stars half a pitch off
        // centre.
        var stars = Enumerable.Range(0, levels)
            .Select(i => Icon($"im_star{i}", "Skills/star_off", (IconPlace.X + (i - (levels - 1) / 2f) * StarPitch, -80), 33))
            .ToList();
        // Set so that IconFromToys, measured inside this group, lands on the icon: the group is at
        // (-80.7, 38), and adding (-119.3, -14) gives (-200, 24). The flight of spent toys ends
        // there.
        var toys = Group("toys", (IconPlace.X - SkillCard.IconFromToys.X, IconPlace.Y - SkillCard.IconFromToys.Y));
        // The top price includes the toys of the lower ones, so no slot has to be added after an
        // upgrade. ToList makes AddSlot run now and once, as it adds parts to the group.
        var slots = Enumerable.Range(0, skill.LevelList[^1].RequireItems.Count).Select(i => AddSlot(toys, i)).ToList();

        return Card($"skill_{skill.IconPath}", default, CardSize,
            [
                Icon("im_medal", "Skills/medal", IconPlace, 164),
                Icon("im_icon", null, IconPlace, 116).As(out var icon),
                Label("lb_name", ("Favo", $"SkillDetail_{skill.Id}_T"), Look.Heading.Sized(31).Left, (86, 91), (380, 38)),
                Label("lb_desc", "", Look.Body.Sized(23).Left, (86, 46), (380, 54)).As(out var description),
                .. stars.Select(star => star.Owner),
                toys,
                LockedCover(out var unlockLevel).As(out var cover),
                Hint.Build("im_hint", (380, 100), Side.Down).As(out var refusal).Owner,
            ])
            .Owner.Attach(new SkillCard
            {
                SkillIcon = icon,
                SkillDesc = description,
                LevelDesc = unlockLevel,
                StarSprite = Resources.Sprite("Icons/star"),
                StarList = stars,
                FavItemObjects = slots,
                limitMask = cover,
                Refusal = refusal,
            });
    }

    /// <summary>
    /// The guide's word that the first toy won went into a skill. It points at the skill's first star, which the toy has lit,
    /// leaves the skill's medal and name in sight, and finds a place beside them that leaves the panel's own words in sight too.
    /// </summary>
    public static SceneObject ToyBubble(SceneObject card)
    {
        // This and the lookups below go by name, so they depend on the names that CardOf gives the
        // first star, the medal and the name label.
        var bubble = Bubble("bubble_toy", card.Child("im_star0"), (460, 64), Side.Right,
            Label("lb_caption", ("UI", "Guide.ToySkill"), Look.Heading.Sized(28).Coloured(Palette.Ink), (0, 2), (426, 44)));
        var (medal, name) = (card.Child("im_medal"), card.Child("lb_name"));
        // Measured whenever the bubble asks, so the areas follow the card if the list has
        // scrolled.
        bubble.Get<SpeechBubble>().KeepsClear = () => [SpeechBubble.OnScreen(medal), SpeechBubble.OnScreen(name)];
        return bubble.With(new PopIn());
    }

    [Template(SkillPanel.TemplatePath)]
    private static SceneObject Build() => Popup(
            Image("im_dusk", "Skills/dusk"),
            Panel("bg", (690, 1120), ("UI", "Skill.Title"), close: Dismiss,
                Label("lb_hint", ("UI", "Skill.Hint"), Look.Note.Sized(24), (0, 464), (590, 34)),
                Well("im_shelf", (0, -40), (616, 956)),
                List("list", (0, -42), (612, 944), new Grid
                {
                    CellSize = new Vector2(CardSize.X, CardSize.Y),
                    Spacing = new Vector2(0, 10),
                    Padding = 10,
                }.As(out var grid)).As(out var list)).At(0, PanelY),
            BalanceStrip.Build())
        .With(new SkillPanel { ScrollView = list, Grid = grid });

    private static ToySlot AddSlot(SceneObject toys, int index)
    {
        // The fourth toy sits at x 315, or about 234 on the card, whose edge is at 292; a fifth
        // would fall outside it.
        var (x, y) = (21 + index * ToyPitch, -83f);
        // The card is looked up at the click because CardOf attaches SkillCard only after the
        // slots are built.
        var seat = Image($"btn_toy{index}", "Skills/cushion", (x, y))
            .Holding(Label("lb_count", "", Look.Body.Sized(24), (0, -42), (78, 28)).As(out var count))
            .Clickable(Click.Do(() => toys.FindAbove<SkillCard>()!.FavItemClick(index)));
        // The picture is the cushion's sibling, not its child, because SkillCard.FlyToIcon adds
        // the flying copy to the picture's parent and moves it in that parent's coordinates.
        var picture = Icon($"im_toy{index}", null, (x, y + 18), 74);
        var mark = Icon($"im_ready{index}", "Icons/check", (x + 31, y + 44), 32);
        foreach (var part in (SceneObject[])[seat, picture, mark])
            toys.Add(part);
        return new ToySlot(picture, count, mark);
    }

    private static SceneObject LockedCover(out Label unlockLevel)
    {
        var cover = Box("im_limit", Palette.SoftInk.WithAlpha(0.36f), default, CardSize, cornerRadius: 20);
        cover.Clickable(Click.Do(() => cover.Owner.FindAbove<SkillCard>()!.LockedClick()));
        // SkillCard.LockedClick reaches the plate as the label's parent and the lock as the
        // plate's child im_lock, so both have to stay directly on the plate.
        return cover.Holding(Pill("im_plate", (86, -88), (330, 52),
            Icon("im_lock", "Icons/lock", (-150, 6), 66),
            unlockLevel = Label("lb_level", "", Look.Outlined.Sized(27), (18, 1), (250, 36))));
    }
}
