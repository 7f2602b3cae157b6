namespace CoinFrenzil.Platform.Interface;

public enum TextAlign { Left, Centre, Right }

/// <summary>One of the installed faces.</summary>
/// <param name="IsHeavy">The weight for titles and numbers.</param>
/// <param name="Language">Whose forms Chinese characters take; by default those of the current language.</param>
public readonly record struct Font(bool IsHeavy, string? Language = null);

/// <summary>How a text is set. It wraps to its rectangle, and shrinks from <paramref name="Size"/> until it fits.</summary>
public readonly record struct TextStyle(float Size)
{
    public Font Font { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Centre;

    /// <summary>Starts at the top of the rectangle instead of sitting in its middle.</summary>
    public bool FromTop { get; init; }

    /// <summary>The colour of the outline and its drop; clear for none.</summary>
    public Color Outline { get; init; }
}
