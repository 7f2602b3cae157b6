using System.Text;

namespace CoinFrenzil.Platform.Interface;

/// <summary>How wide the faces set each character, as a share of the size.</summary>
public interface ILetterWidths
{
    /// <summary>How far a character moves the pen.</summary>
    float Advance(Font font, Rune character);

    /// <summary>Where its ink ends: short of its advance for a wide stop, whose right half is blank.</summary>
    float InkEnd(Font font, Rune character);
}

/// <summary>
/// The widths that every text is laid out by, for measuring as for drawing. A renderer brings the faces' own; without one, an
/// estimate stands in, a little wider than the faces draw, so that what keeps clear of it keeps clear of the letters.
/// </summary>
public static class LetterWidths
{
    public static ILetterWidths Current { get; set; } = new Estimate();

    private sealed class Estimate : ILetterWidths
    {
        public float Advance(Font font, Rune character) => character.Value switch
        {
            ' ' or '\u00A0' => 0.27f,
            'i' or 'l' or 'j' or 'I' or '.' or ',' or '!' or ':' or ';' or '\'' or '|' => 0.3f,
            'm' or 'w' or 'M' or 'W' => 0.8f,
            >= 'A' and <= 'Z' => 0.62f,
            >= '0' and <= '9' => 0.58f,
            >= 0x2E80 => 1.02f,
            _ => 0.52f,
        };

        public float InkEnd(Font font, Rune character) => Advance(font, character);
    }
}
