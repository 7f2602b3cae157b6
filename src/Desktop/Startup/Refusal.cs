using System.Text.RegularExpressions;
using SDL;
using static SDL.SDL3;

namespace CoinFrenzil.Desktop;

/// <summary>Tells why the game will not start.</summary>
internal static unsafe partial class Refusal
{
    /// <summary>
    /// Started from an icon or a menu, the game has no terminal that stays to be read. A script must never be held up by a
    /// dialog, so in doubt this is false.
    /// </summary>
    private static bool IsStartedFromDesktop => OperatingSystem.IsWindows()
        ? !Console.IsErrorRedirected
        : Console.IsErrorRedirected && IsSet("XDG_CURRENT_DESKTOP") && !IsSet("TERM");

    public static void Tell(string reason)
    {
        Console.Error.WriteLine(reason);
        if (!IsStartedFromDesktop)
            return;

        // Some desktops make the dialog as wide as its longest line.
        var wrapped = ShortLine().Replace(reason, "$1\n").TrimEnd();
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, $"{Program.Title} cannot start", wrapped, null);
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    [GeneratedRegex("(.{1,70})(?: |$)")]
    private static partial Regex ShortLine();
}
