/*
 * Shows two rings on one wheel, using the same labels for both. CoinSpinInit paints the prizes and
 * creates an icon and a label for each sector; MultipleSpinInit repaints the face, shrinks the
 * icons away and rewrites the labels as multipliers. OnClick picks between these and a test turn.
 */
namespace CoinFrenzil.Game.Bonus;

/// <summary>The spin game's wheel: first the ring of prizes, then, in its place, the ring of multipliers.</summary>
public sealed class NewSpinScript : WheelView, IClickReceiver
{
    public const int TestTurn = 0;
    public const int ShowPrizes = 1;
    public const int ShowMultipliers = 2;

    private const float IconSide = 40;
    private const int LongestShortAmount = 99;

    // Of the radius.
    private const float AmountPlace = 0.7f;
    /// <summary>
    /// Amounts above 99 sit nearer the hub: at radius 150 that is 97.5 instead of 105.
    /// </summary>
    private const float LongAmountPlace = 0.65f;
    private const float MultiplierPlace = 0.8f;

    public float Radius { get; init; } = 150;

    /// <summary>Makes a sector's icon. It and a label each sit in a seat of their own, and the seat is what is placed.</summary>
    public required Func<Image> reward { get; init; }

    /// <summary>Makes a sector's label.</summary>
    public required Func<Label> reward_text { get; init; }

    /// <summary>
    /// Entry k here and in ImageList belongs to sector k of the ring, so both lists must grow
    /// together, as AddMarks makes them do.
    /// </summary>
    public List<Label> TextList { get; } = [];

    public List<Image> ImageList { get; } = [];

    protected override Ease HandEase => Ease.InOutBack;

    private XmlConfig _XmlConfig => field ??= Rules;

    public void OnClick(int index)
    {
        switch (index)
        {
            case TestTurn: OnCoinStart(); break;
            case ShowPrizes: CoinSpinInit(); break;
            case ShowMultipliers: MultipleSpinInit(); break;
        }
    }

    protected override void OnStart()
    {
        CoinSpinInit();
        // Has to follow CoinSpinInit, which turns the wheel to 0.
        Owner.LocalAngle = rotation;
    }

    /// <summary>
    /// Works for marks that AddMarks has put in a group; that group is the seat.
    /// </summary>
    private static SceneObject SeatOf(Graphic mark) => mark.Owner.Parent!;

    private static IEnumerable<WheelFace.Wedge> Wedges(Ring ring, Color[] colours) =>
        colours.Select((colour, k) => new WheelFace.Wedge(ring.Angle(k), ring.Width(k), colour));

    private void OnCoinStart()
    {
        var prizes = _XmlConfig.Spin.Spin_1;
        // The sector is drawn first, and the wheel is then turned back by the offset of its
        // centre, in sites times degrees per site.
        Owner.SpinTo(-Ring.DegreesPerSite * prizes.Ring.CentreOffset(prizes.Draw()), 6).Eased(Ease.OutQuint).InRealTime();
    }

    private void CoinSpinInit()
    {
        var prizes = _XmlConfig.Spin.Spin_1;
        var ring = prizes.Ring;
        Owner.LocalAngle = 0;
        Face.Paint(Wedges(ring, WheelFace.Colours(prizes)));
        foreach (var (k, sector) in prizes.ItemList.Index())
        {
            // Marks are made the first time a sector is met and reused on later calls.
            var isNew = k >= TextList.Count;
            if (isNew)
                AddMarks(sector);
            // Written on every call, because MultipleSpinInit leaves multipliers in these labels.
            TextList[k].Show(sector.value);
            Place(SeatOf(ImageList[k]), ring.Angle(k), Radius);
            var isLong = isNew && sector.value > LongestShortAmount;
            PlaceLabel(SeatOf(TextList[k]), ring.Angle(k), Radius * (isLong ? LongAmountPlace : AmountPlace));
        }
    }

    private void AddMarks(SPItem1 sector)
    {
        var (icon, label) = (reward(), reward_text());
        icon.Sprite = IconOf(sector);
        icon.Owner.Size = new Vector2(IconSide);
        ImageList.Add(icon);
        TextList.Add(label);
        // The groups take the position and the scale, so the icon and label inside keep their own.
        Owner.Add(Ui.Group("reward", icon));
        Owner.Add(Ui.Group("reward_text", label));
    }

    private void MultipleSpinInit()
    {
        var multipliers = _XmlConfig.Spin.Spin_2;
        var ring = multipliers.Ring;
        Owner.LocalAngle = 0;
        Face.Paint(Wedges(ring, WheelFace.Colours(multipliers)), emblem: "Effects/star");
        Face.Flash();
        foreach (var icon in ImageList)
            SeatOf(icon).ScaleTo(0, 0.3f).InRealTime();
        foreach (var (k, sector) in multipliers.ItemList.Index())
        {
            // Borrows the prize labels by index, so CoinSpinInit must have run and the multipliers
            // may not outnumber the prizes.
            var seat = SeatOf(TextList[k]);
            TextList[k].Text = Numbers.Multiplied(sector.value);
            PlaceMultiplier(seat, ring.Angle(k), Radius * MultiplierPlace);
            // Shrinks for 0.1 s and grows for 0.3 s. Chaining with Then keeps the two tweens from
            // pulling on the same scale at once.
            seat.ScaleTo(0, 0.1f).InRealTime().Then(() => seat.ScaleTo(1, 0.3f).InRealTime());
        }
    }
}
