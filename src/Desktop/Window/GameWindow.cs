using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace CoinFrenzil.Desktop;

/// <summary>The resizable window, with the game's screen letterboxed in it and drawn at its real pixel size.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int IconSize = 128;

    private static readonly TimeSpan ResizeSettles = TimeSpan.FromSeconds(0.25);

    private readonly GlWindow window;
    private readonly FrameRenderer renderer;
    private readonly Stopwatch sinceResize = new();
    private (int Width, int Height) pixels;
    private PixelArea preparedFor;
    private RenderTarget? stretched;

    /// <param name="icon">The first drawing of a process is slow, so it is begun before the window is.</param>
    public GameWindow(Task<SKImage> icon)
    {
        var size = Display.FirstWindowSize();
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = new GlWindow(Program.Title, size.Width, size.Height, flags);
        DisplayLoss.Watch(window.Handle);
        renderer = new FrameRenderer(window);
        SDL_SetWindowMinimumSize(window.Handle, Screen.Width / 4, Screen.Height / 4);
        SDL_GL_SetSwapInterval(window.Gl.IsSoftware() ? 0 : 1);
        SetIcon(icon.Result);
        SDL_ShowWindow(window.Handle);
        Measure();
        Prepare();
    }

    private PixelArea Area => PixelArea.Letterbox(pixels.Width, pixels.Height);

    public static SKImage DrawIcon() => SvgRaster.Render(ContentFolder.PathOf("art/Icon.svg"), IconSize, IconSize);

    /// <summary>The place on the game's screen under a point as the desktop reports it, from the window's top left.</summary>
    public Vector2 ToScreen(Vector2 point)
    {
        var pixel = point * SDL_GetWindowPixelDensity(window.Handle);
        return Area.ToScreen(pixel with { Y = pixels.Height - pixel.Y });
    }

    public void Draw()
    {
        Measure();
        if (Area.Height != preparedFor.Height && sinceResize.Elapsed > ResizeSettles)
        {
            Prepare();
            Log.Info($"The screen is drawn anew at {Area.Width} x {Area.Height} pixels");
        }

        if (Area.Height == preparedFor.Height)
            renderer.Draw(framebuffer: 0, pixels.Width, pixels.Height, Area);
        else
            DrawStretched();
        SDL_GL_SwapWindow(window.Handle);
        renderer.WorkAhead();
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }

    private void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window.Handle, &width, &height);
        if (pixels != (width, height))
            sinceResize.Restart();
        pixels = (width, height);
    }

    private void Prepare()
    {
        stretched?.Dispose();
        stretched = null;
        preparedFor = Area;
        renderer.Prepare(Area);
    }

    /// <summary>While the window's edge is being dragged, all the art would otherwise be made anew for every frame.</summary>
    private void DrawStretched()
    {
        window.Gl.ResetState();
        stretched ??= new RenderTarget(window.Gl, preparedFor.Width, preparedFor.Height);
        renderer.Draw(stretched.Framebuffer, stretched.Width, stretched.Height, stretched.Area);
        renderer.Blank(framebuffer: 0);
        stretched.CopyTo(framebuffer: 0, Area);
    }

    private void SetIcon(SKImage image)
    {
        var icon = SDL_CreateSurface(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32);
        image.ReadPixels(image.Info.WithAlphaType(SKAlphaType.Unpremul), icon->pixels, icon->pitch);
        SDL_SetWindowIcon(window.Handle, icon);
        SDL_DestroySurface(icon);
    }
}
