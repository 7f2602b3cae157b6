/*
 * Tests the two offers behind the bonus button: the sale for a player who has bought nothing yet,
 * and the limited offer with a bonus that is downloaded as XML. Serving puts a document on a
 * loopback server, Customer starts a game with an earlier order against it, and Buy and Dismiss
 * click through a purchase. The tests then compare the player's holdings, the state of
 * OfferConfigManager and the log. Offers reads a static instance, so it is meaningful only while a
 * game is running.
 */
namespace CoinFrenzil.Game.Tests.LiveOps;

public sealed class OfferTests
{
    private const string SalePopup = "SalePrefab(Clone)";

    /// <summary>
    /// Valid for Android on the day the tests start, and the tests break it by replacing text. The
    /// iOS entry stands first, so a reader that took the first entry without looking at the
    /// platform would pick the wrong key.
    /// </summary>
    private const string Document = """
        <OfferConfig>
          <OfferFirst />
          <OfferLimit>
            <LimitItem Platform="iOS"><Key>elsewhere</Key></LimitItem>
            <LimitItem Platform="Android">
              <Key>gems</Key>
              <ProductID>com.brakovan.torviktazel.gem.275</ProductID>
              <BeginTime>2026-06-01 00:00:00</BeginTime>
              <EndTime>2026-06-19 12:00:00</EndTime>
              <BonusPercent>20</BonusPercent>
              <BuyCount>2</BuyCount>
            </LimitItem>
          </OfferLimit>
        </OfferConfig>
        """;

    private static OfferConfigManager Offers => OfferConfigManager.Init;

    /// <summary>
    /// The key has 300 characters. It comes from a property because an attribute takes constants
    /// only, and the string constructor is not one.
    /// </summary>
    public static TheoryData<string, string, string?> Oversized =>
        new() { { ">gems<", $">{new string('g', 300)}<", "The offers are refused: A Key is too long." } };

    public static TheoryData<string, string> Failures =>
        new() { { "500", "500 Internal Server Error" }, { "endless", "longer than" }, { "never", "timed out" } };

    [Fact]
    public void The_sale_ends_with_the_first_purchase_and_the_next_check_brings_a_bonus_offer_that_counts_down()
    {
        using var game = TestGame.AtEmptyTable();
        var coins = game.Data.PlayerCoins;

        Buy(game, "btn_confirm");
        // The sale gives 600 coins, and its button goes at once. The limited offer waits for the
        // next check.
        Assert.Equal((coins + 600, 1, false), (game.Data.PlayerCoins, game.Data.OfferFirst!.Count, game.Shows("btn_bonus")));

        Offers.CheckOffer();
        game.Run(seconds: 0.1);
        Assert.True(Offers is { FirstItem: null, LimitItem: not null, IsEndOffer: false } && game.Shows("btn_bonus"));
    }

    [Fact]
    public void A_bonus_is_paid_as_shown_only_for_a_purchase_from_the_popup_and_only_as_often_as_allowed()
    {
        using var host = Serving(Document);
        // The save already holds this offer at 30 percent, while the document says 20. What the
        // player was shown has to hold, so the saved value must win.
        using var game = Customer(host, data => data.OfferLimit = new Offer { Key = "gems", Bonus = 30 });
        game.Data.PlayerDiamond = 0;

        Buy(game, "btn_cancel");
        // Reports a purchase of the same product without going through the popup, so it earns the
        // plain 275 gems and uses up none of the two bonuses.
        IAPInterface.Init.Instance_OnProcessPurchase(IAPInterface.FindProduct("275gem")!, "from the shop");
        Dismiss(game);
        Assert.Equal(275, game.Data.PlayerDiamond);

        game.Click("btn_bonus");
        game.Step(2);
        // 30 percent of 275 is 82.5, which is rounded down to 82.
        Assert.Superset(new HashSet<string> { "275", "82", "$ 22.99", "30%\nBONUS" }, TestApp.ShownTexts.ToHashSet());
        game.PressBack();
        game.Run(seconds: 0.6);
        Buy(game, "btn_confirm");
        Buy(game, "btn_confirm");
        // Three purchases went through, two of them from the popup: 3 * 275 + 2 * 82 = 989. The
        // second one reaches the BuyCount of 2, which removes the button.
        Assert.Equal((3 * 275 + 2 * 82, false), (game.Data.PlayerDiamond, game.Shows("btn_bonus")));

        // The server still offers the same key, so the used-up count must outlive the restart.
        game.Reopen();
        game.WaitForReplies();
        Assert.False(Offers.IsGetOffer);
    }

    [Theory]
    [InlineData("gem.275", "gem.9000", "The offer gems is refused: the store has no product com.brakovan.torviktazel.gem.9000")]
    [InlineData(">20<", ">-200<", "The offer gems is refused: a bonus of -200% is outside 0 to 1000")]
    [InlineData(">20<", ">many<", "The offers are refused")]
    [InlineData("\"Android\"", "\"android\"", null)]
    [InlineData("2026-06-01", "2026-06-18", null)]
    [InlineData("2026-06-19", "2026-06-16", null)]
    [InlineData("<OfferFirst />", "", "The offers are refused")]
    [InlineData("</OfferConfig>", "", "The offers are refused")]
    [MemberData(nameof(Oversized))]
    public void An_offer_that_is_unreadable_unsellable_or_not_for_now_is_dropped_and_a_refusal_says_why(
        string old, string changed, string? said)
    {
        // An edit that matched nothing would leave a sound offer, and the first assertion would
        // fail.
        using var host = Serving(Document.Replace(old, changed));
        using var game = Customer(host);

        Assert.Equal((OfferState.Completed, false, null), (Offers.State, Offers.IsGetOffer, game.Data.OfferLimit));
        // An offer for another platform or another time is no error and leaves no line at all. The
        // shorter prefix used for it also matches lines that begin with "The offers". A refused
        // offer leaves exactly one line.
        Assert.Equal(said is null ? 0 : 1, game.Log.Lines.Count(line => line.StartsWith(said ?? "The offer", StringComparison.Ordinal)));
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_download_that_fails_says_why_in_one_line(string failure, string why)
    {
        using var host = new LoopbackServer(Reply.NotFound).Answer(OfferConfig.Path, failure switch
        {
            "500" => Reply.ServerError,
            "endless" => Reply.Endless,
            _ => Reply.Never,
        });
        var options = new TestOptions { Settings = { ["Configuration:Address"] = host.Address } };
        // Customer waits for the replies, and here one would never come, so that case starts from
        // a plain save.
        using var game = failure == "never" ? TestGame.WithSave(options: options) : Customer(host);

        // Frames run on, without waiting for a host that will never answer, into the time-out.
        LoadingOrder.Instance.Enabled = true;
        game.RunUntil(() => game.Log.Has("The offers are not downloaded"), withinSeconds: 40);
        // Another second gives a repeated attempt or a second message time to appear before the
        // lines are counted.
        game.Run(1);
        var said = Assert.Single(game.Log.Lines, line => line.StartsWith("The offers are not downloaded: ", StringComparison.Ordinal));
        Assert.Contains(why, said, StringComparison.Ordinal);
        Assert.False(Offers.IsGetOffer);
    }

    [Fact]
    public void The_countdown_runs_past_a_day_and_its_end_takes_the_popup_and_the_record()
    {
        // With the end on the 19th about two days would be left, less than the two days and an
        // hour that the test wants to see.
        using var host = Serving(Document.Replace("2026-06-19", "2026-06-20"));
        using var game = Customer(host);
        // Leaves 2 days, 1:05:07.9, which is 49:05:07 because the hours run on past 24. The 900
        // milliseconds keep the two steps within the same second.
        game.Clock.Advance(Offers.LimitItem!.Left - new TimeSpan(2, 1, 5, 7, 900));
        game.Click("btn_bonus");
        game.Step(2);
        // Two labels show the countdown at the same time, and they have to agree.
        Assert.Equal(2, TestApp.ShownTexts.Count(text => text == "49:05:07"));

        game.Clock.Advance(TimeSpan.FromDays(3));
        game.Step(2);

        Assert.Equal((false, false, 1), (game.Shows("BonusPrefab(Clone)"), game.Shows("btn_bonus"), Time.Scale));
        Assert.Null(game.Data.OfferLimit);
    }

    [Fact]
    public void Closing_the_popup_under_another_does_not_start_the_table()
    {
        using var game = TestGame.AtEmptyTable();
        game.Click("btn_bonus");
        game.Run(seconds: 0.6);
        game.Click("buy");
        game.Run(seconds: 1);

        // The question about the purchase is still open when the sale popup has gone, so time must
        // stay stopped.
        Assert.Equal((false, 0), (game.Shows(SalePopup), Time.Scale));
    }

    [Fact]
    public void The_popup_opens_by_itself_once_a_day_and_not_during_the_guide()
    {
        using var game = TestGame.FirstLaunch(new TestOptions { Announcements = true });
        game.EnterPlay();
        game.Data.Festival!.IsShow = true;
        game.PressBack();
        game.Run(seconds: 3);
        // During the guide the button is there, but the popup does not come up by itself.
        Assert.Equal((true, false), (game.Shows("btn_bonus"), game.Shows(SalePopup)));

        game.PutGuideAt(GuideStep.Skipped);
        game.Run(PlayScene.AnnouncementGapSeconds);
        Assert.True(IsOffered());
        // Reopening on the same day must not bring the popup again, and a day later it must. The
        // order matters, since each start builds on the save of the one before.
        foreach (var (away, isOffered) in new[] { (TimeSpan.Zero, false), (TimeSpan.FromDays(1), true) })
        {
            game.Reopen(away);
            Assert.Equal(isOffered, IsOffered());
        }

        // Other popups of the day may come first.
        bool IsOffered()
        {
            for (var turn = 0; turn < 4; turn++)
            {
                game.Run(seconds: 1.5);
                if (game.Shows(SalePopup))
                    return true;
                // Stopped time without the sale popup means that something else is open. Closing
                // it lets the next announcement come, for up to four turns of 1.5 seconds.
                if (Time.Scale == 0)
                    game.PressBack();
            }
            return false;
        }
    }

    private static LoopbackServer Serving(string xml) =>
        new LoopbackServer(Reply.NotFound).Answer(OfferConfig.Path, Reply.Ok(xml));

    private static TestGame Customer(LoopbackServer host, Action<GameData>? prepare = null)
    {
        var game = TestGame.AtEmptyTable(
            data =>
            {
                // An order in the history makes this a player who has bought before, so the
                // limited offer applies instead of the first sale.
                data.HistoryOrderID.Add("an earlier order");
                prepare?.Invoke(data);
            },
            new TestOptions { Settings = { ["Configuration:Address"] = host.Address } });
        game.WaitForReplies();
        game.Step();
        return game;
    }

    private static void Dismiss(TestGame game)
    {
        game.Run(seconds: 0.3);
        game.Click("btn_stop");
    }

    /// <summary>
    /// Goes from the bonus button to the given answer, btn_confirm or btn_cancel. The waits let
    /// each popup finish opening before the next click. A confirmed purchase ends with a notice
    /// that has to be closed, while a cancelled one has none.
    /// </summary>
    private static void Buy(TestGame game, string answer)
    {
        game.Click("btn_bonus");
        game.Run(seconds: 0.6);
        game.Click("buy");
        game.Run(seconds: 1);
        game.Click(answer);
        if (answer == "btn_confirm")
            Dismiss(game);
        game.Step(2);
    }
}
