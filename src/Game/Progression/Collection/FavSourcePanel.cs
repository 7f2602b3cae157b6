/*
 * Fills and shows a popup for one toy, and reports whether the player chose to sell or buy.
 * Callers get it from Under, which reuses the live popup or spawns one, and then call Init for
 * each use. Init stores the callback, sets the texts and buttons, and lays out the badges of the
 * toy's sources. OnButton hides the popup and passes the choice on; the selling and buying are
 * left to the callback.
 */
namespace CoinFrenzil.Game.Progression;

/// <summary>One toy: how many the player has, where more are found, and the ways to buy and sell. Hidden between uses.</summary>
public sealed class FavSourcePanel : KeptPopup
{
    public const string TemplatePath = "Prefabs/UI/FavSourcePanel";

    // Here 0 sells, where other popups close.
    public const int SellButton = 0;
    public const int BuyButton = 1;
    public const int CancelButton = 2;

    /// <summary>
    /// Draws two badges together: the layout's outer places at -164 and 164 become -134 and 134.
    /// </summary>
    private static readonly Vector3 PairInset = new(30, 0, 0);
    /// <summary>
    /// Lowers the buy text when no price stands beneath it, from the layout's 17 to 11.6.
    /// </summary>
    private static readonly Vector3 DropWithoutPrice = new(0, 5.4f, 0);

    /// <summary>
    /// The badges' places from left to right as laid out. Empty means that InitPos has not run.
    /// </summary>
    private Vector3[] sourceImagePosList = [];
    private Vector3 buyTextVector3;
    private Action<int>? Callback;

    public static FavSourcePanel? Instance => PerApp.Live<FavSourcePanel>();

    public required Label TitleText { get; init; }

    public required Label CountText { get; init; }

    /// <summary>What the missing toys cost, beside the gem <see cref="SellIcon"/> on the buy button.</summary>
    public required Label SellPriceText { get; init; }

    public required Image SellIcon { get; init; }

    public required Label BuyText { get; init; }

    public required Image Icon { get; init; }

    public required Image SlotImage { get; init; }

    public required Image EggImage { get; init; }

    public required Image DiamondImage { get; init; }

    public required Button SellBtn { get; init; }

    public required Button BuyBtn { get; init; }

    protected override string BackKey => nameof(FavSourcePanel);

    /// <summary>
    /// Without this the back key could fall on 0, which sells.
    /// </summary>
    protected override int BackButton => CancelButton;

    /// <summary>
    /// The order must be that of the places from left to right, because InitPos stores them by
    /// position.
    /// </summary>
    private SceneObject[] Badges => [SlotImage, EggImage, DiamondImage];

    /// <summary>The popup, made under this parent if there is none yet.</summary>
    public static FavSourcePanel Under(SceneObject parent) => Instance ?? Scene.Spawn(TemplatePath, parent).Get<FavSourcePanel>();

    /// <param name="callback">Hears <see cref="SellButton"/> or <see cref="BuyButton"/>, once at the most.</param>
    public void Init(
        string title, Sprite? icon, string count, IReadOnlyList<string> sources,
        bool canSell, int buyDiamond, Action<int> callback)
    {
        // Read once, before anything moves. Reading again on a later use would take shifted badges
        // and a lowered buy text for the layout.
        if (sourceImagePosList.Length == 0)
            InitPos();

        (TitleText.Text, CountText.Text, Icon.Sprite, Callback) = (title, count, icon, callback);
        // Has to follow the new sprite, whose size it takes.
        Icon.SetNativeSize();
        SellBtn.Interactable = canSell;
        ShowPrice(buyDiamond);
        ShowSources(sources);
        Show();
    }

    public void InitPos()
    {
        sourceImagePosList = [.. Badges.Select(badge => badge.LocalPosition)];
        buyTextVector3 = BuyText.Owner.LocalPosition;
    }

    /// <summary>
    /// Null and unknown names fall to the diamond badge as well.
    /// </summary>
    public Image GetImageByName(string? source) => source switch
    {
        "Slot" => SlotImage,
        "Egg" => EggImage,
        _ => DiamondImage,
    };

    protected override void OnButton(int index)
    {
        // Cleared before the call, so a second press reports nothing. Hiding also comes first, so
        // a callback may call Init again without its new popup being closed or its new callback
        // lost.
        var callback = Callback;
        Callback = null;
        Hide();
        if (index is SellButton or BuyButton)
            callback?.Invoke(index);
    }

    protected override void OnCreated() => PerApp.Set(this);

    private void ShowPrice(int gems)
    {
        var hasPrice = gems > 0;
        BuyBtn.Interactable = SellIcon.Owner.Active = SellPriceText.Owner.Active = hasPrice;
        SellPriceText.Show(gems);
        BuyText.Owner.LocalPosition = hasPrice ? buyTextVector3 : buyTextVector3 - DropWithoutPrice;
    }

    private void ShowSources(IReadOnlyList<string> sources)
    {
        // One source takes the middle, two the drawn-in outer places, three all of them. Any other
        // count gives no places, and then no badge is shown.
        Vector3[] places = sources.Count switch
        {
            1 => [sourceImagePosList[1]],
            2 => [sourceImagePosList[0] + PairInset, sourceImagePosList[2] - PairInset],
            3 => sourceImagePosList,
            _ => [],
        };
        foreach (var badge in Badges)
            badge.Active = false;
        // Places follow the order of the sources, not of the badges: "Diamond,Slot" puts the
        // diamond on the left.
        foreach (var (badge, place) in sources.Select(source => GetImageByName(source).Owner).Zip(places))
            (badge.LocalPosition, badge.Active) = (place, true);
    }
}
