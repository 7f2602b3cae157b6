/*
 * Guards what the host supplies before a festival may use it. A downloaded file goes through
 * Decipher and then Parse, while the cached copy is already plain XML and goes through Parse
 * alone. Every refusal has to be an InvalidDataException, because that is the one exception
 * FestivalConfigManager.Attempt catches and turns into a start-up without this festival.
 */
using System.Security.Cryptography;
using System.Text;
using static CoinFrenzil.Game.LiveOps.HostedXml;

namespace CoinFrenzil.Game.LiveOps;

/// <summary>The festival's file on the host: its place, its cipher, and what it takes to run a board.</summary>
public static class FestivalFile
{
    public const string ConfigPath = "/SorrelbySettings/festival.bytes";
    public const string BundleFolder = "/SorrelbySettings/" + FestivalConfigManager.Ext;
    /// <summary>
    /// 65,536 bytes, the limit given to the download of the festival's file.
    /// </summary>
    public const int MostBytes = 64 << 10;

    private const int LargestPrize = 100_000;
    private const int LongestText = 4000;

    /// <summary>The table's rules know these pieces by a part of their name, so a festival coin's must not hold one.</summary>
    private static readonly string[] TellingNames =
    [
        PieceName.Plain, PieceName.Larger, PieceName.Big, PieceName.Box, PieceName.Spider, PieceName.Bomb, PieceName.Favo,
        PieceName.Suit,
    ];

    public static byte[] Encipher(string xml, string key) => GameDataManager.Encrypt(Encoding.UTF8.GetBytes(xml), key);

    /// <exception cref="InvalidDataException">The file was not enciphered with this key.</exception>
    public static string Decipher(byte[] file, string key)
    {
        try
        {
            return Encoding.UTF8.GetString(GameDataManager.Decrypt(file, key));
        }
        catch (Exception error) when (error is CryptographicException or ArgumentException)
        {
            // Rethrown as the type that Attempt catches; a cryptographic error left as it is would
            // escape the start-up routine.
            throw new InvalidDataException("It cannot be deciphered with the configuration key.", error);
        }
    }

    /// <exception cref="InvalidDataException">The document cannot run a board.</exception>
    public static FestivalConfig Parse(string xml)
    {
        var festival = Read<FestivalConfig>(xml);
        // This comes first because the checks below, and those for prizes and assets, reach into
        // these sections.
        Require(festival is { GiftBox.GbItem: not null, Asset.AsItem: not null, Report: not null }, "A section is empty.");
        Require(!string.IsNullOrWhiteSpace(festival.Key), "It has no Key.");
        Require(DataFiles.IsPlainName(festival.AssetName), "Its AssetName is not a bare file name.");
        // OpenTile subtracts this price from the player's coins, so zero would open tiles for
        // nothing and a negative price would add coins.
        Require(festival.UnlockPuzzleCount > 0, "A tile has to cost something.");
        Require(new[] { festival.Key, festival.Content, festival.RdmContent, festival.Report.Desc }
            .All(text => text.Length <= LongestText), "A text is too long.");
        CheckPrizes(festival.GiftBox.GbItem);
        CheckAssets(festival.Asset.AsItem);
        return festival;
    }

    private static void CheckPrizes(List<GbItem> prizes)
    {
        Require(prizes.Count > 0, "It has no prizes.");
        // The layout looks up a top prize's icon by Type in this same table, and a missing key
        // would throw there.
        Require(prizes.All(prize => FestivalPrizes.res_sprite.ContainsKey(prize.Type)), "No tile pays a prize's Type.");
        Require(prizes.All(prize => prize.Value is > 0 and <= LargestPrize), $"A prize's Value is not from 1 to {LargestPrize}.");
        // Summed as long because BeginFestival later adds the weights as int, which throws on
        // overflow: two weights of 2,000,000,000 make 4,000,000,000 and are refused here.
        Require(prizes.All(prize => prize.Prob >= 0) && prizes.Sum(prize => (long)prize.Prob) <= int.MaxValue,
            "The prizes' weights are negative or too large.");
    }

    private static void CheckAssets(List<AsItem> assets)
    {
        Require(assets.Count > 0, "It lists no assets.");
        // SetAsset makes a dictionary keyed by these names, which would throw on a repeated one.
        Require(assets.DistinctBy(asset => asset.Name).Count() == assets.Count, "It lists an asset twice.");

        // The first asset is the coin, as in FestivalConfig.Coin, so the order of the list
        // matters.
        var coin = assets[0].Name;
        Require(DataFiles.IsPlainName(coin), "Its coin has no plain name.");
        Require(!TellingNames.Any(coin.Contains) && Resources.FindTemplate(PieceTemplates.PathOf(coin)) is null,
            "Its coin has the name of one of the game's own pieces.");
    }
}
