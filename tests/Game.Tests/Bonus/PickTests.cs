/*
 * Plays the card and egg picks through TestGame, from opening to payout, and checks draws, prices,
 * refused input and interruptions. A game gives one pick for nothing; btn_again then buys another,
 * and btn_stop or the back key leaves once that is allowed. Tests that depend on changed rules set
 * them before opening the game. Balances are compared with the Purse and Gems that AtTable puts
 * into the save, after waiting for the payout.
 */
using System.Globalization;

namespace CoinFrenzil.Game.Tests.Bonus;

public sealed class PickTests
{
    private const int Purse = 1000;
    private const int Gems = 10;

    [Fact]
    public void The_picks_follow_their_odds_and_win_each_prize_once()
    {
        using var game = TestGame.WithSave();
        var chances = game.Rules.Common.GoldEggsPby;

        // A first pick of -1 would throw when Odds uses it as an index, so the fallback can't have
        // supplied one here.
        Odds.AssertFollows(chances, () => new PickRound(chances, () => -1).First());
        // The weights add up to 90 of 100. The missing 10 go to the fallback's index 0, so 20, 30,
        // 40 is drawn as 30, 30, 40.
        Odds.AssertFollows([30, 30, 40], () => new PickRound([20, 30, 40], fallback: () => 0).First());
        Odds.AssertFollows([1, 1, 1], () =>
        {
            // With no weights, every pick rests on the fallback, which may repeat itself; the
            // round must still yield 0, 1 and 2 once each. The second pick is returned to show
            // that avoiding repeats favours no index.
            var round = new PickRound([], () => Rng.Range(0, 3));
            int[] won = [round.First(), round.Next(), round.Next()];
            Assert.Equal([0, 1, 2], won.Order());
            return won[1];
        });
    }

    [Fact]
    public void The_bonus_is_a_suit_piece_or_else_as_often_a_toy_as_coins()
    {
        using var game = TestGame.AtEmptyTable();

        Assert.StartsWith("Suit", PickPrize.Deal(withSuit: true, "")[0].Entry);
        Odds.AssertFollows([1, 1], () => PickPrize.Deal(withSuit: false, "")[0].IsCoins ? 1 : 0);
        // The coin count divided by ten serves as the index, so the tens from 10 to 50 must be
        // equally likely. A weight of 0 has a tolerance of 0: a single amount below 10 fails.
        Odds.AssertFollows([0, 1, 1, 1, 1, 1], () => PickPrize.Deal(withSuit: false, "")[2].CoinCount / 10);
    }

    [Fact]
    public void Three_picks_cost_both_prices_pay_what_the_cards_show_and_end_the_game()
    {
        using var game = AtTable();
        game.Rules.Common.SuitUnlock = 1;
        var cards = game.OpenCards();

        game.Click("btn_egg0", withinSeconds: 10);
        // The first card was free; each round here buys one more at the next price in
        // GoldEggsCost, hence the sum below.
        foreach (var card in (string[])["btn_egg1", "btn_egg2"])
        {
            game.Run(seconds: 1.5);
            game.Click("btn_again");
            game.Click(card);
        }
        // Read before the cards are destroyed. The coin picture has to sort ahead of the piece
        // names, because Skip(1) below drops it.
        var pictures = cards.Faces.Select(face => face.Owner.Child("seat/item").Get<Image>().Sprite!.Name).Order().ToList();
        // Single also checks that exactly one card shows an amount, which starts with a sign that
        // the parsing cuts off.
        var amount = cards.Faces.Select(face => face.Owner.Child("count")).Single(count => count.Active).Get<Label>();
        var coins = int.Parse(amount.Text[1..], CultureInfo.InvariantCulture);
        // No btn_stop is needed: after the third pick the game closes by itself.
        game.RunUntil(() => cards.IsDestroyed);
        game.Run(seconds: 2);

        Assert.Equal(Purse + coins, game.Data.PlayerCoins);
        Assert.Equal(Gems - game.Rules.Common.GoldEggsCost.Sum(), game.Data.PlayerDiamond);
        Assert.All(pictures.Skip(1), piece => Assert.Single(game.Pieces(piece)));
    }

    [Fact]
    public void A_card_clicked_while_they_shuffle_says_so_and_is_not_picked()
    {
        using var game = AtTable();
        var cards = game.OpenCards();
        game.RunUntil(() => cards.card[0] is { IsRunning: true, Interactable: false }, withinSeconds: 10);
        game.Run(seconds: 2);

        game.Click(cards.card[0].Owner.Position.AsVector2());

        Assert.Contains(Localisation.Text("UI", "Pick.Shuffling"), TestApp.ShownTexts);
        Assert.False(cards.IsVliad || cards.Faces[0].Owner.Active);
        // Waiting until a pick is possible gives a wrongly remembered click the time to turn a
        // card.
        game.RunUntil(() => cards.IsVliad, withinSeconds: 10);
        Assert.DoesNotContain(cards.Faces, face => face.Owner.Active);
    }

    [Fact]
    public void Nothing_can_be_bought_picked_or_left_out_of_turn()
    {
        using var game = AtTable();
        var cards = game.OpenCards();
        Assert.Equal(0, Time.Scale);
        // StopButton must stay the highest index, so a button added after it fails here until this
        // test covers it too.
        Assert.DoesNotContain(cards.Owner.FindAll<Button>(), button => button.Click.Index > PickGame.StopButton);
        TryAgainAndStop();
        game.Click("btn_egg0", withinSeconds: 10);
        TryAgainAndStop();
        game.Click("btn_egg1");
        Assert.False(cards.Faces[1].Owner.Active);

        game.Click("btn_again");
        // A pick is now paid for but not made: asking again must not charge twice, and neither
        // stop nor back may forfeit it.
        TryAgainAndStop();
        game.Run(seconds: 3);
        Assert.True(cards is { IsVliad: true, IsDestroyed: false });

        game.Click("btn_egg1");
        game.RunUntil(() => cards.IsBack);
        game.PressBack();
        TryAgainAndStop();
        game.RunUntil(() => cards.IsDestroyed);
        Assert.Equal(Gems - game.Rules.Common.GoldEggsCost[0], game.Data.PlayerDiamond);

        // Calls the handlers directly, so the refusal must come from the game's state and not from
        // a hidden button.
        void TryAgainAndStop()
        {
            cards.OnClick(PickGame.AgainButton);
            cards.OnClick(PickGame.StopButton);
            game.PressBack();
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bought_pick_pays_once_whether_the_window_is_closed_or_only_minimised_before_the_tap(bool closed)
    {
        using var game = AtTable();
        var eggs = game.OpenEggs();
        game.Click("btn_egg0", withinSeconds: 10);
        game.Click("btn_again");

        if (closed)
        {
            // Nothing taps btn_egg1 on this path, so the second reward has to come from the
            // purchase itself.
            game.Reload();
        }
        else
        {
            game.StayAway(TimeSpan.FromSeconds(1));
            game.Click("btn_egg1");
            game.RunUntil(() => eggs.IsBack);
        }

        Assert.Equal(2, game.Data.GradenEggsReward?.Count);
    }

    [Fact]
    public void Games_won_together_open_one_after_the_other_also_if_the_window_is_minimised_while_they_wait()
    {
        using var game = AtTable();
        game.Lay(PieceName.Plain, 0, -20);
        // All three are collected without a step between them, so two must wait while the first is
        // played.
        foreach (var piece in (string[])["Egg", "Coin_Spin", "Egg"])
            game.Garden.CollectSpecial(SpecialManager.GetInstance().GetItemProperty(piece), default);

        for (var played = 0; played < 3; played++)
        {
            game.StayAway(TimeSpan.FromSeconds(1));
            game.RunUntil(() => OpenGames().Any());
            game.Run(seconds: 1);
            var open = Assert.Single(OpenGames());
            game.Click(open is CardGame ? "btn_egg0" : "btn_spin", withinSeconds: 10);
            game.Click("btn_stop", withinSeconds: 10);
            game.RunUntil(() => open.IsDestroyed);
        }

        // Reopening shows that games already played are not handed back as pieces.
        game.Reopen();
        Assert.Empty(game.Pieces("Egg").Concat(game.Pieces("Coin_Spin")));

        static IEnumerable<Popup> OpenGames() => Scene.FindAll<Popup>().Where(popup => popup is CardGame or SpinManager);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_quit_or_a_long_absence_gives_back_the_pieces_of_an_unplayed_game_and_of_one_waiting_its_turn(bool closed)
    {
        using var game = AtTable();
        game.Win("Egg");
        game.Win("Coin_Spin");
        game.Run(seconds: 8);

        if (closed)
        {
            game.Restart();
        }
        else
        {
            // One second beyond ReCheckNetwork sends the player back to the splash scene, which
            // has to return the pieces just as a restart does.
            game.StayAway(TimeSpan.FromSeconds(game.Rules.Common.ReCheckNetwork + 1));
            game.RunUntil(() => Scene.Current == SplashScene.Name);
        }
        game.EnterPlay();

        Assert.Equal((1, 1), (game.Pieces("Egg").Count, game.Pieces("Coin_Spin").Count));
    }

    [Fact]
    public void The_egg_pick_holds_its_prizes_until_it_closes_and_can_be_played_again()
    {
        using var game = AtTable();
        // With all the weight on index 2 the prize is a number of coins, which the parsing below
        // relies on.
        game.Rules.Common.GoldEggsPby.AsSpan().Clear();
        game.Rules.Common.GoldEggsPby[2] = 100;
        var eggs = game.OpenEggs();

        for (var round = 0; round < 2; round++)
        {
            var before = game.Data.PlayerCoins;
            eggs.Init();
            game.PressBack();
            game.Click("btn_egg2", withinSeconds: 10);
            // A second Init during a game must not discard the prize already held or add another.
            // The Init at the top of the loop, by contrast, starts the next round, as closing
            // merely deactivates the eggs.
            eggs.Init();
            var prize = int.Parse(Assert.Single(game.Data.GradenEggsReward!), CultureInfo.InvariantCulture);

            game.Click("btn_stop");
            game.Run(seconds: 2);
            Assert.Equal(before + prize, game.Data.PlayerCoins);
            Assert.False(eggs.Owner.Active);
        }
    }

    private static TestGame AtTable() => TestGame.AtEmptyTable(data => (data.PlayerCoins, data.PlayerDiamond) = (Purse, Gems));
}
