namespace CoinFrenzil.Game.Machine;

/// <summary>The puff of stars where a prize lands on the table.</summary>
public sealed class LandingPuff : Component
{
    public const string TemplatePath = "Prefabs/Effects/Landing";

    private const float Seconds = 1;

    // The template is put at a point of the world, but its stars are drawn by the interface.
    protected override void OnCreated()
    {
        var stars = Sparkles.Pop().Owner.With(new WorldPin { Point = Owner.Position });
        stars.LocalScale = new Vector3(0.7f);
        Owner.Attach(new Canvas { Order = -1 });
        Owner.Add(stars);
        After(Wait.Seconds(Seconds), Owner.Destroy);
    }

    [Template(TemplatePath)]
    private static SceneObject Build() => new SceneObject("Landing").With(new LandingPuff());
}
