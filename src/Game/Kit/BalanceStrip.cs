namespace CoinFrenzil.Game.Kit;

/// <summary>The player's coins and gems along the top, for a screen that covers the display's counters.</summary>
public sealed class BalanceStrip(Label lb_totalcoin, Label lb_totalgem) : Component
{
    public static SceneObject Build() =>
        Ui.Group("balances", (0, 594), Balance("coin", x: -134, out var coins), Balance("gem", x: 160, out var gems))
            .With(new BalanceStrip(coins, gems));

    protected override void OnFrame()
    {
        lb_totalcoin.Show(Data.PlayerCoins);
        lb_totalgem.Show(Data.PlayerDiamond);
    }

    private static Image Balance(string kind, float x, out Label number) =>
        Ui.Pill($"go_{kind}", (x, 0), (230, 62),
            Ui.Icon($"im_{kind}", $"Icons/{kind}", (-104, 2), 76),
            number = Ui.Label($"lb_{kind}", "", Look.Outlined.Sized(36), (18, 1), (160, 44)));
}
