/*
 * Builds two ways to announce a level: Marquee, a popup with a ring of lamps and a gem card beside
 * a prize card, and Banner, a lighter strip with a flying gem. Both get their star from LevelStar.
 * The parts are caught in out variables while the tree is built, then handed to the component in
 * With, so a part must stand in the tree before the component can name it. Level, gem count and
 * prize start out blank here.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.Progression;

/// <summary>The level-up popup and the level-up banner.</summary>
internal static class LevelUpLayout
{
    private const int LampCount = 22;
    private const float RingRadius = 178;
    /// <summary>
    /// Centre height shared by the rays, the ring, the lamps and the glints, with the star 4
    /// higher; changing it moves them together.
    /// </summary>
    private const float RingY = 152;

    private static readonly string[] LampSprites =
        ["Levels/lamp_gold", "Levels/lamp_gold_lit", "Levels/lamp_pink", "Levels/lamp_pink_lit"];

    [Template(LevelUpBase.TemplatePath)]
    private static SceneObject Marquee()
    {
        // ToList matters: the same lamps become children of the panel and the component's Shines.
        // A lazy query would run Lamp again for the second use and hand over lamps that are not in
        // the popup.
        var lamps = Enumerable.Range(0, LampCount).Select(Lamp).ToList();
        return Popup(
                Rays((0, RingY), 1150),
                Group("go").As(out var go),
                Panel("im_bg", (620, 900), ("UI", "LevelUp.Title"), close: null, [
                    Image("im_ring", "Levels/marquee", (0, RingY)),
                    .. lamps.Select(lamp => lamp.Owner),
                    LevelStar((0, RingY + 4), side: 290, out var level).With(new Pulse(0.035f)),
                    Group("go_glints", (0, RingY), Sparkles.Around(new Vector2(480, 400))),
                    Image("im_gems", "Kit/card_green", (-134, -172), (248, 196))
                        .Holding(Icon("im_icon", "Icons/gem", (0, 28), 104)),
                    Label("lb_count", "", Look.Heading.Sized(40), (-134, -228), (216, 48)).As(out var gems),
                    Image("im_prize", "Kit/card_gold", (134, -172), (248, 196)).Holding(
                        Icon("im_icon", null, (0, 28), 112).As(out var prize),
                        Label("lb_reward", "", Look.Heading.Sized(29), (0, -56), (220, 44)).As(out var prizeName)),
                    Button("btn_ok", ("Common", "Collect"), Tone.Confirm, (0, -350), Dismiss, (300, 96))]))
            .With(new LevelUpBase
            {
                im_Shines = [.. LampSprites.Select(Resources.Sprite)],
                Shines = lamps,
                lb_count = gems,
                lb_level = level,
                im_reward = prize,
                lb_reward = prizeName,
                go = go,
            });
    }

    /// <summary>
    /// The gem is a sibling of the welldone group, not its child, because LevelUpScript.Leave
    /// switches that group off while the gem flies on. The fixed "+1" matches the single diamond
    /// that Leave adds, so change both together.
    /// </summary>
    [Template(LevelUpScript.TemplatePath)]
    private static SceneObject Banner() => PopupCanvas("banner", Layer.Popup,
            Icon("shine", "Effects/shine", (0, 130), 520).As(out var shine),
            Group("go").With(new CanvasGroup()).As(out var go),
            Group("welldone",
                LevelStar((0, 120), side: 220, out var level),
                Ribbon("im_ribbon", ("UI", "LevelUp.Title"), (0, -16), 430)).As(out var banner),
            Icon("im_jew", "Icons/gem", (-48, -160), 92).As(out var gem),
            Label("lb_bouns", "+1", Look.Outlined.Sized(64), (56, -160), (110, 76)).As(out var bonus))
        .With(new LevelUpScript { go = go, shine = shine, welldone = banner, LevelText = level, im_jew = gem, lb_bouns = bonus });

    /// <summary>
    /// Spreads the lamps evenly, 360 / 22 or about 16.4 degrees apart. Lamp 0 has sin 0 and cos 1
    /// and lands at (0, 330); lamp 11, half a turn on, at (0, -26). Object names count from 1.
    /// </summary>
    private static Image Lamp(int index)
    {
        var (sin, cos) = MathF.SinCos(index * MathF.Tau / LampCount);
        return Image($"im_shine_{index + 1}", LampSprites[0], (RingRadius * sin, RingY + RingRadius * cos));
    }

    /// <summary>
    /// The label scales with the star: a side of 290 gives a font size of 95.7, a side of 220 gives
    /// 72.6.
    /// </summary>
    private static Image LevelStar(XY at, float side, out Label level) => Icon("im_star", "Levels/star", at, side)
        .Holding(level = Label(
            "lb_level", "", Look.Outlined.Sized(side * 0.33f), (0, -side * 0.04f), (side * 0.46f, side * 0.42f)));
}
