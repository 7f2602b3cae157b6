/*
 * Fills the pay table's scrolling list when the popup starts: it sizes the content for the number
 * of rules, then spawns, places and fills one row for each, in list order.
 */
namespace CoinFrenzil.Game.Bonus;

/// <summary>The pay table: what three of each symbol win.</summary>
public sealed class PayTablePanel : Popup
{
    public const string TemplatePath = "Prefabs/UI/PayTable";

    private const float ListWidth = 560;
    private const float FirstRowY = -57;
    private const float RowPitch = 116;
    /// <summary>
    /// Less than the pitch, with SpareHeight making up the difference: 8 rows get 948, and the last
    /// card ends at 57 + 7 * 116 + 54 = 923.
    /// </summary>
    private const float HeightPerRow = 111;
    private const float SpareHeight = 60;
    private const int RowsInView = 6;

    public required Template payTableDetails { get; init; }

    public required SceneObject ItemContainer { get; init; }

    protected override string BackKey => nameof(PayTablePanel);

    protected override void OnStart()
    {
        base.OnStart();
        var items = Rules.PayTable.List;
        ItemContainer.Size = new Vector2(ListWidth, items.Count * HeightPerRow + SpareHeight);
        foreach (var (place, item) in items.Index())
            AddRow(place, item);
    }

    private void AddRow(int place, HItem item)
    {
        var y = FirstRowY - place * RowPitch;
        var row = payTableDetails.Spawn(ItemContainer).At(0, y);
        row.Get<PayTableDetails>().Show(item);
        // The first six rows slide up from six pitches below, each 0.08 seconds after the one
        // before; later rows are simply in place.
        if (place < RowsInView)
            row.At(0, y - RowsInView * RowPitch).MoveLocalYTo(y, 0.5f).Eased(Ease.OutQuart).After(0.08f * place).InRealTime();
    }
}
