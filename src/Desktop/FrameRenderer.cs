using Silk.NET.OpenGL;
using SkiaSharp;

namespace CoinFrenzil.Desktop;

/// <summary>Draws the running application: its world with OpenGL, then its interface with Skia on the same context.</summary>
internal sealed partial class FrameRenderer : IDisposable
{
    private const int StencilBits = 8;
    private const int FramesBetweenTrims = 60;
    private const long UnusedTextureMilliseconds = 1000;

    /// <summary>Room enough for the garbage of ordinary play, which the collector reuses by itself.</summary>
    private const long SpareManagedBytes = 14 << 20;

    private readonly GL gl;
    private readonly GRGlInterface skiaCalls;
    private readonly GRContext skia;
    private readonly TextureStore textures;
    private readonly MeshPainter meshPainter;
    private readonly WorldRenderer world;
    private readonly PortraitStudio studio;
    private readonly SpriteImages sprites;
    private readonly InterfacePainter painter;
    private readonly CompilerCode compiler;
    private readonly Action layOutInterface;
    private (uint Framebuffer, int Width, int Height) surfaceShape;
    private (uint Framebuffer, int Width, int Height, PixelArea Area) frameShape;
    private SKSurface? surface;
    private long frames;
    private long leanManagedBytes;

    /// <summary>A renderer that makes large textures on a thread of its own if there is no graphics card.</summary>
    public FrameRenderer(GlWindow window)
        : this(window, window.Gl.IsSoftware() ? TextureMaker.Start : null)
    {
    }

    /// <param name="startMaker">Starts a maker of large textures for coming scenery; without, they are made on this thread.</param>
    public FrameRenderer(GlWindow window, Func<GlWindow, TextureMaker?>? startMaker)
    {
        gl = window.Gl;

        // Asked for EGL's functions under GLX, the loader answers with stubs that crash when Skia calls them.
        skiaCalls = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GlWindow.FindFunction(name));
        skia = GRContext.CreateGl(skiaCalls) ?? throw new StartupException("This graphics driver cannot draw the interface.");

        // An unpacked picture is wanted only until it has become a texture.
        SKGraphics.SetResourceCacheTotalByteLimit(0);
        compiler = CompilerCode.OfDriver();

        textures = new TextureStore(gl);
        meshPainter = new MeshPainter(gl, textures);

        // Without a graphics card, a large texture takes long to be given its memory.
        world = new WorldRenderer(gl, meshPainter, textures, startMaker is null ? null : () => startMaker(window));
        studio = new PortraitStudio(gl, meshPainter);
        sprites = new SpriteImages(gl, skia, FindPortrait);
        painter = new InterfacePainter(sprites, Texts);
        layOutInterface = LayOutInterface;
    }

    public TextImages Texts { get; } = new();

    public SpriteImages Sprites => sprites;

    /// <inheritdoc cref="TextureStore.Backdrops"/>
    public int Backdrops => textures.Backdrops;

    /// <inheritdoc cref="WorldRenderer.StoppedMakers"/>
    public int StoppedMakers => world.StoppedMakers;

    /// <summary>Whether the last frame was drawn in full, with nothing left for later frames to finish.</summary>
    public bool IsFinished => !sprites.IsBehind && !Texts.IsBehind && !world.IsChanging && !world.IsLate && !world.IsRehearsing;

    private static bool HasWorld => Camera.Main is not null && MeshRenderer.Running.Count > 0;

    /// <summary>Fills a framebuffer of the given size: the game's screen in the area, dark bars around it.</summary>
    /// <param name="exact">
    /// Whether the table must be shown as it stands, even when time has just stopped and it moved in the steps before.
    /// </param>
    public void Draw(uint framebuffer, int width, int height, PixelArea area, bool exact = false)
    {
        gl.ResetState();
        if (!HasWorld || area.Width != width || area.Height != height)
            Blank(framebuffer);

        // Skia draws at its flush, and what it is given before is laid out while the world is drawn on other threads.
        frameShape = (framebuffer, width, height, area);
        if (HasWorld)
        {
            var picture = world.Render(Camera.Main!, MeshRenderer.Running, area, Time.Scale == 0, exact, layOutInterface);
            picture.CopyTo(framebuffer, area);
        }
        else
            LayOutInterface();
        skia.ResetContext();
        skia.Flush();
        sprites.SendBands();
        world.AfterFrame();
        Tidy();
    }

    /// <summary>Fills a framebuffer with the colour of the bars.</summary>
    public void Blank(uint framebuffer)
    {
        gl.ResetState();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ClearColor(0.11f, 0.05f, 0.04f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Dispose()
    {
        chores?.Dispose();
        painter.Dispose();
        Texts.Dispose();
        sprites.Dispose();
        studio.Dispose();
        world.Dispose();
        surface?.Dispose();
        skia.Dispose();
        skiaCalls.Dispose();
    }

    /// <summary>Gives Skia the interface to draw over the world at its next flush.</summary>
    private void LayOutInterface()
    {
        var (framebuffer, width, height, area) = frameShape;
        skia.ResetContext();
        var canvas = SurfaceFor(framebuffer, width, height).Canvas;
        canvas.ResetMatrix();
        canvas.Translate(area.X, height - area.Y - area.Height);
        if (!HasWorld && Camera.Main is { } camera)
            FillScreen(canvas, area, camera.Background);
        painter.Paint(canvas, area.Scale);
    }

    private static void FillScreen(SKCanvas canvas, PixelArea area, Color color)
    {
        using var paint = new SKPaint { Color = color.ToSkia() };
        canvas.DrawRect(0, 0, area.Width, area.Height, paint);
    }

    private void Tidy()
    {
        skia.PurgeUnusedResources(UnusedTextureMilliseconds);
        if (++frames % FramesBetweenTrims != 0)
            return;

        // Not while work is being spread over frames, whose slices it would overrun.
        var isQuiet = !HasWorkAhead && !world.IsChanging;
        if (isQuiet && Memory.ManagedBytes > leanManagedBytes + SpareManagedBytes)
            GiveBackMemory();
        else
            Memory.TrimAside();

        // A change of light compiles shaders in many of its slices, each of which would have the compiler read back.
        if (isQuiet)
            compiler.Release();
    }

    private void GiveBackMemory()
    {
        Memory.GiveBack();
        compiler.Release();
        leanManagedBytes = Memory.ManagedBytes;
    }

    private Task<PackedImage?> FindPortrait(Sprite sprite)
    {
        var drawsNow = !studio.Has(sprite);
        var portrait = studio.Begin(sprite);
        if (drawsNow)
            skia.ResetContext();
        return portrait;
    }

    private SKSurface SurfaceFor(uint framebuffer, int width, int height)
    {
        if (surface is not null && surfaceShape == (framebuffer, width, height))
            return surface;

        surface?.Dispose();
        surfaceShape = (framebuffer, width, height);
        return surface = NewSurface(framebuffer, width, height);
    }

    private SKSurface NewSurface(uint framebuffer, int width, int height)
    {
        var format = new GRGlFramebufferInfo(framebuffer, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, format);
        return SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
