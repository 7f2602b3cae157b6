namespace CoinFrenzil.Playtest.Tests;

public sealed class AuditTests
{
    /// <summary>A blast threw a coin past the pits, and the bot restarted the game while it flew.</summary>
    [Fact]
    public void A_restart_owes_back_no_piece_that_was_thrown_clear_of_the_machine()
    {
        using var game = TestGame.AtEmptyTable();
        var audit = new Audit(game);
        audit.Join();
        game.Lay(PieceName.Plain, x: 0, z: 0, y: 0.75f);
        game.Lay(PieceName.Plain, x: 75, z: -56, y: 65);
        game.Step();

        audit.Across(() => game.Restart(TimeSpan.FromSeconds(1)));

        Assert.Single(game.State.GardenCoinList);
    }
}
