namespace CoinFrenzil.Game.Kit;

/// <summary>The pictures that several features share, and the folders of those that are called by a bare name.</summary>
public static class NamedSprites
{
    public const string Coin = "Textures/PlayScene/im_coin";
    public const string Gem = "Textures/PlayScene/im_jew";

    /// <summary>Each icon in it is named after its <see cref="AchieveCounter"/>.</summary>
    public const string AchievementFolder = "Achievements/";

    public const string SkillFolder = "Skills/Icons/";
    public const string ToyFolder = "Textures/FavScene/";
    public const string SuitFolder = "Textures/Suit/";

    /// <summary>The sprite from the first folder that has it; if none does, an error is logged.</summary>
    public static Sprite? Find(string name, params ReadOnlySpan<string> folders)
    {
        foreach (var folder in folders)
        {
            if (Resources.FindSprite(folder + name) is { } sprite)
                return sprite;
        }
        Log.Error("##### 图片缺失:" + name);
        return null;
    }
}
