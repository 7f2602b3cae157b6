namespace CoinFrenzil.Platform.Animation;

/// <summary>Chance for looks only: seeded like <see cref="Rng"/> but apart from it, so no sparkle changes a prize.</summary>
internal static class Whim
{
    public static float Range(float min, float max) =>
        float.Lerp(min, max, PerApp.Lazy(static () => new Source(App.Current.Host.Seed)).NextSingle());

    private sealed class Source(int seed) : Random(seed);
}
