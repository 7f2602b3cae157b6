using Silk.NET.OpenGL;

namespace CoinFrenzil.Desktop.Drawing3D;

// The shadow maps: the scenery's, cast once for the scenery as it is shown, and the moving things', cast afresh in every
// frame that draws them; and how a program reads both.
internal sealed partial class MeshPainter
{
    private const float SceneryShadowReach = 3;
    private const int StillShadowsSize = 2048;

    /// <summary>How far a surface is lifted out of its own shadow, as a share of the shadowed region's radius.</summary>
    private const float ShadowLift = 0.002f;

    private readonly ShadowMap movingShadows = new(gl, gl.IsSoftware() ? 640 : 1024);

    /// <summary>The shadows of the scenery as it is shown; another map may be filled for scenery that is coming.</summary>
    public ShadowMap StillShadows { get; set; } = new(gl, StillShadowsSize);

    /// <summary>
    /// Makes another map for the shadows of the scenery over as many moves as it takes, each answering null but the last:
    /// with a maker, on its thread, unless it fails.
    /// </summary>
    public IEnumerable<ShadowMap?> NewStillShadows(TextureMaker? maker)
    {
        var made = maker?.Shadow(StillShadowsSize);
        if (made is not null)
        {
            foreach (var _ in TextureMaker.Awaiting(made, maker!.Delete))
                yield return null;
        }
        yield return made is { IsCompletedSuccessfully: true }
            ? new ShadowMap(gl, StillShadowsSize, made.Result)
            : new ShadowMap(gl, StillShadowsSize);
    }

    /// <summary>
    /// Casts the shadows of the scenery into a map, a batch or a part of a large one at each move, leaving the context to
    /// whatever comes between.
    /// </summary>
    public IEnumerable<bool> CastStillShadowsInSteps(ShadowMap map, DrawItem[] items, Lighting lighting, int triangles)
    {
        map.Begin(lighting.ToSun, lighting.ShadowCentre, lighting.ShadowRadius * SceneryShadowReach);
        for (int start = 0, length; start < items.Length; start += length)
        {
            length = MeshBuffers.BatchLength(items.AsSpan(start));
            var mesh = items[start].Mesh.ShadowShape ?? items[start].Mesh;
            foreach (var part in MeshBuffers.Triangles.Of(mesh, triangles))
            {
                AddShadows(map, items.AsSpan(start, length), part);
                yield return true;
            }
        }
    }

    public void CastMovingShadows(ReadOnlySpan<DrawItem> items, Lighting lighting) =>
        CastShadows(movingShadows, items, lighting, lighting.ShadowRadius);

    /// <summary>Hands both shadow maps to a program that includes sunlight.glsl.</summary>
    public void ShareShadows(ShaderProgram program, in Viewpoint view) => ShareShadows(program, view, StillShadows);

    private void ShareShadows(ShaderProgram program, in Viewpoint view, ShadowMap stillShadows)
    {
        program.SetTexture("stillShadows", 2, stillShadows.Texture);
        program.Set("toStillShadows", view.IsAwayFromScenery ? default : stillShadows.WorldToTexture);
        program.Set("stillShadowsTexel", stillShadows.Texel);
        program.SetTexture("movingShadows", 3, movingShadows.Texture);
        program.Set("toMovingShadows", movingShadows.WorldToTexture);
        program.Set("movingShadowsTexel", movingShadows.Texel);
        program.Set("shadowLift", view.Lighting.ShadowRadius * ShadowLift);
    }

    private void CastShadows(ShadowMap map, ReadOnlySpan<DrawItem> items, Lighting lighting, float radius)
    {
        map.Begin(lighting.ToSun, lighting.ShadowCentre, radius);
        AddShadows(map, items, part: default);
    }

    /// <summary>Adds the shadows of these items to a map that has been begun.</summary>
    /// <param name="part">Of each batch's mesh; none at all stands for the whole.</param>
    private void AddShadows(ShadowMap map, ReadOnlySpan<DrawItem> items, MeshBuffers.Triangles part)
    {
        map.Bind();
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2, 3);
        SetFaces();
        ShaderProgram? inUse = null;
        viewGiven.Clear();
        for (int length; !items.IsEmpty; items = items[length..])
        {
            length = MeshBuffers.BatchLength(items);
            var (mesh, material) = (items[0].Mesh, items[0].Material);
            if (!material.CastsShadow)
                continue;

            var features = ShadowFeatures(material);
            var program = Program("shadow", features);
            if (program != inUse)
                (inUse = program).Use();
            if (viewGiven.Add(program))
                program.Set("viewProjection", map.ViewProjection);
            if (features != default)
                SetPicture(program, material);
            meshes.Draw(mesh.ShadowShape ?? mesh, items[..length], part);
        }
        RestoreState();
    }
}
