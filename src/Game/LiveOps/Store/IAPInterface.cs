namespace CoinFrenzil.Game.LiveOps;

/// <summary>Starts purchases with real money, and grants the goods of those that complete.</summary>
public sealed partial class IAPInterface : Component
{
    private const int NoticeButton = 0;

    private MessagePanel? msgPanel;

    /// <summary>Raised by every grant, with its success and whether an offer's bonus was added.</summary>
    public event Action<bool, bool>? AddedProduct;

    public static IAPInterface Init => PerApp.Get<IAPInterface>();

    public IStore Store { get; set; } = new StandInStore();

    /// <summary>Starts the purchase of a catalogue id. Whatever goes wrong ends as a failed purchase.</summary>
    public void Buy(string id)
    {
        try
        {
            var product = FindProduct(id) ?? throw new KeyNotFoundException($"There is no product {id}.");
            Store.Purchase(product.StoreId, result => Finish(product, result));
        }
        catch (Exception exception)
        {
            Log.Warning($"A purchase could not be started: {exception.Message}");
            Fail();
        }
    }

    /// <summary>Grants a product that has been paid for. A store may report an order again; it is granted once.</summary>
    public void Instance_OnProcessPurchase(Product product, string orderId)
    {
        if (orderId.Length > 0 && Data.HistoryOrderID.Contains(orderId))
            return;

        if (product.IsSpecial)
        {
            foreach (var prop in (ReadOnlySpan<string>)[PropName.Push, PropName.Spider, PropName.Wall, PropName.SlotLarger])
                GameDataManager.Init.ItemChange(prop, Product.SpecialProps, "FirstCharge");
        }
        if (product.Amount <= 0)
            return;

        Data.Premium = true;
        Data.HistoryOrderID.Add(orderId);
        Give(product, product.Amount);
        SendNotice(product.GoodsKey, "BUY_CONTENT", isexception: false);
        AudioManager.Init.PlayOneShot("create_bonus");

        var price = PriceOf(product);
        var bonusApplied = GiveBonus(product);
        AddedProduct?.Invoke(true, bonusApplied);
        EndOfferPurchase();
        GameDataManager.Init.SaveData(isclear: false);
        Report(product, orderId, price);
    }

    /// <param name="name">The key of the goods' name, or with <paramref name="isexception"/> the whole text.</param>
    /// <param name="title">The key of the sentence into which the name goes.</param>
    /// <param name="isexception">Show <paramref name="name"/> as it stands.</param>
    public void SendNotice(string name, string title, bool isexception)
    {
        if (msgPanel is not { IsDestroyed: false })
            msgPanel = BuildNotice();
        var text = isexception ? name : Localisation.Text("Common", title, Localisation.Text("Common", name));
        msgPanel.Init(text, Localisation.Text("Common", "OK"), callback: null);
    }

    public void OnClick(int index)
    {
        AudioManager.Init.PlayBtnClick();
        if (index == NoticeButton)
            msgPanel?.OnClick(MessagePanel.Withdraw);
    }

    protected override void OnCreated() => PerApp.Set(this);

    private static void Give(Product product, int amount)
    {
        if (product.IsGems)
            Data.PlayerDiamond += amount;
        else
            GameDataManager.Init.CoinChange(amount);
    }

    private static bool GiveBonus(Product product)
    {
        if (Data.OfferLimit is not { IsValid: true } offer)
            return false;

        Give(product, product.BonusOf(offer.Bonus));
        offer.Count++;
        return true;
    }

    /// <summary>The next purchase is not an offer's unless an offer starts it.</summary>
    private static void EndOfferPurchase()
    {
        Data.OfferFirst?.IsValid = false;
        Data.OfferLimit?.IsValid = false;
    }

    private static string PriceOf(Product product) =>
        OfferConfigManager.Init.LimitItem is { OnlyPrice.Length: > 0 } offer && offer.ProductID == product.StoreId
            ? offer.OnlyPrice
            : product.Price;

    private static void Report(Product product, string orderId, string price)
    {
        if (orderId.Length > 0)
            AttributionHelper.Instance.TrackIAP(product.StoreId, product.Amount, price);

        var (currency, balance) = product.IsGems ? ("Diamond", Data.PlayerDiamond) : ("Coin", Data.PlayerCoins);
        ReportScript.Init.Pay2(orderId, "GooglePlay", product.StoreId, 1, currency, product.Amount, balance);
        NextRetentionScript.Init.UploadAction(product.IsGems ? "shop_gem_ok" : "shop_coin_ok");
    }

    private void Finish(Product product, PurchaseResult result)
    {
        if (result.Outcome == PurchaseOutcome.Completed)
            Instance_OnProcessPurchase(product, result.OrderId);
        else if (result.Outcome == PurchaseOutcome.Failed)
            Fail();
        EndOfferPurchase();
    }

    private void Fail()
    {
        EndOfferPurchase();
        SendNotice(Localisation.Text("Common", "Store.Failed"), "", isexception: true);
    }

    // It belongs to the scene, so that one left open does not hang over the next when the game reloads.
    private MessagePanel BuildNotice()
    {
        var notice = MessageLayout.Kept(() => OnClick(NoticeButton));
        Scene.Add(Ui.Group("cvs_Info", notice));
        return notice;
    }
}
