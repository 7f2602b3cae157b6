/*
 * Packs a source folder into the enciphered festival file, its zipped bundle and, if there is one,
 * the offer file. Run gathers all of these as bytes in memory and only then writes them below the
 * destination, so a source that fails a check leaves nothing written. FestivalFiles parses the
 * XML, enciphers it with the key from the settings and tries the bundle with the game's unpacker,
 * while Zip turns drawings into PNG images on the way.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Xml.Linq;
using CoinFrenzil.Desktop.Drawing2D;
using SkiaSharp;

namespace CoinFrenzil.Playtest;

/// <summary>
/// Turns a folder like content/festival into the tree that a host serves. The game's own readers try everything first,
/// so nothing is written that a player's game would refuse.
/// </summary>
internal static class PackFestivalVerb
{
    /// <summary>Pixels to a unit of a drawing, which keeps it sharp in a large window.</summary>
    private const float Density = 1.5f;

    private const int KeyLength = 16;

    /// <summary>The same sources give the same zip.</summary>
    private static readonly DateTimeOffset NoDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static int Run(Arguments arguments)
    {
        var (source, destination) = (arguments.Word("SOURCE"), arguments.Word("OUT"));
        arguments.Done();
        try
        {
            using var app = new TestApp();
            foreach (var (path, bytes) in FestivalFiles(source).Concat(OfferFiles(source)).ToList())
            {
                var file = Path.Join(destination, path);
                DataFiles.Write(file, bytes);
                Console.WriteLine($"{file} ({bytes.Length} bytes)");
            }
            return 0;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException
            or System.Xml.XmlException or FormatException or CryptographicException or SettingsException)
        {
            Console.Error.WriteLine($"{source} cannot be packed: {error.Message}");
            return 1;
        }
    }

    private static (string Path, byte[] Bytes)[] FestivalFiles(string source)
    {
        // The text parsed below is the very text enciphered, and dropping the formatting leaves
        // the source's indentation out of the download.
        var xml = XElement.Load(Path.Combine(source, "festival.xml")).ToString(SaveOptions.DisableFormatting);
        var festival = FestivalFile.Parse(xml);
        var settings = SettingsFiles.Load(ContentFolder.Root, Path.GetFullPath(source));
        // A missing key fails this pattern as well as one of the wrong length.
        if (settings[Config.KeySetting] is not { Length: KeyLength } key)
            throw new InvalidDataException($"{Config.KeySetting} does not have {KeyLength} characters.");

        var file = FestivalFile.Encipher(xml, key);
        var zip = Zip(Path.Combine(source, "bundle"));
        if (file.Length > FestivalFile.MostBytes || zip.Length > FestivalBundle.MostBytes)
            throw new InvalidDataException("The festival or its bundle is larger than the game downloads.");
        // An asset that the zip lacks comes back with a null value. When none is lacking,
        // FirstOrDefault gives a default pair whose key is null, so the pattern does not match.
        if (FestivalBundle.Unpack(festival, zip).FirstOrDefault(asset => asset.Value is null).Key is { } missing)
            throw new InvalidDataException($"The bundle lacks {missing}.");

        return [(FestivalFile.ConfigPath, file), (FestivalFile.BundleFolder + festival.AssetName, zip)];
    }

    private static (string Path, byte[] Bytes)[] OfferFiles(string source)
    {
        var file = Path.Combine(source, "Offer.xml");
        if (!File.Exists(file))
            return [];
        if (OfferConfig.Parse(File.ReadAllText(file)).OfferLimit?.LimitItem.Find(offer => !offer.CanBeSold) is { } faulty)
            throw new InvalidDataException($"The offer {faulty.Key} has an unknown ProductID or an impossible BonusPercent.");

        return [(OfferConfig.Path, File.ReadAllBytes(file))];
    }

    /// <summary>Each entry's comment is the digest of its source, by which a test notices a bundle that is out of date.</summary>
    private static byte[] Zip(string folder)
    {
        using var zip = new MemoryStream();
        // The archive writes its directory when disposed, so this block has to end before the
        // bytes are taken from the stream.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        {
            // The file system promises no order, and an order that varied would change the zip.
            foreach (var file in Directory.GetFiles(folder).Order(StringComparer.Ordinal))
            {
                var (isDrawing, bytes) = (Path.GetExtension(file) == ".svg", File.ReadAllBytes(file));
                var entry = archive.CreateEntry(Path.GetFileName(isDrawing ? Path.ChangeExtension(file, ".png") : file));
                (entry.LastWriteTime, entry.Comment) = (NoDate, Convert.ToHexString(SHA256.HashData(bytes)));
                // In Create mode an entry's time cannot be set once its stream is open, and only
                // one entry may be open at a time; the using closes this one before the next pass.
                using var stream = entry.Open();
                stream.Write(isDrawing ? Png(file) : bytes);
            }
        }
        return zip.ToArray();
    }

    private static byte[] Png(string drawing)
    {
        var size = SvgPicture.Describe(drawing, drawing).Size * Density;
        // Checked before the cast cuts off fractions: 200 by 101 units become 300 by 151.5, drawn
        // as 300 by 151 pixels, while a side of 0.5 units becomes 0.75 and is refused.
        if (size is not { X: >= 1 and <= FestivalBundle.LongestSide, Y: >= 1 and <= FestivalBundle.LongestSide })
            throw new InvalidDataException($"{drawing} would have no pixels, or more than {FestivalBundle.LongestSide} a side.");

        using var image = SvgRaster.Render(drawing, (int)size.X, (int)size.Y);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
