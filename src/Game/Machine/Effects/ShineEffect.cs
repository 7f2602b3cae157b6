namespace CoinFrenzil.Game.Machine;

/// <summary>A prize's picture in front of turning rays.</summary>
public sealed class ShineEffect : Component
{
    public required Image Shine { get; init; }

    public required Image Icon { get; init; }

    /// <summary>Degrees a frame.</summary>
    public float RotateZ { get; init; } = 4;

    /// <summary>Rays with an empty picture, a child of that name, in front of them.</summary>
    public static ShineEffect Build(string iconName = "icon")
    {
        var shine = Ui.Image("shine", "Effects/shine");
        shine.Owner.Size *= 1.4f;
        var icon = new SceneObject(iconName).Attach(new Image());
        return new SceneObject("shine_effect", shine, icon, Sparkles.Pop())
            .Attach(new ShineEffect { Shine = shine, Icon = icon });
    }

    public void StartLargeAndFade(float delay, float endScale, float time)
    {
        Owner.ScaleTo(endScale, time).After(delay).InRealTime();
        Shine.FadeTo(0, time).After(delay).InRealTime();
        Icon.FadeTo(0, time).After(delay).InRealTime();
    }

    protected override void OnFrame() => Shine.Owner.LocalAngle += RotateZ;
}
