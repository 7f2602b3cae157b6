/*
 * Swaps the collider's material for the icy one and puts the normal one back 15 seconds after the
 * latest call to Ice.
 */
namespace CoinFrenzil.Game.Machine;

/// <summary>Makes the collider on its object icy for a while.</summary>
public sealed class PortectScript : Component
{
    private const float IceSeconds = 15;

    private RoutineHandle? thaw;

    public required PhysicsMaterial Material_Normal { get; init; }

    public required PhysicsMaterial Material_Ice { get; init; }

    public void Ice()
    {
        var collider = Owner.Get<Collider>();
        collider.Material = Material_Ice;
        // Without this, a second call after 10 seconds would still thaw at 15 instead of 25.
        thaw?.Stop();
        thaw = After(Wait.Seconds(IceSeconds), () => collider.Material = Material_Normal);
    }
}
