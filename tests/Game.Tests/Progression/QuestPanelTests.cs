/*
 * Plays the daily quest button and panel on a clock that starts two minutes before midnight, so
 * that both tests can cross into the next day. WithQuest leaves a Slot quest with a chosen count,
 * and the tests then read the single panel in the scene.
 */
namespace CoinFrenzil.Game.Tests.Progression;

public sealed class QuestPanelTests
{
    private static readonly TestOptions NewYearsEve = new() { Now = new(2026, 12, 31, 23, 58, 0, TimeSpan.Zero) };

    private static DailyQuestProBase Panel => Scene.FindAll<DailyQuestProBase>().Single();

    [Fact]
    public void The_panel_shows_the_open_step_and_its_countdown_stops_at_midnight()
    {
        using var game = WithQuest(done: 40);
        game.Click("btn_DailyQuest");
        game.Step();
        // 40 lies halfway from 20 to 60, so one and a half of three steps are done: 1.5 times
        // 0.3333 is 0.49995.
        Assert.Equal(0.49995f, Panel.im_pgs.FillAmount, tolerance: 1e-5);
        Assert.Equal(("40", "Next reward at 60"), (Panel.lb_current.Text, Panel.lb_next.Text));
        Assert.StartsWith("Time left: 00:01:", Panel.lb_lastTime.Text);

        game.Clock.Advance(TimeSpan.FromMinutes(75));
        game.Step();

        // Long past midnight the countdown must stand at zero, not run negative.
        Assert.Equal("Time left: 00:00:00", Panel.lb_lastTime.Text);
    }

    [Fact]
    public void The_button_of_a_finished_quest_comes_back_with_the_next_day_s()
    {
        using var game = WithQuest(done: 150);
        Assert.False(game.Shows("btn_DailyQuest"));

        game.StayAway(TimeSpan.FromMinutes(5));
        game.Click("btn_DailyQuest");
        game.Step();

        Assert.Equal(("0", 0), (Panel.lb_current.Text, Panel.im_pgs.FillAmount));
        Assert.StartsWith("Time left: 23:5", Panel.lb_lastTime.Text);
    }

    private static TestGame WithQuest(int done)
    {
        var game = TestGame.AtEmptyTable(data => data.PlayerLevel = 2, NewYearsEve);
        // Being the sole task, Slot is the one that can be drawn once the level is gained, so this
        // has to come first.
        game.Rules.DailyTask.DTItem = [new() { TaskType = TaskType.Slot, Target0 = 20, Target1 = 60, Target2 = 150 }];
        game.GainLevel();
        game.PressBack();
        for (var i = 0; i < done; i++)
            game.State.IsQuestCompleted(TaskType.Slot, 1);
        game.Step(5);
        game.Click("btn_DailyQuest/mask");
        return game;
    }
}
