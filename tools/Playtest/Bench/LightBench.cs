namespace CoinFrenzil.Playtest;

/// <summary>Times the frames in which the garden turns to night and back, each after the scenery has stood for a while.</summary>
internal static class LightBench
{
    /// <summary>Long enough for the renderer to have let go of what only the scenery was drawn with.</summary>
    private const double StandingSeconds = 8;

    /// <summary>From the switch until the new light may be on screen; the frames are timed until it is.</summary>
    private const double SwitchSeconds = 2;

    private const double LongestSwitchSeconds = 20;

    /// <param name="PlainFrame">The median frame while the light stands.</param>
    /// <param name="LongestSwitchFrame">The longest frame of either switch.</param>
    public sealed record Result(double PlainFrame, double LongestSwitchFrame);

    /// <param name="isPrepared">Whether the renderer has got ready for the table already, as the game's does at its start.</param>
    public static Result Run(OffscreenRenderer renderer, bool isPrepared)
    {
        using var game = TestGame.AtTable();
        if (!isPrepared)
            renderer.Prepare();
        using var frames = new DrawnFrames(game, renderer);
        List<double> standing = [];
        double longest = 0;
        foreach (var night in new[] { true, false })
        {
            frames.Restart();
            game.Run(StandingSeconds);
            standing.AddRange(frames.Times);

            frames.Restart();
            if (night)
                ChangeSkinScript.Instance.Dark();
            else
                ChangeSkinScript.Instance.ClearDark();
            game.Run(SwitchSeconds);
            for (var waited = SwitchSeconds; !renderer.IsFinished && waited < LongestSwitchSeconds; waited += 0.25)
                game.Run(0.25);
            if (!renderer.IsFinished)
                throw new InvalidOperationException($"The light had not changed {LongestSwitchSeconds} s after the switch.");
            longest = Math.Max(longest, frames.Longest);
        }
        return new Result(standing.Order().ElementAt(standing.Count / 2), longest);
    }
}
