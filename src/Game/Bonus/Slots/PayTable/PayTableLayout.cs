/*
 * Builds the pay table popup and, separately, the template of one row. The popup opens with an
 * empty list; PayTablePanel spawns a row from the template for each pay table entry once it
 * starts, and PayTableDetails fills in the icons and texts left blank here.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.Bonus;

/// <summary>The pay table and its rows.</summary>
internal static class PayTableLayout
{
    private const float IconSide = 68;
    private const float IconPitch = 75;

    /// <summary>
    /// The row's card is 108 high, and PayTablePanel spaces rows by constants of its own, so a
    /// change of height must be matched there.
    /// </summary>
    [Template(PayTablePanel.TemplatePath)]
    private static SceneObject PayTable()
    {
        var root = Popup(Panel("bg", (676, 990), ("UI", "PayTable.Title"), close: Dismiss,
            Icon("im_box", "Icons/slot_larger", (-236, 356), 100),
            Label("lb_rule", ("UI", "PayTable.Rule"), Look.Body.Sized(27).Left, (58, 354), (464, 100)),
            Well("im_well", (0, -78), (596, 746),
                List("list", (2, 0), (584, 730), grid: null).As(out var list))));
        // The panel sizes this content later and places rows at negative y, so the origin has to
        // be the top edge.
        list.Content.Pivot = new Vector2(0.5f, 1);
        return root.With(new PayTablePanel { payTableDetails = new("PayTableItem", Row), ItemContainer = list.Content });
    }

    private static SceneObject Row() => Card("row", (0, 0), (560, 108),
            Image("im_reels", "Slots/row_reels", (-151, 2)).Holding(
                Icon("icon1", null, (-IconPitch, 0), IconSide).As(out var first),
                Icon("icon2", null, default, IconSide).As(out var second),
                Icon("icon3", null, (IconPitch, 0), IconSide).As(out var third)),
            Label("lb_title", "", Look.Heading.Sized(28).Left, (124, 29), (284, 32)).As(out var title),
            Label("lb_desc", "", Look.Body.Sized(21).Left.Top, (124, -16), (284, 54)).As(out var description))
        .With(new PayTableDetails { icon1 = first, icon2 = second, icon3 = third, TitleText = title, DescText = description });
}
