namespace CoinFrenzil.Game.Machine;

/// <summary>Flips the image of its object through a row of sprites in real time, from a random one on, and may spin it.</summary>
public sealed class FrameAnimation : Component
{
    private float rotation;
    private float currentFrameTime;
    private int currentFrame;

    public required IReadOnlyList<Sprite> sprite { get; init; }

    public float interval { get; init; } = 0.15f;

    /// <summary>The range that its spin is drawn from, in degrees a frame.</summary>
    public Vector2 rotate { get; init; }

    private Image image => Owner.Get<Image>();

    protected override void OnStart()
    {
        image.SetNativeSize();
        currentFrame = Rng.Range(0, sprite.Count);
        if (rotate == Vector2.Zero)
            return;

        Owner.LocalAngle += Rng.Range(0, 360);
        rotation = Rng.Range(rotate.X, rotate.Y);
    }

    protected override void OnFrame()
    {
        if (rotation != 0)
            Owner.LocalAngle += rotation;
        currentFrameTime += Time.RealDelta;
        if (currentFrameTime < interval || sprite.Count == 0)
            return;

        currentFrameTime = 0;
        currentFrame = (currentFrame + 1) % sprite.Count;
        image.Sprite = sprite[currentFrame];
        image.SetNativeSize();
    }
}
