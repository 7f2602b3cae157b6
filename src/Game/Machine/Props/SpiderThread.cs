namespace CoinFrenzil.Game.Machine;

/// <summary>
/// Runs the spider's thread up from its back to the lower edge of the board it hangs from, so that the thread never crosses the
/// board or whatever lies above it.
/// </summary>
internal sealed class SpiderThread : Component
{
    /// <summary>Where the thread leaves the spider's back, in the spider's own units.</summary>
    private const float Back = 60;

    public required Image Thread { get; init; }

    /// <summary>The spider's body, which the thread follows.</summary>
    public required SceneObject Spider { get; init; }

    /// <summary>On the screen, in pixels from the bottom: the edge that the thread hangs from.</summary>
    public Func<float> Ceiling { get; set; } = () => Screen.Height;

    protected override void OnLateFrame()
    {
        var scale = Owner.LocalScale.Y;
        var top = (Ceiling() - Owner.Position.Y) / (scale > 0 ? scale : 1);
        var bottom = Spider.LocalPosition.Y + Back;
        Thread.Owner.Active = top > bottom;
        Thread.Owner.LocalPosition = new Vector3(Spider.LocalPosition.X, (top + bottom) / 2, 0);
        Thread.Owner.Size = new Vector2(Thread.Owner.Size.X, Math.Max(0, top - bottom));
    }
}
