namespace CoinFrenzil.Game.Machine;

/// <summary>The cheer that ends the first-run guide.</summary>
public sealed class WellDoneBase : Fanfare
{
    public const string TemplatePath = "Prefabs/UI/go_WellDone";

    protected override void Leave(Tween shrinking) => shrinking.Then(Close);

    protected override void OnStart()
    {
        TakeBackKey();
        base.OnStart();
        NextRetentionScript.Init.UploadAction("welldone");
    }

    [Template(TemplatePath)]
    private static SceneObject Layout() =>
        Ui.Popup(
            Ui.Icon("shine", "Effects/shine", (0, 90), 560).Scaled(0).As(out var shine),
            Ui.Group("go").With(new CanvasGroup()).As(out var go),
            Ui.Group("bg",
                Ui.Image("im_mascot", "Mascot/magician_cheer", (0, 150), (225, 300)),
                Ui.Ribbon("im_ribbon", ("UI", "Guide.WellDone"), (0, -16), 430)).Scaled(0).As(out var banner))
        .With(new WellDoneBase { go = go, shine = shine, welldone = banner });
}
