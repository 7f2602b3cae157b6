using System.Globalization;

namespace CoinFrenzil.Playtest;

/// <summary>
/// What each figure of the whole bench measures and what it should come to. The bench prints them as the rows of the table in
/// the readme, so that a run can be pasted under its heading and read against the goals.
/// </summary>
internal static class Goals
{
    public const string Heading = "| Figure | What | Measured | Goal | Met |\n|---|---|---:|---|---|";

    private static readonly Goal[] All =
    [
        new("start_s", "from starting the built game to the table, the median of three", 3),
        new("plain_frame_ms", "the median frame at the table, with no panel open"),
        new("worst_popup_ms", "the longest frame as any panel first opens", 2, Per: "plain_frame_ms"),
        new("resident_mb", "the game's memory once it has shown every panel", 330),
        new("day_night_ms", "the longest frame as the garden turns to night and back", 2, Per: "plain_frame_ms"),
        new("physics_ms_150", "the solver's share of a step with 150 coins"),
        new("step_ms_150", "a step of play with 150 coins, a coin dropped four times a second", 1.25, Per: "physics_ms_150"),
        new("falls_per_s_150", "coins a second that fell off that table by themselves"),
        new("step_ms_300", "the same with 300 coins", 2.2, Per: "step_ms_150"),
        new("falls_per_s_300", "coins a second that fell off that table by themselves"),
        new("idle_bytes_per_step", "garbage made by a step with the plate moving and nothing falling", 256),
        new("draw_ms_150", "a drawn frame with 150 coins, the median", 16.7),
        new("save_ms", "a save of that table, the median"),
    ];

    /// <summary>The rows of the table, in its order, for the figures that were measured.</summary>
    /// <param name="worst">What is named beside a figure, such as the panel whose frame was the longest.</param>
    public static IEnumerable<string> Rows(IReadOnlyDictionary<string, double> figures, IReadOnlyDictionary<string, string> worst)
    {
        foreach (var goal in All.Where(goal => figures.ContainsKey(goal.Figure) && figures.ContainsKey(goal.Per ?? goal.Figure)))
        {
            var value = figures[goal.Figure];
            var measured = Number(value);
            var (wanted, met) = (goal.Limit, goal.Per) switch
            {
                (null, _) => ("", ""),
                (var limit, null) => ($"at most {Number(limit.Value)}", value <= limit ? "yes" : "no"),
                (var limit, var per) => ($"at most {Number(limit.Value)} × `{per}`", value <= limit * figures[per] ? "yes" : "no"),
            };
            if (goal.Per is { } of)
                measured += $" ({Number(value / figures[of])} ×)";
            if (worst.TryGetValue(goal.Figure, out var name))
                measured += $", {name}";
            yield return $"| `{goal.Figure}` | {goal.Meaning} | {measured} | {wanted} | {met} |";
        }
    }

    private static string Number(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    /// <param name="Limit">The most that the figure may come to; none for a figure shown only to be compared with.</param>
    /// <param name="Per">Another figure that the limit is a multiple of.</param>
    private sealed record Goal(string Figure, string Meaning, double? Limit = null, string? Per = null);
}
