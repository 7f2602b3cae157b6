using System.Text;
using CoinFrenzil.Platform.Interface;

namespace CoinFrenzil.Desktop.Drawing2D;

/// <summary>
/// The widths of the installed faces, which the game lays out its texts by once it can draw them, so that a text takes the lines
/// and the room in the game that it takes on the screen. Any thread may ask.
/// </summary>
public sealed class FaceWidths : ILetterWidths
{
    private static readonly FaceWidths Shared = new();

    // Kept for as long as the game runs, as the faces of a renderer are.
    private static readonly Fonts Faces = new();
    private static readonly Dictionary<(Font, Rune), (float Advance, float InkEnd)> Known = [];

    private FaceWidths()
    {
    }

    /// <summary>Lays out every text from now on by the faces that draw it.</summary>
    public static void Use() => LetterWidths.Current = Shared;

    public float Advance(Font font, Rune character) => Measure(font, character).Advance;

    public float InkEnd(Font font, Rune character) => Measure(font, character).InkEnd;

    private static (float Advance, float InkEnd) Measure(Font font, Rune character)
    {
        lock (Known)
        {
            if (!Known.TryGetValue((font, character), out var widths))
            {
                var face = Faces.For(font, character);
                var advance = face.MeasureText(character.ToString(), out var ink);
                Known[(font, character)] = widths = (advance / Fonts.Size, ink.Right / Fonts.Size);
            }
            return widths;
        }
    }
}
