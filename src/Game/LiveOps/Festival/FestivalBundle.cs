using System.Text;
using static CoinFrenzil.Game.LiveOps.HostedXml;

namespace CoinFrenzil.Game.LiveOps;

/// <summary>Takes a festival's assets out of its zip: the coin becomes a template, and the rest are pictures.</summary>
public static class FestivalBundle
{
    public const int MostBytes = 8 << 20;
    public const int LongestSide = 2048;

    /// <summary>Each listed asset by its name; null for a picture that the bundle lacks.</summary>
    /// <exception cref="InvalidDataException">The zip, the coin or a picture cannot be read.</exception>
    public static Dictionary<string, object?> Unpack(FestivalConfig festival, byte[] zip)
    {
        var bundle = AssetBundle.Load(zip);
        Require(bundle is not null, "It is not a zip, or holds too much.");

        var description = Entry(bundle, festival.Coin.Path);
        Require(description is { Length: <= FestivalFile.MostBytes }, "It does not describe the coin.");
        var coin = Read<FestivalCoin>(Encoding.UTF8.GetString(description));

        var assets = festival.Asset.AsItem.Skip(1)
            .ToDictionary(asset => asset.Name, object? (asset) => Picture(bundle, asset.Path));
        assets[festival.Coin.Name] = coin.Mint(festival.Coin, Picture(bundle, coin.Face));
        return assets;
    }

    private static byte[]? Entry(AssetBundle bundle, string path) => bundle.Find(Path.GetFileNameWithoutExtension(path));

    private static Texture? Picture(AssetBundle bundle, string path)
    {
        if (Entry(bundle, path) is not { } file)
            return null;

        var picture = Texture.Load(file);
        Require(picture is { Width: <= LongestSide, Height: <= LongestSide },
            $"A picture is no PNG or JPEG within {LongestSide} pixels.");
        return picture;
    }
}
