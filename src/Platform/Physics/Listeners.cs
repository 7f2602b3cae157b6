namespace CoinFrenzil.Platform.Physics;

/// <summary>A component that hears of the pieces entering a trigger collider on its object.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);
}

/// <summary>A component that hears when the <see cref="Body"/> on its object begins to touch another one's collider.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collider other);
}
