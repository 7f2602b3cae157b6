namespace CoinFrenzil.Game.LiveOps;

/// <summary>Stands in for a store: a dialog to confirm or cancel, which says that no money is charged.</summary>
public sealed class StandInStore : IStore
{
    public void Purchase(string productId, Action<PurchaseResult> finished)
    {
        if (IAPInterface.FindProduct(productId) is { } product)
            Scene.Add(StoreLayout.Dialog(product, finished));
        else
            finished(new PurchaseResult(PurchaseOutcome.Failed));
    }
}
