namespace CoinFrenzil.Playtest;

/// <summary>
/// Writes a game for the test of the real window to go on with: past the guide, holding one larger slot box, and if asked
/// with experience for many levels to spare, so that every piece won brings one.
/// </summary>
internal static class SeedVerb
{
    public static int Run(Arguments arguments)
    {
        var experience = arguments.Number("--experience", 0);
        var folder = arguments.Word("DIR");
        arguments.Done();

        // Saved at the real time, it comes back with no time away to make up for.
        using var game = TestGame.AtTable(
            data => (data.PlayerSlotLarge, data.PlayerLevelExp) = (1, experience), new TestOptions { Now = DateTimeOffset.UtcNow });
        game.Run(seconds: 1);
        game.App.Quit();
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.EnumerateFiles(game.DataFolder))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)), overwrite: true);
        return 0;
    }
}
