/*
 * Holds the prize, multiplier and total windows and swaps their placeholders for figures. Build
 * assembles the board from parts made in the field initialisers. ShowPrize comes first and
 * uncovers the other two windows, ShowTotal fills them, and Congratulate, LiftTotal and Leave
 * serve the ending. The swaps go through Exchange.
 */
namespace CoinFrenzil.Game.Bonus;

/// <summary>The sum under the wheel, prize × multiplier = total, which fills in as the game goes on.</summary>
public sealed class ResultBoard : Component
{
    /// <summary>
    /// The prize window is centred on x -212 and the total on 212, with the multiplier at 0 between
    /// them.
    /// </summary>
    private const float WindowX = 212;

    private static readonly Look Figures = Look.Prize.Sized(60);
    private static readonly Look Factor = Figures.Coloured(Color.White);

    /// <summary>
    /// Starts as a gem; ShowPrize changes it for coins, and LiftTotal copies whichever it shows.
    /// </summary>
    private readonly Image im_result_1 = Ui.Icon("im_result_1", NamedSprites.Gem, (-WindowX - 52, 0), 68).Hidden();
    private readonly Label lb_result_1 = Ui.Label("lb_result_1", "", Figures, (-WindowX + 38, 2), (104, 70)).Hidden();
    private readonly Label lb_result_milt = Ui.Label("lb_result_milt", "", Factor, (0, 2), (104, 70)).Hidden();
    private readonly Label lb_result_2 = Ui.Label("lb_result_2", "", Figures.Sized(76), (WindowX, 2), (170, 88)).Hidden();
    /// <summary>
    /// The prize has two placeholders, at x -242 and -182, 30 to either side of its window's
    /// centre.
    /// </summary>
    private readonly Image im_unknown_1 = Unknown("im_unknown_1", -WindowX - 30);
    private readonly Image im_unknown_2 = Unknown("im_unknown_2", -WindowX + 30);
    private readonly Image im_unknown_3 = Unknown("im_unknown_3", 0);
    private readonly Image im_unknown_4 = Unknown("im_unknown_4", WindowX);
    private readonly Image im_cover_3 = Ui.Image("im_cover_3", "Wheel/cover");
    private readonly Image im_cover_4 = Ui.Image("im_cover_4", "Wheel/cover_wide", (WindowX, 0));
    private readonly Image lb_text = Ui.Ribbon("lb_text", ("UI", "Wheel.Won"), (0, 138), 520).With(new PopIn()).Hidden();

    public static ResultBoard Build(XY at)
    {
        var board = new ResultBoard();
        // Parts are added from the back to the front: placeholders, then covers, then figures.
        return Ui.Image("im_result_bg", "Wheel/board", at)
            .Holding(board.im_unknown_1, board.im_unknown_2, board.im_unknown_3, board.im_unknown_4)
            .Holding(board.im_cover_3, board.im_cover_4)
            .Holding(board.im_result_1, board.lb_result_1, board.lb_result_milt, board.lb_result_2, board.lb_text)
            .Owner.With(new CanvasGroup()).Attach(board);
    }

    public void ShowPrize(SPItem1 prize)
    {
        if (prize.RewardType == TaskRewardType.Coin)
            im_result_1.Sprite = Resources.Sprite(NamedSprites.Coin);
        lb_result_1.Show(prize.value);
        // Both covers go here too, which leaves the placeholders of the multiplier and total in
        // view until ShowTotal.
        Exchange([im_unknown_1, im_unknown_2, im_cover_3, im_cover_4], [im_result_1, lb_result_1]);
    }

    public void ShowTotal(float multiplier, int total)
    {
        lb_result_milt.Text = SPItem2.Written(multiplier);
        lb_result_2.Show(total);
        Exchange([im_unknown_3, im_unknown_4], [lb_result_milt, lb_result_2]);
    }

    /// <param name="heap">A picture of the prize, to rise behind the board while the mascot cheers below it.</param>
    public void Congratulate(string heap)
    {
        var picture = Ui.Group("im_heap", (0, 320),
            Ui.Rays(default, 620),
            Ui.Image("im_goods", heap, default, (396, 324)));
        var cheer = Ui.Group("go_cheer", (0, -470),
            Ui.Image("im_clouds", "Wheel/clouds", (0, -14)),
            Ui.Icon("im_cat", "Textures/FavScene/Favo_cat", (226, 84), 180),
            Ui.Icon("im_daruma", "Textures/FavScene/Favo_daruma", (-226, 76), 160),
            PopupMascot.Standing((0, -14), scale: 0.84f, Mascots.Cheer));
        foreach (var part in (ReadOnlySpan<SceneObject>)[picture, cheer])
        {
            // Scaled to 0 before joining the board, so that nothing shows at full size during the
            // 0.2 s before the growth starts.
            Owner.Add(part.Scaled(0)).SendToBack();
            part.ScaleTo(1, 0.35f).After(0.2f).Eased(Ease.OutBack).InRealTime();
        }
        lb_text.Owner.Active = true;
        lb_text.Owner.Add(Sparkles.Around(new Vector2(640, 260)));
        Sparkles.ThrowConfetti(Owner, picture.LocalPosition);
    }

    /// <summary>A copy of the total with its currency, on top of the layer and just where the total stands.</summary>
    public SceneObject LiftTotal(SceneObject layer)
    {
        // Copies the text as it stands, so ShowTotal must have run; before that the label is empty
        // and the copy would read just "+".
        var copy = layer.Add(Ui.Label("lb_result_2", $"+{lb_result_2.Text}", Figures.Sized(54).Left, default, (150, 62))
            .Holding(Ui.Icon("im_result_2", im_result_1.Sprite?.Path, (-104, 0), 56)));
        // The copy has another parent than the total, so it is placed by Position and not by local
        // coordinates.
        copy.Position = lb_result_2.Owner.Position;
        return copy;
    }

    public void Leave()
    {
        // The move lasts from 0.1 s to 0.5 s and the fade from 0.42 s to 0.52 s, so the board
        // stays opaque for most of its way out.
        Owner.MoveLocalYTo(700, 0.4f).After(0.1f).Eased(Ease.InBack).InRealTime();
        // Relies on the CanvasGroup that Build adds to the board.
        Owner.Get<CanvasGroup>().FadeTo(0, 0.1f).After(0.42f).InRealTime();
    }

    private static Image Unknown(string name, float x) => Ui.Image(name, "Wheel/unknown", (x, 0)).With(new Pulse(0.08f));

    /// <summary>
    /// Switches one set of items off and the other on. Each call adds new sparkles and a new PopIn
    /// to the coming items, so it is meant to bring in an item once.
    /// </summary>
    private static void Exchange(ReadOnlySpan<SceneObject> going, ReadOnlySpan<SceneObject> coming)
    {
        foreach (var item in going)
            item.Active = false;
        foreach (var item in coming)
        {
            item.Add(Sparkles.Pop());
            // PopIn is attached while the item is still hidden, so it is in place when the item
            // becomes active.
            item.With(new PopIn()).Active = true;
        }
    }
}
