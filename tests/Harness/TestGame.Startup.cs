namespace CoinFrenzil.Harness;

public sealed partial class TestGame
{
    /// <summary>Runs the start-up until the configuration is loaded, and the saved game not yet.</summary>
    public void RunToConfiguration() => RunToStep(LoadingOrder.SavedGameStep);

    /// <summary>Runs the start-up until every manager has started; the splash screen still shows.</summary>
    public void RunToManagers() => RunToStep(LoadingOrder.FinalStep);

    private void RunToStep(int step) => RunUntil(() => PerApp.Find<LoadingOrder>()?.LoadingStep >= step);
}
