/*
 * Draws a slanted line as a level rectangle in a rotated frame. Each public method gives Along a
 * callback that fills the rectangle with a colour, a stretched texture or tiles.
 */
namespace CoinFrenzil.Game.Util;

/// <summary>Straight lines at any angle, for an <see cref="Overlay"/> to draw.</summary>
public static class GuiHelper
{
    public static void DrawLine(Vector2 lineStart, Vector2 lineEnd, Color color, int thickness = 1) =>
        Along(lineStart, lineEnd, thickness, area => Gui.DrawBox(area, color));

    /// <summary>One copy of the texture, stretched along the line.</summary>
    public static void DrawLineStretched(Vector2 lineStart, Vector2 lineEnd, Sprite texture, int thickness) =>
        Along(lineStart, lineEnd, thickness, area => Gui.DrawTexture(area, texture));

    /// <summary>The texture at its own size, repeated along the line.</summary>
    public static void DrawLine(Vector2 lineStart, Vector2 lineEnd, Sprite texture, int thickness = 1) =>
        Along(lineStart, lineEnd, thickness, area => Gui.Group(area, () => Tile(area.Size, texture)));

    private static void Along(Vector2 start, Vector2 end, int thickness, Action<Rect> draw)
    {
        // From (0, 0) to (3, 4) the span is 5 long at about 53 degrees, so a 5-wide box is drawn
        // from the start point.
        var span = end - start;
        var degrees = float.RadiansToDegrees(MathF.Atan2(span.Y, span.X));
        var height = Math.Max(thickness, 1);

        Gui.RotateAround(degrees, start);
        draw(new Rect(start with { Y = start.Y - height / 2 }, new Vector2(span.Length(), height)));
        // Turns back about the same point, or whatever is drawn next would be slanted too.
        Gui.RotateAround(-degrees, start);
    }

    private static void Tile(Vector2 size, Sprite texture)
    {
        // Rounding avoids an extra tile for a sliver: a length of 64.2 with 32-wide tiles draws
        // two, not three. The texture's size must be positive for the loops to end.
        for (float y = 0; y < MathF.Round(size.Y); y += texture.Size.Y)
        {
            for (float x = 0; x < MathF.Round(size.X); x += texture.Size.X)
                Gui.DrawTexture(new Rect(new Vector2(x, y), texture.Size), texture);
        }
    }
}
