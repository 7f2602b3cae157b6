namespace CoinFrenzil.Platform.Interface;

/// <summary>What a host draws the interface with. Places are in the space last given to <see cref="SetState"/>, y up.</summary>
public interface IPainter
{
    /// <param name="toScreen">From the drawn object's own space to the <see cref="Screen"/>.</param>
    /// <param name="shade">What the object's ancestors do to its colours.</param>
    void SetState(Matrix3x2 toScreen, Shade shade);

    void DrawSprite(Sprite sprite, Rect area, SpriteStyle style);

    void DrawText(string text, Rect area, TextStyle style, Color color);

    void DrawBox(Rect area, float cornerRadius, Color color);

    void PushClip(Rect area, float cornerRadius);

    /// <summary>Clips to a part of a full turn about the middle, from twelve o'clock; clockwise when positive.</summary>
    void PushSectorClip(Rect area, float turns);

    void PopClip();
}

public readonly record struct SpriteStyle(Color Tint)
{
    /// <summary>Degrees anticlockwise about the middle of the area.</summary>
    public float Angle { get; init; }

    public bool IsGrey { get; init; }

    public bool IsAdditive { get; init; }
}

/// <summary>The fading of groups and the lighting of buttons, handed down the hierarchy.</summary>
public readonly record struct Shade(float Alpha, float Brightness, bool IsGrey)
{
    public static readonly Shade None = new(1, 1, false);
}
