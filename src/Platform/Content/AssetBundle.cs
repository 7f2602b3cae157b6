using System.IO.Compression;

namespace CoinFrenzil.Platform;

/// <summary>
/// A downloaded zip of pictures and descriptions, held in memory. It is data only: an entry is known by its bare name
/// without the ending, which never serves as a path.
/// </summary>
public sealed class AssetBundle
{
    private const int MostEntries = 64;
    private const int MostBytes = 32 << 20;

    private readonly OrderedDictionary<string, byte[]> entries = [];

    private AssetBundle()
    {
    }

    public IEnumerable<string> Names => entries.Keys;

    /// <summary>The first picture in the bundle.</summary>
    public Texture? MainAsset => entries.Values.Select(Texture.Load).FirstOrDefault(texture => texture is not null);

    /// <summary>The bundle in those bytes; null when they are not a zip, or unpack to too much.</summary>
    public static AssetBundle? Load(byte[] zip)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(zip));
            if (archive.Entries.Count > MostEntries || archive.Entries.Sum(entry => (double)(ulong)entry.Length) > MostBytes)
                return null;

            var bundle = new AssetBundle();
            foreach (var entry in archive.Entries)
                bundle.entries.TryAdd(Path.GetFileNameWithoutExtension(entry.Name), Unpack(entry));
            return bundle;
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            return null;
        }
    }

    public byte[]? Find(string name) => entries.GetValueOrDefault(name);

    private static byte[] Unpack(ZipArchiveEntry entry)
    {
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return bytes;
    }
}
