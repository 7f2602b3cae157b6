namespace CoinFrenzil.Game.LiveOps;

/// <summary>The shop, a scene on top of the play scene: coins and props for gems, and gems for real money.</summary>
public sealed class ShopScene : Popup
{
    public const string Name = "ShopScene";

    /// <summary>The buttons before it are the tabs, numbered as <see cref="MallType"/> is.</summary>
    public const int ExitButton = 3;

    public static ShopScene? Instance => PerApp.Live<ShopScene>();

    public required IReadOnlyList<ShopTab> Tabs { get; init; }

    public required IReadOnlyList<DiamondShopItem> CoinShopItems { get; init; }

    public required IReadOnlyList<DiamondShopItem> DiamondShopItems { get; init; }

    /// <summary>The gem packs in the order of their rows, largest first.</summary>
    public static IReadOnlyList<Product> GemPacks { get; } =
        [.. IAPInterface.Products.Where(product => product.IsGems).OrderByDescending(product => product.Amount)];

    protected override string BackKey => Name;

    protected override int BackButton => ExitButton;

    /// <summary>Opens the shop on a tab, over whatever is open; a shop that is open already changes its tab.</summary>
    public static void Open(MallType tab)
    {
        VB.Init.MallType = tab;
        if (Instance is { } shop)
            shop.ChangeTab();
        else
            Scene.LoadAdditive(Name);
    }

    protected override void OnButton(int index)
    {
        if (index == ExitButton)
            Close();
        else if (Enum.IsDefined((MallType)index) && (MallType)index != VB.Init.MallType)
            Open((MallType)index);
    }

    public void ChangeTab()
    {
        foreach (var tab in Tabs)
            tab.Show(tab.Type == VB.Init.MallType);
    }

    /// <summary>Fills the rows of the coin and gem packs.</summary>
    public void ShowGems()
    {
        foreach (var row in CoinShopItems)
            row.RefreshInfo("", "", "");
        foreach (var (row, pack) in DiamondShopItems.Zip(GemPacks))
            row.RefreshInfo(Numbers.Grouped(pack.Amount), pack.Price, pack.Id);
    }

    /// <param name="name">The key of what was bought; empty for "not enough gems".</param>
    public void SendNotice(string name)
    {
        if (name.Length == 0)
            GemFee.OfferMore(Owner);
        else
            Tell(Localisation.Text("Common", "BUY_CONTENT", Localisation.Text("Common", name)));
    }

    public void BuyCompleteCoin(int totaldiamond, int count, string buyitem, string action) =>
        Book(totaldiamond, count, buyitem, "COINS", action);

    public void BuyCompleteProp(int totaldiamond, int count, string buyitem, string action) =>
        Book(totaldiamond, count, buyitem, "PROPS", action);

    /// <summary>Asks before spending gems on an item, which is a key of the sheet "Common".</summary>
    public void Confirm(string item, int diamond, int itemCount, Action callback) =>
        Tell(Localisation.Text("Common", "Shop.Confirm", diamond, itemCount, Localisation.Text("Common", item)), callback);

    // Two requests in one frame load the scene twice.
    protected override void OnCreated()
    {
        if (Instance is null)
            PerApp.Set(this);
        else
            Close();
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (index, row) in CoinShopItems.Index().Concat(DiamondShopItems.Index()))
            row.Init(index);
        ChangeTab();
        ShowGems();
        NextRetentionScript.Init.UploadAction($"shop_play_{VB.Init.MallType.ToString().ToLowerInvariant()}");
    }

    protected override void OnDestroy()
    {
        NextRetentionScript.Init.UploadAction("shop_close");
        base.OnDestroy();
    }

    private void Book(int gems, int count, string item, string goodsKey, string action)
    {
        GameDataManager.Init.DiamondChange(-gems, "BuyItem", item, count, "BuyItem");
        AudioManager.Init.PlayOneShot("coin_into_pot");
        SendNotice(goodsKey);
        NextRetentionScript.Init.UploadAction(action);
    }

    private void Tell(string text, Action? callback = null) =>
        MessagePanel.Open(Owner, text, Localisation.Text("Common", "OK"), callback);
}
