using Silk.NET.OpenGL;

namespace CoinFrenzil.Desktop.Drawing3D;

/// <summary>The depth of the shadow casters as the sun sees them.</summary>
internal sealed class ShadowMap
{
    private readonly GL gl;
    private readonly int size;
    private readonly uint framebuffer;

    public ShadowMap(GL gl, int size)
        : this(gl, size, gl.NewShadowTexture(size))
    {
    }

    /// <param name="texture">Made as <see cref="GlExtensions.NewShadowTexture"/> makes it; the map's from now on.</param>
    public ShadowMap(GL gl, int size, uint texture)
    {
        (this.gl, this.size) = (gl, size);
        Texture = texture;
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Attach(FramebufferAttachment.DepthAttachment, Texture);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public uint Texture { get; }

    public float Texel => 1f / size;

    public Matrix4x4 ViewProjection { get; private set; }

    public Matrix4x4 WorldToTexture =>
        ViewProjection * Matrix4x4.CreateScale(0.5f - Texel, 0.5f - Texel, 0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    /// <summary>Empties the map, aims it at a region and makes it the target.</summary>
    public void Begin(Vector3 toSun, Vector3 centre, float radius)
    {
        var sun = Vector3.Normalize(toSun);
        var up = Math.Abs(sun.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY;
        ViewProjection = Matrix4x4.CreateLookAtLeftHanded(centre + sun * 2 * radius, centre, up)
            * Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, 0, 4 * radius);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        Bind();
    }

    /// <summary>Makes the map the target again, as it stands.</summary>
    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);

        // The outermost texels stay empty, so that all beyond the map's edge is sunlit.
        gl.Viewport(1, 1, (uint)size - 2, (uint)size - 2);
    }

    public void Delete()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Texture);
    }
}
