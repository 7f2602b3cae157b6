/*
 * Follows the pusher plate through its strokes by stepping the game until SliderInfo reports a
 * turn, then reading the plate's Z. Z shrinks as the plate comes forward, so a smaller stop is a
 * longer stroke. One test covers a long push and its end, the other a stroke that is interrupted
 * by a restart.
 */
namespace CoinFrenzil.Game.Tests.Machine;

public class PusherTests
{
    private static SceneObject Plate => Scene.Find(TableLayout.PlateName)!;

    /// <summary>
    /// Three long strokes go to 30 and the fourth is a normal one. In the second case the normal
    /// stop is 30 as well, so the end of the long push cannot be told from the distance and has to
    /// come from the count of strokes.
    /// </summary>
    [Theory]
    [InlineData(48, new[] { 30, 30, 30, 48 })]
    [InlineData(30, new[] { 30, 30, 30, 30 })]
    public void A_long_push_makes_its_strokes_and_ends_however_far_the_normal_stroke_goes(int normalStop, int[] expectedStops)
    {
        using var game = TestGame.AtEmptyTable();
        game.Rules.Common.SliderPushDefault = normalStop;

        game.Garden.AddSliderPush(3);

        // Back turns true at the front stop, where the position is read; waiting for Out
        // afterwards keeps the next round from seeing the same stop again.
        foreach (var stop in expectedStops)
        {
            game.RunUntil(() => game.Data.SliderInfo.Back);
            Assert.Equal(stop, Plate.Position.Z, 0.3);
            game.RunUntil(() => game.Data.SliderInfo.Out);
        }
        Assert.False(game.Data.SliderInfo.LongPush);
        Assert.False(Plate.Child("tuibanguang").Active);
    }

    [Fact]
    public void After_a_restart_the_plate_rests_and_then_goes_on_with_its_stroke()
    {
        // The plate is saved with the pieces, and an empty table is never saved.
        using var game = TestGame.AtEmptyTable();
        game.Lay(PieceName.Plain, 0, -30);
        game.RunUntil(() => game.Data.SliderInfo.Back && Plate.Position.Z > 55);
        var left = Plate.Position;

        game.Reopen();
        game.Run(0.4);
        // For the first 0.4 seconds the plate must stand exactly where it was left. The later
        // range of 6 to 8 shows that it then moves on backwards from there instead of starting a
        // new stroke.
        Assert.Equal(left, Plate.Position);
        game.Run(0.5);

        Assert.InRange(Plate.Position.Z - left.Z, 6, 8);
    }
}
