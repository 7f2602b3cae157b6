namespace CoinFrenzil.Game.Machine;

/// <summary>A model whose meshes are built once, on first use, and then shared by every object that shows it.</summary>
internal sealed class BakedModel(Func<Model> build, bool isStill = false)
{
    private readonly Lazy<(Vector3 Size, (Mesh Mesh, Material Material)[] Parts)> baked = new(() =>
    {
        var model = build();
        return (model.Max - model.Min, [.. model.Parts.Select(part => (part.Shape.ToMesh(part.Shadow), part.Material))]);
    });

    public Vector3 Size => baked.Value.Size;

    /// <summary>Gives an object a renderer for each part, in the model's order, and answers it.</summary>
    public SceneObject Dress(SceneObject item)
    {
        foreach (var (mesh, material) in baked.Value.Parts)
            item.Attach(new MeshRenderer(mesh, material) { IsStill = isStill });
        return item;
    }
}
