using Silk.NET.OpenGL;

namespace CoinFrenzil.Desktop.Drawing3D;

/// <summary>The pictures through which a frame of the world passes, in that order.</summary>
internal sealed class Layers : IDisposable
{
    /// <summary>Shadows are soft, so a few pixels can share one look into the shadow map.</summary>
    private const int ShadowCoarseness = 3;

    public Layers(GL gl, int width, int height)
    {
        Scenery = new RenderTarget(gl, width, height);
        Sunlight = new RenderTarget(gl, Math.Max(1, width / ShadowCoarseness), Math.Max(1, height / ShadowCoarseness));
        Rough = new RenderTarget(gl, width, height);
        Finished = new RenderTarget(gl, width, height, sharedDepth: Rough);
    }

    /// <summary>Replaced whole when new scenery has been drawn beside it.</summary>
    public RenderTarget Scenery { get; set; }

    /// <summary>White, but for where the moving things shade the scenery.</summary>
    public RenderTarget Sunlight { get; }

    /// <summary>Everything together, the moving things still with jagged edges and marked in the stencil.</summary>
    public RenderTarget Rough { get; }

    public RenderTarget Finished { get; }

    public void Dispose()
    {
        Finished.Dispose();
        Rough.Dispose();
        Sunlight.Dispose();
        Scenery.Dispose();
    }
}
