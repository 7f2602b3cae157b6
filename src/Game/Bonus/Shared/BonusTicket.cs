namespace CoinFrenzil.Game.Bonus;

/// <summary>
/// The piece that has won a bonus game, held from its collection until the game has drawn its first prize. A game that is
/// saved before then has the piece back on its table; if play goes on instead, the piece is taken off again.
/// </summary>
public sealed class BonusTicket(ItemProperty piece) : Component
{
    private Promise? refund;
    private SceneObject? refunded;

    /// <summary>The ticket as an object, to be handed to the game when that opens.</summary>
    public static SceneObject For(ItemProperty piece) => new SceneObject(nameof(BonusTicket)).With(new BonusTicket(piece));

    /// <summary>A game that no piece opened has nothing to spend.</summary>
    public static void Spend(SceneObject game) => game.Find(nameof(BonusTicket))?.Destroy();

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
