namespace CoinFrenzil.Platform.Interface;

/// <summary>
/// Immediate drawing, open only during <see cref="Overlay.OnOverlay"/>. Unlike the rest of the interface it measures from
/// the top left of the screen with y down, so a rectangle's <see cref="Rect.Min"/> is its top left corner.
/// </summary>
public static class Gui
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private static Pen Current => PerApp.Lazy<Pen>();

    public static void Label(Rect area, string text, float fontSize, Color color) =>
        Painter().DrawText(text, Flipped(area), new TextStyle(fontSize) { Align = TextAlign.Left, FromTop = true }, color);

    public static void DrawBox(Rect area, Color color) => Painter().DrawBox(Flipped(area), cornerRadius: 0, color);

    public static void DrawTexture(Rect area, Sprite texture) =>
        Painter().DrawSprite(texture, Flipped(area), new SpriteStyle(Color.White));

    /// <summary>Turns all that is drawn from now on, clockwise.</summary>
    public static void RotateAround(float degrees, Vector2 pivot) =>
        Current.Placement = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), pivot) * Current.Placement;

    /// <summary>Draws clipped to a rectangle, and measured from its corner.</summary>
    public static void Group(Rect area, Action draw)
    {
        var (painter, outer) = (Painter(), Current.Placement);
        painter.PushClip(Flipped(area), cornerRadius: 0);
        Current.Placement = Matrix3x2.CreateTranslation(area.Min) * outer;
        try
        {
            draw();
        }
        finally
        {
            Current.Placement = outer;
            painter.PopClip();
        }
    }

    internal static void DrawOverlays(IPainter painter)
    {
        for (var i = 0; i < Overlay.Shown.Count; i++)
        {
            (Current.Painter, Current.Placement) = (painter, Matrix3x2.Identity);
            Overlay.Shown[i].Call(static overlay => ((Overlay)overlay).OnOverlay());
        }
        Current.Painter = null;
    }

    private static IPainter Painter()
    {
        var painter = Current.Painter ?? throw new InvalidOperationException("No overlay is being drawn.");
        painter.SetState(FlipY * Current.Placement * FlipY * Matrix3x2.CreateTranslation(0, Screen.Height), Shade.None);
        return painter;
    }

    private static Rect Flipped(Rect area) => area with { Min = new Vector2(area.Min.X, -area.Max.Y) };

    private sealed class Pen
    {
        public IPainter? Painter;
        public Matrix3x2 Placement;
    }
}
