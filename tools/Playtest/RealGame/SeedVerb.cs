namespace CoinFrenzil.Playtest;

/// <summary>Writes a game for the test of the real window to go on with: past the guide, and holding one larger slot box.</summary>
internal static class SeedVerb
{
    public static int Run(Arguments arguments)
    {
        var folder = arguments.Word("DIR");
        arguments.Done();

        // Saved at the real time, it comes back with no time away to make up for.
        using var game = TestGame.AtTable(data => data.PlayerSlotLarge = 1, new TestOptions { Now = DateTimeOffset.UtcNow });
        game.Run(seconds: 1);
        game.App.Quit();
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.EnumerateFiles(game.DataFolder))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)), overwrite: true);
        return 0;
    }
}
