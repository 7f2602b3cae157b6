namespace CoinFrenzil.Desktop.Gpu;

/// <summary>A rectangle of real pixels, measured from the bottom left.</summary>
internal readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    /// <summary>Real pixels to one unit of the game's screen.</summary>
    public float Scale => Height / Screen.Size.Y;

    /// <summary>The largest area of the screen's shape in the middle of a window.</summary>
    public static PixelArea Letterbox(int windowWidth, int windowHeight)
    {
        var scale = Math.Min(windowWidth / Screen.Size.X, windowHeight / Screen.Size.Y);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new PixelArea((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The place on the game's screen that a pixel of the window shows; off the screen in the bars.</summary>
    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size;
}
