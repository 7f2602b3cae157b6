/*
 * Fills a bare stage with a five by five grid of posed mascots for one picture. Rows are clips and
 * columns are moments, and no game is started.
 */
namespace CoinFrenzil.Playtest;

internal static class MascotShots
{
    /// <summary>A row for each clip, at five moments of it, with the two mascots taking turns.</summary>
    [Shot]
    private static void Poses(TestApp app)
    {
        string[] clips = [Mascots.Idle, Mascots.Slots, Mascots.Cheer, Mascots.Conjure, Mascots.Present];
        var sky = Ui.Box("sky", Palette.DaySky, default, (Screen.Width, Screen.Height));
        var sheet = Scene.Add(Ui.Canvas("sheet", Layer.Hud, sky));
        foreach (var (row, clip) in clips.Index())
        {
            for (var column = 0; column < 5; column++)
            {
                var figure = Mascots.Build(role: (row + column) % 2);
                sheet.Add(figure).At(140 * column - 285, 400 - 250 * row).Scaled(0.5f);
                figure.Play(clip);
                // Each figure is moved on by 7, 23, 39, 55 or 71 percent of its own clip, so clips
                // of different length compare column by column.
                figure.Advance(figure.Current.Seconds * (0.07f + 0.16f * column));
            }
        }
        app.Step();
    }
}
