namespace CoinFrenzil.Game.State;

/// <summary>The object that carries every manager for the life of the application.</summary>
public static class Managers
{
    /// <summary>
    /// Managers are created, and hear of frames and pauses, in this order. <see cref="NeverDestroy"/> comes first, so that a
    /// second copy of the object is gone before any of its managers takes over from the first.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Managers").With(
        new NeverDestroy(),
        new Initializer(),
        new AudioManager(),
        new BackKeyManager(),
        new TimeManager(),
        new XmlConfigManager(),
        new GameDataManager(),
        new SkillManager(),
        new SuitManager(),
        new ReportScript(),
        new NextRetentionScript(),
        new AttributionHelper(),
        new StandInAdNetwork().As(out var adverts),
        new AdManager(adverts),
        new IAPInterface(),
        new FestivalConfigManager(),
        new LoadingOrder());
}
