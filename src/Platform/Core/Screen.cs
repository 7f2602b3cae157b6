namespace CoinFrenzil.Platform;

/// <summary>The screen as the game sees it, whatever the window's size: origin at the bottom left, y up.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Vector2 Centre = Size / 2;
}
