namespace CoinFrenzil.Game.Bonus;

/// <summary>
/// The piece that opened a bonus game, held until the game has drawn its first prize. A game that is saved before then
/// has the piece back on its table; if play goes on instead, the piece is taken off again.
/// </summary>
public sealed class BonusTicket(ItemProperty piece) : Component
{
    private Promise? refund;
    private SceneObject? refunded;

    /// <summary>A game that no piece opened has nothing to spend.</summary>
    public static void Spend(SceneObject game) => game.FindComponent<BonusTicket>()?.Remove();

    protected override void OnCreated() => PromiseRefund();

    protected override void OnPause(bool paused)
    {
        if (paused || refunded is null)
            return;

        VB.Init.CurrentCoinList.Remove(refunded);
        refunded.Destroy();
        refunded = null;
        PromiseRefund();
    }

    protected override void OnDestroy() => refund?.Claim();

    private void PromiseRefund() =>
        refund = VB.Init.Promise(() => refunded = InitCoin.Instance.AddCoins(piece, pos: default, isrdm: true));
}
