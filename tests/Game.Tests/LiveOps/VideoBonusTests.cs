/*
 * Follows reward videos from their button, gift box or mouse to the payment, with the advert
 * played out in game time. Watch plays one through and stops on the frame it closes, which lets a
 * test leave the game before the reward is collected. Balances are compared exactly, so a reward
 * paid twice fails as surely as one that is missing.
 */
namespace CoinFrenzil.Game.Tests.LiveOps;

public sealed class VideoBonusTests
{
    [Fact]
    public void The_button_shows_for_seven_seconds_after_thirty_counting_down_to_the_last_second_begun()
    {
        using var game = TestGame.AtEmptyTable();
        // The checks at 33 and 35 seconds bracket the moment when the button appears.
        game.Run(seconds: 33);
        Assert.False(game.CanClick("btn_video"));
        game.Run(seconds: 2);
        Assert.True(game.CanClick("btn_video"));

        var countdown = Scene.FindAll<ADScript>().Single().time;
        List<string> read = [];
        // Steps frame by frame and notes the text only when it changes while the button is usable.
        // The list must end in "1s", so a "0s" on a usable button would fail.
        for (var frame = 0; frame < 7 * Time.FramesPerSecond; frame++, game.Step())
        {
            if (game.CanClick("btn_video") && read.LastOrDefault() != countdown.Text)
                read.Add(countdown.Text);
        }
        Assert.False(game.CanClick("btn_video"));
        Assert.Equal(["3s", "2s", "1s"], read[^3..]);
    }

    [Fact]
    public void The_days_first_video_pays_a_gem_the_rest_coins_and_the_tenth_is_the_last()
    {
        using var game = TestGame.AtEmptyTable(data => (data.PlayerCoins, data.PlayerDiamond, data.ADCDiamond) = (500, 0, 5));
        ADScript.Init.Pupup();
        for (var video = 0; video < ADScript.UpperLimit; video++)
        {
            Watch(game);
            // Both clicks come after the video has closed, and the totals below leave room for
            // just one reward a video.
            game.Click("btn_playVideo");
            game.Click("btn_playVideo");
            game.Run(seconds: 1.2);
        }

        // One gem and nine coin rewards account for all the videos up to the limit.
        Assert.Equal((500 + 9 * game.Rules.Common.AD_Coin, 1), (game.Data.PlayerCoins, game.Data.PlayerDiamond));
        Assert.False(game.Shows("msgBox"));
        ADScript.Init.Pupup();
        Assert.Contains(Localisation.Text("UI", "ADC.tips.over"), TestApp.ShownTexts);

        // A day later the count starts again from 0.
        game.Reopen(TimeSpan.FromDays(1));
        Assert.Equal(0, game.Data.ADCPlayCount);
    }

    [Theory]
    [InlineData("back")]
    [InlineData("minimise")]
    [InlineData("quit")]
    public void A_watched_video_pays_once_however_its_box_is_left(string how)
    {
        using var game = TestGame.AtEmptyTable(data => data.PlayerDiamond = 0);
        ADScript.Init.Pupup();
        Watch(game);

        // Watch ended as the video closed, so the reward is still open here and each way of
        // leaving has to settle it.
        if (how == "minimise")
            game.StayAway(TimeSpan.FromSeconds(5));
        if (how == "quit")
        {
            game.Reopen();
        }
        else
        {
            game.PressBack();
        }
        game.Run(seconds: 2);

        Assert.Equal((1, 1, false), (game.Data.PlayerDiamond, game.Data.ADCPlayCount, game.Shows("msgBox")));
    }

    [Fact]
    public void A_regular_customer_has_no_button_yet_the_wheel_hears_of_its_video()
    {
        // Two past orders make the player a regular customer. The callback must still be heard,
        // once and with true, and no box may open.
        using var game = TestGame.AtEmptyTable(data => data.HistoryOrderID = ["a", "b"]);
        var heard = new List<bool>();
        ADScript.Init.PlayAD(heard.Add, popupMsgBox: false);
        game.Run(AdvertCard.Seconds + 1);

        Assert.Equal([true], heard);
        Assert.False(game.Shows("msgBox"));
    }

    [Fact]
    public void The_gift_box_pays_for_its_own_video_only_and_shows_none_while_it_is_empty()
    {
        using var game = TestGame.AtEmptyTable(data => (data.PlayerCoins, data.PlayerGift) = (500, 12));
        // A video started elsewhere leaves the gift alone. Only the box's own video moves its 12
        // into the coins, giving 512, after which the empty box shows a message instead.
        ADScript.Init.PlayAD(null, popupMsgBox: false);
        game.Run(AdvertCard.Seconds + 2);
        Assert.Equal((500, 12), (game.Data.PlayerCoins, game.Data.PlayerGift));

        game.Click("go_GiftBox/btn");
        game.Run(AdvertCard.Seconds + 3);
        Assert.Equal((512, 0), (game.Data.PlayerCoins, game.Data.PlayerGift));

        game.Click("go_GiftBox/btn");
        Assert.Equal((false, true), (AdManager.Instance.IsVideoPlaying, game.Shows("MessagePanel(Clone)")));
    }

    [Fact]
    public void The_mouse_explains_itself_once_and_rewards_up_to_the_days_cap()
    {
        using var game = TestGame.AtEmptyTable();
        // With a cap of 2 the third video still plays, but leaves no trail and the count stays at
        // 2.
        game.Rules.Common.MouseShowCountMax = 2;
        for (var video = 1; video <= 3; video++)
        {
            game.Click("btn_mouse", withinSeconds: 10);
            // Only the first click on the mouse brings up the explanation; later ones lead
            // straight to the video.
            if (video == 1)
                game.Click("btn_watch");
            game.RunUntil(() => AdManager.Instance.IsVideoPlaying);
            game.RunUntil(() => !AdManager.Instance.IsVideoPlaying);
            Assert.Equal((Math.Min(video, 2), video <= 2), (game.Data.MouseShowCount, game.Shows("Trail")));

            // Minimising settles the trail at once, before the slot machine can take the run.
            game.Data.SlotCount = 0;
            game.StayAway(TimeSpan.FromSeconds(1));
            // A settled trail is worth one slot run, so the third round must add none.
            Assert.Equal(video <= 2 ? 1 : 0, game.Data.SlotCount);
            game.Data.SlotCount = 0;
        }
    }

    /// <summary>Ends on the very frame in which the game hears that the video has closed.</summary>
    private static void Watch(TestGame game)
    {
        game.Click("btn_playVideo");
        // The video does not play at once after the click. Without this first wait the second
        // would be satisfied before it had begun.
        game.RunUntil(() => AdManager.Instance.IsVideoPlaying);
        game.RunUntil(() => !AdManager.Instance.IsVideoPlaying);
    }
}
