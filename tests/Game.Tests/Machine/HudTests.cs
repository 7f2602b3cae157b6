/*
 * Checks what the goal button and the level's reward tell the player. FirstGoalReached counts the
 * first goal up to its target and hands back the button and its tick before a frame has run, so
 * the tests can follow the tick from its first appearance. They then step frame by frame and
 * compare the texts with the tick's scale, because a wrong text might stand for only a moment.
 */
namespace CoinFrenzil.Game.Tests.Machine;

public class HudTests
{
    [Fact]
    public void A_reached_goal_reads_full_under_its_tick_and_the_next_goal_s_count_comes_with_the_tick_s_going()
    {
        using var game = TestGame.AtTable();
        var (first, next, button, tick) = FirstGoalReached(game);

        // Splits the frames into three stretches. Before the tick appears the count is not judged,
        // while it shows the count must read full, and once it has gone the next goal must stand
        // at zero. The flag is set after the checks, and the last assertion on it keeps the test
        // from passing if no tick came.
        var ticked = false;
        for (var frame = 0; frame < 10 * Time.FramesPerSecond; frame++)
        {
            game.Step();
            var shown = button.lb_goalcount.Text;
            if (tick.LocalScale.X > 0.01f)
                Assert.Equal($"{first.Target}/{first.Target}", shown);
            else if (ticked)
                Assert.Equal($"0/{next.Target}", shown);
            ticked |= tick.LocalScale.X > 0.01f;
        }
        Assert.True(ticked);
        Assert.Equal($"0/{next.Target}", button.lb_goalcount.Text);
    }

    /// <summary>A goal reached while the one before is still ticked off is ticked off under its own words.</summary>
    [Fact]
    public void A_goal_reached_under_the_last_one_s_tick_is_ticked_under_its_own_words()
    {
        using var game = TestGame.AtTable();
        var (first, next, button, tick) = FirstGoalReached(game);
        // Half a second in, the first goal's tick is still up when the second goal is reached.
        game.Run(seconds: 0.5);
        for (var i = 0; i < next.Target; i++)
            game.State.CountTowardsGoal(next.TargetType);

        List<(string, string)> ticked = [];
        for (var frame = 0; frame < 15 * Time.FramesPerSecond; frame++)
        {
            game.Step();
            var shown = (button.lb_goal.Text, button.lb_goalcount.Text);
            // Adds a pair only when it differs from the last one, so many frames shrink to the
            // sequence of texts seen under a tick. One goal's words beside the other's count would
            // make an extra entry and fail the comparison.
            if (tick.LocalScale.X > 0.01f && (ticked.Count == 0 || ticked[^1] != shown))
                ticked.Add(shown);
        }
        Assert.Equal([Reached(first), Reached(next)], ticked);

        static (string, string) Reached(GoalItem goal) =>
            (Localisation.Text("UI", goal.Name, "", goal.Target), $"{goal.Target}/{goal.Target}");
    }

    [Fact]
    public void The_level_s_reward_says_which_reward_it_is()
    {
        using var game = TestGame.AtTable();
        game.Data.LevelReward = new() { Type = LevelRewardType.Coin, Reward = 30 };

        game.Click("im_reward");
        game.Run(seconds: 1);

        // The reward is for the level to come, hence the current level plus one in the expected
        // text.
        Assert.Contains(
            Localisation.Text("UI", "RewardInfo", game.Data.PlayerLevel + 1, Localisation.Text("UI", "LevelUp.Coin", 30)),
            TestApp.ShownTexts);
    }

    /// <summary>The first two goals and the button that shows them, with the first goal just reached.</summary>
    private static (GoalItem First, GoalItem Next, GoalButton Button, SceneObject Tick) FirstGoalReached(TestGame game)
    {
        var (first, next) = (game.Rules.Goal.GoalItem[0], game.Rules.Goal.GoalItem[1]);
        var button = game.Garden.Hud.Goal;
        for (var i = 0; i < first.Target; i++)
            game.State.CountTowardsGoal(first.TargetType);
        return (first, next, button, button.Owner.Child("im_done"));
    }
}
