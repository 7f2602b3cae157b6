namespace CoinFrenzil.Game.Bonus;

/// <summary>Where the spin game stands. While the wheel turns, the number is that of the coming result, negated.</summary>
public enum SpinPhase
{
    Ready = 0,
    FirstSpin = -1,

    /// <summary>The prize may be taken, or a spin for a multiplier bought.</summary>
    Offer = 1,
    SecondSpin = -2,
    Closing = 2,
}
