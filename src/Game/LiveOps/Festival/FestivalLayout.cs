/*
 * Builds the whole festival panel in code and hands its parts to a FestivalScript, which runs it.
 * Parts that the script needs later are caught in out variables while the tree is being put
 * together, so the board and the introduction must exist before the script's initialiser. Pictures
 * come from FestivalConfigManager, whose bundle has to be unpacked first; ShowFestivalPanel sees
 * to that. Prices and top prizes are written in once, so another festival needs a new panel.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.LiveOps;

/// <summary>The festival's panel, built once a festival's pictures are in hand. They are fitted, whatever their size.</summary>
internal static class FestivalLayout
{
    /// <summary>
    /// An upper limit only: with fewer top prizes the row is shorter, and with none it is empty.
    /// </summary>
    private const int topCount = 3;
    private const float TileSide = 184;
    /// <summary>
    /// The bundle's picture of the coin, shown in the counter, in the first rule line and on each
    /// cover's price.
    /// </summary>
    private const string CoinPicture = "sp_count";

    public static SceneObject Build(FestivalConfig festival)
    {
        // The list is made at once because it is walked several times below; a lazy sequence would
        // build new tiles on each walk, and the script would hold other objects than the frame
        // does.
        var tiles = Enumerable.Range(0, FestivalScript.Count).Select(index => Tile(index, festival.UnlockPuzzleCount)).ToList();

        // The frame holds the prizes and their covers, so when a cover lands and Thud shakes the
        // frame, the tiles move with it. Labels with empty text are placeholders whose references
        // go to the script.
        var board = Panel("bg", (690, 1110), ("UI", "Festival.Title"), close: Dismiss,
            Image("im_night", "Festival/night", (0, 336)).Holding(Sparkles.Around(new Vector2(560, 240))),
            Label("lb_top", ("UI", "Festival.Top"), Look.Prize.Sized(32), (0, 400), (360, 42)),
            TopPrizes(festival.GiftBox.GbItem),
            Pill("im_count", (-196, 138), (176, 58),
                Picture("im", CoinPicture, (-72, 2), (76, 76)),
                Label("count", "", Look.Outlined.Sized(36), (22, 1), (104, 42)).As(out var count)).As(out var counter),
            Group("info", (92, 138),
                Well("im_well", (-16, 0), (330, 58)),
                Icon("im_clock", "Icons/clock", (-150, 1), 46),
                Label("timeleft", "", Look.Body.Sized(27), (8, 1), (260, 36)).As(out var timeLeft),
                RoundButton("btn_info", "Icons/help", (182, 0), FestivalScript.ShowReportButton, 62, Tone.Sky)).As(out var info),
            Well("im_rules", (0, -432), (606, 140)),
            RuleLine("content", y: -401, Picture("item", CoinPicture, default, (50, 50)).As(out var ruleCoin), out var price),
            RuleLine("rdmcontent", y: -463, Icon("item", "Festival/unknown", default, 50), out var round),
            Image("border", "Festival/frame", (0, -128))
                .Holding([.. tiles.Select(tile => tile.item), .. tiles.Select(tile => tile.puzzle.Owner)]).As(out var border),
            Hint.Build("im_hint", (300, 100), Side.Down).As(out var hint).Owner);

        // The corner button and the join button pass the same index, so either one closes the
        // introduction in the same way.
        var intro = Panel("report", (640, 940), ("UI", "Festival.Intro"), FestivalScript.HideReportButton,
            Picture("logo", "logo", (0, 200), (552, 380)).Holding(Sparkles.Around(new Vector2(520, 340))),
            Label("content", "", Look.Body.Sized(29), (0, -150), (540, 290)).As(out var story),
            Button("btn_ok", ("UI", "Festival.Join"), Tone.Confirm, (0, -366), FestivalScript.HideReportButton, (320, 96)));

        // The bubble that says what a tile takes stands beside the coins, where the time left steps aside for it, as the prizes
        // above and the tiles below leave no room.
        hint.Bubble.Displaces = [info];
        // The shade goes between the board and the introduction.
        var panel = Popup(board.Still(), Dimmer("im_shade").As(out var shade), intro.Still());
        return panel.Named("cvs_Festival").With(new FestivalScript
        {
            Campaign = festival,
            bg = board,
            report = intro,
            im_shade = shade,
            border = border,
            Tiles = tiles,
            go_count = counter,
            go_info = info,
            Refusal = hint,
            lb_count = count,
            lb_timeleft = timeLeft,
            lb_content = price,
            lb_rdmcontent = round,
            im_scount = ruleCoin,
            rp_content = story,
        });
    }

    private static SceneObject TopPrizes(List<GbItem> prizes)
    {
        // Take runs before OrderBy, so the file's order decides which prizes appear and Order only
        // arranges them. With top prizes of Order 4, 3, 2 and 1 in the file, the first three are
        // chosen and shown as 2, 3, 4; the one with Order 1 is left out.
        var tops = prizes.Where(prize => prize.Top).Take(topCount).OrderBy(prize => prize.Order).ToList();
        // Centres the row for any number of prizes: three stand at x -176, 0 and 176, two at -88
        // and 88, and a single one at 0.
        return Group("tops", (0, 296), tops.Select((prize, k) => Group($"reward{k}", ((k - (tops.Count - 1) / 2f) * 176, 0),
            Rays((0, 16), 172),
            Icon("item", FestivalPrizes.res_sprite[prize.Type], (0, 16), 100).With(new Pulse(0.04f, 1.3f + k * 0.2f)),
            Label("count", Numbers.Multiplied(prize.Value), Look.Outlined.Sized(36), (0, -58), (150, 42)))));
    }

    /// <summary>
    /// The caller supplies the icon because one line shows a picture from the bundle and the other
    /// one of the game's own. Whatever position the icon was built with is replaced here.
    /// </summary>
    private static SceneObject RuleLine(string name, float y, SceneObject icon, out Label text) => Group(name, (0, y),
        text = Label("Text", "", Look.Body.Sized(27).Left, (28, 0), (520, 56)),
        icon.At(-FestivalScript.RuleIconReach, 0));

    private static FestivalTile Tile(int index, int price)
    {
        // Three columns and two rows, 192 apart both ways, which leaves 8 between tiles. Index 4
        // gives column 4 % 3 - 1 = 0 and the lower row, so (0, -96); index 5 gives (192, -96).
        XY place = ((index % 3 - 1) * (TileSide + 8), index < 3 ? 96 : -96);
        // Each cover has its own picture in the bundle, puzzle_0 to puzzle_5.
        var cover = Picture($"puzzle{index}", $"puzzle_{index}", place, (TileSide, TileSide))
            .Holding(
                Icon("im_hidden", "Festival/unknown", (-58, 58), 50),
                Pill("im_price", (42, -66), (84, 36),
                    Picture("im", CoinPicture, (-24, 1), (38, 38)),
                    Label("lb_price", $"{price}", Look.Outlined.Sized(24), (14, 1), (40, 28))))
            .Clickable(FestivalScript.TileButton);
        // The prize lies at the same place as its cover, and is built without icon or count
        // because the tile is given its prize only later, through Show or Open.
        var item = Group($"item{index}", place,
            Rays((0, 14), TileSide * 0.86f).As(out var shine),
            Icon("img", null, (0, 14), 104).As(out var icon),
            Label("count", "", Look.Prize.Sized(40), (0, -58), (160, 46)).As(out var count));
        // The tile keeps the cover as its CanvasGroup, so the cover's object is reached through
        // puzzle.Owner.
        return new FestivalTile
        {
            Place = place,
            puzzle = cover.Owner.Attach(new CanvasGroup()),
            item = item,
            img = icon,
            count = count,
            shine = shine,
        };
    }

    /// <summary>
    /// The size is given explicitly so that a bundle picture of any dimensions fits its place. One
    /// that the bundle lacks becomes the general festival icon.
    /// </summary>
    private static Image Picture(string name, string asset, XY at, XY size)
    {
        var image = Image(name, null, at, size);
        image.Sprite = FestivalConfigManager.Init.Picture(asset);
        return image;
    }
}
