using Silk.NET.OpenGL;

namespace CoinFrenzil.Desktop.Drawing3D;

/// <summary>Draws scenery out of sight before it is wanted, which gets its meshes, textures and shaders ready.</summary>
internal sealed class Rehearsal(GL gl, MeshPainter painter, Task<SceneObject>? scenery)
{
    private static readonly Viewpoint LookingAway = new(default, Matrix4x4.CreateTranslation(1e6f, 0, 0), new Lighting());

    private Queue<DrawItem>? waiting;

    public void DrawNextMesh()
    {
        if (scenery is not { IsCompletedSuccessfully: true })
            return;

        waiting ??= new(scenery.Result.FindAll<MeshRenderer>().Select(DrawItem.Of).Where(item => !item.IsBlended));
        if (!waiting.TryDequeue(out var next))
            return;

        gl.ResetState();
        using var nowhere = new RenderTarget(gl, 1, 1);
        painter.PaintScenery([next], LookingAway);
    }
}
