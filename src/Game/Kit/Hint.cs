namespace CoinFrenzil.Game.Kit;

/// <summary>
/// A bubble that says, for a moment, why a control cannot act now. It pops up with a knock and goes by itself, or at the next
/// press; asked again while it shows, it starts its moment afresh. It runs in real time, as popups stop the game's.
/// </summary>
public sealed class Hint : Component
{
    public const string Sound = "coin_run_out";

    private const float PopSeconds = 0.45f;
    private const float ShowSeconds = 2.6f;
    private const float GoSeconds = 0.2f;

    private bool wasCutShort;
    private SceneObject? subject;
    private Rect? area;

    public required SpeechBubble Bubble { get; init; }

    public Label Words => Bubble.Body.Owner.Child("lb_hint").Get<Label>();

    /// <summary>
    /// Hidden until it is asked to <see cref="Say"/>. It speaks of the control it is built into, or of what it is last pointed at,
    /// and would rather stand on the given side of it. It is a sheet of its own, above all else on its screen.
    /// </summary>
    public static Hint Build(string name, XY size, Side side)
    {
        var bubble = Ui.Bubble("im_bubble", (0, 0), size, side,
            Ui.Label("lb_hint", "", Look.Body.Sized(25), (0, 2), (size.X - 30, size.Y - 20)));
        return Ui.Canvas(name, Layer.Hud, bubble).Hidden().Attach(new Hint { Bubble = bubble.Get<SpeechBubble>() });
    }

    /// <summary>Speaks next of this control, and of the others named, which it leaves in sight.</summary>
    public void PointAt(SceneObject control, params SceneObject[] alsoAbout)
    {
        (subject, area) = (control, null);
        Bubble.KeepsClear = () => alsoAbout.Select(SpeechBubble.OnScreen);
    }

    /// <summary>Speaks next of this part of the screen, and leaves the others named in sight.</summary>
    public void PointAt(Rect onScreen, params Rect[] alsoAbout)
    {
        (subject, area) = (null, onScreen);
        Bubble.KeepsClear = () => alsoAbout;
    }

    /// <summary>Speaks next of this point of the screen, such as one that was clicked, and leaves the parts named in sight.</summary>
    public void PointAt(Vector2 onScreen, params Rect[] alsoAbout) => PointAt(Rect.Around(onScreen, new Vector2(24)), alsoAbout);

    public void Say(string sheet, string key, params object[] arguments)
    {
        Words.Localise(sheet, key, arguments);
        AudioManager.Init.PlayOneShot(Sound);
        var body = Bubble.Owner;
        body.KillTweens();
        Owner.Active = true;
        wasCutShort = false;
        Owner.Get<Canvas>().Order = (Owner.Parent?.FindAbove<Canvas>()?.Order ?? Layer.Hud) + 1;
        Bubble.PlaceNow(area ?? SpeechBubble.OnScreen(subject ?? Owner.Parent!));
        body.Scaled(0).ScaleTo(1, PopSeconds).Eased(Ease.OutBack).InRealTime();
        body.ScaleTo(0, GoSeconds).After(PopSeconds + ShowSeconds).InRealTime().Then(() => Owner.Active = false);
    }

    /// <summary>What it said is old news by the time the popup around it, which hid meanwhile, shows again.</summary>
    protected override void OnDisabled()
    {
        Bubble.Owner.KillTweens();
        wasCutShort = true;
    }

    /// <summary>The next press anywhere is a new question, and what was said goes, as it is no longer the answer.</summary>
    protected override void OnFrame()
    {
        if (wasCutShort)
            Owner.Active = false;
        else if (Pointer.IsPressedNow)
        {
            Bubble.Owner.KillTweens();
            Bubble.Owner.ScaleTo(0, GoSeconds).InRealTime().Then(() => Owner.Active = false);
        }
    }
}
