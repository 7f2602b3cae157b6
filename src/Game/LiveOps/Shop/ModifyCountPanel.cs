namespace CoinFrenzil.Game.LiveOps;

/// <summary>Asks how many to buy or sell. There is one at most; it is hidden between uses and goes with its parent.</summary>
public sealed class ModifyCountPanel : KeptPopup
{
    public const string TemplatePath = "Prefabs/UI/ModifyCountPanel";

    // Here 0 confirms, where other popups close.
    public const int ConfirmButton = 0;
    public const int MoreButton = 1;
    public const int FewerButton = 2;
    public const int CancelButton = 3;

    private int maxCount;
    private int minCount;
    private int currentCount;
    private int preprice;
    private bool isSale;
    private Action<int>? CallBack;

    public static ModifyCountPanel? Instance => PerApp.Live<ModifyCountPanel>();

    public required Image Icon { get; init; }

    /// <summary>The name of the thing counted, on a plaque under its picture.</summary>
    public required Label NameText { get; init; }

    public required Image im_coin { get; init; }

    public required Image im_diamond { get; init; }

    public required Label CountText { get; init; }

    public required Label ContentText { get; init; }

    public required Label sellPrice { get; init; }

    public required Button btn_Ok { get; init; }

    public required Button btn_Sell { get; init; }

    public required Button More { get; init; }

    public required Button Fewer { get; init; }

    /// <summary>Says why the count or the sale cannot go further.</summary>
    public required Hint Refusal { get; init; }

    protected override string BackKey => nameof(ModifyCountPanel);

    protected override int BackButton => CancelButton;

    /// <summary>The chooser, made under this parent or moved there, and ready for its <c>Init</c>.</summary>
    public static ModifyCountPanel Under(SceneObject parent)
    {
        var panel = Instance ?? Scene.Spawn(TemplatePath, parent).Get<ModifyCountPanel>();
        panel.SetParent(parent);
        return panel;
    }

    /// <summary>Opens with a unit price in coins or in gems. Unless <paramref name="cansell"/>, it cannot be confirmed.</summary>
    public void Init(
        string content, string btntext, int price, bool coin, Goods goods,
        int maxcount, int mincount, int defaultcount, Action<int>? callback, bool cansell)
    {
        (preprice, isSale) = (price, coin);
        btn_Sell.Interactable = cansell;
        (im_coin.Owner.Active, im_diamond.Owner.Active) = (coin, !coin);
        Init(content, btntext, goods, maxcount, mincount, defaultcount, callback);
        Offer(btn_Sell, btntext);
    }

    /// <summary>Opens without a price.</summary>
    public void Init(
        string content, string btntext, Goods goods, int maxcount, int mincount, int defaultcount, Action<int>? callback)
    {
        ContentText.Text = content;
        (Icon.Sprite, NameText.Text) = (goods.Picture, goods.Name);
        (maxCount, minCount, CallBack) = (maxcount, mincount, callback);
        SetCount(defaultcount);
        Offer(btn_Ok, btntext);
        Show();
    }

    /// <summary>Opens to sell up to <paramref name="spare"/> of something for coins.</summary>
    public void OfferSale(Goods goods, int coinsEach, int owned, int spare, Action<int> sell) => Init(
        Localisation.Text("UI", "Shop.Owned", owned), Localisation.Text("Common", "SELL"), coinsEach, coin: true, goods,
        maxcount: spare, mincount: 1, defaultcount: 1, sell, cansell: spare > 0);

    /// <summary>What is bought or sold, as the chooser shows it: its picture and its name.</summary>
    public readonly record struct Goods(Sprite? Picture, string Name);

    public void SetParent(SceneObject parent) => parent.Add(Owner).Scaled(1).Position = new Vector3(Screen.Centre, 0);

    protected override void OnButton(int index)
    {
        switch (index)
        {
            case ConfirmButton: Dismiss()?.Invoke(currentCount); break;
            case MoreButton: Step(1); break;
            case FewerButton: Step(-1); break;
            case CancelButton: Dismiss(); break;
        }
    }

    protected override void OnCreated() => PerApp.Set(this);

    private void Offer(Button button, string caption)
    {
        (btn_Ok.Owner.Active, btn_Sell.Owner.Active) = (button == btn_Ok, button == btn_Sell);
        button.Caption().Text = caption;
    }

    /// <summary>Hides, and answers the callback that it forgets.</summary>
    private Action<int>? Dismiss()
    {
        var callback = CallBack;
        CallBack = null;
        Hide();
        return callback;
    }

    private void Step(int change)
    {
        var count = Math.Max(minCount, Math.Min(currentCount + change, maxCount));
        if (maxCount > 0 && count != currentCount)
            SetCount(count);
        else
            RefuseStep(more: change > 0);
    }

    /// <summary>Says, over the plus or the minus, why the count stays.</summary>
    private void RefuseStep(bool more)
    {
        var (button, key, bound) = (more, maxCount > 0) switch
        {
            (_, false) => (more ? More : Fewer, "Count.NoneSpare", 0),
            (true, _) => (More, isSale ? "Count.MostToSell" : "Count.MostToBuy", maxCount),
            _ => (Fewer, "Count.Fewest", minCount),
        };
        // It speaks of the count, and leaves in sight the button that takes it.
        var confirm = btn_Ok.Owner.Active ? btn_Ok : btn_Sell;
        Refusal.PointAt(button.Owner, CountText.Owner.Parent!, confirm.Owner);
        Refusal.Say("Common", key, bound);
    }

    private void SetCount(int count)
    {
        currentCount = count;
        CountText.Show(count);
        sellPrice.Show((long)count * preprice);
    }
}
