namespace CoinFrenzil.Game.LiveOps;

/// <summary>The offer panel: it holds the active offer's popup, and tells the manager of purchases.</summary>
public sealed class OfferScript : Component
{
    public const int OpenButton = 2;

    private IAPInterface? store;

    /// <summary>Raised when the offer asks for the player's eye.</summary>
    public event Action? Shown;

    private static OfferConfigManager Manager => OfferConfigManager.Init;

    public void Init()
    {
        Manager.IsShowEffect = false;
        Shown?.Invoke();
    }

    public void OnClick(int index)
    {
        if (Pointer.Selected is not null)
            AudioManager.Init.PlayBtnClick();
        if (index == OpenButton)
            popup();
    }

    public void popup()
    {
        if (Manager.FirstItem is { } sale)
        {
            Scene.Spawn(Sale.TemplatePath, Owner).Get<Sale>().time = sale.Left.TotalSeconds;
        }
        else if (Manager.LimitItem is { } offer)
        {
            var bonus = Scene.Spawn(Bonus.TemplatePath, Owner).Get<Bonus>();
            // The grant pays the percent that was saved when the campaign was first seen, whatever the host says now.
            (bonus.time, bonus.storeSpecificId, bonus.BonusPercent) =
                (offer.Left.TotalSeconds, offer.ProductID, Data.OfferLimit?.Bonus ?? offer.BonusPercent);
        }
    }

    public static void Paid(bool secc, bool bonus)
    {
        if (secc)
            Manager.GotOffer(bonus);
    }

    protected override void OnStart() => (store = IAPInterface.Init).AddedProduct += Paid;

    protected override void OnDestroy() => store?.AddedProduct -= Paid;
}
