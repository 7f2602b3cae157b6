namespace CoinFrenzil.Game.Machine;

/// <summary>The cheer that ends the first-run guide. It closes at a click, or by itself after three seconds.</summary>
public sealed class WellDoneBase : Popup
{
    public const string TemplatePath = "Prefabs/UI/go_WellDone";

    private const float ShownSeconds = 3;

    private List<SceneObject> stars = [];
    private float delayTime;
    private bool destroyMe;

    /// <summary>The parent of the stars.</summary>
    public required SceneObject go { get; init; }

    public required SceneObject shine { get; init; }

    /// <summary>The banner.</summary>
    public required SceneObject welldone { get; init; }

    public override void OnClick(int index) => DestroyMe();

    public void DestroyMe()
    {
        if (destroyMe)
            return;

        destroyMe = true;
        shine.CompleteTweens();
        welldone.CompleteTweens();
        stars.ForEach(star => star.KillTweens());
        go.Get<CanvasGroup>().FadeTo(0, 0.3f).InRealTime();
        shine.ScaleTo(0, 0.4f).Eased(Ease.InBack).InRealTime();
        welldone.ScaleTo(0, 0.4f).Eased(Ease.InBack).InRealTime().Then(Close);
    }

    protected override void OnStart()
    {
        base.OnStart();
        shine.ScaleTo(1.5f, 0.6f).Eased(Ease.OutBack).InRealTime();
        shine.SpinTo(720, 10).Eased(Ease.Linear).InRealTime();
        welldone.ScaleTo(1.5f, 0.6f).Eased(Ease.OutBack).InRealTime().Then(Burst);
        NextRetentionScript.Init.UploadAction("welldone");
    }

    protected override void OnFrame()
    {
        delayTime += Time.RealDelta;
        if (delayTime > ShownSeconds || Input.PointerReleased)
            DestroyMe();
    }

    private void Burst()
    {
        if (GameDataManager.GameData.IsSoundOpen)
            Owner.Get<AudioSource>().PlayOneShot(AudioManager.Clip("level_up"));
        stars = StarBurst.Fire(go);
        go.Add(Sparkles.Confetti());
    }

    [Template(TemplatePath)]
    private static SceneObject Layout() =>
        Ui.Popup(
            Ui.Icon("shine", "Effects/shine", (0, 90), 560).Scaled(0).As(out var shine),
            Ui.Group("go").With(new CanvasGroup()).As(out var go),
            Ui.Group("bg",
                Ui.Image("im_mascot", "Mascot/magician_cheer", (0, 150), (225, 300)),
                Ui.Ribbon("im_ribbon", ("UI", "Guide.WellDone"), (0, -16), 430)).Scaled(0).As(out var banner))
        .With(new AudioSource(), new WellDoneBase { go = go, shine = shine, welldone = banner });
}
