namespace CoinFrenzil.Game.Progression;

/// <summary>The achievements' icons, each named after its <see cref="AchieveCounter"/>.</summary>
internal static class AchievementArt
{
    public static string PathOf(int counter) => $"Achievements/{counter}";

    public static Sprite? GetSpriteById(int id)
    {
        var icon = Resources.FindSprite(PathOf(id));
        if (icon is null)
            Log.Error($"##### 图片缺失:{id}");
        return icon;
    }
}
