namespace CoinFrenzil.Platform.Interface;

/// <summary>Finds what lies under the pointer on the interface.</summary>
public static class Pointer
{
    /// <summary>The object of the button last pressed, until something else is pressed or it is gone.</summary>
    public static SceneObject? Selected => Router.Selected is { IsDestroyed: false } selected ? selected : null;

    /// <summary>Seconds since the last press, wherever it went, by the application's clock.</summary>
    public static float SecondsSincePress => (float)(PointerRouter.Now - Router.PressedAtSeconds);

    /// <summary>Whether the pointer was pressed in this frame.</summary>
    public static bool IsPressedNow => Router.PressedAt == Time.Frame;

    /// <summary>Game time since the last press, which stands still while a popup stops the game.</summary>
    public static float PlaySecondsSincePress => Router.PlaySecondsSincePress;

    /// <summary>Where the click that is being answered, or the last one, was released.</summary>
    public static Vector2 ClickPoint => Router.ClickedAt;

    private static PointerRouter Router => PerApp.Lazy<PointerRouter>();

    /// <summary>The frame of the last press, wherever it went.</summary>
    public static long PressedAt => PerApp.Lazy<PointerRouter>().PressedAt;

    /// <summary>
    /// The front-most object that stops the pointer at a screen point. The playfield lies beneath the things in the world that
    /// carry a <see cref="WorldTarget"/>, so that what stands on the table takes a click there.
    /// </summary>
    public static SceneObject? ObjectAt(Vector2 point)
    {
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(point))
            return null;

        var canvases = Canvas.Shown;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (ObjectAt(canvases[i], point) is { } hit)
                return hit.FindComponent<Button>() is { IsPlayfield: true } ? WorldTarget.At(point) ?? hit : hit;
        }
        return WorldTarget.At(point);
    }

    /// <summary>The same on one canvas alone.</summary>
    public static SceneObject? ObjectAt(Canvas canvas, Vector2 point) =>
        Matrix3x2.Invert(canvas.ParentToScreen, out var toParent)
            ? ObjectAt(canvas.Owner, Vector2.Transform(point, toParent))
            : null;

    /// <summary>The button that a click at a screen point would press, or that would say why it cannot act now.</summary>
    public static Button? ButtonAt(Vector2 point) => ButtonOf(ObjectAt(point));

    internal static Button? ButtonOf(SceneObject? hit) =>
        hit?.FindComponent<Button>() is { Hears: true } button ? button : null;

    private static SceneObject? ObjectAt(SceneObject item, Vector2 inParent)
    {
        if (!item.IsShown || item.FindComponent<CanvasGroup>()?.CatchesPointer == false
            || !Matrix3x2.Invert(InterfaceDrawing.Flatten(item.LocalMatrix), out var toOwn))
            return null;

        var point = Vector2.Transform(inParent, toOwn);
        var inside = Rect.Of(item).Contains(point);
        if (!inside && item.FindComponent<Mask>() is not null)
            return null;

        for (var i = item.Children.Count - 1; i >= 0; i--)
        {
            if (!Canvas.IsOn(item.Children[i]) && ObjectAt(item.Children[i], point) is { } hit)
                return hit;
        }
        return inside && Catches(item) ? item : null;
    }

    private static bool Catches(SceneObject item)
    {
        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is { IsRunning: true } and (Button or ScrollView or ClickGuard or Graphic { CatchesPointer: true }))
                return true;
        }
        return false;
    }
}
