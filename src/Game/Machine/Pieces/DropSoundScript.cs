namespace CoinFrenzil.Game.Machine;

/// <summary>The landing sounds, each named as its clip.</summary>
public enum DropSound
{
    none,
    character_drop,
    egg_drop,
    collection_drop,
    coin_drop,
    big_coin_drop,
}

/// <summary>Marks a dropped piece's landing with a sound and a puff, and lets a big coin shake the table.</summary>
public sealed class DropSoundScript : Component, ICollisionListener
{
    /// <summary>A piece that starts lower than this was laid on the table, not dropped.</summary>
    private const int StarY = 19;
    private const float BigCoinTipImpulse = 1100;

    private bool isParticle;

    public DropSound sound { get; init; }

    public Template? Particle { get; init; }

    /// <summary>Only a collision below this height is a landing.</summary>
    public float CollisionY { get; init; } = 11;

    /// <summary>
    /// Once its puff is out, a piece waits only for the plate or the floor, which it cannot touch while its centre is higher
    /// than <see cref="CollisionY"/>: a piece that has come to lie on others hears nothing of them.
    /// </summary>
    public Hearing Hears =>
        !isParticle && Particle is not null ? Hearing.Everything
        : Owner.Position.Y >= CollisionY ? Hearing.Nothing
        : Hearing.Fixtures;

    public void OnCollisionEnter(Collider other)
    {
        if (Owner.Position.Y >= CollisionY)
            return;

        if (!isParticle && Particle is not null)
        {
            isParticle = true;
            Particle.Spawn(Owner.Position, Quaternion.Identity);
            if (sound == DropSound.none)
                Remove();
        }

        if (other.Owner.Name is TableLayout.PlateName or TableLayout.FloorName)
            Land();
    }

    protected override void OnCreated()
    {
        if (Owner.Position.Y < StarY)
            Remove();
    }

    private void Land()
    {
        if (sound != DropSound.none)
            AudioManager.Init.PlayOneShot(sound.ToString(), Owner.Position);
        if (Owner.Name.Contains(PieceName.Big))
        {
            GardenScene.Current.ShakePlatform();
            Owner.Get<Body>().AddLocalTorqueImpulse(-Vector3.UnitX * BigCoinTipImpulse);
        }
        Remove();
    }
}
