using System.Collections.Concurrent;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace CoinFrenzil.Desktop.Gpu;

/// <summary>
/// Makes large textures on a thread of its own, in a second context that shares its objects with the window's. A software
/// renderer gives a texture its memory on the thread that asks for it, and the system hands that memory over page by page as
/// it is first written, which for a picture as large as the window takes several milliseconds: here, it costs the drawing
/// thread nothing. Each texture is made, cleared or filled, and finished before its task completes; what is asked for waits
/// for <see cref="Go"/>. The maker also has a few threads for the work that such textures are made from.
/// </summary>
internal sealed unsafe class TextureMaker : IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly BlockingCollection<Action> jobs = [];
    private readonly List<Action> held = [];
    private readonly TaskScheduler threads =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 2).ConcurrentScheduler;
    private readonly TaskCompletionSource<bool> isCurrent = new();
    private readonly Thread thread;
    private GL? gl;

    private TextureMaker(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
        thread = new Thread(Serve) { IsBackground = true, Name = "Texture maker" };
        thread.Start();
    }

    /// <summary>
    /// Starts a maker that shares the objects of the context current on this thread; null if the driver cannot. It may be
    /// used once its thread has taken up the context.
    /// </summary>
    public static TextureMaker? Start(GlWindow sharing)
    {
        var current = SDL_GL_GetCurrentContext();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var window = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        SDL_GL_MakeCurrent(sharing.Handle, current);
        if (context is not null)
            return new TextureMaker(window, context);

        if (window is not null)
            SDL_DestroyWindow(window);
        Log.Info($"Textures are made on the drawing thread: {SDL_GetError()}");
        return null;
    }

    /// <summary>Null until the maker's thread has taken up its context; then whether it could.</summary>
    public bool? IsCurrent => isCurrent.Task.IsCompleted ? isCurrent.Task.Result : null;

    /// <summary>
    /// Runs work that textures and meshes are made from on two threads, however much there is: every processor that it takes
    /// from the renderer's own threads slows the frame that is being drawn meanwhile.
    /// </summary>
    public Task<T> Beside<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, threads);

    /// <summary>A colour texture and a depth texture of one size, as a <see cref="RenderTarget"/> has them, both clear.</summary>
    public Task<(uint Color, uint Depth)> Target(int width, int height) => Run(gl =>
    {
        var (color, depth) = (gl.NewColorTexture(width, height, []), gl.NewDepthTexture(width, height));
        Cleared(gl, color, depth);
        return (color, depth);
    });

    /// <summary>A texture as <see cref="GlExtensions.NewShadowTexture"/> makes it, as deep as can be.</summary>
    public Task<uint> Shadow(int size) => Run(gl => Cleared(gl, color: 0, gl.NewShadowTexture(size)));

    /// <summary>
    /// A smoothly filtered texture of these pixels and its smaller copies, as <see cref="GlExtensions.NewColorTexture"/> and
    /// <see cref="GlExtensions.SetLevel"/> make them, or with the room for all given at once.
    /// </summary>
    public Task<uint> Picture(SKBitmap[] levels, bool hasStorage) => Run(gl =>
    {
        var texture = hasStorage
            ? gl.NewColorTextureWithLevels(levels[0].Width, levels[0].Height, levels.Length)
            : gl.NewColorTexture(levels[0].Width, levels[0].Height, levels[0].GetPixelSpan());
        for (var level = hasStorage ? 0 : 1; level < levels.Length; level++)
        {
            var picture = levels[level];
            if (hasStorage)
                gl.SetRows(level, 0, picture.Width, picture.Height, picture.GetPixelSpan());
            else
                gl.SetLevel(level, picture.Width, picture.Height, picture.GetPixelSpan());
        }
        gl.Finish();
        return texture;
    });

    /// <summary>
    /// Waits over as many moves as it takes for what is being made, each answering false. Given up before it is made, it is
    /// deleted once it is.
    /// </summary>
    public static IEnumerable<bool> Awaiting<T>(Task<T> made, Action<Task<T>> delete)
    {
        var isMade = false;
        try
        {
            while (!made.IsCompleted)
                yield return false;
            isMade = true;
        }
        finally
        {
            if (!isMade)
                delete(made);
        }
    }

    /// <summary>Deletes what was asked for and then given up, once it is made: the maker takes one task after the other.</summary>
    public void Delete(Task<uint> made) => Run(gl => Deleted(gl, made.Result));

    /// <inheritdoc cref="Delete(Task{uint})"/>
    public void Delete(Task<(uint Color, uint Depth)> made) => Run(gl => Deleted(gl, made.Result.Color, made.Result.Depth));

    /// <summary>
    /// Sets about what was asked for since the last time. The drawing thread's renderer has threads of its own, and all
    /// are slowed by work beside them, so this is best said when the frame's drawing is done.
    /// </summary>
    public void Go()
    {
        foreach (var job in held)
            jobs.Add(job);
        held.Clear();
    }

    /// <summary>Finishes the tasks that have been given, and frees the context.</summary>
    public void Dispose()
    {
        Go();
        jobs.CompleteAdding();
        thread.Join();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }

    private static uint Cleared(GL gl, uint color, uint depth)
    {
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        var planes = default(ClearBufferMask);
        if (color != 0)
        {
            gl.Attach(FramebufferAttachment.ColorAttachment0, color);
            planes |= ClearBufferMask.ColorBufferBit;
        }
        else
        {
            gl.DrawBuffer(DrawBufferMode.None);
        }
        if (depth != 0)
        {
            // A target's depth has a stencil; a shadow map's, which has no colour, has none.
            var hasStencil = color != 0;
            gl.Attach(hasStencil ? FramebufferAttachment.DepthStencilAttachment : FramebufferAttachment.DepthAttachment, depth);
            planes |= ClearBufferMask.DepthBufferBit | (hasStencil ? ClearBufferMask.StencilBufferBit : 0);
        }
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(planes);
        gl.DeleteFramebuffer(framebuffer);
        gl.Finish();
        return color != 0 ? color : depth;
    }

    private static bool Deleted(GL gl, params ReadOnlySpan<uint> textures)
    {
        foreach (var texture in textures)
            gl.DeleteTexture(texture);
        gl.Finish();
        return true;
    }

    private Task<T> Run<T>(Func<GL, T> job)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        held.Add(() => Do(job, done));
        return done.Task;
    }

    private void Do<T>(Func<GL, T> job, TaskCompletionSource<T> done)
    {
        try
        {
            done.SetResult(job(gl!));
        }
        catch (Exception exception)
        {
            done.SetException(exception);
        }
    }

    private void Serve()
    {
        if (!SDL_GL_MakeCurrent(window, context))
        {
            isCurrent.SetResult(false);
            return;
        }
        gl = GL.GetApi(GlWindow.FindFunction);
        isCurrent.SetResult(true);
        foreach (var job in jobs.GetConsumingEnumerable())
            job();
        SDL_GL_MakeCurrent(window, null);
    }
}
