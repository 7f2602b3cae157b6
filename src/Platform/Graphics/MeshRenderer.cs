namespace CoinFrenzil.Platform.Graphics;

/// <summary>Draws a mesh where its object is.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Component
{
    /// <summary>Every renderer that is running, oldest first.</summary>
    public static IReadOnlyList<MeshRenderer> Running => PerApp.Lazy<List<MeshRenderer>>();

    public Mesh Mesh { get; } = mesh;

    public Material Material { get; set; } = material;

    /// <summary>
    /// Scenery that is drawn once, finely, and kept. Any change to it has all such scenery drawn again, which is slow:
    /// right for nightfall, wrong for whatever moves or blinks.
    /// </summary>
    public bool IsStill { get; init; }

    /// <summary>The renderers that would run if this object, which is off stage, were added to a scene.</summary>
    public static IEnumerable<MeshRenderer> ShownIn(SceneObject model) => model.Active
        ? model.Components.OfType<MeshRenderer>().Where(renderer => renderer.Enabled).Concat(model.Children.SelectMany(ShownIn))
        : [];

    /// <summary>The renderers in this object, which is off stage, that would be hidden if it were added to a scene.</summary>
    public static IEnumerable<MeshRenderer> HiddenIn(SceneObject model) => AllIn(model).Except(ShownIn(model));

    private static IEnumerable<MeshRenderer> AllIn(SceneObject model) =>
        model.Components.OfType<MeshRenderer>().Concat(model.Children.SelectMany(AllIn));

    protected internal override void OnEnabled() => PerApp.Lazy<List<MeshRenderer>>().Add(this);

    protected internal override void OnDisabled() => PerApp.Lazy<List<MeshRenderer>>().Remove(this);
}
