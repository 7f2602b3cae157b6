namespace CoinFrenzil.Platform.Animation;

/// <summary>Keeps an interface object over a point of the world, as the main camera sees it.</summary>
public sealed class WorldPin : Component
{
    /// <summary>The object that is followed. When it is destroyed, the pinned object stays where it was last.</summary>
    public SceneObject? Target { get; init; }

    /// <summary>In the world: from the target, or from the origin if there is none.</summary>
    public Vector3 Point { get; init; }

    /// <summary>On the screen, in pixels.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>Above 0, the object is scaled with distance so that one of its pixels covers this many world units.</summary>
    public float UnitsPerPixel { get; init; }

    protected internal override void OnEnabled() => OnLateFrame();

    protected internal override void OnLateFrame()
    {
        if (Camera.Main is not { } camera || Target is { IsDestroyed: true })
            return;

        var world = Point + (Target?.Position ?? Vector3.Zero);
        var seen = camera.WorldToScreen(world);
        Owner.Position = new Vector3(seen + Offset, 0);
        if (UnitsPerPixel > 0)
            Owner.LocalScale = new Vector3(Vector2.Distance(seen, camera.WorldToScreen(world + Vector3.UnitX)) * UnitsPerPixel);
    }
}
