namespace CoinFrenzil.Game.Bonus;

public enum SlotStatus
{
    /// <summary>Nothing is queued.</summary>
    Ready,

    Run,

    /// <summary>A run has ended in this frame.</summary>
    Result,

    /// <summary>The pause before a queued run.</summary>
    ReReady,
}
