/*
 * Builds the scene trees of the two pick games and hands their parts to CardGame and GoldEggs,
 * which do all the moving. Both templates make one hiding place and one prize face per entry of
 * Places, and the games match them by index, so names, positions and lists must keep the same
 * order. Buttons carry the indices that PickGame.OnButton switches on. Parts start hidden where a
 * game or the CardRoom brings them in later.
 */
using static CoinFrenzil.Game.Kit.Ui;

namespace CoinFrenzil.Game.Bonus;

/// <summary>The screens of the card pick and the egg pick.</summary>
internal static class PickLayout
{
    private const float Spacing = 230;
    private const float CardsY = 96;

    private static readonly XY OfferSize = (290, 100);

    private static IEnumerable<int> Places => Enumerable.Range(0, PickRound.Picks);

    [Template(CardGame.TemplatePath)]
    private static SceneObject Cards()
    {
        const float ButtonsY = -556;
        // Made into arrays because Select is lazy: the backs and faces are used several times
        // below, and each pass over the bare query would build new ones.
        Button[] backs = [.. Places.Select(CardBack)];
        PrizeFace[] faces = [.. Places.Select(CardFace)];
        // Starts clear, as CardRoom.Shut fades it to its dark tint.
        var dim = Dimmer().Tinted(Color.Clear);
        // Made ahead of the canvas, since the doors, dais and title it holds are also the canvas's
        // children. All four are hidden until Shut shows them.
        var room = new CardRoom
        {
            dim = dim,
            bg1 = Image("bg1", "Picks/door").Owner.AnchoredAt(0, 0.5f).Hidden(),
            bg2 = Image("bg2", "Picks/door").Owner.AnchoredAt(1, 0.5f).Hidden(),
            bg3 = Dais(out var mascot).AnchoredAt(0.5f, 0).Hidden(),
            title = Title("Pick.Cards").AnchoredAt(0.5f, 1).Hidden(),
        };
        // The tree is built before With is reached, so the parts caught by As are already set when
        // the CardGame takes them. The inside group stays hidden until CardGame.Init.
        return PopupCanvas("cards", Layer.Popup,
                dim,
                room.bg1, room.bg2, room.bg3, room.title,
                Group("inside",
                    Festive.Petals(),
                    Festive.Purse(),
                    Group("faces", faces.Select(face => face.Owner)),
                    Group("backs", backs.Select(back => back.Owner)),
                    Label("tipText", ("UI", "Pick.CardHint"), Look.Outlined.Sized(52), (0, 310), (480, 64))
                        .Hidden().As(out var hint),
                    Shuffling(backs),
                    AgainButton((CardGame.OfferAwayX, ButtonsY), out var cost).As(out var again),
                    StopButton((-CardGame.OfferAwayX, ButtonsY)).As(out var stop),
                    Group("effectLayer").As(out var effects)).Hidden().As(out var inside))
            .With(room, new CardGame
            {
                card = backs,
                Faces = faces,
                Room = room,
                Inside = inside,
                Mascot = mascot,
                tipText = hint,
                btn_again = again,
                btn_stop = stop,
                lb_cost = cost,
                effectImage = () => Icon("spark", Rng.Pick(StarBurst.Sprites), default, 20),
                effectLayer = effects,
            });
    }

    /// <summary>
    /// The play scene must exist when this is built, as its interface is fetched at once for
    /// csv_Main. The table starts hidden, which GoldEggs.Init needs, because it takes a visible
    /// table for a round under way.
    /// </summary>
    [Template(GoldEggs.TemplatePath)]
    private static SceneObject Eggs()
    {
        // The two buttons are placed in units of a screen two thirds the size.
        const float OfferZoom = 1.5f;
        // The place serves as the nest's index and sets its position, so nests[i] is the i-th from
        // the left.
        EggNest[] nests = [.. Places.Select(place => EggNest.Build(place, (PlaceX(place), -236)))];
        // In the offer group the two scales cancel for the buttons' size but not for their
        // positions. GoldEggs' offset of 108 thus comes out as 162, the same as in CardGame, and
        // its height of -270 as -405, or -555 with the group's own -150.
        return PopupCanvas("eggs", Layer.Popup,
                Group("sp_Mask",
                    Dimmer(),
                    Image("im_left", "Picks/door", (-180, 0)),
                    Image("im_right", "Picks/door", (180, 0)).Owner.Mirrored(),
                    Image("im_dais", "Picks/dais", (0, -440)),
                    Image("im_cloud", "Picks/cloud", (0, 10))).Hidden().As(out var mask),
                PopupMascot.Standing((0, 14), 0.9f, Mascots.Idle).As(out var mascot),
                Group("cvs_GoldEggs",
                    Festive.Petals(),
                    Title("Pick.Eggs"),
                    Festive.Purse(),
                    Group("nests", nests.Select(nest => nest.Owner)),
                    Bubble("messagebox", (96, 210), (226, 104), Side.Left,
                        Label("lb_hint", ("UI", "Pick.EggHint"), Look.Heading, default, (196, 80))).As(out var bubble),
                    Group("offer", (0, -150),
                        Group("btn_again", AgainButton(default, out var cost).Scaled(1 / OfferZoom)).As(out var again),
                        Group("btn_stop", StopButton(default).Scaled(1 / OfferZoom)).As(out var stop)).Scaled(OfferZoom))
                    .Hidden().As(out var table))
            .With(new GoldEggs
            {
                csv_Main = PlayScene.Current.cvs_BaseMain.Root,
                cvs_GoldEggs = table,
                sp_Mask = mask,
                BoyShow = mascot.Get<Figure>(),
                eggs = nests,
                Faces = [.. nests.Select(nest => nest.Prize)],
                go_msgbox = bubble,
                btn_again = again,
                btn_stop = stop,
                lb_cost = cost,
            });
    }

    /// <summary>
    /// Centres the row on place 1, giving -230, 0 and 230, which holds for three places.
    /// </summary>
    private static float PlaceX(int place) => (place - 1) * Spacing;

    /// <summary>Above the cards, says that they cannot be picked while they are turned and shuffled.</summary>
    private static SceneObject Shuffling(IEnumerable<Button> backs)
    {
        // One hint serves all the backs. Each refusal captures its own back, so the hint points at
        // the card that was tapped.
        var hint = Hint.Build("im_shuffling", (440, 80), Side.Down);
        foreach (var back in backs)
        {
            back.Refusal = () =>
            {
                hint.PointAt(back.Owner);
                hint.Say("UI", "Pick.Shuffling");
            };
        }
        return hint.Owner;
    }

    /// <summary>
    /// PickGame.Pick strips the prefix from the name and parses the rest, so "btn_egg2" means place
    /// 2. The back does not grey out, as it is locked all through the shuffle while in full view.
    /// </summary>
    private static Button CardBack(int place) => Image($"{PickGame.PlaceName}{place}", "Picks/card_back", (PlaceX(place), CardsY))
        .Holding(Sparkles.Around(new Vector2(190, 280)))
        .Owner.Hidden().Attach(new Button { Click = PickGame.PickButton, GreysOut = false });

    /// <summary>
    /// Given no position, because CardGame.Init puts each face above the table and moves it to the
    /// home of its back.
    /// </summary>
    private static PrizeFace CardFace(int place) =>
        PrizeFace.On(Image($"item{place}", "Picks/card_face").Hidden(), pictureY: 16, zoom: 1.38f, countY: -88);

    /// <summary>
    /// Returns the dais for the scene tree and hands out the mascot standing on it, which CardGame
    /// animates.
    /// </summary>
    private static SceneObject Dais(out Figure mascot) => Image("bg3", "Picks/dais").Holding(
        Icon("im_coins", "Icons/coins", (-250, 120), 150),
        Icon("im_daruma", "Textures/FavScene/Favo_daruma", (250, 122), 150),
        mascot = PopupMascot.Standing((0, 56), 0.76f, Mascots.Idle).Get<Figure>());

    /// <summary>
    /// The egg screen leaves this where it stands, while the card screen anchors it to the top edge
    /// and CardRoom slides it in.
    /// </summary>
    private static SceneObject Title(string key) => Group("title", (0, 500),
        Festive.Lantern((-292, 10)),
        Festive.Lantern((292, 10)),
        Ribbon("im_ribbon", ("UI", key), default, 540).Scaled(1.1f));

    /// <summary>
    /// The cost label is handed out because PickGame writes the price of the next pick on it before
    /// each offer.
    /// </summary>
    private static Button AgainButton(XY at, out Label cost) =>
        Festive.PricedButton("btn_again", ("UI", "Pick.Again"), at, PickGame.AgainButton, OfferSize, out cost);

    private static Button StopButton(XY at) =>
        Button("btn_stop", ("UI", "Pick.Stop"), Tone.Confirm, at, PickGame.StopButton, OfferSize);

    /// <summary>
    /// Changes the item itself and returns it, so that it fits into a chain of calls.
    /// </summary>
    private static SceneObject AnchoredAt(this SceneObject item, float x, float y)
    {
        item.Anchor = new Vector2(x, y);
        return item;
    }
}
