namespace CoinFrenzil.Game.LiveOps;

/// <summary>The saved progress in one offer campaign.</summary>
public sealed class Offer
{
    public string? Key { get; set; }

    /// <summary>When the offer last opened by itself.</summary>
    public DateTime EnterShowTime { get; set; }

    /// <summary>Purchases made under the campaign.</summary>
    public int Count { get; set; }

    /// <summary>The bonus, in percent.</summary>
    public int Bonus { get; set; }

    /// <summary>A purchase started from the offer is under way, and earns the bonus.</summary>
    public bool IsValid { get; set; }
}
