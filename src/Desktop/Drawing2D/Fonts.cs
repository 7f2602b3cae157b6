using System.Text;
using CoinFrenzil.Platform.Interface;
using SkiaSharp;

namespace CoinFrenzil.Desktop.Drawing2D;

/// <summary>Picks the installed face for each character: Dosis, then the language's own, then whatever the system has.</summary>
internal sealed class Fonts : IDisposable
{
    /// <summary>Every face is kept at this size; text is measured and drawn scaled from it.</summary>
    public const float Size = 100;

    // By family name: asked for a character alone, the system answers with Japanese forms for Chinese text.
    private static readonly Dictionary<string, string[]> Families = new()
    {
        ["Chinese"] = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"],
        ["Traditional"] = ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"],
        ["Japanese"] = ["Noto Sans CJK JP", "Yu Gothic", "Hiragino Sans"],
    };

    /// <summary>
    /// Simplified Chinese faces set these at the left of their square, where they read as narrow marks squeezed against the
    /// word before; the traditional faces centre them, as a reader of any Chinese expects of a wide stop.
    /// </summary>
    private const string CentredStops = "！？";

    private readonly Dictionary<(Font Font, Rune Character), SKFont> byCharacter = [];
    private readonly Dictionary<(string Family, bool IsHeavy), SKFont?> byFamily = [];
    private readonly Dictionary<Font, List<SKFont>> fromSystem = [];

    public SKFont For(Font font, Rune character)
    {
        if (!byCharacter.TryGetValue((font, character), out var face))
            byCharacter[(font, character)] = face = Choose(font, character);
        return face;
    }

    public void Dispose()
    {
        foreach (var face in byFamily.Values)
            face?.Dispose();
    }

    private static SKFontStyle StyleOf(bool heavy) =>
        new(heavy ? SKFontStyleWeight.ExtraBold : SKFontStyleWeight.Bold, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    private static SKFont Sized(SKTypeface typeface) =>
        new(typeface, Size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    private SKFont Choose(Font font, Rune character)
    {
        var own = Families.GetValueOrDefault(font.Language ?? "") ?? Families["Chinese"];
        if (own == Families["Chinese"] && character.IsBmp && CentredStops.Contains((char)character.Value))
            own = Families["Traditional"];
        return own.Prepend("Dosis").Select(Named).FirstOrDefault(face => face?.ContainsGlyph(character.Value) == true)
            ?? FromSystem()
            ?? Sized(SKTypeface.Default);

        // Asking the system takes a good part of a millisecond, which a whole text of new letters would make a frame's time;
        // the face it gave for one letter mostly has the next as well.
        SKFont? FromSystem()
        {
            if (!fromSystem.TryGetValue(font, out var given))
                fromSystem[font] = given = [];
            if (given.Find(face => face.ContainsGlyph(character.Value)) is { } known)
                return known;

            var face = Named(SKFontManager.Default.MatchCharacter(character.Value)?.FamilyName ?? SKTypeface.Default.FamilyName);
            if (face is not null && face.ContainsGlyph(character.Value))
                given.Add(face);
            return face;
        }

        SKFont? Named(string family)
        {
            if (!byFamily.TryGetValue((family, font.IsHeavy), out var face))
            {
                var typeface = SKFontManager.Default.MatchFamily(family, StyleOf(font.IsHeavy));
                byFamily[(family, font.IsHeavy)] = face = typeface is null ? null : Sized(typeface);
            }
            return face;
        }
    }
}
