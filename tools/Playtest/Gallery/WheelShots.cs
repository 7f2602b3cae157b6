/*
 * Pictures the prize wheel, with its results rigged before it opens so that the outcome is known.
 * The spins are followed by the wheel's phase, and the fixed runs after a phase change choose the
 * moment to show. The last method builds the double wheel straight from its templates, with no
 * spin at all.
 */
namespace CoinFrenzil.Playtest;

internal static class WheelShots
{
    [Shot]
    private static IEnumerable<string> Game(TestOptions options)
    {
        using var game = TestGame.AtTable(options: options);
        // Set before the wheel opens; the Video shot leaves the count alone and stops at its
        // offer.
        game.Data.ADCPlayCount = ADScript.UpperLimit;
        game.RigWheel(prize: 5, multiplier: 6);
        var wheel = game.OpenWheel();
        game.Run(seconds: 2);
        yield return "ready";

        game.Click("btn_spin");
        game.RunUntil(() => wheel.count == SpinPhase.Offer);
        game.Run(seconds: 0.7);
        yield return "prize";

        game.Run(seconds: 3);
        yield return "offer";

        game.Click("btn_buyagain");
        game.RunUntil(() => wheel.count == SpinPhase.Closing);
        game.Run(seconds: 0.7);
        yield return "multiplier";

        game.Run(seconds: 2.1);
        yield return "total";

        game.Run(seconds: 2.8);
        yield return "payout";
    }

    [Shot]
    private static IEnumerable<string> Video(TestOptions options)
    {
        using var game = TestGame.AtTable(data => data.RoleIndex = 1, options);
        game.RigWheel(prize: 7);
        var wheel = game.OpenWheel();
        game.Click("btn_spin");
        game.RunUntil(() => wheel.count == SpinPhase.Offer);
        game.Run(seconds: 0.7);
        yield return "";
    }

    [Shot]
    private static IEnumerable<string> Double(TestOptions options)
    {
        using var game = TestGame.AtTable(options: options);
        var wheel = Scene.Spawn(WheelLayout.DoubleWheelPath);
        wheel.Add(Resources.Template(SpinRewardScript.TemplatePath).Build()).LocalY = -440;
        game.Run(seconds: 0.8);
        yield return "";
    }
}
