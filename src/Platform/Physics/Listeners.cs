namespace CoinFrenzil.Platform.Physics;

/// <summary>A component that hears of the pieces entering a trigger collider on its object.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);
}

/// <summary>What a <see cref="ICollisionListener"/> still hears of, from the widest to none.</summary>
public enum Hearing
{
    Nothing,

    /// <summary>Only what is fixed or driven: static and kinematic bodies, such as a floor or a moving plate.</summary>
    Fixtures,

    Everything,
}

/// <summary>A component that hears when the <see cref="Body"/> on its object begins to touch another one's collider.</summary>
public interface ICollisionListener
{
    /// <summary>
    /// What it hears of after this step, asked once a step; a body follows only the contacts that the widest of its
    /// listeners hears of. A contact that was not followed and is heard of again counts as just begun if it still presses.
    /// </summary>
    Hearing Hears => Hearing.Everything;

    void OnCollisionEnter(Collider other);
}
