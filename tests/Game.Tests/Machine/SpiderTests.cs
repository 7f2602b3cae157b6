/*
 * Drives the spider from its call through the choice of a piece to its departure, on an empty
 * table with two spiders in stock. CallSpider brings it out and leaves it waiting in the Stand
 * state; a tap on a permitted piece sends it off to fetch, while any refused tap must leave it
 * standing. AssertSpiderHasLeft is the common end state, and each test has its own game.
 */
namespace CoinFrenzil.Game.Tests.Machine;

public sealed class SpiderTests : IDisposable
{
    private readonly TestGame game = TestGame.AtEmptyTable(data => data.PlayerSpider = 2);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_tapped_piece_is_carried_into_the_collector_and_no_coin_drops_meanwhile()
    {
        var gem = game.Lay(PieceName.Diamond, 15, -20, y: 5);
        var (coins, gems) = (game.Data.PlayerCoins, game.Data.PlayerDiamond);
        game.Click("go_Spider/btn");
        // The table is tapped right after the button, when a normal tap would drop a coin; the
        // unchanged coin count shows that it did not. The button and CallSpider together cost one
        // spider, so 2 becomes 1.
        game.TapTable();
        game.CallSpider();
        Assert.Contains("Select One!", TestApp.ShownTexts);

        game.TapPiece(gem);
        game.Run(seconds: 5);

        Assert.Equal((coins, gems + 1, 1), (game.Data.PlayerCoins, game.Data.PlayerDiamond, game.Data.PlayerSpider));
        AssertSpiderHasLeft();
    }

    /// <summary>
    /// Outside the guide the tap goes to bare felt at X 10, beside the coin at 0. At the FavoArrow
    /// step the coin itself is tapped, and even an ordinary piece is refused because the toy comes
    /// first.
    /// </summary>
    [Theory]
    [InlineData(false, "Spider.NothingThere")]
    [InlineData(true, "Spider.ToyFirst")]
    public void A_click_on_what_the_spider_may_not_take_says_why_and_it_waits_for_another(bool inGuide, string words)
    {
        var coin = game.Lay(PieceName.Plain, 0, -20);
        game.Run(seconds: 1);
        if (inGuide)
            game.PutGuideAt(GuideStep.FavoArrow);
        game.CallSpider();

        if (inGuide)
            game.TapPiece(coin);
        else
            game.TapTable(10);

        Assert.Contains(Localisation.Text("UI", words), TestApp.ShownTexts);
        Assert.Equal(SpiderState.Stand, game.Garden.SpiderModel.state);
    }

    [Fact]
    public void The_thread_hangs_from_the_lower_edge_of_the_board_and_no_higher()
    {
        var gem = game.Lay(PieceName.Diamond, 15, -20, y: 5);
        game.CallSpider();
        var board = game.Garden.SpiderModel.im_countdown.Child("im_title");
        var thread = game.Garden.SpiderModel.renou.Owner.Child("thread");

        // The join is checked while the spider waits, right after the tap and again during the
        // fetch, since the thread changes as the spider moves.
        foreach (var moment in (Action[])[() => game.Run(seconds: 1.5), () => game.TapPiece(gem), () => game.Run(seconds: 0.6)])
        {
            moment();
            game.Step();
            // The position is the middle of the thread, so half its height is added, scaled by the
            // parent because the size is given in local units.
            var top = thread.Position.Y + thread.Size.Y / 2 * thread.Parent!.LocalScale.Y;
            Assert.Equal(board.Position.Y - board.Size.Y / 2, top, tolerance: 1);
        }
    }

    [Fact]
    public void The_countdown_goes_on_after_a_restart_and_sends_the_spider_away()
    {
        game.CallSpider();
        // The restart comes with at most six seconds left. The mask is still up after 6.5 seconds
        // and the spider gone after 8.5, so the countdown must resume from the saved value and
        // leave time for the exit.
        game.RunUntil(() => game.Data.SpiderStayTime[(int)MachineType.Garden] <= 6);

        game.Reopen();
        game.Run(seconds: 6.5);
        Assert.True(game.Shows("im_spidermask"));
        game.Run(seconds: 2);

        AssertSpiderHasLeft();
    }

    /// <summary>
    /// The two delays catch the spider at different moments of its fetch. The bomb is destroyed
    /// from outside, and the spider has to give up on its own.
    /// </summary>
    [Theory]
    [InlineData(0.2)]
    [InlineData(0.7)]
    public void The_spider_leaves_when_its_piece_vanishes(double afterSeconds)
    {
        var bomb = game.Lay(PieceName.Bomb, 0, -20, y: 5);
        game.CallSpider();
        game.TapPiece(bomb);
        game.Run(afterSeconds);

        bomb.Destroy();
        game.Run(seconds: 2);

        AssertSpiderHasLeft();
        // The second spider in stock must still come, which shows that the abandoned fetch left
        // nothing behind to block a new call.
        game.CallSpider();
    }

    [Fact]
    public void Only_pieces_of_the_live_table_are_taken()
    {
        var stray = game.Lay(PieceName.Plain, 0, -20);
        // The piece stays in the scene but is no longer listed as part of the table, so a tap can
        // still hit it and must be ignored.
        game.State.CurrentCoinList.Remove(stray);
        game.CallSpider();

        game.TapPiece(stray);
        game.TapTable();

        Assert.Equal(SpiderState.Stand, game.Garden.SpiderModel.state);
    }

    /// <summary>
    /// Leaving also means giving back what the spider took over: the table's touch button works
    /// again and its music has stopped.
    /// </summary>
    private void AssertSpiderHasLeft()
    {
        Assert.False(SpiderBase.IsOut || game.Shows("renou"));
        Assert.True(game.CanClick("btn_Touch/btn"));
        Assert.DoesNotContain("torvik_bg", game.Sound.Music);
    }
}
