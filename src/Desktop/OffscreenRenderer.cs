using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace CoinFrenzil.Desktop;

/// <summary>The game's own renderer without a display, for tools. It draws the application that runs on its thread.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    /// <summary>A window spreads the drawing of new things over a few frames; a picture of it waits for the last.</summary>
    private const int MostFramesToFinish = 400;

    private static readonly TimeSpan FinishingPause = TimeSpan.FromMilliseconds(5);

    private readonly GlWindow window;
    private readonly FrameRenderer renderer;
    private readonly RenderTarget target;

    /// <summary>A renderer that makes its large textures as the game does on this machine.</summary>
    public OffscreenRenderer()
        : this(startMaker: null, isChosen: false)
    {
    }

    /// <param name="startMaker">Starts a maker of large textures; without, they are made on the drawing thread.</param>
    internal OffscreenRenderer(Func<GlWindow, TextureMaker?>? startMaker)
        : this(startMaker, isChosen: true)
    {
    }

    private OffscreenRenderer(Func<GlWindow, TextureMaker?>? startMaker, bool isChosen)
    {
        Memory.Configure();
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no way to draw: {SDL_GetError()}");

        window = new GlWindow("", 1, 1);
        renderer = isChosen ? new FrameRenderer(window, startMaker) : new FrameRenderer(window);
        target = new RenderTarget(window.Gl, Screen.Width, Screen.Height);
    }

    public TextImages Texts => renderer.Texts;

    internal SpriteImages Sprites => renderer.Sprites;

    internal GlWindow Window => window;

    /// <inheritdoc cref="FrameRenderer.Backdrops"/>
    internal int Backdrops => renderer.Backdrops;

    /// <inheritdoc cref="FrameRenderer.StoppedMakers"/>
    internal int StoppedMakers => renderer.StoppedMakers;

    /// <inheritdoc cref="FrameRenderer.IsFinished"/>
    public bool IsFinished => renderer.IsFinished;

    /// <summary>Does at once what the window spreads over its first seconds. The table must be showing.</summary>
    public void Prepare()
    {
        renderer.Prepare(target.Area);
        Draw();
        while (renderer.HasWorkAhead)
            renderer.WorkAhead();
    }

    /// <summary>Draws one frame as a window would, and waits until it is finished.</summary>
    public void Draw() => Draw(exact: false);

    /// <summary>Draws the screen as it stands, in as many frames as it takes to finish it, and answers its pixels.</summary>
    public SKBitmap Capture()
    {
        Draw(exact: true);
        for (var frame = 0; !renderer.IsFinished && frame < MostFramesToFinish; frame++)
        {
            Thread.Sleep(FinishingPause);
            Draw(exact: true);
        }
        return target.Read();
    }

    /// <summary>Answers the pixels of the frame last drawn.</summary>
    public SKBitmap Read() => target.Read();

    /// <param name="exact">Whether the table must be shown as it stands, as it is in a captured picture.</param>
    private void Draw(bool exact)
    {
        renderer.Draw(target.Framebuffer, target.Width, target.Height, target.Area, exact);
        window.Gl.Finish();
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
