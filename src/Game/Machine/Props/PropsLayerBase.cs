namespace CoinFrenzil.Game.Machine;

/// <summary>Sells walls, long pushes or spiders for gems, as many at a time as the player counts up.</summary>
public sealed class PropsLayerBase : Popup
{
    public const string TemplatePath = "Prefabs/UI/PropsLayer";

    private const int PlusButton = 1;
    private const int MinusButton = 2;
    private const int BuyButton = 3;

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

    private string? Prop => Props.ElementAtOrDefault(Index - 1);

    public void Init(int index)
    {
        Index = index;
        UnitPrice = XmlConfigManager.Current.Common.PropsPrice[index - 1];
        if (Prop is { } prop)
        {
            im_props.ShowNative($"Textures/PlayScene/Coin_{prop}");
            lb_desc.Localise("UI", $"Prop_Coin_{prop}", VB.Init.WallMaxOvertime);
        }
        SetCount(1);
    }

    public override void OnClick(int index)
    {
        AudioManager.Init.PlayBtnClick();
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
            case BuyButton when Prop is { } prop && GameDataManager.GameData.PlayerDiamond >= TotalPrice:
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

    [Template(TemplatePath)]
    private static SceneObject Layout()
    {
        var buy = Ui.IconButton("btn_buy", "Icons/gem", "", Tone.Gold, (0, -304), BuyButton, (280, 96));
        var price = buy.Caption();
        price.Owner.Name = "lb_price";
        return Ui.Popup(Ui.Panel("im_bg", (620, 820), ("UI", "PropsLayer.Title"), CloseButton,
                Ui.Image("im_ground", "Shop/showcase", (0, 156)),
                Ui.Rays((0, 160), 320),
                Ui.Image("im_props", null, (0, 160)).Scaled(1.9f).As(out var picture),
                Ui.Group("im_glints", (0, 160), Sparkles.Around(new Vector2(400, 240))),
                Ui.Label("lb_desc", "", Look.Body, (0, -72), (520, 90)).As(out var description),
                Ui.Pill("im_count_bg", (0, -180), (210, 80),
                    Ui.Label("lb_count", "", Look.Outlined.Sized(50), (0, 2), (160, 60)).As(out var count)),
                Ui.RoundButton("btn_minus", "Icons/minus", (-170, -180), MinusButton, tone: Tone.Plain),
                Ui.RoundButton("btn_plus", "Icons/plus", (170, -180), PlusButton, tone: Tone.Plain),
                buy))
            .With(new PropsLayerBase { im_props = picture, lb_count = count, lb_price = price, lb_desc = description });
    }
}
