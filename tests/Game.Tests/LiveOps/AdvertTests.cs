namespace CoinFrenzil.Game.Tests.LiveOps;

public sealed class AdvertTests
{
    /// <summary>
    /// Makes new options at each use, so no two games share a settings table.
    /// </summary>
    private static TestOptions WithInterstitials => new() { Settings = { ["Adverts:Interstitials"] = "true" } };

    [Theory]
    [InlineData("play_music")]
    [InlineData("nightfall")]
    public void A_video_silences_whatever_music_plays_and_cannot_be_backed_out_of(string music)
    {
        // One of the tracks may be playing already; otherwise it replaces the scene's music, so
        // that exactly one track is there to come back.
        using var game = TestGame.AtEmptyTable();
        if (!game.Sound.Music.Contains(music))
            AudioManager.Init.PlayMusic(music, loop: true, stopscenemusic: true);
        AdManager.Instance.PlayVideoFor("test");
        game.Step();
        game.PressBack();
        Assert.True(game.Shows(AdvertCard.Name));
        Assert.Empty(game.Sound.Music);

        // Two seconds beyond the card's length leave time for it to close, the music to return and
        // the next video to be ready.
        game.Run(AdvertCard.Seconds + 2);
        Assert.Equal([music], game.Sound.Music);
        Assert.Equal((1, true), (Time.Scale, AdManager.Instance.IsVideoPlayable));
    }

    /// <summary>
    /// The gift box's coins fly to the purse under their count and come into it as they land, with a chink, as every other
    /// reward does; a game that ends while they fly has them at its next start, once.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_gift_box_s_coins_come_into_the_purse_as_their_flight_lands(bool quitsInFlight)
    {
        using var game = TestGame.AtTable(data => (data.PlayerCoins, data.PlayerGift) = (400, 3));
        game.Click("go_GiftBox/btn");
        game.RunUntil(() => game.Data.PlayerGift == 0);
        game.Step();
        // The box is empty by now but the purse is not yet fuller: the coins are still in flight.
        Assert.Equal(400, game.Data.PlayerCoins);
        Assert.Contains("+3", TestApp.ShownTexts);

        if (quitsInFlight)
        {
            game.Reopen();
            game.Run(seconds: 1);
        }
        else
        {
            game.RunUntil(() => game.Data.PlayerCoins > 400);
            Assert.Contains("coin_into_pot", game.Sound.Effects);
            game.Run(seconds: 3);
        }
        // Both ways end at 400 + 3 = 403, and a running gift of 0 leaves nothing to be paid a
        // second time.
        Assert.Equal((403, 0), (game.Data.PlayerCoins, game.Data.PlayerRunGift));
    }

    [Fact]
    public void A_video_that_fails_to_show_leaves_nobody_waiting()
    {
        using var game = TestGame.AtEmptyTable(options: new TestOptions { Settings = { ["Adverts:Videos"] = "false" } });
        var heard = new List<bool>();
        // Videos are switched off, yet the manager is told that one is available, so the request
        // gets as far as showing and fails there.
        AdManager.Instance.ManualVideoAvailability(true);

        ADScript.Init.PlayAD(heard.Add, popupMsgBox: true);
        game.Step(2);

        Assert.Equal([false], heard);
        Assert.NotEmpty(game.Sound.Music);
        Assert.Contains(Localisation.Text("UI", "ADC.tips.none"), TestApp.ShownTexts);
    }

    [Fact]
    public void An_interstitial_that_fails_to_show_gives_the_music_back()
    {
        using var game = TestGame.AtEmptyTable();
        // The network reports an interstitial that the settings do not provide. Showing it stops
        // the music at once, and the failure must bring it back within one step.
        Scene.FindAll<StandInAdNetwork>().Single().Report(AdFormat.Interstitial, AdEvent.Available);
        game.Step();

        AdManager.Instance.InterstitialShow();
        Assert.Empty(game.Sound.Music);
        game.Step();
        Assert.NotEmpty(game.Sound.Music);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void Idling_brings_an_interstitial_if_there_are_any_and_the_player_has_not_paid(bool hasFill, bool hasPaid, bool shown)
    {
        using var game = TestGame.AtEmptyTable(data => data.Premium = hasPaid, hasFill ? WithInterstitials : null);
        game.Rules.Common.NoMouseMoveTimeRequestFullAd = 4;
        // The idle limit is 4 seconds and each round lasts 4.5. The second round shows that the
        // count starts again once the advert has been closed.
        for (var round = 0; round < 2; round++)
        {
            game.Run(seconds: 4.5);
            Assert.Equal(shown, game.Shows(AdvertCard.Name));
            if (shown)
                game.PressBack();
        }
    }

    [Fact]
    public void Every_fifth_time_out_of_coins_brings_an_interstitial()
    {
        using var game = TestGame.AtEmptyTable(options: WithInterstitials);
        game.Run(seconds: 1);
        for (var opening = 1; opening <= 5; opening++)
        {
            Scene.Spawn(BrokenScript.TemplatePath, game.Garden.cvs_BaseMain);
            game.Step(2);
            // Openings one to four must show no advert, and the fifth must.
            Assert.Equal(opening == 5, game.Shows(AdvertCard.Name));
            game.PressBack();
        }

        // Backing out of the fifth advert must leave the free button there to be clicked.
        game.Click("btn_free");
        Assert.True(game.Shows("msgBox"));
    }

    [Theory]
    [InlineData("utm=torvik_sonic_sonic_7", true)]
    [InlineData("utm=friend", false)]
    public void A_campaigns_player_uses_up_the_greeting_even_with_no_interstitial_loaded(string referrer, bool used)
    {
        // No options are given, so interstitials are not switched on; the campaign's referrer must
        // set the flag all the same.
        using var game = TestGame.AtEmptyTable(data => data.referrer = referrer);
        Assert.Equal(used, game.Data.FullAD);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_banner_stays_only_for_a_player_who_has_not_paid(bool hasPaid)
    {
        var options = new TestOptions { Settings = { ["Adverts:Banners"] = "true" } };
        using var game = TestGame.AtEmptyTable(data => data.Premium = hasPaid, options);
        AdManager.Instance.RequestBanner(0);
        game.Step(3);
        Assert.Equal((!hasPaid, !hasPaid), (game.Shows("AdvertBanner"), AdManager.Instance.IsBannerlViewing));

        // For a player who has paid there is no banner to hide, and the call must do no harm.
        AdManager.Instance.BannerHide();
        Assert.False(game.Shows("AdvertBanner"));
    }

    [Fact]
    public void The_choices_badge_slides_out_to_its_link_and_back_by_itself()
    {
        var options = new TestOptions { Settings = { ["Adverts:ChoicesHost"] = "https://adverts.example/" } };
        using var game = TestGame.AtEmptyTable(options: options);
        AdManager.Instance.PlayVideoFor("test");
        game.Step();
        var badge = Scene.Find("AdChoices")!;
        // Kept before the badge moves, since it must come back to exactly this place.
        var rest = badge.LocalX;

        game.Click("AdChoices/icon");
        game.Run(seconds: 0.6);
        var strip = Scene.Find("AdChoices/mask")!;
        // The position is the strip's centre, so half its width is added to find the right edge,
        // which must end 12 to 24 units inside the screen.
        Assert.InRange(Screen.Width - (strip.Position.X + strip.Size.X / 2), 12, 24);
        game.Click("AdChoices/mask");
        game.Run(seconds: 2.6);

        Assert.Equal(["https://adverts.example/ads/ad_choices"], game.OpenedLinks);
        Assert.Equal((rest, false), (badge.LocalX, game.Shows("AdChoices/mask")));
    }
}
