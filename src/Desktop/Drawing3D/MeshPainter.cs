using Silk.NET.OpenGL;

namespace CoinFrenzil.Desktop.Drawing3D;

/// <summary>Draws lists of meshes into the target that is bound: first their shadows, then their lit surfaces.</summary>
internal sealed class MeshPainter(GL gl, TextureStore textures)
{
    private const float SceneryShadowReach = 3;
    private const int StillShadowsSize = 2048;

    /// <summary>What the stencil holds where a moving thing has been painted.</summary>
    public const int MovingMark = 1;

    /// <summary>How far a surface is lifted out of its own shadow, as a share of the shadowed region's radius.</summary>
    private const float ShadowLift = 0.002f;

    private readonly MeshBuffers meshes = new(gl);
    private readonly ShadowMap movingShadows = new(gl, gl.IsSoftware() ? 640 : 1024);
    private readonly Dictionary<(string Name, Features Features), ShaderProgram> programs = [];

    /// <summary>Macros in the shaders. A software renderer runs both sides of a branch, so each mix is compiled apart.</summary>
    [Flags]
    internal enum Features { Still = 1, Picture = 2, Relief = 4, Cutout = 8, Blended = 16, Unlit = 32, Lamps = 64 }

    /// <summary>
    /// What decides how a moving thing is drawn, besides its mesh and pictures: things of one look are drawn by the same code.
    /// </summary>
    public readonly record struct Look(Features Surface, Features Shadow, Blend Blend);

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

    /// <summary>Leaves in the target's alpha the share of each pixel's colour that a moving shadow would spare.</summary>
    public void PaintScenery(
        ReadOnlySpan<DrawItem> items, in Viewpoint view, ShadowMap shadows, MeshBuffers.Triangles part = default) =>
        Paint(items, view, Features.Still, shadows, part);

    public void Paint(ReadOnlySpan<DrawItem> items, in Viewpoint view) => Paint(items, view, default, StillShadows);

    /// <summary>Paints solid moving things and marks their pixels in the stencil, whose test it leaves on.</summary>
    public void PaintMarked(ReadOnlySpan<DrawItem> items, in Viewpoint view)
    {
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Always, MovingMark, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        Paint(items, view);
    }

    /// <summary>Hands both shadow maps to a program that includes sunlight.glsl.</summary>
    public void ShareShadows(ShaderProgram program, in Viewpoint view) => ShareShadows(program, view, StillShadows);

    public static Look LookOf(Material material, Lighting lighting) =>
        new(FeaturesOf(material, lighting), ShadowFeatures(material), material.Blend);

    /// <summary>Whether drawing these items in this light needs a program that has not been compiled.</summary>
    public bool LacksPrograms(ReadOnlySpan<DrawItem> items, Lighting lighting, bool asScenery) =>
        FirstLacking(items, lighting, asScenery) is not null;

    /// <summary>
    /// Compiles one of the programs that drawing these items in this light needs, and answers the item that wanted it; null
    /// if there is none left.
    /// </summary>
    public DrawItem? CompileNext(ReadOnlySpan<DrawItem> items, Lighting lighting, bool asScenery)
    {
        if (FirstLacking(items, lighting, asScenery) is not { } lacking)
            return null;
        programs[lacking.Key] = Compile(lacking.Key.Name, lacking.Key.Features);
        return lacking.Item;
    }

    private (DrawItem Item, (string Name, Features Features) Key)? FirstLacking(
        ReadOnlySpan<DrawItem> items, Lighting lighting, bool asScenery)
    {
        foreach (ref readonly var item in items)
        {
            var surface = (asScenery ? Features.Still : default) | FeaturesOf(item.Material, lighting);
            if (!programs.ContainsKey(("surface", surface)))
                return (item, ("surface", surface));
            if (!programs.ContainsKey(("shadow", ShadowFeatures(item.Material))))
                return (item, ("shadow", ShadowFeatures(item.Material)));
        }
        return null;
    }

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

    /// <summary>Starts making these meshes ready for loading on other threads: the maker's, if there is one.</summary>
    public void Prepare(IEnumerable<Mesh> meshes, TextureMaker? maker = null) => this.meshes.Prepare(meshes, maker);

    public bool IsPreparing => meshes.IsPreparing;

    /// <summary>Loads one of the meshes that have been prepared; false if none is ready yet.</summary>
    public bool SendFinished() => meshes.SendFinished();

    public void ForgetMeshes() => meshes.Clear();

    /// <summary>Frees what nothing but the scenery is drawn with, and the programs for lamps that have gone out.</summary>
    public void ForgetScenery(DrawItem[] scenery, DrawItem[] moving, Lighting lighting)
    {
        meshes.Forget(scenery.Select(item => item.Mesh).Except(moving.Select(item => item.Mesh)));
        textures.Forget(scenery.Select(item => item.Material), spared: moving.Select(item => item.Material));
        var unwanted = Features.Still | (lighting.Lamps.Count == 0 ? Features.Lamps : 0);
        foreach (var (key, program) in programs)
        {
            if ((key.Features & unwanted) != 0 && programs.Remove(key))
                program.Delete();
        }
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private static Vector3 Linear(Color color) => Rgb(color) * Rgb(color);

    private static Features ShadowFeatures(Material material) =>
        material is { Blend: Blend.Cutout, Texture: not null } ? Features.Cutout : default;

    private static Features FeaturesOf(Material material, Lighting lighting) =>
        (material.Texture is null ? 0 : Features.Picture)
        | material.Blend switch { Blend.Opaque => 0, Blend.Cutout => Features.Cutout, _ => Features.Blended }
        | (material.Unlit
            ? Features.Unlit
            : (material.Relief is null ? 0 : Features.Relief) | (lighting.Lamps.Count == 0 ? 0 : Features.Lamps));

    private static void SetLamps(ShaderProgram program, IReadOnlyList<Lamp> lamps)
    {
        Span<Vector4> places = stackalloc Vector4[Lighting.MaxLamps];
        Span<Vector4> colors = stackalloc Vector4[Lighting.MaxLamps];
        for (var i = 0; i < Lighting.MaxLamps; i++)
        {
            var lamp = i < lamps.Count ? lamps[i] : new Lamp(default, Color.Black, Range: 1);
            places[i] = new Vector4(lamp.Position, lamp.Range);
            colors[i] = new Vector4(Linear(lamp.Color) * lamp.Intensity, 0);
        }
        program.Set("lampPlaces", places);
        program.Set("lampColors", colors);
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
        for (int length; !items.IsEmpty; items = items[length..])
        {
            length = MeshBuffers.BatchLength(items);
            var (mesh, material) = (items[0].Mesh, items[0].Material);
            if (!material.CastsShadow)
                continue;

            var features = ShadowFeatures(material);
            var program = Use("shadow", features);
            program.Set("viewProjection", map.ViewProjection);
            SetFaces();
            if (features != default)
                SetPicture(program, material);
            meshes.Draw(mesh.ShadowShape ?? mesh, items[..length], part);
        }
        RestoreState();
    }

    private void Paint(
        ReadOnlySpan<DrawItem> items, in Viewpoint view, Features pass, ShadowMap stillShadows,
        MeshBuffers.Triangles part = default)
    {
        for (int length; !items.IsEmpty; items = items[length..])
        {
            length = MeshBuffers.BatchLength(items);
            var program = Use("surface", pass | FeaturesOf(items[0].Material, view.Lighting));
            SetView(program, view, stillShadows);
            SetMaterial(program, items[0].Material);
            if (items[0].IsBlended)
                BeginBlending(items[0].Material.Blend);
            meshes.Draw(items[0].Mesh, items[..length], part);
        }
        RestoreState();
    }

    private ShaderProgram Use(string name, Features features)
    {
        if (!programs.TryGetValue((name, features), out var program))
            programs[(name, features)] = program = Compile(name, features);
        program.Use();
        return program;
    }

    private ShaderProgram Compile(string name, Features features) => new(gl, name + ".vert", name + ".frag",
        Enum.GetValues<Features>().Where(one => features.HasFlag(one)).Select(one => one.ToString().ToUpperInvariant()));

    private void SetView(ShaderProgram program, in Viewpoint view, ShadowMap stillShadows)
    {
        program.Set("viewProjection", view.ViewProjection);
        program.Set("eye", view.Eye);
        program.Set("toSun", Vector3.Normalize(view.Lighting.ToSun));
        program.Set("sun", Linear(view.Lighting.Sun));
        program.Set("sky", Linear(view.Lighting.Sky));
        program.Set("ground", Linear(view.Lighting.Ground));
        SetLamps(program, view.Lighting.Lamps);
        ShareShadows(program, view, stillShadows);
    }

    private void SetMaterial(ShaderProgram program, Material material)
    {
        program.Set("color", new Vector4(Rgb(material.Color), material.Color.A));
        program.Set("emission", Rgb(material.Emission));
        program.Set("metal", material.Metal);
        program.Set("gloss", material.Gloss);
        if (material.Relief is not null)
            program.SetTexture("relief", 1, textures.Relief(material.Relief, material.ReliefDepth));
        SetPicture(program, material);
        SetFaces();
    }

    private void SetPicture(ShaderProgram program, Material material)
    {
        if (material.Texture is not null)
            program.SetTexture("picture", 0, textures.Picture(material.Texture));
    }

    private void SetFaces()
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.CullFace);
    }

    private void BeginBlending(Blend blend)
    {
        var behind = blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, behind, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);

        // Lets a decal lie right on its surface.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-1, -4);
    }

    private void RestoreState()
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.DepthTest);
        gl.DepthMask(true);
    }
}
