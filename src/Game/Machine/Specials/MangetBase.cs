/*
 * Fixes a touching coin to the magnet with a joint that is attached to the coin and breaks at the
 * force or torque set here. OnCollisionEnter does the work, and Sticks chooses the coins. The glow
 * sits on the interface layer, appears at the first contact of any kind and is removed with the
 * magnet.
 */
namespace CoinFrenzil.Game.Machine;

/// <summary>The magnet: ordinary coins that touch it stick to it until a hard shove tears them off.</summary>
public sealed class MangetBase : Component, ICollisionListener
{
    private const int breakForce = 100;
    private const int breakTorque = 100;

    private static readonly ParticleStyle Field = new("Effects/ring")
    {
        Tints = [Color.Hex(0x7FE3FF)],
        Scale = (1.5f, 1.5f),
        Growth = 0.3f,
        Fade = (0.5f, 0.4f),
    };

    private SceneObject? _mangetEffect;

    /// <summary>Every coin that has stuck so far.</summary>
    public List<Body> SuckRigidbody { get; } = [];

    public void OnCollisionEnter(Collider other)
    {
        _mangetEffect ??= PieceOverlay.Follow(Owner, Glow());
        // A coin that already has a joint is passed over, so touching again, or touching a second
        // magnet, adds no other.
        if (other.Body is not { } coin || !Sticks(coin.Owner) || coin.Owner.FindComponent<FixedJoint>() is not null)
            return;

        coin.Owner.Attach(new FixedJoint(Owner.Get<Body>()) { BreakForce = breakForce, BreakTorque = breakTorque });
        // A coin that was torn off and sticks again is already listed.
        if (!SuckRigidbody.Contains(coin))
            SuckRigidbody.Add(coin);
    }

    protected override void OnDestroy() => _mangetEffect?.Destroy();

    private static bool Sticks(SceneObject piece) => piece.Name.Contains("Coin")
        && SpecialManager.GetInstance().GetItemProperty(Template.BaseName(piece.Name)).Effect
            is SpecialEffect.NULL or SpecialEffect.Big;

    private static SceneObject Glow() =>
        new SceneObject("mangetEffect") { LocalScale = new Vector3(1, 0.72f, 1) }
            .With(new ParticleEmitter(Field) { Rate = 2.2f });
}
