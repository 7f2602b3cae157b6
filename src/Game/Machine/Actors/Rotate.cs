/*
 * Keeps its own angles, read once at the start, so the object's tilt survives; a full turn takes
 * 3.6 seconds of game time.
 */
namespace CoinFrenzil.Game.Machine;

/// <summary>Turns a piece of scenery about the vertical.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private Vector3 angle;

    protected override void OnStart() => angle = Euler.Angles(Owner.Rotation);

    protected override void OnFrame()
    {
        angle.Y = (angle.Y + DegreesPerSecond * Time.Delta) % 360;
        Owner.Rotation = Euler.Rotation(angle);
    }
}
