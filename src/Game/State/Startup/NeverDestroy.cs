namespace CoinFrenzil.Game.State;

/// <summary>Keeps the first object that carries it across scene loads, and destroys any later one.</summary>
public sealed class NeverDestroy : Component
{
    public static NeverDestroy? Init => PerApp.Find<NeverDestroy>();

    protected override void OnCreated() => this.SurviveIfFirst();
}
