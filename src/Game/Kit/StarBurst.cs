namespace CoinFrenzil.Game.Kit;

/// <summary>Stars of every colour that shoot up from behind a banner and rain down past the bottom of the screen.</summary>
public static class StarBurst
{
    private const int StarsPerSprite = 5;

    public static readonly IReadOnlyList<string> Sprites =
        ["Effects/star", "Effects/star_pink", "Effects/star_blue", "Effects/star_green"];

    /// <summary>Starts a burst in real time, with confetti and trumpets that end with the parent. Answers its stars.</summary>
    public static List<SceneObject> Celebrate(SceneObject parent)
    {
        if (Data.IsSoundOpen)
            parent.Attach(new AudioSource()).PlayOneShot(AudioManager.Clip("level_up"));
        parent.Add(Sparkles.Confetti());
        return
        [
            .. Sprites.SelectMany(sprite => Enumerable.Repeat(sprite, StarsPerSprite))
                .Select(sprite => Launch(parent.Add(Ui.Image("star", sprite)))),
        ];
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
