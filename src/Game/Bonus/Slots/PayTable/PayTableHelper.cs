namespace CoinFrenzil.Game.Bonus;

/// <summary>Opens the pay table when the player touches the sign that hangs on the gate.</summary>
public sealed class PayTableHelper : Component
{
    public const string SignName = "payTable";

    /// <summary>Near enough to the camera to be met before the tall collider of the back wall.</summary>
    private const float SignDepth = 160;

    private static readonly XY SignPlace = (218, 296);
    private static readonly XY SignSize = (88, 92);

    private float checkTime;

    /// <summary>The sign: its picture on the gate, and the shape that a touch meets.</summary>
    public static SceneObject Build() => Ui.Group("sign",
            Ui.Canvas("plaque", ReelsLayout.GateLayer,
                Ui.Image("im_sign", "Slots/sign", (SignPlace.X, SignPlace.Y + 12)).Holding(
                    Ui.Label("lb_sign", ("UI", "PayTable.Sign"), Look.Heading.Sized(21), (0, -37), (74, 24)))),
            Target())
        .With(new PayTableHelper());

    protected override void OnFrame()
    {
        checkTime -= Time.Delta;
        if (checkTime > 0 || Time.Scale <= 0 || !Input.PointerHeld)
            return;

        var (origin, direction) = Camera.Main!.ScreenPointToRay(Input.Pointer);
        if (PhysicsWorld.Current.Raycast(origin, direction)?.Collider.Owner.Name != SignName)
            return;

        checkTime = 1;
        AudioManager.Init.PlayBtnClick();
        Scene.Spawn(PayTablePanel.TemplatePath, PlayScene.Current.cvs_BaseMain);
    }

    private static SceneObject Target()
    {
        var (x, fromTop) = (Screen.Centre.X + SignPlace.X, Screen.Centre.Y - SignPlace.Y);
        var centre = GardenView.At(x, fromTop, SignDepth);
        var pixel = GardenView.At(x + 1, fromTop, SignDepth).X - centre.X;
        return new SceneObject(SignName) { LocalPosition = centre, LocalEulerAngles = new Vector3(GardenView.Pitch, 0, 0) }
            .With(Collider.Box(new Vector3(SignSize.X, SignSize.Y, 4) * pixel).AsTrigger());
    }
}
