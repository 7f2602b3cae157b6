using System.Collections.Frozen;

namespace CoinFrenzil.Platform.Audio;

/// <summary>
/// A sound under a resource path. It is only a description: samples are made when a <see cref="Mixer"/> needs them.
/// </summary>
public sealed class AudioClip
{
    public const string Folder = "Audios/";

    private static readonly Lazy<IReadOnlyDictionary<string, Instrument>> Instruments =
        new(() => Instrument.ParseAll(File.ReadAllText(ContentFolder.PathOf("sound/instruments.txt"))));

    private static readonly FrozenDictionary<string, Lazy<AudioClip>> Shipped = ContentFolder.Files("sound", ".sound")
        .ToFrozenDictionary(
            entry => Folder + Path.GetFileName(entry.ResourcePath),
            entry => new Lazy<AudioClip>(() => Read(entry.File)));

    public AudioClip(string name, string description)
    {
        Name = name;
        try
        {
            Score = Score.Parse(description, Instruments.Value);
        }
        catch (FormatException error)
        {
            throw new FormatException($"The sound {name} cannot be read: {error.Message}", error);
        }
    }

    /// <summary>Every sound that ships with the game.</summary>
    public static IEnumerable<AudioClip> All => Shipped.Values.Select(clip => clip.Value);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Score.Length;

    internal Score Score { get; }

    /// <summary>The clip at a path such as "Audios/coin_get". There being none is logged as an error.</summary>
    public static AudioClip? Load(string path)
    {
        if (Shipped.TryGetValue(path, out var clip))
            return clip.Value;

        Log.Error($"There is no sound {path}.");
        return null;
    }

    /// <summary>
    /// A tune, which is too long to keep rendered: the mixer plays it straight from its description, a little at a time.
    /// </summary>
    public bool IsStreamed => Score.IsLoop;

    /// <summary>
    /// Synthesises the clip's slightly different takes, of which most clips have one. A tune's is one round as it sounds when it
    /// comes round again. Too slow for a frame.
    /// </summary>
    public short[][] Render() => [.. Enumerable.Range(0, Score.Takes).Select(take => Synthesiser.Render(Score, take))];

    internal double[] MeasureGains() => [.. Enumerable.Range(0, Score.Takes).Select(take => Synthesiser.MeasureGain(Score, take))];

    private static AudioClip Read(string file) => new(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file));
}
