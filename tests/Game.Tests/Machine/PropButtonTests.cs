namespace CoinFrenzil.Game.Tests.Machine;

public class PropButtonTests
{
    [Fact]
    public void A_button_wakes_up_as_soon_as_the_prop_is_owned_or_the_guide_reaches_it()
    {
        using var game = TestGame.AtTable(
            data => (data.GuideIndex, data.PlayerWall, data.PlayerPush) = (GuideStep.TapHint, 0, 0));
        Assert.False(game.CanClick("go_Wall/btn") || game.Shows("go_Wall/im_Count"));

        game.Data.PlayerWall = 2;
        game.Step();
        Assert.True(game.CanClick("go_Wall/btn") && game.Shows("go_Wall/im_Count"));
        Assert.False(game.CanClick("go_Push/btn"));

        game.Data.GuideIndex = GuideStep.Skipped;
        game.Step();
        Assert.True(game.CanClick("go_Push/btn"));
    }

    [Theory]
    [InlineData(19, 0)]
    [InlineData(20, 25)]
    [InlineData(45, 37.5)]
    [InlineData(99, 50)]
    public void The_shake_is_as_strong_as_the_energy_and_spends_it(int energy, float upwards)
    {
        using var game = TestGame.AtEmptyTable();
        new[] { 20, 40, 60 }.CopyTo(game.Rules.Common.ShakeEnergyLimit, 0);
        var coin = game.Lay(PieceName.Plain, 0, -20).Get<Body>();
        game.Data.ShakeEnergy = energy;
        game.Run(seconds: 0.5);
        Assert.Equal(Math.Min(1, energy / 60f), Scene.FindAll<ShakeScript>().Single().shakeRound.FillAmount, 0.001f);

        game.Click("btn_shake");

        Assert.Equal(upwards, coin.Velocity.Y, tolerance: 5);
        Assert.Equal(upwards > 0 ? 0 : energy, game.Data.ShakeEnergy);
    }
}
