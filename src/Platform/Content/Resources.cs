using System.Security.Cryptography;

namespace CoinFrenzil.Platform;

/// <summary>Templates, sprites and text files by resource path. The plain forms are for paths that must exist.</summary>
public static class Resources
{
    private static Dictionary<string, Sprite> Adopted => PerApp.Lazy<Dictionary<string, Sprite>>();

    public static Template? FindTemplate(string path) => App.Current.Catalogue.Templates.GetValueOrDefault(path);

    public static Template Template(string path) =>
        FindTemplate(path) ?? throw new KeyNotFoundException($"There is no template {path}.");

    public static Sprite? FindSprite(string path) =>
        App.Current.Catalogue.Sprites.GetValueOrDefault(path) ?? Adopted.GetValueOrDefault(path);

    /// <summary>Gives a downloaded picture a path, by which a material can name it. Other bytes get another path.</summary>
    public static string Adopt(Texture texture)
    {
        var path = "Downloaded/" + Convert.ToHexString(SHA256.HashData(texture.Picture.Bytes));
        Adopted.TryAdd(path, new Sprite(path, new Vector2(texture.Width, texture.Height), texture.Picture));
        return path;
    }

    public static Sprite Sprite(string path) => FindSprite(path) ?? throw new KeyNotFoundException($"There is no sprite {path}.");

    public static string? FindText(string path) => App.Current.Catalogue.Texts.GetValueOrDefault(path);

    public static string Text(string path) => FindText(path) ?? throw new KeyNotFoundException($"There is no text {path}.");
}
