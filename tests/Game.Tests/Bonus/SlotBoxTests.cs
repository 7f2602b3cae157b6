/*
 * Checks the box that travels under the table's front edge: where it is, which pieces it counts,
 * and how its arrow, its wide time and the guide affect it. A piece that falls in raises
 * SlotCount, the queue of runs, and lowers EnterSlotCount, the entries for which the arrow still
 * shows. Both are set in the save before the table opens, and reopening or restarting the game
 * then shows what was kept.
 */
namespace CoinFrenzil.Game.Tests.Bonus;

public sealed class SlotBoxTests
{
    [Fact]
    public void The_box_of_a_new_save_travels_under_the_front_edge_and_resumes_where_it_was()
    {
        using var game = TestGame.AtEmptyTable();
        game.Run(seconds: 3.2);
        game.Reopen();
        game.Run(seconds: 0.5);

        var box = game.Garden.SlotBox.Owner;
        Assert.True(box.IsShown);
        Assert.Equal((TableGeometry.SlotBoxY, TableGeometry.SlotBoxZ), (box.Position.Y, box.Position.Z));
        // The position after 3.7 seconds of travel in all. A box that started over on reopening
        // would have moved for just the last half second.
        Assert.Equal(22 - 15, box.Position.X, tolerance: 1f);
        Assert.False(game.Shows("Arrows(Clone)"));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-25, 0)]
    public void A_coin_pushed_over_the_edge_queues_a_run_if_the_box_is_under_it_and_is_won_either_way(float x, int runs)
    {
        using var game = TestGame.AtEmptyTable(data => data.PlayerCoins = 100);
        // The coin starts one unit behind the edge and is pushed over it at 15 units a second. At
        // 3 it meets the box, at -22 it misses; the player gets the coin in both cases.
        game.Lay(PieceName.Plain, x + 3, TableGeometry.FrontEdgeZ + 1).Get<Body>().Velocity = new Vector3(0, 0, -15);

        game.Run(seconds: 1);
        Assert.Equal(runs, game.Data.SlotCount);
        Assert.Equal(runs == 1, game.Shows("lamp0"));

        game.Run(seconds: 2);
        Assert.Equal(101, game.Data.PlayerCoins);
        Assert.Empty(Scene.FindAll<SlotLightScript>());
    }

    [Fact]
    public void A_full_queue_takes_no_more_runs_and_the_arrow_goes_with_the_last_counted_entry()
    {
        // The first drop makes it 10 runs and 1 entry. The second finds the queue full and adds no
        // run, but still counts as an entry, which brings the arrow's count to 0.
        using var game = TestGame.AtEmptyTable(data => (data.SlotCount, data.EnterSlotCount) = (9, 2));
        game.DropIntoSlotBox();
        Assert.True(game.Shows("Arrows(Clone)"));

        game.DropIntoSlotBox();

        Assert.Equal((10, 0), (game.Data.SlotCount, game.Data.EnterSlotCount));
        Assert.False(game.Shows("Arrows(Clone)"));
        // The full queue must already be in the save, as a crash leaves no chance to write it on
        // the way out.
        game.RestartAfterCrash();
        game.LoadSave();
        Assert.Equal(10, game.Data.SlotCount);
    }

    [Fact]
    public void The_arrow_leaves_the_box_when_its_goal_is_reached_and_stays_away_after_a_restart()
    {
        // Five entries can't be used up by one drop, so it is the goal that removes the arrow, and
        // that keeps it away after reopening.
        using var game = TestGame.AtEmptyTable(data => data.EnterSlotCount = 5);
        var goal = game.Rules.Goal.GoalItem.FindIndex(goal => goal.TargetType == GoalTargetType.ActiveSlot);
        // One short of the target, so a single drop reaches it. The same index serves the rules
        // and the player's progress.
        game.Data.PlayerGoal[goal].GetCount = game.Rules.Goal.GoalItem[goal].Target - 1;
        game.Run(seconds: 1);
        Assert.True(game.Shows("Arrows(Clone)"));

        game.DropIntoSlotBox();

        Assert.True(game.Data.PlayerGoal[goal].IsGet);
        Assert.False(game.Shows("Arrows(Clone)"));
        game.Reopen();
        game.Run(seconds: 1);
        Assert.False(game.Shows("Arrows(Clone)"));
    }

    [Theory]
    [InlineData(PieceName.Plain, 0)]
    [InlineData(PieceName.Larger, -40)]
    [InlineData("Favo_cat", -40)]
    public void A_piece_of_several_colliders_counts_once_and_is_thrown_once_if_it_is_bulky(string name, float thrown)
    {
        using var game = TestGame.AtEmptyTable();
        var piece = game.Lay(name, 0, -64, TableGeometry.SlotBoxY);
        var holder = piece.FindAll<Collider>().First().Owner;
        // Two more colliders on the same piece touch the box separately, and must not count as
        // further pieces.
        holder.With(Collider.Box(new Vector3(2), new Vector3(0, 0, 6)), Collider.Box(new Vector3(2), new Vector3(1, 0, 7)));

        game.Step();
        // Math.Min ignores motion towards positive Z, so just a throw the other way shows up.
        Assert.Equal(thrown, Math.Min(0, piece.Get<Body>().Velocity.Z), tolerance: 2f);

        game.Run(seconds: 1);
        Assert.Equal(1, game.Data.SlotCount);
    }

    [Fact]
    public void Props_add_up_wide_time_which_outlasts_a_restart()
    {
        using var game = TestGame.AtEmptyTable(data => data.PlayerSlotLarge = 2);
        game.Garden.OnClick(GardenButton.SlotLarger);
        game.Garden.OnClick(GardenButton.SlotLarger);
        game.Run(seconds: 2);
        Assert.Equal(14, game.Garden.SlotBox.Owner.Position.X, tolerance: 1f);
        Assert.True(game.Shows("dengguang"));

        game.Reopen();
        // With the two seconds before reopening this makes 29, and both props together are still
        // running. They are over by 30.5 seconds.
        game.Run(seconds: 27);
        Assert.True(game.Shows("H_slot_chang"));

        game.Run(seconds: 1.5);
        Assert.True(game.Shows("slot_duan"));
        Assert.Equal((0, 10f), (game.Data.PlayerSlotLarge, game.Garden.SlotBox.Cube.LocalScale.X));
    }

    [Fact]
    public void During_the_guide_there_is_no_box_to_spend_a_prop_on_and_it_comes_however_the_guide_ends()
    {
        using var game = TestGame.AtTable(data => (data.GuideIndex, data.PlayerSlotLarge) = ((int)GuideStep.WellDone, 1));
        // Without a box the prop would be wasted, so the click must leave it with the player.
        game.Garden.OnClick(GardenButton.SlotLarger);
        Assert.Equal((1, false), (game.Data.PlayerSlotLarge, game.Shows("slot")));

        game.PutGuideAt(GuideStep.Over);
        game.Step();

        Assert.True(game.Shows("slot"));
    }
}
