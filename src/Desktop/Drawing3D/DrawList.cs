using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace CoinFrenzil.Desktop.Drawing3D;

/// <summary>One mesh as it stands in this frame.</summary>
internal readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 World)
{
    public bool IsBlended => Material.Blend is Blend.Transparent or Blend.Additive;

    public Vector3 Centre => Vector3.Transform((Mesh.Min + Mesh.Max) / 2, World);

    public static DrawItem Of(MeshRenderer renderer) => new(renderer.Mesh, renderer.Material, renderer.Owner.WorldMatrix);
}

/// <summary>What there is to draw, gathered anew for every frame, and whether that differs from the frame before.</summary>
internal sealed class DrawList
{
    private readonly List<DrawItem> sorted = [];
    private readonly Comparison<DrawItem> drawingOrder;
    private List<DrawItem> items = [];
    private List<DrawItem> previous = [];
    private Vector3 eye;
    private int solidCount;

    public DrawList() => drawingOrder = Compare;

    public bool HasChanged => !CollectionsMarshal.AsSpan(items).SequenceEqual(CollectionsMarshal.AsSpan(previous));

    /// <summary>This frame's items, in the order they were added.</summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>After <see cref="Sort"/>: what hides the things behind it, with like items next to each other.</summary>
    public ReadOnlySpan<DrawItem> Solid => CollectionsMarshal.AsSpan(sorted)[..solidCount];

    /// <summary>After <see cref="Sort"/>: what lets other things show through, furthest first.</summary>
    public ReadOnlySpan<DrawItem> Blended => CollectionsMarshal.AsSpan(sorted)[solidCount..];

    public void Begin()
    {
        (items, previous) = (previous, items);
        items.Clear();
    }

    public void Add(in DrawItem item) => items.Add(item);

    public void Sort(Vector3 seenFrom)
    {
        eye = seenFrom;
        sorted.Clear();
        sorted.AddRange(items);
        sorted.Sort(drawingOrder);
        solidCount = sorted.FindLastIndex(static item => !item.IsBlended) + 1;
    }

    // Small things lie on large ones and high coins on low ones. Drawn first, they spare the shading of what they hide.
    private static (float Size, int Mesh, int Material, float Depth) SolidRank(in DrawItem item) =>
        (Vector3.DistanceSquared(item.Mesh.Min, item.Mesh.Max),
            RuntimeHelpers.GetHashCode(item.Mesh), RuntimeHelpers.GetHashCode(item.Material), -item.World.M42);

    private int Compare(DrawItem a, DrawItem b) => (a.IsBlended, b.IsBlended) switch
    {
        (false, false) => SolidRank(a).CompareTo(SolidRank(b)),
        (true, true) => Vector3.DistanceSquared(b.Centre, eye).CompareTo(Vector3.DistanceSquared(a.Centre, eye)),
        _ => a.IsBlended ? 1 : -1,
    };
}
