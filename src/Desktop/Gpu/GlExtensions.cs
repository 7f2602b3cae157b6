using Silk.NET.OpenGL;

namespace CoinFrenzil.Desktop.Gpu;

/// <summary>The few kinds of texture and state that the renderer uses.</summary>
internal static unsafe class GlExtensions
{
    private const TextureTarget Flat = TextureTarget.Texture2D;
    private const int TextureUnits = 8;

    private static readonly EnableCap[] OffAtFirst =
        [EnableCap.Blend, EnableCap.ScissorTest, EnableCap.StencilTest, EnableCap.DepthTest, EnableCap.CullFace];

    /// <summary>Whether the processor is doing the graphics card's work.</summary>
    public static bool IsSoftware(this GL gl) =>
        new[] { "llvmpipe", "softpipe", "swiftshader", "software", "basic render" }
            .Any(name => gl.GetStringS(StringName.Renderer).Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>A smoothly filtered RGBA texture, left bound; with no pixels given it is blank.</summary>
    public static uint NewColorTexture(this GL gl, int width, int height, ReadOnlySpan<byte> pixels)
    {
        var texture = gl.NewTexture(GLEnum.Linear);
        fixed (byte* data = pixels)
            gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, data);
        return texture;
    }

    /// <summary>Whether textures can be given room for all their levels at once.</summary>
    public static bool HasTextureStorage(this GL gl) => gl.IsExtensionPresent("GL_ARB_texture_storage");

    /// <summary>
    /// A smoothly filtered RGBA texture with room for so many levels of smaller copies, all blank, left bound. Given its room
    /// at once, it is not copied again into a whole when it is first drawn. Only where the driver has texture storage.
    /// </summary>
    public static uint NewColorTextureWithLevels(this GL gl, int width, int height, int levels)
    {
        var texture = gl.NewTexture(GLEnum.Linear);
        gl.TexStorage2D(Flat, (uint)levels, SizedInternalFormat.Rgba8, (uint)width, (uint)height);
        return texture;
    }

    /// <summary>Gives the bound colour texture one of its smaller copies, of <c>2^level</c> times fewer pixels a side.</summary>
    public static void SetLevel(this GL gl, int level, int width, int height, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* data = pixels)
            gl.TexImage2D(Flat, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, data);
    }

    /// <summary>Gives a level of the bound colour texture the pixels of some of its rows, counted from its first.</summary>
    public static void SetRows(this GL gl, int level, int first, int width, int rows, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* data = pixels)
            gl.TexSubImage2D(Flat, level, 0, first, (uint)width, (uint)rows, GLEnum.Rgba, GLEnum.UnsignedByte, data);
    }

    /// <summary>A texture of depth and stencil, left bound.</summary>
    public static uint NewDepthTexture(this GL gl, int width, int height)
    {
        var texture = gl.NewTexture(GLEnum.Nearest);
        gl.TexImage2D(
            Flat, 0, InternalFormat.Depth24Stencil8, (uint)width, (uint)height, 0,
            GLEnum.DepthStencil, GLEnum.UnsignedInt248, null);
        return texture;
    }

    /// <summary>A depth texture that answers comparisons, left bound.</summary>
    public static uint NewShadowTexture(this GL gl, int size)
    {
        var texture = gl.NewTexture(GLEnum.Linear);
        gl.TexImage2D(
            Flat, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0, GLEnum.DepthComponent, GLEnum.Float, null);
        gl.SetTexture(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.SetTexture(GLEnum.TextureCompareFunc, GLEnum.Lequal);
        return texture;
    }

    public static void SetTexture(this GL gl, GLEnum parameter, GLEnum value) => gl.TexParameter(Flat, parameter, (int)value);

    public static void SetWrap(this GL gl, GLEnum wrap)
    {
        gl.SetTexture(GLEnum.TextureWrapS, wrap);
        gl.SetTexture(GLEnum.TextureWrapT, wrap);
    }

    public static void Attach(this GL gl, FramebufferAttachment place, uint texture) =>
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, place, Flat, texture, 0);

    /// <summary>Undoes whatever Skia, which shares the context, may have left set.</summary>
    public static void ResetState(this GL gl)
    {
        foreach (var capability in OffAtFirst)
            gl.Disable(capability);
        for (uint unit = 0; unit < TextureUnits; unit++)
            gl.BindSampler(unit, 0);
        gl.ColorMask(true, true, true, true);

        // Skia leaves depth writes off, which anything drawn with the depth test must have on.
        gl.DepthMask(true);
        gl.StencilMask(0xFF);
        gl.ClearStencil(0);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
    }

    private static uint NewTexture(this GL gl, GLEnum filter)
    {
        // The last unit is kept for this, so that making a texture never disturbs one that a shader is about to read.
        gl.ActiveTexture(TextureUnit.Texture0 + TextureUnits - 1);
        var texture = gl.GenTexture();
        gl.BindTexture(Flat, texture);
        gl.SetTexture(GLEnum.TextureMinFilter, filter);
        gl.SetTexture(GLEnum.TextureMagFilter, filter);
        gl.SetWrap(GLEnum.ClampToEdge);
        return texture;
    }
}
