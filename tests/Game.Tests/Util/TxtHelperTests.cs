/*
 * Exercises a settings text divided into sections, from parsing to the bytes on disk, and the file
 * operations of the same helper. The constructor puts the seed into the catalogue before the app
 * starts, because the settings file is made from it. Tests choose a section with GoTo, which later
 * reads and changes apply to, and then inspect the helper or the file.
 */
namespace CoinFrenzil.Game.Tests.Util;

public sealed class TxtHelperTests : IDisposable
{
    /// <summary>
    /// Holds the awkward cases: a comment, an entry before any section, a line without "=", a
    /// padded heading, a second "=" and a repeated section.
    /// </summary>
    private const string Seed =
        "# level = 1\nstray = 1\n\n[Audio]\nVolume = 5\n  Music=on\nnoise\n[ Video ]\nVolume = 2 = 3\n[Audio]\nBass=1";

    private readonly TestApp app;

    public TxtHelperTests()
    {
        var catalogue = new Catalogue();
        catalogue.AddText("GameSetting", Seed);
        app = new TestApp(catalogue: catalogue);
    }

    private static TxtHelper Helper => TxtHelper.Default;

    private static string SettingsFile => DataFiles.PathOf("GameSetting.txt");

    /// <summary>
    /// Decoded from raw bytes because File.ReadAllText would swallow the byte order mark that the
    /// tests look for.
    /// </summary>
    private static string Written => File.ReadAllBytes(SettingsFile).UTF8ByteArrayToString();

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_seed_is_read_and_becomes_the_file()
    {
        Assert.Equal("[Audio]\nVolume = 5\nMusic = on\nBass = 1\n[Video]\nVolume = 2\n", Helper.ToString());
        Assert.Equal($"\uFEFF{Seed}\n", Written);

        // No section is chosen yet, so the default comes back although two sections have a Volume.
        Assert.Equal(7, Helper.GetValue("Volume", 7));
        Assert.True(Helper.GoTo("Audio"));
        // A failed GoTo leaves Audio chosen, as the Volume of 5 read next shows.
        Assert.False(Helper.GoTo("Games"));
        Assert.Equal((5, 7), (Helper.GetValue("Volume", 7), Helper.GetValue("Treble", 7)));
        Assert.Throws<FormatException>(() => Helper.GetValue("Music", 0));
    }

    [Fact]
    public void A_change_rewrites_its_own_line_and_no_other()
    {
        Helper.GoTo("Video");
        // The stored 2 and the given 10 are combined by subInt into 8.
        Helper.SetValue("Volume", 10, TxtHelper.subInt);
        // Video has no Bass, and setting a missing name does not add it.
        Helper.SetValue("Bass", 4);
        Helper.SetValue("Bass", 5);

        Helper.GoTo("Audio");

        Assert.Equal($"\uFEFF{Seed.Replace("Volume = 2 = 3", "Volume = 8\r")}\n", Written);
        app.Restart();
        Helper.GoTo("Video");
        Assert.Equal((8, false), (Helper.GetValue("Volume", 0), Helper.IsContainsName("Bass")));
    }

    [Fact]
    public void Without_a_change_only_a_forced_save_writes()
    {
        Helper.GoTo("Audio");
        // With the file gone, its existence afterwards tells whether Save wrote.
        File.Delete(SettingsFile);

        Helper.Save("GameSetting.txt", _isforce: false);
        Assert.False(File.Exists(SettingsFile));
        Helper.Save("GameSetting.txt", _isforce: true);
        Assert.True(File.Exists(SettingsFile));
    }

    [Fact]
    public void Files_are_appended_to_measured_and_deleted()
    {
        var folder = Helper.CreateFolder(app.DataFolder, "/notes");
        Helper.CreateFile(folder, "a.txt", new string('x', 600));
        Helper.CreateFile(Helper.CreateFolder(folder, "/old"), "b.txt", new string('x', 1500));
        // Together the files exceed 2 kilobytes; the 1 fits sizes rounded down file by file, 0 for
        // 600 characters and 1 for 1500.
        Assert.Equal(1, Helper.GetAllFileSize(folder));

        // The name exists already, so this text becomes its second line.
        Helper.CreateFile(folder, "a.txt", "more");
        Assert.Equal("more", Helper.LoadFileLines(folder, "a.txt")?[1]);

        Assert.Equal((true, false), (Helper.DeleteFiles(folder, "a.txt"), Helper.DeleteFiles(folder, "a.txt")));
        Assert.Equal((null, ""), (Helper.LoadFileLines(folder, "a.txt"), Helper.LoadFile(folder, "a.txt")));
    }
}
