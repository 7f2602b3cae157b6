namespace CoinFrenzil.Desktop.Drawing3D;

// The shader programs, one for each mix of features that a material and the light ask for, compiled as they are first
// wanted or ahead of it, while a look is rehearsed.
internal sealed partial class MeshPainter
{
    private readonly Dictionary<(string Name, Features Features), ShaderProgram> programs = [];

    /// <summary>Macros in the shaders. A software renderer runs both sides of a branch, so each mix is compiled apart.</summary>
    [Flags]
    internal enum Features { Still = 1, Picture = 2, Relief = 4, Cutout = 8, Blended = 16, Unlit = 32, Lamps = 64 }

    /// <summary>
    /// What decides how a moving thing is drawn, besides its mesh and pictures: things of one look are drawn by the same code.
    /// </summary>
    public readonly record struct Look(Features Surface, Features Shadow, Blend Blend);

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

    private static Features ShadowFeatures(Material material) =>
        material is { Blend: Blend.Cutout, Texture: not null } ? Features.Cutout : default;

    private static Features FeaturesOf(Material material, Lighting lighting) =>
        (material.Texture is null ? 0 : Features.Picture)
        | material.Blend switch { Blend.Opaque => 0, Blend.Cutout => Features.Cutout, _ => Features.Blended }
        | (material.Unlit
            ? Features.Unlit
            : (material.Relief is null ? 0 : Features.Relief) | (lighting.Lamps.Count == 0 ? 0 : Features.Lamps));

    private ShaderProgram Program(string name, Features features)
    {
        if (!programs.TryGetValue((name, features), out var program))
            programs[(name, features)] = program = Compile(name, features);
        return program;
    }

    private ShaderProgram Compile(string name, Features features) => new(gl, name + ".vert", name + ".frag",
        Enum.GetValues<Features>().Where(one => features.HasFlag(one)).Select(one => one.ToString().ToUpperInvariant()));
}
