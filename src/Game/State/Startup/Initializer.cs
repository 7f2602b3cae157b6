namespace CoinFrenzil.Game.State;

/// <summary>Complains if the utility library is set up a second time.</summary>
public sealed class Initializer : Component
{
    public static Initializer? Instance => PerApp.Find<Initializer>();

    protected override void OnCreated()
    {
        if (Instance is null)
            PerApp.Set(this);
        else
            Log.Error("You should initialize VendrelUtilities only once.");
    }
}
