namespace CoinFrenzil.Game.Tests.Machine;

public sealed class WorldClickTests
{
    private const string Box = "PackageBox(Clone)";

    /// <summary>The held notice hangs at the top of the screen, over the sign on the gate but never over the box's way.</summary>
    [Theory]
    [InlineData("settings", "box")]
    [InlineData("settings", "sign")]
    [InlineData("save notice", "sign")]
    public void A_click_on_a_thing_in_the_world_goes_to_what_lies_in_front_of_it(string front, string behind)
    {
        using var game = TestGame.AtEmptyTable();
        game.Rules.Special.Time1 = 500;
        game.Garden.SetPackageEnable(true);
        game.Run(0.5 + PackageBoxScript.DriftSeconds / 2);
        if (front == "settings")
            game.Click("btn_setting");
        else
            MessageBox.Hold("Not saved", "The disk is full.");
        game.Run(seconds: 1);

        game.Click(PointOn(game, behind));
        game.Run(seconds: 1);
        Assert.False(game.Shows("SpecialPackagePage(Clone)") || game.Shows("PayTable(Clone)"));
        Assert.True(game.Shows(Box));

        // That click went to what was in front, and closed it; with nothing in front, the same click answers.
        Assert.False(game.Shows("go_setting/bg") || Scene.FindAll<MessageBox>().Any());
        game.Click(PointOn(game, behind));
        game.Run(seconds: 1);
        Assert.True(game.Shows(behind == "box" ? "SpecialPackagePage(Clone)" : "PayTable(Clone)"));
    }

    private static Vector2 PointOn(TestGame game, string thing) => thing == "box"
        ? Camera.Main!.WorldToScreen(Scene.Find(Box)!.Position)
        : game.Garden.M_changjing.Child("sign/plaque/im_sign").Position.AsVector2();
}
