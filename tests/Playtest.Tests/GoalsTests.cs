/*
 * Feeds made-up figures to Goals.Rows and checks the text of the rows it returns. The first test
 * covers values at and just over a limit, the second which rows appear and in what order. The
 * expected texts rest on the limits in the Goals table, so changing one there changes them here.
 */
namespace CoinFrenzil.Playtest.Tests;

/// <summary>The bench's table of figures beside their goals.</summary>
public sealed class GoalsTests
{
    [Theory]
    [InlineData("draw_ms_150", 16.7, "| 16.7 | at most 16.7 | yes |")]
    [InlineData("draw_ms_150", 16.71, "| 16.71 | at most 16.7 | no |")]
    [InlineData("worst_popup_ms", 40, "| 40 (2 ×), video | at most 2 × `plain_frame_ms` | yes |")]
    [InlineData("worst_popup_ms", 41, "| 41 (2.05 ×), video | at most 2 × `plain_frame_ms` | no |")]
    [InlineData("save_ms", 3, "| 3 |  |  |")]
    public void A_figure_is_met_by_its_own_limit_or_by_its_share_of_the_figure_it_is_measured_against(
        string figure, double value, string ending)
    {
        // With a plain frame of 20 ms, a popup may take 2 × 20 = 40 ms, so 40 passes and 41 fails.
        var figures = new Dictionary<string, double> { ["plain_frame_ms"] = 20, [figure] = value };
        var worst = new Dictionary<string, string> { ["worst_popup_ms"] = "video" };

        var row = Goals.Rows(figures, worst).Single(row => row.StartsWith($"| `{figure}` |", StringComparison.Ordinal));

        Assert.EndsWith(ending, row);
    }

    [Fact]
    public void The_rows_keep_the_table_order_and_leave_out_what_was_not_measured()
    {
        // The step_ms_300 limit is a multiple of step_ms_150, which is absent here, so that figure
        // gets no row.
        var figures = new Dictionary<string, double> { ["draw_ms_150"] = 15, ["start_s"] = 1.8, ["step_ms_300"] = 4 };

        var rows = Goals.Rows(figures, new Dictionary<string, string>()).ToList();

        Assert.Equal(["start_s", "draw_ms_150"], rows.Select(row => row.Split('`')[1]));
        Assert.Equal(Goals.Heading.Split('\n')[0].Count(c => c == '|'), rows[0].Count(c => c == '|'));
    }
}
