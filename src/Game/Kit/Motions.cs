namespace CoinFrenzil.Game.Kit;

/// <summary>Springs its object up to full size each time it is shown.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.24f;

    private float progress;

    protected override void OnEnabled() => Show(0);

    protected override void OnFrame()
    {
        if (progress < 1)
            Show(MathF.Min(1, progress + Time.RealDelta / Seconds));
    }

    private void Show(float newProgress)
    {
        progress = newProgress;
        var left = 1 - progress;
        Owner.LocalScale = new Vector3(1 + 0.5f * left * left - 0.8f * left * left * left);
    }
}

/// <summary>Keeps its object breathing, to draw the eye.</summary>
public sealed class Pulse(float depth = 0.06f, float seconds = 1.1f) : Component
{
    protected override void OnFrame() =>
        Owner.LocalScale = new Vector3(1 + depth * MathF.Sin(Time.RealElapsed * MathF.Tau / seconds));

    protected override void OnDisabled() => Owner.LocalScale = Vector3.One;
}

/// <summary>Keeps its object turning, as the rays behind a prize do.</summary>
public sealed class Revolve(float degreesPerSecond = Revolve.Gently) : Component
{
    public const float Gently = -24;

    protected override void OnFrame() => Owner.LocalAngle = Time.RealElapsed * degreesPerSecond % 360;
}

/// <summary>Shows where a list stands, and how much of it is in view.</summary>
internal sealed class ScrollThumb(ScrollView list) : Component
{
    protected override void OnLateFrame()
    {
        var track = list.Owner.Size.Y - 12;
        var length = list.Range > 0 ? track * list.Owner.Size.Y / list.Content.Size.Y : 0;
        Owner.Size = Owner.Size with { Y = length };
        Owner.LocalY = (track - length) * (0.5f - list.Progress);
    }
}
