namespace CoinFrenzil.Game.State;

/// <summary>Something the player has won that is no plain amount, waiting in the ledger while its show runs.</summary>
public sealed class Promise(List<Promise> open, Action settle)
{
    /// <summary>True once, unless a pause or quit has settled it meanwhile: the caller is then the one to deliver.</summary>
    public bool Claim() => open.Remove(this);

    internal void Settle()
    {
        if (Claim())
            settle();
    }
}
