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

        game.Run(AdvertCard.Seconds);
        yield return "reward";

        game.Click("btn_playVideo");
        game.Run(seconds: 1.6);
        yield return "another";

        game.PressBack();
        game.Data.ADCPlayCount = ADScript.UpperLimit;
        ADScript.Init.Pupup();
        game.Run(seconds: 0.6);
        yield return "used-up";
    }
}
