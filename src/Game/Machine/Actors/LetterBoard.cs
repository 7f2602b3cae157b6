/*
 * Lays out the letters of one text along the beam, and over them a lit copy of each, grouped by
 * letter. The groups are named in lower case because LetterScript finds them by that name to
 * switch them on and off; it also receives the light and the padlock made here.
 */
namespace CoinFrenzil.Game.Machine;

/// <summary>"zimu": the gilded letters on the gate's beam, each with a lit twin over it.</summary>
internal static class LetterBoard
{
    private const string Text = "LUCKY VORN TAZEL";
    private const float Pitch = 22;
    private const float Height = 477;

    public static SceneObject Build(int layer)
    {
        // Centres the text on x = 0, spaces included: with 16 characters the first L stands at (0
        // - 7.5) * 22 = -165 and the last at 165. Both share the key "L", so one group lights them
        // together, whereas the blossom's Single call needs the text to hold exactly one R.
        var places = Text.Index().Where(cell => cell.Item != ' ')
            .ToLookup(cell => cell.Item.ToString(), cell => (cell.Index - (Text.Length - 1) / 2f) * Pitch);
        var light = Ui.Image("VORNTAZEL_guang", "Effects/glow", (0, Height), (560, 130)).Hidden();
        light.Stretched = light.IsAdditive = true;
        var padlock = Ui.Icon("suo", "Icons/lock", (200, Height - 8), 42);

        return Ui.Canvas("zimu", layer,
        [
            light,
            // What letters are lit tells how far the player has come, so bubbles keep off them.
            Ui.Group("letters", places.SelectMany(letter => letter.Select(x => Glyph(letter.Key, x, Palette.Gold)))).With(new Legible()),
            Ui.Icon("r1", "Effects/blossom", (places["R"].Single(), Height + 24), 22),
            .. places.Select(letter => Ui.Group(letter.Key.ToLowerInvariant(), letter.SelectMany(x => Lit(letter.Key, x)))),
            padlock,
        ]).With(new LetterScript
        {
            go_light = light,
            suo = padlock,
            lightMaterial = [Palette.Gold, Palette.Blossom, Palette.DaySky],
        });
    }

    private static SceneObject Glyph(string letter, float x, Color color) =>
        Ui.Label("glyph", letter, Look.Outlined.Sized(27).Coloured(color), (x, Height), (34, 38));

    private static SceneObject[] Lit(string letter, float x) =>
        [Ui.Icon("glow", "Effects/glow", (x, Height), 58).Tinted(Palette.Gold), Glyph(letter, x, Color.White)];
}
