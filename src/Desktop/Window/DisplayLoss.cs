using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace CoinFrenzil.Desktop;

/// <summary>
/// Notes that the window or the whole display has gone from under the game, as when the desktop is logged out of or the
/// window is destroyed from outside. Left to itself, X11 would end the process at the first request that then fails,
/// with nothing saved; here the game is asked to quit as if the window had been closed.
/// </summary>
internal static unsafe class DisplayLoss
{
    private const string X11Library = "libX11.so.6";
    private const int DestroyNotify = 17;
    private const int ErrorTextSize = 128;

    private static delegate* unmanaged<nint, int, byte*, int, int> describeError;
    private static ulong windowNumber;
    private static string? account;
    private static volatile bool isDisconnected;

    /// <summary>What went, once something has; Xlib may say so on any thread.</summary>
    public static string? Account => Volatile.Read(ref account);

    /// <summary>
    /// The connection has ended; closing it would fail again, in a connection of SDL's own whose end Xlib cannot be told
    /// to survive.
    /// </summary>
    public static bool IsDisconnected => isDisconnected;

    /// <summary>Takes over from the handlers that would end the process. On displays other than X11 it does nothing.</summary>
    public static void Watch(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad(X11Library, out var x11))
            return;

        var properties = SDL_GetWindowProperties(window);
        windowNumber = (ulong)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        SDL_SetX11EventHook(&OnEvent, 0);

        if (NativeLibrary.TryGetExport(x11, "XGetErrorText", out var getErrorText))
            describeError = (delegate* unmanaged<nint, int, byte*, int, int>)getErrorText;
        if (NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var setErrorHandler))
            ((delegate* unmanaged<delegate* unmanaged<nint, ErrorEvent*, int>, nint>)setErrorHandler)(&OnError);
        if (NativeLibrary.TryGetExport(x11, "XSetIOErrorHandler", out var setEndHandler))
            ((delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)setEndHandler)(&OnDisconnected);

        // After the handler above, Xlib exits unless the connection has a handler of this kind (libX11 1.7 and later).
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display != 0 && NativeLibrary.TryGetExport(x11, "XSetIOErrorExitHandler", out var setExitHandler))
            ((delegate* unmanaged<nint, delegate* unmanaged<nint, nint, void>, nint, void>)setExitHandler)(display, &GoOn, 0);
    }

    private static void Note(string what) => Interlocked.CompareExchange(ref account, what, null);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnEvent(nint data, nint happening)
    {
        var destroyed = (DestroyEvent*)happening;
        if (destroyed->Type == DestroyNotify && destroyed->Window == windowNumber)
            Note("the window was destroyed");
        return true;
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, ErrorEvent* error)
    {
        var text = stackalloc byte[ErrorTextSize];
        text[0] = 0;
        if (describeError != null)
            describeError(display, error->ErrorCode, text, ErrorTextSize);
        Note($"the display refused request {error->RequestCode}.{error->MinorCode}: {Marshal.PtrToStringUTF8((nint)text)}");
        return 0;
    }

    [UnmanagedCallersOnly]
    private static int OnDisconnected(nint display)
    {
        isDisconnected = true;
        Note("the connection to the display was lost");
        return 0;
    }

    /// <summary>Every request on the connection from now on fails at once, and the game goes on to save.</summary>
    [UnmanagedCallersOnly]
    private static void GoOn(nint display, nint data)
    {
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct DestroyEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Event;
        public nuint Window;
    }
}
