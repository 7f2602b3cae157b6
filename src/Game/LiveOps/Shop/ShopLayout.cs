/*
 * Builds the scene that ShopScene.Open loads, and gives ShopScene the tabs and pack rows that it
 * later fills and switches. Each row is a card carrying its own component, which handles the
 * purchase; each tab wraps its rows in a hidden page until ShopScene.ChangeTab shows the chosen
 * one. Counts and prices start empty and are written when the scene starts or a row is enabled.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.LiveOps;

/// <summary>The shop: a stall under an awning, with three tabs of rows.</summary>
internal static class ShopLayout
{
    /// <summary>
    /// Both the shelf and the groups of rows are centred on this height, so moving one without the
    /// other would push rows off the shelf.
    /// </summary>
    private const float RowsY = -89;
    private const float RowWidth = 584;
    /// <summary>
    /// The pitch is the distance between row centres, and cards are 8 less in height. Five packs
    /// take 5 × 166 = 830 and four props 4 × 207 = 828, both within the shelf's 854.
    /// </summary>
    private const float PackPitch = 166;
    private const float PropPitch = 207;

    [Scene(ShopScene.Name)]
    private static IEnumerable<SceneObject> Build()
    {
        // The lists are made at once because they are read twice, by the tab and by ShopScene. A
        // lazy query would build a second set of rows, and ShopScene would fill ones that are not
        // on the page.
        var coins = Enumerable.Range(0, ShopPictures.Sizes).Select(i => Pack(ShopType.Coins, i, ShopPictures.Coins(i))).ToList();
        // The rows must keep the order of GemPacks, since ShowGems pairs the two by position.
        var gems = ShopScene.GemPacks.Select((pack, i) => Pack(ShopType.Diamonds, i, ShopPictures.Of(pack))).ToList();
        ShopTab[] tabs =
        [
            Tab(MallType.Coins, "coins", "Icons/coin", coins),
            Tab(MallType.Gems, "gems", "Icons/gem", gems),
            Tab(MallType.Props, "props", "Icons/spider", ShopItem.Props.Select(PropRow)),
        ];

        yield return Canvas(ShopScene.Name, Layer.Popup,
                Dimmer().Tinted(Palette.NightSky),
                Image("im_night", "Shop/night"),
                Panel("banner", (690, 1120), ("UI", "Shop.Title"), ShopScene.ExitButton,
                [
                    Image("im_awning", "Shop/awning", (0, 488)),
                    Well("im_shelves", (0, RowsY), (612, 854)),
                    .. tabs.Select(tab => tab.Button.Owner),
                    .. tabs.Select(tab => tab.Page),
                ]).At(0, -68),
                BalanceStrip.Build())
            .With(new ShopScene { Tabs = tabs, CoinShopItems = coins, DiamondShopItems = gems });
    }

    /// <summary>
    /// The button's number is the value of its MallType, which ShopScene.OnButton casts back; these
    /// values must stay below ExitButton. The same value places the button: 0, 1 and 2 give x =
    /// -194, 0 and 194. The inner group goes to ShopTab apart from the page, so that its children
    /// are the rows to animate.
    /// </summary>
    private static ShopTab Tab(MallType type, string name, string icon, IEnumerable<Component> rows)
    {
        var button = Image($"btn_{name}", ShopTab.CoinBtnSprite, (((int)type - 1) * 194, 372))
            .Holding(
                Icon("im_icon", icon, (-64, -2), 42),
                Label("Text", ("UI", $"Shop.Tab.{type}"), Look.Heading.Sized(29), (24, -2), (124, 42)))
            .Clickable((int)type);
        var container = Group("rows", (0, RowsY), rows.Select(row => row.Owner));
        return new ShopTab(type, button, Group($"go_{name}_mask", container).Hidden(), container);
    }

    /// <summary>
    /// The index here only sets the height: 0 to 4 give 332, 166, 0, -166 and -332. The component
    /// learns its own Index later, from ShopScene.OnStart.
    /// </summary>
    private static DiamondShopItem Pack(ShopType type, int index, string picture)
    {
        var isCoins = type == ShopType.Coins;
        var (goods, tint) = isCoins ? ("Shop.Tab.Coins", Palette.Gold) : ("Shop.Tab.Gems", Color.Hex(0x6CF0A6));
        XY buyAt = (182, 0), buySize = (190, 84);
        var buy = (isCoins ? IconButton("btn_buy", "Icons/gem", "", Tone.Gold, buyAt, 0, buySize)
            : Button("btn_buy", "", Tone.Confirm, buyAt, 0, buySize)).Spending();
        return Card($"{(isCoins ? "coins" : "gems")}_{index}", (0, (2 - index) * PackPitch), (RowWidth, PackPitch - 8),
                Image("im_seat", isCoins ? "Shop/seat_gold" : "Shop/seat_jade", (-190, 3), (184, 132)),
                Image("im_pack", picture, (-190, 3), (160, 128)),
                Label("lb_count", "", Look.Prize.Coloured(tint), (-4, 20), (164, 62)).As(out var count),
                Label("lb_goods", ("UI", goods), Look.Note.Sized(27), (-4, -30), (164, 34)),
                buy)
            .Owner.Attach(new DiamondShopItem { type = type, CountText = count, PriceText = buy.Caption() });
    }

    /// <summary>
    /// The index must be the prop's place in ShopItem.Props, as the row uses it to look up both the
    /// prop and its configured price. Four rows centre on 1.5, at 310.5, 103.5, -103.5 and -310.5.
    /// </summary>
    private static ShopItem PropRow(ShopProp prop, int index) =>
        Card($"prop_{prop.Name}", (0, (1.5f - index) * PropPitch), (RowWidth, PropPitch - 8),
                Image("im_seat", "Shop/seat_sky", (-206, 3), (152, 173)),
                Icon("im_icon", prop.Icon, (-206, 5), 124).As(out var icon),
                Label("lb_name", ("UI", $"Shop.Prop.{prop.Name}"), Look.Heading.Sized(33).Left, (78, 68), (384, 40)),
                Label("lb_desc", "", Look.Body.Sized(23).Left.Top, (78, 16), (384, 60)).As(out var description),
                Label("lb_own", "", Look.Note.Sized(26).Left, (-10, -52), (208, 34)).As(out var owned),
                IconButton("btn_buy", "Icons/gem", "", Tone.Gold, (190, -50), 0, (172, 74)).Spending().As(out var buy))
            .Owner.Attach(new ShopItem
            {
                PropIndex = index,
                Icon = icon,
                DescText = description,
                OwnCountText = owned,
                PriceText = buy.Caption(),
            });
}
