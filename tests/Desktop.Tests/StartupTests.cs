namespace CoinFrenzil.Desktop.Tests;

public class StartupTests
{
    [Fact]
    public void Options_combine_in_any_order() => Assert.Equal(
        new CommandLine(Path.GetFullPath("saves"), WantsHelp: true, WantsVersion: true),
        CommandLine.Parse(["--version", "--data-dir", "saves", "--help"]));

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

        DataFolderLock.Take(folder).Dispose();
    }

    [Fact]
    public void A_file_in_the_data_folders_place_is_not_taken_for_another_copy()
    {
        using var parent = new TempFolder();
        File.WriteAllText(parent.File("taken"), "");

        var refusal = Assert.Throws<StartupException>(() => DataFolderLock.Take(parent.File("taken")));
        Assert.Contains("cannot be used", refusal.Message);
    }
}
