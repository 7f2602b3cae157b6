/*
 * Takes the adverts through their stages: the bonus video, the mouse's offer, the gift box, a game
 * without videos and an interstitial. Buttons and adverts that come in their own time are awaited
 * by a condition, and a fixed run then picks the moment for the picture. Shots that need other
 * settings build changed options and pass those to the game, so the options they were given stay
 * as they were.
 */
namespace CoinFrenzil.Playtest;

internal static class VideoShots
{
    [Shot]
    private static IEnumerable<string> Bonus(TestOptions options)
    {
        using var game = TestGame.AtTable(options: options);
        game.RunUntil(() => game.CanClick("btn_video"), withinSeconds: 40);
        game.Run(seconds: 1.5);
        yield return "button";

        game.Click("btn_video");
        game.Run(seconds: 0.5);
        yield return "offer";

        game.Click("btn_playVideo");
        game.Run(seconds: 1.6);
        yield return "playing";

        // With the 1.6 seconds already run since the click, this goes past the card's full length.
        game.Run(AdvertCard.Seconds);
        yield return "reward";

        game.Click("btn_playVideo");
        game.Run(seconds: 1.6);
        yield return "another";

        game.PressBack();
        // The count goes to the limit before the popup opens, which is how the picture gets the
        // used-up state and not another offer.
        game.Data.ADCPlayCount = ADScript.UpperLimit;
        ADScript.Init.Pupup();
        game.Run(seconds: 0.6);
        yield return "used-up";
    }

    [Shot]
    private static IEnumerable<string> Mouse(TestOptions options)
    {
        using var game = TestGame.AtTable(options: options);
        game.RunUntil(() => game.CanClick("btn_mouse"));
        game.Run(seconds: 0.6);
        yield return "peek";

        game.Click("btn_mouse");
        game.Run(seconds: 0.5);
        yield return "explainer";

        game.Click("btn_watch");
        game.Run(AdvertCard.Seconds + 0.2);
        yield return "reward";
    }

    [Shot]
    private static IEnumerable<string> GiftBox(TestOptions options)
    {
        var withBadge = options with { Settings = new(options.Settings) { ["Adverts:ChoicesHost"] = "https://adverts.example" } };
        using var game = TestGame.AtTable(data => data.PlayerGift = 18, withBadge);
        game.Click("go_GiftBox/btn");
        game.Click("AdChoices/icon");
        game.Run(seconds: 1);
        yield return "advert";

        // The gift count starts at 18, and its fall to zero marks the box as opened, so the wait
        // ends on the data and not on a guessed time.
        game.RunUntil(() => game.Data.PlayerGift == 0);
        game.Run(seconds: 0.4);
        yield return "opened";
    }

    [Shot]
    private static IEnumerable<string> Missing(TestOptions options)
    {
        var withoutVideos = options with { Settings = new(options.Settings) { ["Adverts:Videos"] = "false" } };
        using var game = TestGame.AtTable(options: withoutVideos);
        ADScript.Init.Pupup();
        game.Run(seconds: 0.6);
        yield return "";
    }

    [Shot]
    private static IEnumerable<string> Interstitial(TestOptions options)
    {
        var withBreaks = options with { Settings = new(options.Settings) { ["Adverts:Interstitials"] = "true" } };
        using var game = TestGame.AtTable(options: withBreaks);
        game.RunUntil(() => AdManager.Instance.IsInterstitialViewable, withinSeconds: 120);
        AdManager.Instance.InterstitialShow();
        game.Run(seconds: 3.5);
        yield return "";
    }
}
