/*
 * Plays the chosen shots one after another and saves a PNG at each name a shot yields. Run settles
 * the arguments before it makes the folder or the renderer, which all the shots share. TryTake
 * turns a shot's exception into a line on the error stream, so the others still run and the exit
 * code of 1 tells of it.
 */
using SkiaSharp;

namespace CoinFrenzil.Playtest;

/// <summary>Writes a picture of every <see cref="Shot"/> through the game's own renderer.</summary>
internal static class GalleryVerb
{
    /// <summary>Text that has to shrink below this share of its size is worth rewording.</summary>
    private const float CrampedText = 0.6f;
    private const float SmallestText = 14;

    /// <summary>
    /// The keys are what --language accepts, letter case included; the values are what the test
    /// device reports as its own language.
    /// </summary>
    private static readonly Dictionary<string, SystemLanguage> DeviceLanguages = new()
    {
        ["English"] = SystemLanguage.English,
        ["Chinese"] = SystemLanguage.ChineseSimplified,
        ["Traditional"] = SystemLanguage.ChineseTraditional,
        ["Japanese"] = SystemLanguage.Japanese,
    };

    public static int Run(Arguments arguments)
    {
        var language = arguments.Option("--language") ?? Localisation.DefaultLanguage;
        var only = arguments.Option("--only") ?? "";
        var folder = arguments.Word("DIR");
        arguments.Done();
        if (!DeviceLanguages.ContainsKey(language))
            throw new UsageException($"The languages are {string.Join(", ", DeviceLanguages.Keys)}.");
        var shots = Shot.All.Where(shot => shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (shots.Count == 0)
            throw new UsageException($"No shot has \"{only}\" in its name.");

        Directory.CreateDirectory(folder);
        using var renderer = new OffscreenRenderer();
        renderer.Texts.Shrunk += ReportCrampedText;
        var failed = shots.FindAll(shot => !TryTake(shot, renderer, language, folder));
        return failed.Count == 0 ? 0 : 1;
    }

    private static bool TryTake(Shot shot, OffscreenRenderer renderer, string language, string folder)
    {
        try
        {
            var options = new TestOptions { Device = new() { Language = DeviceLanguages[language] } };
            // Saving has to happen inside the loop: the shot is paused with its game open, and
            // gathering the names first would run it on to the game's disposal.
            foreach (var name in shot.Play(options, language))
                Save(renderer, Path.Combine(folder, name + ".png"));
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{shot.Name} failed: {failure}");
            return false;
        }
    }

    private static void Save(OffscreenRenderer renderer, string path)
    {
        // The pixels are a view into the picture's memory, so the picture must outlive them; the
        // usings close in reverse order.
        using var picture = renderer.Capture();
        using var pixels = picture.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        Console.WriteLine(path);
    }

    private static void ReportCrampedText(string text, float size, float shrunkTo)
    {
        // The higher limit counts: text of size 40 is reported below 24, but text of size 20 below
        // 14, not 12.
        if (shrunkTo < Math.Max(size * CrampedText, SmallestText))
            Console.WriteLine($"  cramped: \"{text}\" shrank from {size:0} to {shrunkTo:0}");
    }
}
