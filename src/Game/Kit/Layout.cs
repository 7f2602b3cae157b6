namespace CoinFrenzil.Game.Kit;

/// <summary>Touches that let a layout stay one nested expression. Each answers what it was given.</summary>
public static class Layout
{
    /// <summary>Names a part of a layout in passing, to hand it to a component afterwards.</summary>
    public static T As<T>(this T part, out T named) => named = part;

    public static T Holding<T>(this T part, params IEnumerable<SceneObject> children) where T : Component
    {
        foreach (var child in children)
            part.Owner.Add(child);
        return part;
    }

    public static T With<T>(this T part, params ReadOnlySpan<Component> components) where T : Component
    {
        part.Owner.With(components);
        return part;
    }

    public static Button Clickable(this SceneObject item, Click click) => item.Attach(new Button { Click = click });

    public static Button Clickable(this Component part, Click click) => part.Owner.Clickable(click);

    /// <summary>Marks a button that spends gems or money or answers for the player, which only an aimed press presses.</summary>
    public static Button Spending(this Button button)
    {
        button.Commits = true;
        return button;
    }

    public static SceneObject Hidden(this SceneObject item) => item.Changed(() => item.Active = false);

    public static T Hidden<T>(this T part) where T : Component => part.Changed(() => part.Owner.Hidden());

    public static SceneObject Named(this SceneObject item, string name) => item.Changed(() => item.Name = name);

    /// <summary>For a panel that makes an entrance of its own instead of popping up.</summary>
    public static SceneObject Still(this SceneObject panel) => panel.Changed(() => panel.Get<PopIn>().Remove());

    public static SceneObject At(this SceneObject item, float x, float y) =>
        item.Changed(() => item.LocalPosition = new(x, y, 0));

    public static SceneObject Scaled(this SceneObject item, float scale) => item.Changed(() => item.LocalScale = new(scale));

    public static T Scaled<T>(this T part, float scale) where T : Component => part.Changed(() => part.Owner.Scaled(scale));

    public static SceneObject Mirrored(this SceneObject item) =>
        item.Changed(() => item.LocalScale *= new Vector3(-1, 1, 1));

    public static T Turned<T>(this T part, float degrees) where T : Component =>
        part.Changed(() => part.Owner.LocalAngle = degrees);

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic => graphic.Changed(() => graphic.Color = color);

    /// <summary>For a ring, empty at first, that fills as a clock's hand goes round.</summary>
    public static Image FillingClockwise(this Image ring) =>
        ring.Changed(() => (ring.FillMethod, ring.FillAmount) = (FillMethod.Clockwise, 0));

    private static T Changed<T>(this T part, Action change)
    {
        change();
        return part;
    }
}
