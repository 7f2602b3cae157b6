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
    private Vector3 bodyPlace;

    public required Label Words { get; init; }

    private SceneObject Body => Words.Owner.Parent!;

    /// <summary>Which way the body slides: across the side that the tip points to.</summary>
    private Vector3 Across => bodyPlace.X == 0 ? Vector3.UnitX : Vector3.UnitY;

    /// <summary>Hidden until it is asked to <see cref="Say"/>; its tip lies at the given place and points to the given side.</summary>
    /// <param name="slide">How far its body lies to one side of the tip, so that a bubble near an edge stays on the screen.</param>
    public static Hint Build(string name, XY at, XY size, Side side, float slide = 0)
    {
        var bubble = Ui.Bubble(name, at, size, side,
            Ui.Label("lb_hint", "", Look.Body.Sized(25), (0, 2), (size.X - 30, size.Y - 20)).As(out var words));
        var hint = bubble.Hidden().Attach(new Hint { Words = words });
        hint.bodyPlace = hint.Body.LocalPosition;
        hint.PointAt(at, slide);
        return hint;
    }

    /// <summary>Moves the tip to a place in the bubble's parent, and its body so far to one side.</summary>
    public void PointAt(XY at, float slide = 0)
    {
        Owner.LocalPosition = new Vector3(at.X, at.Y, 0);
        Body.LocalPosition = bodyPlace + Across * slide;
    }

    public void Say(string sheet, string key, params object[] arguments)
    {
        Words.Localise(sheet, key, arguments);
        AudioManager.Init.PlayOneShot(Sound);
        Owner.KillTweens();
        Owner.Active = true;
        wasCutShort = false;
        Owner.Scaled(0).ScaleTo(1, PopSeconds).Eased(Ease.OutBack).InRealTime();
        Owner.ScaleTo(0, GoSeconds).After(PopSeconds + ShowSeconds).InRealTime().Then(() => Owner.Active = false);
    }

    /// <summary>What it said is old news by the time the popup around it, which hid meanwhile, shows again.</summary>
    protected override void OnDisabled()
    {
        Owner.KillTweens();
        wasCutShort = true;
    }

    /// <summary>The next press anywhere is a new question, and what was said goes, as it is no longer the answer.</summary>
    protected override void OnFrame()
    {
        if (wasCutShort)
            Owner.Active = false;
        else if (Input.PointerPressed)
        {
            Owner.KillTweens();
            Owner.ScaleTo(0, GoSeconds).InRealTime().Then(() => Owner.Active = false);
        }
    }
}
