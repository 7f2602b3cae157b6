/*
 * Serves a festival to the game over a loopback HTTP server, so that tests go through the real
 * download, deciphering and unzipping. The constructor puts up two answers: the configuration,
 * enciphered with the key that Options hands to the game, and a zip bundle with the art it names.
 * A test passes text edits to vary the configuration, and may call Serve again later to replace
 * the answer while the game runs.
 */
using System.IO.Compression;
using System.Text;

namespace CoinFrenzil.Game.Tests.LiveOps;

/// <summary>A real server with a small festival of its own, which runs for two days from the tests' usual start.</summary>
internal sealed class FestivalHost : IDisposable
{
    public const string Key = "0123456789abcdef";
    public const string BundlePath = "/SorrelbySettings/Android/";
    public const string Coin = """<Coin Face="face.png" />""";

    public static readonly byte[] OnePixel = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8BQDwAEhQGAhKmMIQAAAABJRU5ErkJggg==");

    private const string Document = """
        <FestivalConfig>
          <GiftBox><GbItem Type="Coin" Prob="1" Value="25" Top="true" /></GiftBox>
          <Asset><AsItem Name="Star" Path="art/star.xml" /><AsItem Name="logo" Path="logo.png" /></Asset>
          <Report Desc="Stars!\nCatch them.||星星" />
          <BeginTime>2026-06-01 00:00:00</BeginTime>
          <EndTime>2026-06-19 12:00:00</EndTime>
          <AssetName>stars.zip</AssetName>
          <Key>stars</Key>
          <UnlockPuzzleCount>2</UnlockPuzzleCount>
          <RdmPuzzleCount>3</RdmPuzzleCount>
          <Content>{0} stars a tile {1}</Content>
        </FestivalConfig>
        """;

    public FestivalHost(params (string Old, string New)[] edits)
    {
        Serve(edits);
        Server.Answer(BundlePath, Reply.Ok(Bundle()));
    }

    public LoopbackServer Server { get; } = new(Reply.NotFound);

    public TestOptions Options =>
        new() { Settings = { ["Configuration:Address"] = Server.Address, ["Configuration:Key"] = Key } };

    public int Downloads => Server.Requests.Count(request => request.Path.StartsWith("/Sorrelby", StringComparison.Ordinal));

    /// <summary>
    /// Edits apply in order, each to the result of the one before, and replace every occurrence of
    /// the old text. One that matches nothing throws, so a test cannot go on with an unchanged
    /// festival.
    /// </summary>
    public static string Xml(params (string Old, string New)[] edits) => edits.Aggregate(Document, (xml, edit) =>
        xml.Contains(edit.Old) ? xml.Replace(edit.Old, edit.New) : throw new ArgumentException($"There is no {edit.Old}."));

    public static byte[] File(params (string Old, string New)[] edits) => FestivalFile.Encipher(Xml(edits), Key);

    public static byte[] Bundle(string coin = Coin, params IEnumerable<(string Name, byte[] Bytes)> more)
    {
        using var zip = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must end before the
        // bytes are taken. ToArray still works on the stream that the archive has closed.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in more.Concat([("star.xml", Encoding.UTF8.GetBytes(coin)), ("face.png", OnePixel)]))
            {
                // An archive in Create mode allows one open entry at a time, so the stream is
                // closed on every turn.
                using var entry = archive.CreateEntry(name).Open();
                entry.Write(bytes);
            }
        }
        return zip.ToArray();
    }

    public void Serve(params (string Old, string New)[] edits) => Server.Answer(FestivalFile.ConfigPath, Reply.Ok(File(edits)));

    public void Dispose() => Server.Dispose();
}
