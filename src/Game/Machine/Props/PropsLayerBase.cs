/*
 * Keeps the chosen prop, its unit price and the count together, and shows the count and total
 * through SetCount. OnCreated runs Init for kind 1, and a later Init replaces the picture, text,
 * price and count. Button presses reach OnButton by id, which changes the count, or pays the gems
 * and closes the popup.
 */
namespace CoinFrenzil.Game.Machine;

/// <summary>Sells walls, long pushes or spiders for gems, as many at a time as the player counts up.</summary>
public sealed class PropsLayerBase : Popup
{
    public const string TemplatePath = "Prefabs/UI/PropsLayer";

    public const int PlusButton = 1;
    public const int MinusButton = 2;
    public const int BuyButton = 3;

    private static readonly string[] Props = [PropName.Wall, PropName.Push, PropName.Spider];

    public required Image im_props { get; init; }

    public required Label lb_count { get; init; }

    public required Label lb_price { get; init; }

    public required Label lb_desc { get; init; }

    public int BuyCount { get; private set; } = 1;

    public int UnitPrice { get; private set; }

    /// <summary>1 wall, 2 long push, 3 spider.</summary>
    public int Index { get; private set; } = 1;

    public int TotalPrice => BuyCount * UnitPrice;

    /// <summary>
    /// Index counts from 1, so 2 gives Props[1]; an index outside the list gives null, and then
    /// nothing can be bought.
    /// </summary>
    private string? Prop => Props.ElementAtOrDefault(Index - 1);

    public void Init(int index)
    {
        Index = index;
        UnitPrice = Rules.Common.PropsPrice[index - 1];
        if (Prop is { } prop)
        {
            im_props.ShowNative($"Textures/PlayScene/Coin_{prop}");
            lb_desc.Localise("UI", $"Prop_Coin_{prop}", VB.Init.WallMaxOvertime);
        }
        // Comes last, because the total it shows is worked out from the new UnitPrice.
        SetCount(1);
    }

    protected override void OnButton(int index)
    {
        switch (index)
        {
            case CloseButton:
                Close();
                break;
            case PlusButton:
                SetCount(BuyCount + 1);
                break;
            case MinusButton:
                SetCount(Math.Max(1, BuyCount - 1));
                break;
            // Too few gems match no case: 3 props at 20 gems cost 60, so with 59 the press does
            // nothing and the popup stays open.
            case BuyButton when Prop is { } prop && Data.PlayerDiamond >= TotalPrice:
                GameDataManager.Init.DiamondChange(-TotalPrice, "BuyItem", prop, BuyCount, "BuyItem");
                OnClick(CloseButton);
                break;
        }
    }

    // Until it is told what it sells, it would sell walls for nothing.
    protected override void OnCreated() => Init(Index);

    private void SetCount(int count)
    {
        BuyCount = count;
        lb_count.Show(BuyCount);
        lb_price.Show(TotalPrice);
    }
}
