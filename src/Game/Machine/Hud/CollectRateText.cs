namespace CoinFrenzil.Game.Machine;

/// <summary>For tuning the table: the share of this run's plain coins that were won.</summary>
internal sealed class CollectRateText : Component
{
    public static Label Build(XY at)
    {
        var text = Ui.Label("DescText", "", Look.Outlined.Sized(24), at, (300, 32));
        text.Owner.Hidden().Attach(new CollectRateText());
        return text;
    }

    protected override void OnFrame() =>
        Owner.Get<Label>().Text = $"{VB.Init.CollectCoins} / {VB.Init.PutInCoins} = {VB.Init.CollectRate:P0}";
}
