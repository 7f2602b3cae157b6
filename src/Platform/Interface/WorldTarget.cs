namespace CoinFrenzil.Platform.Interface;

/// <summary>
/// Lets a thing in the world be pressed like a button: the <see cref="Button"/> on its object takes a click whose line of sight
/// from the main camera passes through one of these spheres. It lies beneath the whole interface but the playfield, so that a
/// popup or a panel in front of it takes the click first, and its guard applies as to every button.
/// </summary>
public sealed class WorldTarget : Component
{
    /// <summary>Centres and radii in the object's own space.</summary>
    public required IReadOnlyList<(Vector3 Centre, float Radius)> Spheres { get; init; }

    internal static List<WorldTarget> Shown => PerApp.Lazy<List<WorldTarget>>();

    /// <summary>The nearest target on the line of sight through a screen point.</summary>
    internal static SceneObject? At(Vector2 point)
    {
        if (Shown.Count == 0 || Camera.Main is not { } camera)
            return null;

        var (origin, direction) = camera.ScreenPointToRay(point);
        var (nearest, distance) = ((SceneObject?)null, float.PositiveInfinity);
        foreach (var target in Shown)
        {
            if (target.Meets(origin, direction) is { } along && along < distance)
                (nearest, distance) = (target.Owner, along);
        }
        return nearest;
    }

    protected internal override void OnEnabled() => Shown.Add(this);

    protected internal override void OnDisabled() => Shown.Remove(this);

    private float? Meets(Vector3 origin, Vector3 direction)
    {
        float? nearest = null;
        foreach (var (centre, radius) in Spheres)
        {
            var (world, edge) = (Owner.ToWorld(centre), Owner.ToWorld(centre + new Vector3(radius, 0, 0)));
            var along = Vector3.Dot(world - origin, direction);
            if (along > 0 && Vector3.Cross(world - origin, direction).Length() <= Vector3.Distance(world, edge))
                nearest = Math.Min(nearest ?? along, along);
        }
        return nearest;
    }
}
