using System.Globalization;

namespace CoinFrenzil.Game.Bonus;

/// <summary>One ring of the double wheel, in equal sectors that run clockwise from the top.</summary>
public sealed class SpinScript : WheelView
{
    private const float AmountPlace = 0.7f;

    public int SectorCount { get; init; } = 10;

    public float Radius { get; init; } = 105;

    /// <summary>Set, this is the ring of prizes; otherwise the ring of multipliers around it.</summary>
    public required bool Inside { get; init; }

    /// <summary>
    /// Makes a sector's mark: an image on the inner ring, a label on the outer, each in a seat of its own that is placed pointing away
    /// from the hub.
    /// </summary>
    public required Func<SceneObject> reward { get; init; }

    /// <summary>Makes the label of an amount, on the inner ring.</summary>
    public Func<Label>? reward_text { get; init; }

    protected override Ease HandEase => Ease.OutCubic;

    private int Step => SectorCount == 0 ? 0 : 360 / SectorCount;

    public override void Spin(float target, Action<SceneObject, float>? callback, bool auto)
    {
        Log.Info(target.ToString(CultureInfo.InvariantCulture));
        base.Spin(target, callback, auto);
    }

    protected override void OnStart()
    {
        var rings = Rules.Spin;
        var colours = Inside ? WheelFace.Colours(rings.Spin_1) : WheelFace.Colours(rings.Spin_2);
        Face.Paint(colours.Take(SectorCount).Select((colour, i) => new WheelFace.Wedge(AngleOf(i), Step, colour)));
        for (var i = 0; i < SectorCount; i++)
        {
            var mark = Owner.Add(reward());
            if (Inside)
            {
                Place(mark, AngleOf(i), Radius);
                ShowPrize(mark.FindAll<Image>().First(), rings.Spin_1.ItemList[i], AngleOf(i));
            }
            else
            {
                PlaceMultiplier(mark, AngleOf(i), Radius);
                ShowMultiplier(mark.FindAll<Label>().First(), rings.Spin_2.ItemList[i]);
            }
        }
        Owner.LocalAngle = rotation;
    }

    private static void ShowMultiplier(Label label, SPItem2 sector)
    {
        label.Text = Numbers.Multiplied(sector.value);
        if (sector.color.Length > 0)
            label.Color = ColourOf(sector.color);
    }

    private static Color ColourOf(string text) =>
        Array.ConvertAll(text.Split(','), Channel) is [{ } r, { } g, { } b, ..] ? new Color(r, g, b) : Color.White;

    private static float? Channel(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var level) ? level / 255f : null;

    private float AngleOf(int sector) => Ring.Top - (sector + 0.5f) * Step;

    private void ShowPrize(Image icon, SPItem1 sector, float angle)
    {
        icon.Sprite = IconOf(sector);
        icon.Owner.Size = new Vector2(32, sector.RewardType == TaskRewardType.Coin ? 32 : 37);
        if (reward_text?.Invoke() is not { } amount)
            return;

        amount.Show(sector.value);
        PlaceLabel(Owner.Add(Ui.Group("reward_text", amount)), angle, Radius * AmountPlace);
    }
}
