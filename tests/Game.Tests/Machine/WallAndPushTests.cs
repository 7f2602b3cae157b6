/*
 * Exercises the props that act on the table: the walls, the long push and the growing of coins.
 * Props are used through their buttons, and some effects are triggered directly on the garden,
 * after which the tests compare the stock left in the save data with what the scene shows.
 */
namespace CoinFrenzil.Game.Tests.Machine;

public sealed class WallAndPushTests
{
    [Fact]
    public void Walls_cost_one_prop_stay_up_across_a_restart_and_come_all_the_way_back_if_raised_while_sinking()
    {
        using var game = TestGame.AtEmptyTable(data => data.PlayerWall = 3);
        game.Click("go_Wall/btn");
        game.Run(seconds: 2);
        // A click while the walls are up must cost nothing, so the stock goes from 3 to 2 and no
        // further.
        game.Click("go_Wall/btn");
        Assert.Equal((2, 0), (game.Data.PlayerWall, Walls.Position.Y));

        game.Reopen();
        Assert.Equal((true, 0), (Walls.Active, Walls.Position.Y));

        // Catches the walls on their way down but still active; raising them from there has to end
        // at exactly 0, not at the height where they were caught.
        game.RunUntil(() => Walls.Position.Y < -10, withinSeconds: 60);
        game.Garden.Owner.Send("RiseWall");
        game.Run(seconds: 2);
        Assert.Equal(0, Walls.Position.Y);
        game.RunUntil(() => !Walls.Active, withinSeconds: 60);
    }

    [Fact]
    public void A_long_push_takes_one_prop_and_its_timer_runs_out_with_it()
    {
        using var game = TestGame.AtEmptyTable(data => data.PlayerPush = 2);

        game.Click("go_Push/btn");
        // Pressed while the first push still runs, this takes no second prop: 2 becomes 1, and the
        // timer stays full.
        game.Click("go_Push/btn");
        Assert.Equal((1, 1), (game.Data.PlayerPush, game.Garden.Hud.im_Push_Pgs.FillAmount));

        game.RunUntil(() => game.Garden.Hud.im_Push_Pgs.FillAmount == 0);
        Assert.False(game.Data.SliderInfo.LongPush);
    }

    [Fact]
    public void Growing_coins_takes_as_many_plain_ones_as_there_are()
    {
        using var game = TestGame.AtEmptyTable();
        InitCoin.Instance.CoinRain(2);
        game.Run(seconds: 2);

        game.Garden.SlotCheckResult(SpecialEffect.LargeCoin);

        Assert.Equal((0, 2), (game.Pieces(PieceName.Plain).Count, game.Pieces(PieceName.Larger).Count));
    }

    /// <summary>
    /// Searched for at each read, since Reopen builds the scene anew and a kept reference could
    /// point to the old walls.
    /// </summary>
    private static SceneObject Walls => Scene.Find("M_changjing/muqiang")!;
}
