namespace CoinFrenzil.Game.State;

/// <summary>Widens its camera's view on a screen narrower than the design, to keep the whole width in sight.</summary>
public sealed class CameraRatio : Component
{
    public float fixed_Width { get; init; } = 480;

    public float fixed_Height { get; init; } = 800;

    public void SetScreenRatio()
    {
        var share = Screen.Width / fixed_Width * fixed_Height / Screen.Height;
        if (share > 1)
            return;

        var camera = Owner.Get<Camera>();
        var projection = camera.Projection;
        camera.Projection = projection with { M11 = projection.M11 * share, M22 = projection.M22 * share };
    }

    protected override void OnCreated() => SetScreenRatio();
}
