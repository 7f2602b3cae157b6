namespace CoinFrenzil.Platform.Services;

public enum PurchaseOutcome { Completed, Cancelled, Failed }

/// <summary>How a purchase ended. A completed one has the store's order id, which may be empty.</summary>
public readonly record struct PurchaseResult(PurchaseOutcome Outcome, string OrderId = "");

/// <summary>What a game asks of a store that takes real money.</summary>
public interface IStore
{
    /// <summary>Starts a purchase; <paramref name="finished"/> hears on the game's thread how it ended.</summary>
    void Purchase(string productId, Action<PurchaseResult> finished);
}
