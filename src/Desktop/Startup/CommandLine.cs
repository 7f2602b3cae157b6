/*
 * Turns the arguments into an immutable record, starting from the default data folder and changing
 * one value per option. Main looks at the help wish first, then the version, and plays when
 * neither is set.
 */
namespace CoinFrenzil.Desktop;

/// <summary>What the game was started with.</summary>
internal sealed record CommandLine(string DataFolder, bool WantsHelp = false, bool WantsVersion = false)
{
    private const string DataDir = "--data-dir";

    /// <summary>
    /// Without DoNotVerify, a folder that does not exist yet would come back as an empty string.
    /// </summary>
    private static readonly string UsersFolder = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "CoinFrenzil");

    public static string Help => $"""
        {Program.Title}, a coin pusher in a Japanese garden.
        Click above the table to drop a coin. The wheel scrolls lists; Escape goes back.

        Options:
          {DataDir} DIR  keep the saved game, the settings and the log in DIR
                          (otherwise in {UsersFolder})
          --help          show this text
          --version       show the version
        """;

    /// <exception cref="StartupException">An argument is not understood.</exception>
    public static CommandLine Parse(ReadOnlySpan<string> args) => new CommandLine(UsersFolder).With(args);

    /// <summary>
    /// Takes one option off the front and recurses on the rest, so the last --data-dir wins and an
    /// unknown option after --help still throws. The folder must not be empty or begin with a dash:
    /// "--data-dir --help" is refused.
    /// </summary>
    private CommandLine With(ReadOnlySpan<string> args) => args switch
    {
        [] => this,
        ["--help" or "-h", .. var rest] => (this with { WantsHelp = true }).With(rest),
        ["--version", .. var rest] => (this with { WantsVersion = true }).With(rest),
        [DataDir, [not '-', ..] folder, .. var rest] => (this with { DataFolder = Path.GetFullPath(folder) }).With(rest),
        [DataDir, ..] => throw new StartupException($"{DataDir} needs the name of a folder."),
        [var unknown, ..] => throw new StartupException($"There is no option {unknown}; --help lists the options."),
    };
}
