/*
 * Runs an endless roll on the third reel of a popup. RollAfter sets a timer that starts a round,
 * OnFrame changes the three pictures until the round is over, and then it calls RollAfter again.
 * Build makes the panel and hands over the third reel's cells; the other two reels keep the
 * pictures they are built with.
 */
namespace CoinFrenzil.Game.Bonus;

/// <summary>
/// The older, flat view of the reels. It pays nothing: its third reel just spins and stops for ever, as a show, until it is
/// closed.
/// </summary>
public sealed class NewSlotScript : Popup
{
    public const string TemplatePath = "Prefabs/UI/NewSlot";

    private const float RollSeconds = 3;
    private const float RestSeconds = 3.5f;

    /// <summary>Where the reels stand in the panel, close under its title.</summary>
    private const float ReelsY = -20;

    /// <summary>
    /// True while the third reel rolls: the timer in RollAfter sets it and OnFrame clears it.
    /// </summary>
    private bool start;
    private float rollTime;
    /// <summary>
    /// Drawn when a round starts, but shown when it ends.
    /// </summary>
    private int random3;

    public required Image thirdImage { get; init; }

    public required Image thirdUpImage { get; init; }

    public required Image thirdDownImage { get; init; }

    public required IReadOnlyList<Sprite> Images { get; init; }

    public required IReadOnlyList<Sprite> rollImages { get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        RollAfter(0);
    }

    protected override bool ClickSounds => false;

    protected override void OnButton(int index) => Close();

    protected override void OnFrame()
    {
        if (!start)
            return;

        rollTime += Time.RealDelta;
        // Settled before the loop, so the frame that ends the round already shows the final symbol
        // and schedules the next round once.
        start = rollTime < RollSeconds;
        // While rolling, each cell picks its own picture; at rest all three show the same symbol.
        foreach (var cell in (ReadOnlySpan<Image>)[thirdUpImage, thirdImage, thirdDownImage])
            cell.Sprite = start ? Rng.Pick(rollImages) : Images[random3];
        if (!start)
            RollAfter(RestSeconds);
    }

    private void RollAfter(float seconds) =>
        After(Wait.RealSeconds(seconds), () => (start, rollTime, random3) = (true, 0, Rng.Range(0, Images.Count)));

    [Template(TemplatePath)]
    private static SceneObject Build()
    {
        var symbols = ReelsLayout.Symbols();
        return Ui.PopupCanvas("reels", Layer.Popup,
                Ui.Dimmer(),
                Festive.Petals(),
                Ui.Panel("bg", (580, 560), ("UI", "Slot.Show"), close: Ui.Dismiss,
                    Festive.Lantern((-262, 230), 0.8f),
                    Festive.Lantern((262, 230), 0.8f),
                    Ui.Image("im_frame", "Kit/card_gold", (0, ReelsY), (468, 420)),
                    Reel("first", column: -1), Reel("second", column: 0), Reel("third", column: 1).As(out var third),
                    Sparkles.Around(new Vector2(480, 420)).Owner.At(0, ReelsY)))
            .With(new NewSlotScript
            {
                thirdImage = third.Child("thirdImage").Get<Image>(),
                thirdUpImage = third.Child("thirdUpImage").Get<Image>(),
                thirdDownImage = third.Child("thirdDownImage").Get<Image>(),
                Images = symbols,
                rollImages = symbols,
            });

        // Columns -1, 0 and 1 stand at x -142, 0 and 142, with symbols 0 to 2 above and 4 to 6
        // below the last symbol. The child names matter: Build looks up the third reel's images by
        // them.
        SceneObject Reel(string name, int column) => Ui.Well(name, (column * 142, ReelsY), (132, 372),
            Ui.Icon($"{name}UpImage", symbols[column + 1].Path, (0, 118), 88),
            Ui.Image("im_line", "Kit/card_gold", default, (124, 124)),
            Ui.Icon($"{name}Image", symbols[^1].Path, default, 100),
            Ui.Icon($"{name}DownImage", symbols[column + 5].Path, (0, -118), 88));
    }
}
