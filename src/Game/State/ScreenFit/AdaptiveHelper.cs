namespace CoinFrenzil.Game.State;

/// <summary>Stretches its widget on a screen that is wider or narrower than the one the game was designed for.</summary>
public sealed class AdaptiveHelper : Component
{
    public bool IsSetSize { get; init; }

    public bool IsSetPosition { get; init; }

    public bool IsSetScale { get; init; }

    /// <summary>For a widget that lines up with the 3D scene, which a narrow screen scales in both directions.</summary>
    public bool IsSetWith3DObject { get; init; }

    /// <summary>The widget's scale after fitting.</summary>
    public Vector3 LocalScale { get; private set; }

    public void Init()
    {
        Config.MeasureScreen(Screen.Width, Screen.Height);
        if (IsSetSize)
            Owner.Size *= Stretch(Config.SizeFactor);
        if (IsSetPosition)
            Owner.AnchoredPosition *= Stretch(Config.SizeFactor);
        if (IsSetScale)
            Rescale(Stretch(Config.ScaleFactor));
        if (IsSetWith3DObject)
            Rescale(new Vector2(Stretch(Config.ScaleFactor).Y));
    }

    protected override void OnStart() => Init();

    private static Vector2 Stretch(float factor) => Config.SizeType switch
    {
        SizeType.CalcWidth => new Vector2(factor, 1),
        SizeType.CalcHeight => new Vector2(1, 1 / factor),
        _ => Vector2.One,
    };

    private void Rescale(Vector2 by) => LocalScale = Owner.LocalScale *= new Vector3(by, 1);
}
