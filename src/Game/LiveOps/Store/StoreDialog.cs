namespace CoinFrenzil.Game.LiveOps;

/// <summary>The dialog of the stand-in store. Going away in any other way than by its buy button cancels the purchase.</summary>
public sealed class StoreDialog(Action<PurchaseResult> finished) : Popup
{
    public const string Name = "StoreDialog";

    public const int BuyButton = 1;

    private PurchaseResult result = new(PurchaseOutcome.Cancelled);

    protected override void OnButton(int index)
    {
        if (index == BuyButton)
            result = new PurchaseResult(PurchaseOutcome.Completed, $"practice-{App.Current.Clock.GetUtcNow().UtcTicks}");
        Close();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        finished(result);
    }
}
