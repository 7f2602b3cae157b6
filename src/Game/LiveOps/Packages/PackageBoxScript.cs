namespace CoinFrenzil.Game.LiveOps;

/// <summary>The parcel that drifts across the table under its balloons. A tap on it offers a special package.</summary>
public sealed class PackageBoxScript : Component
{
    public const string TemplatePath = "Prefabs/Models/PackageBox";
    public const float DriftSeconds = 16;

    /// <summary>From the camera: far above the coins, so that it never meets one.</summary>
    private const float Depth = 85;

    /// <summary>From the top of the screen: below the plate, where taps that are meant to drop coins go.</summary>
    private const float Height = 850;

    private const float Margin = 110;
    private const float ModelScale = 0.62f;

    private static readonly BakedModel Parcel = new(PackageModel.Build);

    private SceneObject? glints;

    public void AnimFinish() => Owner.Destroy();

    protected override void OnCreated()
    {
        Drift(0);
        Owner.TweenValue(0, 1, DriftSeconds, Drift).Eased(Ease.Linear).Then(AnimFinish);
        glints = PieceOverlay.Follow(Owner, Sparkles.Around(new Vector2(130)));
        AudioManager.Init.PlayOneShot("card_appear");
    }

    /// <summary>Offers its package, and goes.</summary>
    public void Open()
    {
        AudioManager.Init.PlayBtnClick();
        Scene.Spawn(SpecialPackagePageScript.TemplatePath, PlayScene.Current.cvs_BaseMain);
        Owner.Destroy();
    }

    protected override void OnDestroy() => glints?.Destroy();

    [Template(TemplatePath)]
    private static SceneObject Build()
    {
        var box = new PackageBoxScript();
        return Parcel.Dress(new SceneObject("PackageBox")).Scaled(ModelScale)
            .With(box, new WorldTarget { Spheres = PackageModel.Targets }, new Button { Click = Click.Do(box.Open), IsFlat = true });
    }

    /// <summary>It hurries in and out, and dawdles over the middle of the table.</summary>
    private void Drift(float t)
    {
        var across = t + 0.12f * Curve.Wave(t);
        Owner.Position = GardenView.At(float.Lerp(-Margin, Screen.Width + Margin, across), Height + 22 * Curve.Wave(t, 5), Depth);
        var sway = Euler.Rotation(0, 28 * Curve.Wave(t, 3), 6 * Curve.Wave(t, 5, 0.2f));
        Owner.Rotation = Euler.Rotation(GardenView.Pitch - 16, 0, 0) * sway;
    }
}
