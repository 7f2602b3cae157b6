/*
 * Checks the services that meet the machine around the game: the claim on the data folder, layered
 * settings, the bounded log, links, file names and the language of a culture. Tests that write do
 * so in a temporary folder, which is disposed after each case along with the class instance that
 * xUnit made for it. The link and file name tests make a TestApp first, as Links and DataFiles are
 * static and work through the running application.
 */
using System.Globalization;
using Microsoft.Extensions.Logging;

namespace CoinFrenzil.Platform.Tests;

public sealed class DeviceAndFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_folder_deleted_under_its_claim_is_claimed_again_before_another_copy_can_take_it()
    {
        var data = folder.File("data");
        using var claim = FolderClaim.Take(data);

        Directory.Delete(data, recursive: true);
        // Nothing here asks for the new claim, so the holder must notice the loss by itself. The
        // wait gives it up to 500 times 10 ms, about five seconds; if the file never returns, the
        // Take below succeeds and the test fails.
        for (var wait = 0; wait < 500 && !File.Exists(Path.Combine(data, FolderClaim.FileName)); wait++)
            Thread.Sleep(10);

        Assert.Throws<IOException>(() => FolderClaim.Take(data).Dispose());
        DataFiles.MakeFolder(Path.Combine(data, "notes"));
        Assert.True(Directory.Exists(Path.Combine(data, "notes")));
    }

    [Fact]
    public void The_data_folder_overrides_the_shipped_settings_and_the_environment_overrides_both()
    {
        using var shipped = new TempFolder();
        // A random prefix keeps this variable, which stays set for the whole process, out of other
        // loads. The double underscore stands for the colon of a settings path, so S__C is read as
        // S:C.
        var prefix = $"TEST_{Guid.NewGuid():N}_";
        File.WriteAllText(shipped.File("settings.json"), """{ "S": { "A": "shipped", "B": "shipped", "C": "shipped" } }""");
        // Each layer leaves out one more key than the layer before it, so A, B and C each show a
        // different winner.
        File.WriteAllText(folder.File("settings.json"), """{ "S": { "B": "player", "C": "player" } }""");
        Environment.SetEnvironmentVariable(prefix + "S__C", "environment");

        var settings = SettingsFiles.Load(shipped.Path, folder.Path, prefix);

        Assert.Equal(("shipped", "player", "environment"), (settings["S:A"], settings["S:B"], settings["S:C"]));
    }

    /// <summary>
    /// The second text is valid JSON but no object at its top level, and the third names one key
    /// twice; both must be refused just like the text that breaks off.
    /// </summary>
    [Theory]
    [InlineData("{ \"A\": ")]
    [InlineData("[1]")]
    [InlineData("{ \"A\": 1, \"A\": 2 }")]
    public void Settings_that_do_not_parse_are_refused_by_file_name(string text)
    {
        File.WriteAllText(folder.File("settings.json"), text);

        var refusal = Assert.Throws<SettingsException>(() => SettingsFiles.Load(ContentFolder.Root, folder.Path));

        Assert.Contains(folder.File("settings.json"), refusal.Message);
    }

    [Fact]
    public void The_log_keeps_its_newest_lines_within_its_bound()
    {
        var log = new LogFile(folder.Path, TimeProvider.System, maxBytes: 500);
        // The bare texts alone come to 690 characters (10 of 6 and 90 of 7), so 500 bytes cannot
        // hold them and the log has to move on to a second file, with the newest line in the one
        // called LogFile.Name.
        for (var line = 0; line < 100; line++)
            log.Log(LogLevel.Warning, default, $"line {line}", null, static (text, _) => text);

        Assert.Equal(2, Directory.GetFiles(folder.Path).Count(file => new FileInfo(file).Length <= 500));
        Assert.EndsWith("line 99\n", File.ReadAllText(folder.File(LogFile.Name)));
    }

    [Fact]
    public void Only_web_and_mail_links_are_opened()
    {
        using var app = new TestApp();
        string[] safe = ["https://example.org/a?b=c", "HTTP://example.org", "mailto:help@example.org?subject=Hi%20there"];

        foreach (var url in (string?[])[.. safe, null, "", "/bin/sh", "file:///etc/passwd", "javascript:go()", "--help"])
            Links.Open(url);

        // Compares order and spelling as well, so an accepted link must be passed on unchanged,
        // capitals in its scheme included.
        Assert.Equal(safe, app.OpenedLinks);
    }

    [Fact]
    public void A_name_from_outside_cannot_leave_its_folder()
    {
        using var app = new TestApp();

        // Both kinds of slash and a drive name are refused on whichever system the test runs.
        Assert.All(["..", "../preferences.dat", "a/b", @"a\b", "/etc", "C:", ""], name =>
            Assert.Throws<ArgumentException>(() => DataFiles.PathOf("cache", name)));
    }

    /// <summary>
    /// A script in the culture's name outweighs its region: zh-Hans-HK counts as simplified.
    /// Without one the region decides, as for CN and TW.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hans-HK", SystemLanguage.ChineseSimplified)]
    [InlineData("ja-JP", SystemLanguage.Japanese)]
    [InlineData("hi-IN", SystemLanguage.Unknown)]
    [InlineData("", SystemLanguage.English)]
    public void A_culture_names_its_language(string culture, SystemLanguage language) =>
        Assert.Equal(language, SystemLanguages.Of(new CultureInfo(culture)));
}
