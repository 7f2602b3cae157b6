namespace CoinFrenzil.Game.Machine;

/// <summary>Stars of every colour that shoot up from behind a banner and rain down past the bottom of the screen.</summary>
public static class StarBurst
{
    private const int StarsPerSprite = 5;

    /// <summary>Starts a burst in real time and answers its stars, which are children of <paramref name="parent"/>.</summary>
    public static List<SceneObject> Fire(SceneObject parent, IReadOnlyList<string>? sprites = null) =>
        [.. (sprites ?? EffectArt.Stars).SelectMany(sprite => Enumerable.Repeat(sprite, StarsPerSprite))
            .Select(sprite => Launch(parent.Add(EffectArt.Image("star", sprite))))];

    /// <summary>A burst with confetti and a flourish of trumpets, which ends with <paramref name="parent"/>.</summary>
    public static List<SceneObject> Celebrate(SceneObject parent)
    {
        if (GameDataManager.GameData.IsSoundOpen)
            parent.Attach(new AudioSource()).PlayOneShot(AudioManager.Clip("level_up"));
        parent.Add(Sparkles.Confetti());
        return Fire(parent);
    }

    private static SceneObject Launch(SceneObject star)
    {
        star.LocalY = -150;
        star.TurnTo(Rng.Range(800f, 1600f) * (RandomHelper.Init.GetBool() ? 1 : -1), 6).InRealTime();
        star.MoveLocalTo(new Vector3(Rng.Range(-300, 300), Rng.Range(300, 600), 0), 1).InRealTime().Then(() =>
        {
            var drift = star.LocalX > 0 ? Rng.Range(50, 100) : Rng.Range(-100, -50);
            star.MoveLocalTo(star.LocalPosition + new Vector3(drift, -1200, 0), 2).Eased(Ease.InQuad).InRealTime();
        });
        return star;
    }
}
