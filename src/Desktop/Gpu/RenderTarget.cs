using Silk.NET.OpenGL;
using SkiaSharp;

namespace CoinFrenzil.Desktop.Gpu;

/// <summary>Textures to draw into: a colour picture and a depth picture with a stencil.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly bool ownsDepth;

    /// <param name="sharedDepth">Another target of the same size, whose depth and stencil this one uses too.</param>
    public RenderTarget(GL gl, int width, int height, RenderTarget? sharedDepth = null)
        : this(gl, width, height, gl.NewColorTexture(width, height, []), sharedDepth)
    {
    }

    private RenderTarget(GL gl, int width, int height, uint color, RenderTarget? sharedDepth)
        : this(gl, width, height, color, sharedDepth?.Depth ?? gl.NewDepthTexture(width, height), ownsDepth: sharedDepth is null)
    {
    }

    private RenderTarget(GL gl, int width, int height, uint color, uint depth, bool ownsDepth)
    {
        (this.gl, Width, Height) = (gl, width, height);
        this.ownsDepth = ownsDepth;
        Color = color;
        Depth = depth;
        Framebuffer = gl.GenFramebuffer();
        Bind();
        gl.Attach(FramebufferAttachment.ColorAttachment0, Color);
        gl.Attach(FramebufferAttachment.DepthStencilAttachment, Depth);
    }

    /// <summary>
    /// Makes a target over two moves, as a software renderer is slow to give a large texture its memory: the colour at the
    /// first, which answers null, and the depth at the second, which answers the target.
    /// </summary>
    private static IEnumerable<RenderTarget?> MadeInTwoMoves(GL gl, int width, int height)
    {
        var color = gl.NewColorTexture(width, height, []);
        var isTaken = false;
        try
        {
            yield return null;
            isTaken = true;
            yield return new RenderTarget(gl, width, height, color, sharedDepth: null);
        }
        finally
        {
            if (!isTaken)
                gl.DeleteTexture(color);
        }
    }

    /// <summary>
    /// Makes a target over as many moves as it takes, each answering null but the last: with a maker, on its thread; without,
    /// or if the maker fails, in two moves more.
    /// </summary>
    public static IEnumerable<RenderTarget?> MadeInMoves(GL gl, TextureMaker? maker, int width, int height)
    {
        if (maker is not null)
        {
            var made = maker.Target(width, height);
            foreach (var _ in TextureMaker.Awaiting(made, maker.Delete))
                yield return null;
            if (made.IsCompletedSuccessfully)
            {
                yield return new RenderTarget(gl, width, height, made.Result.Color, made.Result.Depth, ownsDepth: true);
                yield break;
            }
        }

        foreach (var move in MadeInTwoMoves(gl, width, height))
            yield return move;
    }

    public int Width { get; }

    public int Height { get; }

    public uint Framebuffer { get; }

    public uint Color { get; }

    public uint Depth { get; }

    public Vector2 PixelSize => Vector2.One / new Vector2(Width, Height);

    public PixelArea Area => new(0, 0, Width, Height);

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Binds the target and makes it transparent and infinitely deep.</summary>
    public void Clear()
    {
        Bind();
        gl.DepthMask(true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    public void CopyTo(uint framebuffer, PixelArea area, ClearBufferMask planes = ClearBufferMask.ColorBufferBit)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        var filter = area.Width == Width ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(0, 0, Width, Height, area.X, area.Y, area.X + area.Width, area.Y + area.Height, planes, filter);
    }

    public SKBitmap Read()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Bind();
        for (var row = 0; row < Height; row++)
        {
            var line = bitmap.GetPixelSpan().Slice(row * bitmap.RowBytes, bitmap.RowBytes);
            gl.ReadPixels(0, Height - 1 - row, (uint)Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, line);
        }
        return bitmap;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Color);
        if (ownsDepth)
            gl.DeleteTexture(Depth);
    }
}
