using System.Xml.Linq;

namespace CoinFrenzil.Platform.Interface;

/// <summary>
/// The texts of <c>content/text</c> by sheet and key. Any number of files may add to a sheet:
/// <c>&lt;texts&gt;&lt;sheet name="Common"&gt;&lt;text key="GO" en="…" zh-Hans="…" zh-Hant="…" ja="…"/&gt;</c>,
/// with \n for a new line.
/// </summary>
public static class Localisation
{
    public const string DefaultLanguage = "English";

    private static readonly (string Language, string Attribute)[] Columns =
        [("Chinese", "zh-Hans"), (DefaultLanguage, "en"), ("Traditional", "zh-Hant"), ("Japanese", "ja")];

    public static IReadOnlyList<string> Languages { get; } = [.. Columns.Select(column => column.Language)];

    /// <summary>Every text, in each of the <see cref="Languages"/> in their order.</summary>
    public static IReadOnlyDictionary<(string Sheet, string Key), string[]> Texts { get; } = Load();

    /// <summary>One of <see cref="Languages"/>; any other name selects English.</summary>
    public static string Language
    {
        get => Columns[PerApp.Lazy<Choice>().Column].Language;
        set
        {
            var choice = PerApp.Lazy<Choice>();
            var column = ColumnOf(Languages.Contains(value) ? value : DefaultLanguage);
            if (column != choice.Column || !choice.IsChosen)
                Log.Info($"The texts are in {Columns[column].Language}");
            (choice.Column, choice.IsChosen) = (column, true);
        }
    }

    public static bool Has(string sheet, string key) => Texts.ContainsKey((sheet, key));

    /// <summary>The text in the current language, with its placeholders filled if there are arguments.</summary>
    public static string Text(string sheet, string key, params object[] arguments)
    {
        if (!Texts.TryGetValue((sheet, key), out var variants))
        {
            Log.Error($"The sheet {sheet} has no text {key}");
            return "";
        }

        var text = variants[PerApp.Lazy<Choice>().Column];
        return arguments.Length == 0 ? text : string.Format(WordEndings.Instance, text, arguments);
    }

    private static int ColumnOf(string language) => Array.FindIndex(Columns, column => column.Language == language);

    private static Dictionary<(string, string), string[]> Load()
    {
        var texts = new Dictionary<(string, string), string[]>();
        foreach (var (_, file) in ContentFolder.Files("text", ".xml"))
        {
            foreach (var text in XDocument.Load(file).Descendants("text"))
            {
                var key = (Value(text.Parent!, "name"), Value(text, "key"));
                if (!texts.TryAdd(key, [.. Columns.Select(column => Value(text, column.Attribute))]))
                    throw new InvalidDataException($"{file} defines {key} a second time.");
            }
        }
        return texts;

        static string Value(XElement element, string attribute) =>
            element.Attribute(attribute)?.Value.Replace(@"\n", "\n", StringComparison.Ordinal)
            ?? throw new InvalidDataException($"This text has no {attribute}: {element}");
    }

    private sealed class Choice
    {
        public int Column { get; set; } = ColumnOf(DefaultLanguage);

        public bool IsChosen { get; set; }
    }
}
