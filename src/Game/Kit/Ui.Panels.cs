namespace CoinFrenzil.Game.Kit;

public static partial class Ui
{
    /// <summary>The number of the button that closes a popup, as its back key does.</summary>
    public const int Dismiss = 0;

    /// <summary>How far the close cross lies in from the panel's top right corner: its radius, and a little.</summary>
    private const float CloseInset = 40;

    private static readonly XY WholeScreen = (Screen.Width, Screen.Height);

    /// <summary>A screen-sized canvas, wherever in the hierarchy it is put.</summary>
    public static SceneObject Canvas(string name, int layer, params IEnumerable<SceneObject> children) =>
        Area(name, default, WholeScreen, children).With(new Canvas { Order = layer });

    /// <summary>The root of a popup: a canvas above all that was shown before, with the scene dimmed and out of reach.</summary>
    public static SceneObject Popup(params IEnumerable<SceneObject> children) =>
        PopupCanvas("popup", Layer.Popup, [Dimmer(), .. children]);

    /// <summary>
    /// The root of a popup that makes a backdrop of its own. Nothing beneath it takes a click while it is shown, even as
    /// it leaves, and nothing on it takes one in its first moment: that click was meant for what lay there before.
    /// </summary>
    public static SceneObject PopupCanvas(string name, int layer, params IEnumerable<SceneObject> children) =>
        Canvas(name, layer, children).With(Nudge.Guard());

    public static ColorBox Dimmer(string name = "im_dim")
    {
        var dimmer = Box(name, Palette.Dim, default, WholeScreen);
        dimmer.CatchesPointer = true;
        return dimmer;
    }

    /// <summary>An unseen button over the whole screen, for "click anywhere", or the table itself.</summary>
    public static Button Anywhere(string name, Click click, bool isPlayfield = false) =>
        Area(name, default, WholeScreen).Attach(new Button { Click = click, IsFlat = true, IsPlayfield = isPlayfield });

    /// <summary>
    /// Paper in a lacquer frame under a ribbon title, "im_ribbon/lb_title"; it pops up when shown. Keep what it holds
    /// 44 from the sides and the bottom and 76 from the top. It may be 690 wide and 1140 high at the most.
    /// </summary>
    public static SceneObject Panel(string name, XY size, Wording title, Click? close, params IEnumerable<SceneObject> children)
    {
        var panel = Image(name, "Kit/panel", default, size).Holding(children).Owner.With(new PopIn(), Nudge.Guard());
        panel.Get<Image>().CatchesPointer = true;
        panel.Add(Ribbon("im_ribbon", title, (0, size.Y / 2 - 12), Math.Min(size.X - 110, 500)));
        // Wholly on the frame's corner: a cross that reached past it would sit on the side columns' buttons and badges.
        if (close is { } click)
            panel.Add(CloseButton((size.X / 2 - CloseInset, size.Y / 2 - CloseInset), click));
        return panel;
    }

    public static Image Ribbon(string name, Wording title, XY at, float width = 500) =>
        Image(name, "Kit/ribbon", at, (width, 116))
            .Holding(Label("lb_title", title, Look.Outlined.Sized(42), (0, 10), (width - 190, 56)));
}
