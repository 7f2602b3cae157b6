using Silk.NET.OpenGL;

namespace CoinFrenzil.Desktop.Drawing3D;

/// <summary>Draws lists of meshes into the target that is bound: first their shadows, then their lit surfaces.</summary>
internal sealed partial class MeshPainter(GL gl, TextureStore textures)
{
    /// <summary>What the stencil holds where a moving thing has been painted.</summary>
    public const int MovingMark = 1;

    private readonly MeshBuffers meshes = new(gl);

    /// <summary>The programs that have been given the view of the pass being painted.</summary>
    private readonly HashSet<ShaderProgram> viewGiven = [];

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

    private void Paint(
        ReadOnlySpan<DrawItem> items, in Viewpoint view, Features pass, ShadowMap stillShadows,
        MeshBuffers.Triangles part = default)
    {
        // A program keeps its uniforms, so each is given the view once in a pass, and used again only after another.
        ShaderProgram? inUse = null;
        viewGiven.Clear();
        for (int length; !items.IsEmpty; items = items[length..])
        {
            length = MeshBuffers.BatchLength(items);
            var program = Program("surface", pass | FeaturesOf(items[0].Material, view.Lighting));
            if (program != inUse)
                (inUse = program).Use();
            if (viewGiven.Add(program))
                SetView(program, view, stillShadows);
            SetMaterial(program, items[0].Material);
            if (items[0].IsBlended)
                BeginBlending(items[0].Material.Blend);
            meshes.Draw(items[0].Mesh, items[..length], part);
        }
        RestoreState();
    }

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
