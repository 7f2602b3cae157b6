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

    [Theory]
    [InlineData(89, 89, 0)]
    [InlineData(90, 0, 3)]
    public void The_purchase_layer_sells_the_counted_props_only_for_the_full_price(int gems, int gemsLeft, int spiders)
    {
        using var game = TestGame.AtEmptyTable(data => (data.PlayerDiamond, data.PlayerSpider) = (gems, 0));
        game.Rules.Common.PropsPrice[2] = 30;
        Scene.Spawn(PropsLayerBase.TemplatePath).Get<PropsLayerBase>().Init(3);

        foreach (var button in (string[])["btn_minus", "btn_plus", "btn_plus", "btn_buy"])
            game.Click(button);

        Assert.Equal((gemsLeft, spiders), (game.Data.PlayerDiamond, game.Data.PlayerSpider));
        Assert.Equal(spiders == 0, game.CanClick("btn_buy"));
    }
}
