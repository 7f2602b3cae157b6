namespace CoinFrenzil.Platform.Animation;

/// <summary>
/// A jointed paper doll on the interface. Its clips bend the <see cref="Joint"/>s below its object; whatever a clip leaves
/// alone is at rest, and one clip flows into the next.
/// </summary>
public sealed class Figure(params IReadOnlyList<Clip> clips) : Animator(clips)
{
    private const float BlendSeconds = 0.12f;

    private Joint[]? joints;
    private float blended = 1;

    public float Opacity
    {
        get => Owner.FindComponent<CanvasGroup>()?.Alpha ?? 1;
        set => (Owner.FindComponent<CanvasGroup>() ?? Owner.Attach(new CanvasGroup())).Alpha = value;
    }

    private Joint[] Joints => joints ??= [.. Owner.FindAll<Joint>()];

    public Joint Joint(string name) => Joints.First(joint => joint.Owner.Name == name);

    private protected override void OnClipChanged()
    {
        // Nobody saw the pose of a hidden figure, so there is nothing to flow from.
        blended = IsRunning && HasStarted ? 0 : 1;
        foreach (var joint in Joints)
            joint.Remember();
    }

    private protected override void Show(float share, float secondsPassed)
    {
        blended = Math.Min(1, blended + secondsPassed / BlendSeconds);
        foreach (var joint in Joints)
            joint.Relax();
        Current.Pose(share);
        foreach (var joint in Joints)
            joint.Apply(Progress >= 1 ? 1 : blended);
    }
}
