using Silk.NET.OpenGL;

namespace CoinFrenzil.Desktop.Drawing3D;

/// <summary>The pictures through which a frame of the world passes, in that order.</summary>
internal sealed class Layers : IDisposable
{
    /// <summary>Shadows are soft, so a few pixels can share one look into the shadow map.</summary>
    private const int ShadowCoarseness = 3;

    private readonly GL gl;
    private readonly uint roughAndFinished;

    public Layers(GL gl, int width, int height)
    {
        this.gl = gl;
        Scenery = new RenderTarget(gl, width, height);
        Sunlight = new RenderTarget(gl, Math.Max(1, width / ShadowCoarseness), Math.Max(1, height / ShadowCoarseness));
        Rough = new RenderTarget(gl, width, height);
        Finished = new RenderTarget(gl, width, height, sharedDepth: Rough);

        roughAndFinished = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, roughAndFinished);
        gl.Attach(FramebufferAttachment.ColorAttachment0, Rough.Color);
        gl.Attach(FramebufferAttachment.ColorAttachment1, Finished.Color);
        gl.Attach(FramebufferAttachment.DepthStencilAttachment, Rough.Depth);
        gl.DrawBuffers([DrawBufferMode.ColorAttachment0, DrawBufferMode.ColorAttachment1]);
    }

    /// <summary>Replaced whole when new scenery has been drawn beside it.</summary>
    public RenderTarget Scenery { get; set; }

    /// <summary>White, but for where the moving things shade the scenery.</summary>
    public RenderTarget Sunlight { get; }

    /// <summary>Everything together, the moving things still with jagged edges and marked in the stencil.</summary>
    public RenderTarget Rough { get; }

    public RenderTarget Finished { get; }

    /// <summary>
    /// Makes the rough and the finished picture the targets at once, the one with the depth and stencil that they share. What
    /// is not smoothed is final as it is drawn, and is drawn into both, which spares a copy of the whole.
    /// </summary>
    public void BindRoughAndFinished()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, roughAndFinished);
        gl.Viewport(0, 0, (uint)Rough.Width, (uint)Rough.Height);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(roughAndFinished);
        Finished.Dispose();
        Rough.Dispose();
        Sunlight.Dispose();
        Scenery.Dispose();
    }
}
