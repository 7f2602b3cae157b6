namespace CoinFrenzil.Game.Machine;

/// <summary>Destroys its object on request, or by itself after a delay.</summary>
public sealed class DestroyBase : Component
{
    public float Delay { get; init; }

    /// <summary>Set, the delay is game time; otherwise real time.</summary>
    public bool IsTimeScale { get; init; }

    /// <summary>Set, the delay starts with the component.</summary>
    public bool IsStartDelay { get; init; }

    public void DestroyMe() => Owner.Destroy();

    protected override void OnStart()
    {
        if (IsStartDelay)
            After(IsTimeScale ? Wait.Seconds(Delay) : Wait.RealSeconds(Delay), DestroyMe);
    }
}
