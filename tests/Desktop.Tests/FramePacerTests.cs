/*
 * Drives FramePacer with a fake clock that moves only when StepsAfter or a test advances it, and
 * counts the game steps due. xUnit builds a new instance for each case, so no time carries over.
 */
using Microsoft.Extensions.Time.Testing;

namespace CoinFrenzil.Desktop.Tests;

public class FramePacerTests
{
    private readonly FakeTimeProvider clock = new();
    private readonly FramePacer pacer;

    public FramePacerTests() => pacer = new FramePacer(clock);

    /// <summary>
    /// Ten seconds at sixty steps a second make 600; rounded frame times may leave the last one
    /// just short.
    /// </summary>
    [Theory]
    [InlineData(11)]
    [InlineData(59)]
    [InlineData(144)]
    public void The_game_runs_at_one_speed_on_any_display(int framesPerSecond) =>
        Assert.InRange(Enumerable.Range(0, 10 * framesPerSecond).Sum(_ => StepsAfter(1000.0 / framesPerSecond)), 599, 600);

    [Fact]
    public void A_display_that_wavers_around_sixty_gets_one_step_every_frame() =>
        Assert.All(Enumerable.Range(0, 100), frame => Assert.Equal(1, StepsAfter(1000.0 / 60 + (frame % 2 == 0 ? -1 : 1))));

    [Fact]
    public void A_lower_frame_rate_draws_less_often_at_the_same_speed()
    {
        pacer.FrameRate = 30;
        Assert.Equal([0, 2, 0, 2], Enumerable.Range(0, 4).Select(_ => StepsAfter(1000.0 / 60)));
    }

    [Fact]
    public void Neither_a_hitch_nor_a_pause_is_made_up_for()
    {
        Assert.Equal(FramePacer.MostStepsAtOnce, StepsAfter(5000));
        // One millisecond is less than a step, so 0 shows that the rest of the five seconds was
        // dropped.
        Assert.Equal(0, StepsAfter(1));

        clock.Advance(TimeSpan.FromMinutes(3));
        pacer.Restart();
        Assert.Equal(0, StepsAfter(1));
    }

    private int StepsAfter(double milliseconds)
    {
        clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
        return pacer.TakeSteps();
    }
}
