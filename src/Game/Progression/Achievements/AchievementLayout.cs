/*
 * Builds the objects of the achievement list: its rows, its popup and the popup of a reached tier.
 * The two methods marked Template are found by their panel's path, while AchievePanel.Init calls
 * Row directly for each achievement. Every builder hands the parts that change later to a
 * component, through out variables filled while the tree is built. Texts and icons that depend on
 * the achievement start empty here.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.Progression;

/// <summary>The list of achievements with its rows, and the popup of a reached tier.</summary>
internal static class AchievementLayout
{
    /// <summary>
    /// Left edge of the progress bar, from the row's centre. Row and TierStop both work from this
    /// and BarWidth, so the tier marks stay in line with the fill.
    /// </summary>
    private const float BarLeft = -104;
    private const float BarWidth = 358;

    /// <summary>
    /// Size of the card and also of the grid's cell; if the two differed, rows would overlap or
    /// drift apart.
    /// </summary>
    private static readonly XY RowSize = (616, 238);

    public static SceneObject Row()
    {
        // Made into a list so that each stop is built once. The card and the three reward lists
        // below must share the same objects, or the component would change icons that are not on
        // the card.
        var tiers = Enumerable.Range(0, AchieveItem.TiersOnBar).Select(TierStop).ToList();
        return Card("AchieveItem", default, RowSize, [
                Medal((-208, 8), scale: 0.62f, out var icon).As(out var medal),
                Icon("im_lock", "Icons/lock", (-168, -42), 64).Hidden().As(out var padlock),
                Label("lb_title", "", Look.Heading.Sized(33).Left, (12, 82), (236, 42)).As(out var title),
                Label("lb_count", "", Look.Heading.Sized(24).Right, (212, 81), (160, 32)).As(out var count),
                Label("lb_desc", "", Look.Body.Sized(26).Left, (94, 34), (400, 58)).As(out var description),
                Bar("Bar", Tone.Gold, (BarLeft + BarWidth / 2, -38), (BarWidth, 30), out var fill, "BarFront"),
                .. tiers.Select(tier => tier.Stop)])
            .Owner.With(new AchieveItem
            {
                AchieveTitle = title,
                AchieveDesc = description,
                AchieveCount = count,
                AchieveIcon = icon,
                Medal = medal,
                Padlock = padlock.Owner,
                BarFront = fill,
                rewardIcons = tiers.ConvertAll(tier => tier.Icon),
                rewardCounts = tiers.ConvertAll(tier => tier.Count),
                rewardTicks = tiers.ConvertAll(tier => tier.Tick),
            });
    }

    [Template(AchievePanel.TemplatePath)]
    private static SceneObject All()
    {
        // AchievePanel.SetIndex reads the cell height and spacing from this grid, so one row
        // scrolls by 238 + 12 = 250.
        var grid = new Grid { CellSize = new(RowSize.X, RowSize.Y), Spacing = new(0, 12), Padding = 6 };
        return Popup(Panel("bg", (680, 1140), ("Achieve", "Panel"), close: Dismiss,
                Well("im_well", (0, -16), (606, 1012)),
                List("ScrollView", (0, -16), (646, 1080), grid).Scaled(0.925f).As(out var list)).At(0, -28))
            .With(new AchievePanel { ScrollView = list, Grid = grid });
    }

    [Template(AchieveAlterPanel.TemplatePath)]
    private static SceneObject TierReached()
    {
        // Left, middle, right. The array is needed twice: the panel holds the stars' owners, and
        // AchieveAlterPanel gets the images in this order.
        Image[] stars = [TierStar(-92, 44, tilt: 14), TierStar(0, 28, tilt: 0), TierStar(92, 44, tilt: -14)];
        return Popup(
                Panel("bg", (600, 880), ("Achieve", "Reached"), close: null, [
                    Rays((0, 190), 470),
                    Medal((0, 200), scale: 1.1f, out var icon),
                    .. stars.Select(star => star.Owner),
                    Label("lb_title", "", Look.Heading.Sized(46), (0, -52), (500, 56)).As(out var title),
                    Label("lb_desc", "", Look.Body.Sized(29), (0, -114), (500, 68)).As(out var description),
                    Image("im_prize", "Kit/card_gold", (0, -216), (320, 116)).Holding(
                        Icon("im_reward", null, (-78, 3), 92).As(out var reward),
                        Label("lb_count", "", Look.Prize, (56, 3), (160, 60)).As(out var amount)),
                    Button("btn_ok", ("Common", "Collect"), Tone.Confirm, (0, -344), Dismiss, (300, 96))]),
                Group("go_confetti", (0, 200), Sparkles.Confetti()))
            .With(new AchieveAlterPanel
            {
                AchieveIcon = icon,
                RewardIcon = reward,
                TitleText = title,
                DescText = description,
                RewardCounText = amount,
                TierStars = stars,
            });

        static Image TierStar(float x, float y, float tilt) => Icon("im_star", "Icons/star", (x, y), 88).Turned(tilt);
    }

    /// <summary>
    /// Returns the whole medal and passes out the icon on it, which has no picture until its owner
    /// sets one.
    /// </summary>
    private static Image Medal(XY at, float scale, out Image icon) =>
        Image("im_medal", "Achievements/medal", at).Scaled(scale).Holding(icon = Icon("im_icon", null, (0, 20), 176));

    /// <summary>
    /// Places a tier's mark at the end of its share of the bar, less 6. Whatever the number of
    /// tiers, the last one lands at -104 + 358 - 6 = 248, just inside the bar's end at 254. The
    /// group has to stay first in the tuple, because building it assigns the icon, count and tick
    /// that follow.
    /// </summary>
    private static (SceneObject Stop, Image Icon, Label Count, SceneObject Tick) TierStop(int tier) => (
        Group($"tier{tier}", (BarLeft + BarWidth * (tier + 1) / AchieveItem.TiersOnBar - 6, -38),
            Icon("im_seat", "Achievements/seat", default, 72),
            Icon("im_reward", null, (0, 2), 50).As(out var icon),
            Icon("im_tick", "Icons/check", (25, -20), 34).As(out var tick),
            Label("lb_count", "", Look.Heading.Sized(23).Coloured(Palette.Ink), (0, -51), (90, 28)).As(out var count)),
        icon, count, tick);
}
