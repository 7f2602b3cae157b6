namespace CoinFrenzil.Game.Machine;

/// <summary>One bang where its object is: it throws the pieces around it up and away, and is gone.</summary>
internal sealed class Explosion : Component
{
    private const float RadiusPerSize = 1.6f;
    private const float ImpulsePerSize = 6;

    public required float Size { get; init; }

    protected override void OnStart()
    {
        AudioManager.Init.PlayOneShot("bomb_explosion", Owner.Position);
        PhysicsWorld.Current.Explode(Owner.Position, Size * RadiusPerSize, Size * ImpulsePerSize);
        Owner.Destroy();
    }
}
