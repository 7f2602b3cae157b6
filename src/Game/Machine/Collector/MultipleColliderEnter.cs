namespace CoinFrenzil.Game.Machine;

/// <summary>Makes a piece whose colliders are its children count once, however many of them leave the table.</summary>
public sealed class MultipleColliderEnter : Component
{
    private const float SecondsAfterLatch = 3;

    private bool hascolliderEnter;

    public required IReadOnlyList<Collider> MeshColliders { get; init; }

    /// <summary>The latch. Once it is set the piece falls through everything, and is gone a little later.</summary>
    public bool HasColliderEnter
    {
        get => hascolliderEnter;
        set
        {
            hascolliderEnter = value;
            if (!value)
                return;

            foreach (var collider in MeshColliders)
                collider.IsTrigger = true;
            After(Wait.Seconds(SecondsAfterLatch), Owner.Destroy);
        }
    }
}
