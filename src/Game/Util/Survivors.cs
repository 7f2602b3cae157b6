namespace CoinFrenzil.Game.Util;

/// <summary>For components of which the first outlives every scene, however many copies later scenes bring.</summary>
public static class Survivors
{
    /// <summary>
    /// Makes the component the application's instance for good or, if there is one already, destroys its object.
    /// </summary>
    public static void SurviveIfFirst<T>(this T component) where T : Component
    {
        if (PerApp.Lazy(() => component) == component)
            component.Owner.SurvivesLoads = true;
        else
            component.Owner.Destroy();
    }
}
