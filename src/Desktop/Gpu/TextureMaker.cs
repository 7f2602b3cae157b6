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
internal sealed unsafe partial class TextureMaker : IDisposable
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

    /// <summary>For a test: what the maker waits for before each job, as a busy driver might keep it.</summary>
    private readonly WaitHandle? heldUntil;

    /// <summary>Why the maker cannot serve, once it cannot.</summary>
    private volatile Exception? fault;
    private bool isFaultTold;
    private bool isEnded;

    /// <summary>How many given-up textures have been neither deleted by the maker nor left to the drawing thread.</summary>
    private int undeleted;

    private TextureMaker(SDL_Window* window, SDL_GLContextState* context, GL sharing, int failsAfter, WaitHandle? heldUntil)
    {
        this.window = window;
        this.context = context;
        (this.sharing, this.failsAfter, this.heldUntil) = (sharing, failsAfter, heldUntil);
        thread = new Thread(Serve) { IsBackground = true, Name = "Texture maker" };
        thread.Start();
    }

    /// <summary>
    /// Starts a maker that shares the objects of the context current on this thread, the drawing thread; null if the driver
    /// cannot. It may be used at once: what is asked for before its thread has taken up the context waits for that.
    /// </summary>
    public static TextureMaker? Start(GlWindow sharing) => Start(sharing, failsAfter: int.MaxValue, heldUntil: null);

    /// <summary>A maker that fails after doing so many jobs, as one whose driver gives up; with none, at taking up its context.</summary>
    internal static TextureMaker? StartFailing(GlWindow sharing, int afterJobs) => Start(sharing, afterJobs, heldUntil: null);

    /// <summary>A maker that sets about no job until it is released, as one whose driver is slow.</summary>
    internal static TextureMaker? StartHeld(GlWindow sharing, WaitHandle released) =>
        Start(sharing, failsAfter: int.MaxValue, released);

    private static TextureMaker? Start(GlWindow sharing, int failsAfter, WaitHandle? heldUntil)
    {
        var current = SDL_GL_GetCurrentContext();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var window = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        SDL_GL_MakeCurrent(sharing.Handle, current);
        if (context is not null)
            return new TextureMaker(window, context, sharing.Gl, failsAfter, heldUntil);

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

    /// <summary>
    /// Has the maker finish the tasks that have been given, and fail all asked from now on. It does not wait for them: its
    /// context is freed by <see cref="TryEnd"/> once they are done.
    /// </summary>
    public void Stop()
    {
        Go();
        isFaultTold = true;
        fault ??= new ObjectDisposedException(nameof(TextureMaker));
        jobs.CompleteAdding();
    }

    /// <summary>Frees the context of a stopped maker if its thread is done; true then. It never waits.</summary>
    public bool TryEnd()
    {
        if (Volatile.Read(ref undeleted) > 0 || !thread.Join(TimeSpan.Zero))
            return false;
        End();
        return true;
    }

    /// <summary>Finishes the tasks that have been given, and frees the context: it waits for the maker's thread.</summary>
    public void Dispose()
    {
        Stop();
        thread.Join();

        // What was given up when the maker could no longer delete it is left to this thread as soon as it is made.
        SpinWait.SpinUntil(() => Volatile.Read(ref undeleted) == 0);
        End();
    }

    private void End()
    {
        if (isEnded)
            return;
        isEnded = true;
        DeleteOrphans();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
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
                heldUntil?.WaitOne();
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
