/*
 * Checks the prop buttons of the garden HUD, the shake button and the purchase layer through a
 * running game, from a click to the saved counts. Each test builds its own TestGame, sets the save
 * data or the rules it depends on, clicks or steps, and then reads GameData, the shown texts and
 * the sounds. Rules are set after the game exists but before the click that uses them. Held
 * gathers the five prop counts so that a refused click can be compared before and after.
 */
namespace CoinFrenzil.Game.Tests.Machine;

public class PropButtonTests
{
    [Fact]
    public void A_button_wakes_up_as_soon_as_the_prop_is_owned_or_the_guide_reaches_it()
    {
        // Both props start at zero and the guide stands at TapHint, so neither reason for a live
        // button holds yet.
        using var game = TestGame.AtTable(
            data => (data.GuideIndex, data.PlayerWall, data.PlayerPush) = ((int)GuideStep.TapHint, 0, 0));
        Assert.False(game.CanClick("go_Wall/btn") || game.Shows("go_Wall/im_Count"));

        game.Data.PlayerWall = 2;
        game.Step();
        Assert.True(game.CanClick("go_Wall/btn") && game.Shows("go_Wall/im_Count"));
        // Owning walls must wake the wall button alone; the push button still waits for the guide.
        Assert.False(game.CanClick("go_Push/btn"));

        game.PutGuideAt(GuideStep.Skipped);
        game.Step();
        Assert.True(game.CanClick("go_Push/btn"));
    }

    [Theory]
    [InlineData(true, PropsCate.GiftBox, "Prop.AfterGuide")]
    [InlineData(true, PropsCate.Wall, "Prop.AfterGuide")]
    [InlineData(true, PropsCate.SlotLarger, "Prop.NoSlotBox")]
    [InlineData(false, PropsCate.Wall, "Prop.WallsUp")]
    [InlineData(false, PropsCate.Push, "Prop.Pushing")]
    [InlineData(false, PropsCate.Spider, "Prop.SpiderOut")]
    public void A_prop_that_cannot_act_now_says_why_and_spends_nothing(bool inGuide, PropsCate kind, string words)
    {
        // Inside the guide the player owns no wall but three gift boxes, and both cases must give
        // the same AfterGuide answer, so the guide's refusal does not depend on the count. Outside
        // it two of each tested prop are owned, which leaves one to lose after the first use.
        using var game = TestGame.AtEmptyTable(data =>
            (data.GuideIndex, data.PlayerWall, data.PlayerPush, data.PlayerSpider, data.PlayerSlotLarge, data.PlayerGift) =
            inGuide ? ((int)GuideStep.TapHint, 0, 0, 0, 1, 3) : ((int)GuideStep.Skipped, 2, 2, 2, 0, 0));
        var button = game.Garden.Hud.Prop(kind).btn;
        // Outside the guide the first click puts the prop to work, and the click under test is the
        // second one, made while the first is still in effect. The counts are therefore taken
        // after this block, when the first use has been paid for.
        if (!inGuide)
        {
            game.Click(button);
            game.Run(seconds: 1);
        }
        var held = Held(game.Data);
        var sounds = game.Sound.Effects.Count;

        game.Click(button.Owner.Position.AsVector2());

        Assert.Contains(Localisation.Text("UI", words), TestApp.ShownTexts);
        Assert.Contains(game.Sound.Effects.Skip(sounds), effect => effect.EndsWith(Hint.Sound, StringComparison.Ordinal));
        // The counts are compared a second later, so a charge that comes with a delay would be
        // noticed too.
        game.Run(seconds: 1);
        Assert.Equal(held, Held(game.Data));
        Assert.False(game.Shows("ShopScene") || game.Shows("MessagePanel(Clone)"));
    }

    [Theory]
    [InlineData(19, 0)]
    [InlineData(20, 25)]
    [InlineData(45, 37.5)]
    [InlineData(99, 50)]
    public void The_shake_is_as_strong_as_the_energy_and_spends_it(int energy, float upwards)
    {
        using var game = TestGame.AtEmptyTable();
        // The limits 20, 40 and 60 split the energy into steps: 19 is below the first and does
        // nothing, 20 throws the coin up at 25, 45 at 37.5 and 99 at 50. The ring fills against
        // the last limit, so 45 shows 0.75 and 99 is capped at 1.
        new[] { 20, 40, 60 }.CopyTo(game.Rules.Common.ShakeEnergyLimit, 0);
        var coin = game.Lay(PieceName.Plain, 0, -20).Get<Body>();
        game.Data.ShakeEnergy = energy;
        game.Run(seconds: 0.5);
        Assert.Equal(Math.Min(1, energy / 60f), Scene.FindAll<ShakeScript>().Single().shakeRound.FillAmount, 0.001f);

        game.Click("btn_shake");

        Assert.Equal(upwards, coin.Velocity.Y, tolerance: 5);
        // A shake uses up the whole energy, not just the limit it reached: 45 falls to 0, not to
        // 5. A refused one leaves 19 untouched.
        Assert.Equal(upwards > 0 ? 0 : energy, game.Data.ShakeEnergy);
    }

    [Theory]
    [InlineData(89, 89, 0)]
    [InlineData(90, 0, 3)]
    public void The_purchase_layer_sells_the_counted_props_only_for_the_full_price(int gems, int gemsLeft, int spiders)
    {
        using var game = TestGame.AtEmptyTable(data => (data.PlayerDiamond, data.PlayerSpider) = (gems, 0));
        // The price list counts from zero while Init takes 3, so index 2 is the price of the prop
        // sold here. Minus, plus, plus must leave a count of 3, which costs 3 * 30 = 90: 89 gems
        // buy nothing and 90 buy all three.
        game.Rules.Common.PropsPrice[2] = 30;
        Scene.Spawn(PropsLayerBase.TemplatePath).Get<PropsLayerBase>().Init(3);

        foreach (var button in (string[])["btn_minus", "btn_plus", "btn_plus", "btn_buy"])
            game.Click(button);

        Assert.Equal((gemsLeft, spiders), (game.Data.PlayerDiamond, game.Data.PlayerSpider));
        // A refused purchase leaves the buy button usable, while a successful one takes it out of
        // reach.
        Assert.Equal(spiders == 0, game.CanClick("btn_buy"));
    }

    private static (int, int, int, int, int) Held(GameData data) =>
        (data.PlayerWall, data.PlayerPush, data.PlayerSpider, data.PlayerSlotLarge, data.PlayerGift);
}
