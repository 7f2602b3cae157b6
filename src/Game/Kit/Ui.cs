namespace CoinFrenzil.Game.Kit;

/// <summary>
/// The kit from which every screen is built. Places are measured from the middle of the parent, with y up,
/// so on a whole screen x runs from -360 to 360 and y from -640 to 640.
/// </summary>
public static partial class Ui
{
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) => new(name, children);

    public static SceneObject Group(string name, XY at, params IEnumerable<SceneObject> children) =>
        Area(name, at, default, children);

    /// <summary>A group with a rectangle, for something that is clicked or clips.</summary>
    public static SceneObject Area(string name, XY at, XY size, params IEnumerable<SceneObject> children) =>
        new(name, children) { LocalPosition = new Vector3(at.X, at.Y, 0), Size = new Vector2(size.X, size.Y) };

    /// <summary>A sprite at its native size unless one is given. With no path it is empty until code gives it a sprite.</summary>
    public static Image Image(string name, string? sprite, XY at = default, XY? size = null)
    {
        var picture = sprite is null ? null : Resources.Sprite(sprite);
        return Area(name, at, size ?? (picture?.Size.X ?? 0, picture?.Size.Y ?? 0)).Attach(new Image { Sprite = picture });
    }

    /// <summary>A sprite fitted into a square.</summary>
    public static Image Icon(string name, string? sprite, XY at, float side) => Image(name, sprite, at, (side, side));

    /// <summary>The turning golden rays behind a prize.</summary>
    public static Image Rays(XY at, float side, float degreesPerSecond = Revolve.Gently, string name = "im_shine") =>
        Icon(name, "Effects/shine", at, side).With(new Revolve(degreesPerSecond));

    /// <summary>A text that wraps within its rectangle and shrinks until it fits.</summary>
    public static Label Label(string name, Wording words, Look look, XY at, XY size)
    {
        var label = Area(name, at, size).Attach(new Label { Style = look.Style, Color = look.Color });
        words.WriteTo(label);
        return label.With(new FontHelper(look.Style.Font.IsHeavy ? FontHelper.TextStyle.Title : FontHelper.TextStyle.Normal));
    }

    public static ColorBox Box(string name, Color color, XY at, XY size, float cornerRadius = 0) =>
        Area(name, at, size).Attach(new ColorBox { Color = color, CornerRadius = cornerRadius });

    /// <summary>A raised card on a panel's paper: a row of a list, a cell of a calendar.</summary>
    public static Image Card(string name, XY at, XY size, params IEnumerable<SceneObject> children) =>
        Image(name, "Kit/card", at, size).Holding(children);

    /// <summary>A hollow in a panel's paper: the ground of a list, the seat of a picture.</summary>
    public static Image Well(string name, XY at, XY size, params IEnumerable<SceneObject> children) =>
        Image(name, "Kit/well", at, size).Holding(children);

    /// <summary>A dark, gold-rimmed plate for a number.</summary>
    public static Image Pill(string name, XY at, XY size, params IEnumerable<SceneObject> children) =>
        Image(name, "Kit/pill", at, size).Holding(children);

    /// <summary>A red counter on a button's corner.</summary>
    public static Image Badge(string name, XY at, out Label count, string labelName = "lb_count") =>
        Image(name, "Kit/badge", at, (44, 36)).Holding(count = Label(labelName, "", Look.Outlined.Sized(23), (0, 1), (34, 26)));

    /// <summary>A progress bar; <paramref name="fill"/> is the part whose fill amount moves.</summary>
    public static Image Bar(string name, Tone tone, XY at, XY size, out Image fill, string fillName = "im_pgs") =>
        Image(name, "Kit/bar_track", at, size)
            .Holding(fill = Image(fillName, ToneSprite("bar", tone), default, (size.X - 6, size.Y - 6)));

    /// <summary>A speech bubble that grows from its tip, which lies at the given place and points to the given side.</summary>
    public static SceneObject Bubble(string name, XY at, XY size, Side side, params IEnumerable<SceneObject> children)
    {
        var body = Image("im_body", "Kit/bubble", default, size).Holding(children);
        var tail = Image("im_tail", "Kit/bubble_tail");
        var bubble = new SpeechBubble { Body = body, Tip = tail, Largest = new Vector2(size.X, size.Y), Side = side };
        var group = Group(name, at, body.Owner, tail.Owner).With(new CanvasGroup(), bubble);
        bubble.Shape(side, bubble.Largest, 0);
        return group;
    }

    /// <summary>A speech bubble that places itself beside what it speaks of, each time it shows.</summary>
    public static SceneObject Bubble(string name, SceneObject about, XY size, Side side, params IEnumerable<SceneObject> children)
    {
        var bubble = Bubble(name, (0, 0), size, side, children);
        bubble.Get<SpeechBubble>().About = about;
        return bubble;
    }

    /// <summary>A scrolling list. Rows go into its <see cref="ScrollView.Content"/>, which the grid, if any, arranges.</summary>
    public static ScrollView List(string name, XY at, XY size, Grid? grid, params IEnumerable<SceneObject> rows)
    {
        var content = Group("content", rows).With(grid is null ? [] : [grid]);
        var thumb = Box("im_thumb", Palette.GoldShade.WithAlpha(0.75f), (size.X / 2 - 5, 0), (6, 0), cornerRadius: 3);
        var list = Area(name, at, size, content, thumb).Attach(new ScrollView { Content = content });
        thumb.Owner.Attach(new ScrollThumb(list));
        return list;
    }

    private static string ToneSprite(string shape, Tone tone) => $"Kit/{shape}_{tone.ToString().ToLowerInvariant()}";
}

public enum Side { Down, Up, Left, Right }
