using Silk.NET.OpenGL;
using SkiaSharp;

namespace CoinFrenzil.Desktop.Gpu;

// What the maker makes in its context, and how what was asked for and then given up is deleted there.
internal sealed partial class TextureMaker
{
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

    private void Delete<T>(Task<T> made, Func<T, uint[]> textures)
    {
        Interlocked.Increment(ref undeleted);
        Hold(new Job(
            gl =>
            {
                Deleted(gl, textures(made.Result));
                Interlocked.Decrement(ref undeleted);
            },
            _ => made.ContinueWith(
                _ =>
                {
                    if (made.IsCompletedSuccessfully)
                    {
                        foreach (var texture in textures(made.Result))
                            orphans.Enqueue(texture);
                    }
                    Interlocked.Decrement(ref undeleted);
                },
                CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default)));
    }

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
}
