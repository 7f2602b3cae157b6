namespace CoinFrenzil.Game.Machine;

/// <summary>The sprites that several effects share.</summary>
public static class EffectArt
{
    public static readonly IReadOnlyList<string> Stars =
        ["Effects/star", "Effects/star_pink", "Effects/star_blue", "Effects/star_green"];

    /// <summary>A sprite on an object of its own, at a multiple of its native size.</summary>
    public static Image Image(string name, string path, float scale = 1)
    {
        var sprite = Resources.Sprite(path);
        return new SceneObject(name) { Size = sprite.Size * scale }.Attach(new Image { Sprite = sprite });
    }
}
