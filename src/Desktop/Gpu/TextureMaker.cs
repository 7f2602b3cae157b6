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
/// for <see cref="Go"/>. A maker that cannot serve, as when its thread could not take up the context, has stopped on a
/// fault or has been disposed, fails each task at once, and the caller makes the texture on its own thread instead. The
/// maker also has a few threads for the work that such textures are made from.
/// </summary>
internal sealed unsafe class TextureMaker : IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GL sharing;
    private readonly BlockingCollection<Job> jobs = [];
    private readonly List<Job> held = [];

    /// <summary>Textures that were made and given up, whose deletion the maker could no longer see to.</summary>
    private readonly ConcurrentQueue<uint> orphans = [];
    private readonly TaskScheduler threads =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 2).ConcurrentScheduler;
    private readonly TaskCompletionSource<bool> isCurrent = new();
    private readonly Thread thread;

    /// <summary>For a test: how many jobs the maker does before it fails as a driver might.</summary>
    private readonly int failsAfter;

    /// <summary>Why the maker cannot serve, once it cannot.</summary>
    private volatile Exception? fault;
    private bool isFaultTold;

    private TextureMaker(SDL_Window* window, SDL_GLContextState* context, GL sharing, int failsAfter)
    {
        this.window = window;
        this.context = context;
        (this.sharing, this.failsAfter) = (sharing, failsAfter);
        thread = new Thread(Serve) { IsBackground = true, Name = "Texture maker" };
        thread.Start();
    }

    /// <summary>
    /// Starts a maker that shares the objects of the context current on this thread, the drawing thread; null if the driver
    /// cannot. It may be used at once: what is asked for before its thread has taken up the context waits for that.
    /// </summary>
    public static TextureMaker? Start(GlWindow sharing) => Start(sharing, failsAfter: int.MaxValue);

    /// <summary>A maker that fails after doing so many jobs, as one whose driver gives up; with none, at taking up its context.</summary>
    internal static TextureMaker? StartFailing(GlWindow sharing, int afterJobs) => Start(sharing, afterJobs);

    private static TextureMaker? Start(GlWindow sharing, int failsAfter)
    {
        var current = SDL_GL_GetCurrentContext();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var window = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        SDL_GL_MakeCurrent(sharing.Handle, current);
        if (context is not null)
            return new TextureMaker(window, context, sharing.Gl, failsAfter);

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

    /// <summary>
    /// Deletes what was asked for and then given up, once it is made: the maker takes one task after the other. What it made
    /// but can no longer delete is deleted on the drawing thread.
    /// </summary>
    public void Delete(Task<uint> made) => Delete(made, texture => [texture]);

    /// <inheritdoc cref="Delete(Task{uint})"/>
    public void Delete(Task<(uint Color, uint Depth)> made) => Delete(made, target => [target.Color, target.Depth]);

    /// <summary>
    /// Sets about what was asked for since the last time. The drawing thread's renderer has threads of its own, and all
    /// are slowed by work beside them, so this is best said when the frame's drawing is done.
    /// </summary>
    public void Go()
    {
        foreach (var job in held)
        {
            try
            {
                jobs.Add(job);
            }
            catch (InvalidOperationException)
            {
                // The maker's thread has stopped on a fault.
                job.Fail(fault!);
            }
        }
        held.Clear();
        DeleteOrphans();
        if (fault is { } failed && !isFaultTold)
        {
            Log.Info($"Textures are made on the drawing thread: {failed.Message}");
            isFaultTold = true;
        }
    }

    /// <summary>Finishes the tasks that have been given, and frees the context.</summary>
    public void Dispose()
    {
        Go();
        isFaultTold = true;
        fault ??= new ObjectDisposedException(nameof(TextureMaker));
        jobs.CompleteAdding();
        thread.Join();
        DeleteOrphans();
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

    private void Delete<T>(Task<T> made, Func<T, uint[]> textures) => Hold(new Job(
        gl => Deleted(gl, textures(made.Result)),
        _ =>
        {
            if (!made.IsCompletedSuccessfully)
                return;
            foreach (var texture in textures(made.Result))
                orphans.Enqueue(texture);
        }));

    private void DeleteOrphans()
    {
        while (orphans.TryDequeue(out var texture))
            sharing.DeleteTexture(texture);
    }

    private Task<T> Run<T>(Func<GL, T> work)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Hold(new Job(gl => done.SetResult(work(gl)), exception => done.TrySetException(exception)));
        return done.Task;
    }

    /// <summary>Holds the job for <see cref="Go"/>, or fails it at once if the maker cannot serve.</summary>
    private void Hold(Job job)
    {
        if (fault is { } cannot)
            job.Fail(cannot);
        else
            held.Add(job);
    }

    private void Serve()
    {
        var done = 0;
        Job? doing = null;
        try
        {
            if (failsAfter == 0 || !SDL_GL_MakeCurrent(window, context))
                throw new InvalidOperationException($"The second context could not be taken up: {SDL_GetError()}");
            var gl = GL.GetApi(GlWindow.FindFunction);
            isCurrent.SetResult(true);
            foreach (var job in jobs.GetConsumingEnumerable())
            {
                doing = job;
                if (++done > failsAfter)
                    throw new InvalidOperationException("The driver gave up.");
                job.Do(gl);
                doing = null;
            }
        }
        catch (Exception exception)
        {
            // What is asked for from now on, and all that waits, is made on the drawing thread.
            fault = exception;
            doing?.Fail(exception);
            isCurrent.TrySetResult(false);
            jobs.CompleteAdding();
            foreach (var job in jobs.GetConsumingEnumerable())
                job.Fail(exception);
        }
        finally
        {
            SDL_GL_MakeCurrent(window, null);
        }
    }

    /// <summary>Work for the maker's context, and how to say that it will not be done.</summary>
    private sealed record Job(Action<GL> Work, Action<Exception> Fail)
    {
        public void Do(GL gl)
        {
            try
            {
                Work(gl);
            }
            catch (Exception exception)
            {
                Fail(exception);
            }
        }
    }
}
