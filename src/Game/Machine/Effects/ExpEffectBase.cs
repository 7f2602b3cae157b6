namespace CoinFrenzil.Game.Machine;

/// <summary>Has a particle effect follow its object from behind, untouched by the object's own scale and fading.</summary>
public sealed class ExpEffectBase : Component
{
    public const string TrailTemplate = "Prefabs/UI/Trail";

    private SceneObject? trans_p;

    public Template trans_Particle { get; init; } = Resources.Template(TrailTemplate);

    protected override void OnStart()
    {
        trans_p = trans_Particle.Spawn(Owner.Parent);
        trans_p.SiblingIndex = Owner.SiblingIndex;
        OnFrame();
    }

    protected override void OnFrame() => trans_p?.Position = Owner.Position;

    protected override void OnDestroy() => trans_p?.Destroy();

    [Template(TrailTemplate)]
    private static SceneObject Trail() => Sparkles.Trail();
}
