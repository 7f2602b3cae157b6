using Silk.NET.OpenGL;
using SkiaSharp;

namespace CoinFrenzil.Desktop;

/// <summary>Draws the running application: its world with OpenGL, then its interface with Skia on the same context.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private const int StencilBits = 8;
    private const long InterfaceTextureBytes = 32 << 20;

    /// <summary>Sprites of this area are backdrops and textures of models, which the interface seldom or never draws.</summary>
    private const int LargeSprite = 512 * 512;

    private readonly GL gl;
    private readonly GRGlInterface skiaCalls;
    private readonly GRContext skia;
    private readonly WorldRenderer world;
    private readonly PortraitStudio studio;
    private readonly Rehearsal rehearsal;
    private readonly SpriteImages sprites = new();
    private readonly InterfacePainter painter;
    private readonly Queue<Sprite> portraitsToMake = new();
    private (uint Framebuffer, int Width, int Height) surfaceShape;
    private SKSurface? surface;
    private Task drawings = Task.CompletedTask;

    public FrameRenderer(GlWindow window, Task<SceneObject>? comingScenery = null)
    {
        gl = window.Gl;

        // Asked for EGL's functions under GLX, the loader answers with stubs that crash when Skia calls them.
        skiaCalls = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GlWindow.FindFunction(name));
        skia = GRContext.CreateGl(skiaCalls) ?? throw new StartupException("This graphics driver cannot draw the interface.");
        skia.SetResourceCacheLimit(InterfaceTextureBytes);

        var textures = new TextureStore(gl);
        var meshPainter = new MeshPainter(gl, textures);
        world = new WorldRenderer(gl, meshPainter, textures);
        studio = new PortraitStudio(gl, meshPainter);
        rehearsal = new Rehearsal(gl, meshPainter, comingScenery);
        sprites.Portraits = FindPortrait;
        painter = new InterfacePainter(sprites, Texts);
    }

    public TextImages Texts { get; } = new();

    public bool HasWorkAhead => !drawings.IsCompleted || portraitsToMake.Count > 0;

    private static bool HasWorld => Camera.Main is not null && MeshRenderer.Running.Count > 0;

    /// <summary>Starts making every sprite's pixels for a window size, so that no popup has to wait for its own.</summary>
    public void Prepare(Catalogue catalogue, float pixelScale)
    {
        sprites.Clear();
        drawings = sprites.Prepare(catalogue.Sprites.Values.Where(sprite => sprite.Size.X * sprite.Size.Y < LargeSprite), pixelScale);
        portraitsToMake.Clear();
        foreach (var sprite in catalogue.Sprites.Values.Where(sprite => sprite.Picture is PortraitPicture && !studio.Has(sprite)))
            portraitsToMake.Enqueue(sprite);
    }

    /// <summary>Does a little of what needs this thread's context: scenery during the splash, portraits after it.</summary>
    public void WorkAhead()
    {
        if (!HasWorld)
        {
            rehearsal.DrawNextMesh();
        }
        else if (portraitsToMake.TryDequeue(out var sprite))
        {
            FindPortrait(sprite);
            if (portraitsToMake.Count == 0)
                Memory.GiveBack();
        }
    }

    /// <summary>Fills a framebuffer of the given size: the game's screen in the area, dark bars around it.</summary>
    public void Draw(uint framebuffer, int width, int height, PixelArea area)
    {
        gl.ResetState();
        if (!HasWorld || area.Width != width || area.Height != height)
            Blank(framebuffer);
        if (HasWorld)
            world.Draw(Camera.Main!, framebuffer, area);

        skia.ResetContext();
        var canvas = SurfaceFor(framebuffer, width, height).Canvas;
        canvas.ResetMatrix();
        canvas.Translate(area.X, height - area.Y - area.Height);
        if (!HasWorld && Camera.Main is { } camera)
            FillScreen(canvas, area, camera.Background);
        painter.Paint(canvas, area.Scale);
        skia.Flush();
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
        painter.Dispose();
        Texts.Dispose();
        sprites.Dispose();
        studio.Dispose();
        world.Dispose();
        surface?.Dispose();
        skia.Dispose();
        skiaCalls.Dispose();
    }

    private static void FillScreen(SKCanvas canvas, PixelArea area, Color color)
    {
        using var paint = new SKPaint { Color = color.ToSkia() };
        canvas.DrawRect(0, 0, area.Width, area.Height, paint);
    }

    private SKImage? FindPortrait(Sprite sprite)
    {
        var drawsNow = !studio.Has(sprite);
        var portrait = studio.Portrait(sprite);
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
        var format = new GRGlFramebufferInfo(framebuffer, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, format);
        return surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
