using SDL;
using static SDL.SDL3;

namespace CoinFrenzil.Desktop;

/// <summary>The connection to the desktop, open for as long as this lives.</summary>
internal sealed unsafe class Display : IDisposable
{
    /// <summary>Room for the title bar and a little air, in the desktop's own units.</summary>
    private const int Surround = 64;

    /// <summary>Not among the binding's names.</summary>
    private const string X11InputExtensionHint = "SDL_VIDEO_X11_XINPUT2";

    /// <exception cref="StartupException">There is no display.</exception>
    public Display()
    {
        SDL_SetAppMetadata(Program.Title, (Utf8String)null, "coin-frenzil");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Under a window manager, X11 hands SDL each click twice, from the input extension and as a core event. SDL drops
        // the copy only while the button still has the state that the first gave it, so a press and release that arrive
        // together, as a touchpad's tap does, came out as two clicks. The core events alone are all that a mouse needs.
        SDL_SetHint(X11InputExtensionHint, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || FellBackOnNothing())
        {
            throw new StartupException(
                "There is no display to open a window on. For a virtual one: xvfb-run -a -s '-screen 0 1400x1400x24' ./play.sh");
        }
    }

    /// <summary>The game's own size where that fits on the main screen, else the largest of its shape that does.</summary>
    public static PixelArea FirstWindowSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var room = new SDL_Rect();
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return PixelArea.Letterbox(Screen.Width / 2, Screen.Height / 2);

        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        return PixelArea.Letterbox(room.w, (int)Math.Min(Screen.Height * scale, room.h - Surround * scale));
    }

    public static void OpenLink(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"{address} could not be opened: {SDL_GetError()}");
    }

    public void Dispose()
    {
        if (!DisplayLoss.IsDisconnected)
            SDL_Quit();
    }

    // Left to choose, SDL would rather draw where nobody can see than fail.
    private static bool FellBackOnNothing() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null;
}
