namespace CoinFrenzil.Game.Bonus;

/// <summary>Opens the pay table when the player touches the sign that hangs on the gate.</summary>
public static class PayTableHelper
{
    public const string SignName = "payTable";

    /// <summary>Near enough to the camera to be met before anything else on the gate.</summary>
    private const float SignDepth = 160;

    private static readonly XY SignPlace = (218, 296);
    private static readonly XY SignSize = (88, 92);

    /// <summary>The sign: its picture on the gate, and the thing in the world that a touch on it meets.</summary>
    public static SceneObject Build() => Ui.Group("sign",
        Ui.Canvas("plaque", ReelsLayout.GateLayer,
            Ui.Image("im_sign", "Slots/sign", (SignPlace.X, SignPlace.Y + 12)).Holding(
                Ui.Label("lb_sign", ("UI", "PayTable.Sign"), Look.Heading.Sized(21), (0, -37), (74, 24)))),
        Target());

    private static SceneObject Target()
    {
        var (x, fromTop) = (Screen.Centre.X + SignPlace.X, Screen.Centre.Y - SignPlace.Y);
        var centre = GardenView.At(x, fromTop, SignDepth);
        var pixel = GardenView.At(x + 1, fromTop, SignDepth).X - centre.X;
        return new SceneObject(SignName) { LocalPosition = centre }.With(
            new WorldTarget { Spheres = [(Vector3.Zero, MathF.Max(SignSize.X, SignSize.Y) / 2 * pixel)] },
            new Button { Click = Click.Do(Open), IsFlat = true });
    }

    private static void Open()
    {
        AudioManager.Init.PlayBtnClick();
        Scene.Spawn(PayTablePanel.TemplatePath, PlayScene.Current.cvs_BaseMain);
    }
}
