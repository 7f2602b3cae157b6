/*
 * Builds the help popup: a page for each configured row, a mask that shows one at a time, two
 * arrows and a page number. Help makes the pages first, then hands them to HelpScript with the
 * controls that it drives. Page gives each one a HelpDetailScript, which fills in the picture and
 * the text, and Cutouts adds icons to the pages whose picture path it knows.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.State;

/// <summary>The help popup, with a page for every row of the configuration's help list.</summary>
internal static class HelpLayout
{
    public const string DropPicture = "Textures/Help/drop";

    /// <summary>
    /// Placed by index, 120 apart: the four stand at x -180, -60, 60 and 180, so a fifth would put
    /// the row off centre.
    /// </summary>
    private static readonly string[] PropIcons = ["Icons/wall", "Icons/push", "Icons/spider", "Icons/slot_larger"];
    /// <summary>
    /// Laid out three to a row. Index 4 falls in column 1 of row 1, at x -85 and y -84; a seventh
    /// toy would open a third row.
    /// </summary>
    private static readonly string[] ShelfToys = ["Favo_wawa", "Favo_cat", "Favo_daruma", "Favo_yu", "Favo_fox", "Favo_frog"];

    /// <summary>Laid over a page's picture, so that it shows the very icons and toys that the player meets.</summary>
    public static IEnumerable<SceneObject> Cutouts(string picture) => picture switch
    {
        DropPicture => [Icon("im_hand", "Icons/hand", (58, 6), 96).With(new Pulse(0.08f))],
        "Textures/Help/slots" =>
            Enumerable.Range(-1, 3).Select(reel => Icon("im_seven", "Slots/Symbols/seven", (reel * 101, 82), 92).Owner),
        "Textures/Help/props" => PropIcons.Select((icon, i) => Icon("im_prop", icon, (i * 120 - 180, -122), 74).Owner),
        "Textures/Help/toys" =>
        [
            .. ShelfToys.Select((toy, i) =>
                Icon("im_toy", NamedSprites.ToyFolder + toy, (i % 3 * 88 - 173, 50 - i / 3 * 134), 92).Owner),
            Icon("im_skills", "Icons/skills", (184, 0), 116).With(new Pulse()),
        ],
        "Textures/Help/refill" => [Icon("im_clock", "Icons/clock", (0, 108), 104).With(new Pulse())],
        _ => [],
    };

    [Template(HelpScript.TemplatePath)]
    private static SceneObject Help()
    {
        // Made into a list because the popup and HelpScript must hold the same objects. A lazy
        // query would build new pages each time it is read, and the script would then move pages
        // that are not on screen.
        var pages = Rules.Help.List.Select(Page).ToList();
        var root = Popup(Panel("bg", (640, 840), ("Common", "Setting.Help"), close: Dismiss,
            Area("pages", (0, 44), (560, 600), pages).With(new Mask()),
            Arrow("btn_previous", x: -150, HelpScript.PreviousButton).As(out var previous),
            Label("lb_page", "", Look.Heading, (0, -320), (160, 50)).As(out var number),
            Arrow("btn_next", x: 150, HelpScript.NextButton).As(out var next),
            Refusal(previous, "Help.FirstPage"),
            Refusal(next, "Help.LastPage")));
        return root.With(new HelpScript { TutorialList = pages, preBtn = previous, proBtn = next, PageNumber = number });
    }

    /// <summary>
    /// Page 0 starts in the window and the others wait at x 600. A picture 520 wide then begins at
    /// 340, beyond the window's edge at 280.
    /// </summary>
    private static SceneObject Page(HItem page, int place) =>
        Group($"page{place}", (place == 0 ? 0 : HelpScript.PageDistance, 0),
                Image("im_picture", null, (0, 100), (520, 380)).Holding(Cutouts(page.icon)).As(out var picture),
                Label("lb_text", "", Look.Body, (0, -196), (520, 180)).As(out var text))
            .With(new HelpDetailScript { Id = place, Icon = picture, Text = text });

    /// <summary>Above a grey arrow, says that the pages end there.</summary>
    private static SceneObject Refusal(Button arrow, string key)
    {
        // Drops the four characters of "btn_", so "btn_next" gives "im_hint_next". The arrow's
        // name must keep a prefix of that length.
        var hint = Hint.Build($"im_hint_{arrow.Owner.Name[4..]}", (320, 80), Side.Down);
        hint.PointAt(arrow.Owner);
        arrow.Refusal = () => hint.Say("Common", key);
        return hint.Owner;
    }

    private static Button Arrow(string name, float x, int button)
    {
        var arrow = RoundButton(name, "Icons/arrow", (x, -322), button, side: 96, Tone.Confirm);
        // The sign of x sets the turn as well as the place: -150 gives -90 degrees and 150 gives
        // 90, so one picture serves both arrows.
        arrow.Owner.Child("im_icon").Scaled(0.8f).LocalAngle = MathF.CopySign(90, x);
        return arrow;
    }
}
