/*
 * Checks what happens before the game runs: how command-line options are parsed, and how a data
 * folder is claimed so that a second copy is refused. Refusals arrive as a StartupException, and
 * the tests look for the part of its message that tells the user what is wrong.
 */
using Microsoft.Extensions.Logging;

namespace CoinFrenzil.Desktop.Tests;

public class StartupTests
{
    /// <summary>
    /// The relative folder has to come out as a full path, and the flag after it must not be
    /// swallowed as part of its value.
    /// </summary>
    [Fact]
    public void Options_combine_in_any_order() => Assert.Equal(
        new CommandLine(Path.GetFullPath("saves"), WantsHelp: true, WantsVersion: true),
        CommandLine.Parse(["--version", "--data-dir", "saves", "--help"]));

    /// <summary>
    /// The first argument is the one to be named. In the third case --help is not accepted as a
    /// folder's name, so --data-dir is refused.
    /// </summary>
    [Theory]
    [InlineData("--data-dir")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "--help")]
    [InlineData("--fullscreen")]
    public void What_is_not_understood_is_refused_by_name(params string[] args) =>
        Assert.Contains(args[0], Assert.Throws<StartupException>(() => CommandLine.Parse(args)).Message);

    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time()
    {
        using var parent = new TempFolder();
        var folder = parent.File("new");

        using (DataFolderLock.Take(folder))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolderLock.Take(folder)).Message);

        // Taking the folder again succeeds only if disposing of the first claim gave it up.
        DataFolderLock.Take(folder).Dispose();
    }

    [Theory]
    [InlineData("a line of the log")]
    [InlineData("a save")]
    public void A_data_folder_deleted_under_a_running_copy_is_claimed_again_by_what_makes_it_again(string write)
    {
        using var parent = new TempFolder();
        var folder = parent.File("data");
        using var claim = DataFolderLock.Take(folder);

        // The claim object is still held, but its folder is gone. The refusal at the end therefore
        // depends on the writer claiming the folder again when it makes it.
        Directory.Delete(folder, recursive: true);
        if (write == "a save")
        {
            var store = new PreferenceStore(folder, new RecordingLog());
            store.SetString("save", "made again");
            Assert.True(store.Flush());
        }
        else
        {
            new LogFile(folder, TimeProvider.System).Log(LogLevel.Warning, default, write, null, static (text, _) => text);
        }

        Assert.True(Directory.Exists(folder));
        Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolderLock.Take(folder)).Message);
    }

    [Fact]
    public void A_file_in_the_data_folders_place_is_not_taken_for_another_copy()
    {
        using var parent = new TempFolder();
        File.WriteAllText(parent.File("taken"), "");

        var refusal = Assert.Throws<StartupException>(() => DataFolderLock.Take(parent.File("taken")));
        // A different message from the one for a running copy, so that the user is not sent
        // looking for one.
        Assert.Contains("cannot be used", refusal.Message);
    }
}
