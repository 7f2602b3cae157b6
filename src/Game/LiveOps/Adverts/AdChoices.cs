namespace CoinFrenzil.Game.LiveOps;

/// <summary>The corner that a badge sits in, and the side to which it slides out.</summary>
public enum ExpandDirection { TopToLeft, TopToRight, BottomToLeft, BottomToRight }

/// <summary>A badge in an advert's corner that slides out for a moment, with a link to the page on advert choices.</summary>
public sealed class AdChoices : Component, IClickReceiver
{
    public const int ToggleButton = 0;
    public const int LinkButton = 1;

    private const float SlideSeconds = 0.5f;
    private const float StaySeconds = 2.5f;

    private bool isexpand;
    private float restX;
    private RoutineHandle? collapseRoutine;

    /// <summary>No web address unless the network's host is set.</summary>
    public static string FbChoicesUrl => AdvertSettings.Current.ChoicesHost is { Length: > 0 } host
        ? $"{host.TrimEnd('/')}/ads/ad_choices"
        : "";

    public required ExpandDirection direction { get; init; }

    /// <summary>Whether it places itself and slides out; otherwise it stays as its layout has it.</summary>
    public bool isAuto { get; init; } = true;

    /// <summary>Its distance from the parent's side, and from the top or bottom.</summary>
    public required Vector2 rect_Pos_Offest { get; init; }

    public required SceneObject bg { get; init; }

    public required SceneObject icon { get; init; }

    /// <summary>The strip, laid out on the badge's left.</summary>
    public required Image im_mask { get; init; }

    /// <summary>Along each axis, 1 or -1: the way from its corner into the parent.</summary>
    private Vector2 Inward => new(
        direction is ExpandDirection.TopToRight or ExpandDirection.BottomToRight ? 1 : -1,
        direction is ExpandDirection.BottomToLeft or ExpandDirection.BottomToRight ? 1 : -1);

    public void OnClick(int index)
    {
        if (index == LinkButton)
            Links.Open(FbChoicesUrl);
        else if (index == ToggleButton && isAuto)
            Slide(!isexpand);
    }

    protected override void OnStart()
    {
        Owner.Scaled(1);
        im_mask.Hidden().FillAmount = 0;
        if (isAuto)
            TakeCorner();
    }

    private void TakeCorner()
    {
        Owner.Anchor = Owner.Pivot = (Vector2.One - Inward) / 2;
        Owner.AnchoredPosition = rect_Pos_Offest * Inward;
        restX = Owner.AnchoredPosition.X;

        var centre = new Vector3(Owner.Size * Inward / 2, 0);
        (bg.LocalPosition, bg.LocalScale) = (centre, new Vector3(Inward, 1));
        (icon.LocalPosition, icon.LocalScale) = (centre, new Vector3(Inward.X, 1, 1));
        im_mask.Owner.LocalPosition = centre + Vector3.UnitX * im_mask.Owner.LocalX * Inward.X;
        im_mask.FillMethod = Inward.X > 0 ? FillMethod.RightToLeft : FillMethod.LeftToRight;
    }

    private void Slide(bool expand)
    {
        isexpand = expand;
        collapseRoutine?.Stop();
        collapseRoutine = expand ? After(Wait.RealSeconds(StaySeconds), () => OnClick(ToggleButton)) : null;

        var mask = im_mask.Owner;
        Owner.KillTweens();
        mask.KillTweens();
        mask.Active = true;
        // Out, the far end of the strip comes to rest at the corner where the badge was, as far from the edges.
        var reach = MathF.Abs(mask.LocalX) + mask.Size.X / 2;
        Owner.MoveAnchoredXTo(restX + (expand ? reach * Inward.X : 0), SlideSeconds).InRealTime();
        im_mask.FillTo(expand ? 1 : 0, SlideSeconds).InRealTime().Then(() => mask.Active = expand);
    }
}
