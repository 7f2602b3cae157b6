using System.Globalization;
using System.Text;
using Section = System.Collections.Generic.OrderedDictionary<string, CoinFrenzil.Game.Util.TxtHelper.Entry>;

namespace CoinFrenzil.Game.Util;

/// <summary>
/// A settings file of "[section]" and "key = value" lines in the data folder. Saving rewrites only the lines that changed,
/// so comments and order stay. "Selctor" means section.
/// </summary>
public sealed partial class TxtHelper(bool _debug)
{
    private const string defaultFile = "GameSetting";
    private const string defaultFileEx = "GameSetting.txt";

    public static readonly Func<int, int, int> addInt = (c1, c2) => unchecked(c1 + c2);
    public static readonly Func<int, int, int> subInt = (c1, c2) => unchecked(c1 - c2);
    public static readonly Func<int, int, int> mulInt = (c1, c2) => unchecked(c1 * c2);
    public static readonly Func<int, int, int> divInt = (c1, c2) => c2 == 0 ? 0 : unchecked((int)((long)c1 / c2));
    public static readonly Func<float, float, float> addFloat = (c1, c2) => c1 + c2;
    public static readonly Func<float, float, float> subFloat = (c1, c2) => c1 - c2;
    public static readonly Func<float, float, float> mulFloat = (c1, c2) => c1 * c2;
    public static readonly Func<float, float, float> divFloat = (c1, c2) => c1 / c2;

    private readonly bool debug = _debug;
    private readonly string basePath = DataFiles.Folder;
    private readonly OrderedDictionary<string, Section> storedData = [];
    private readonly List<string> fileLines = [];

    /// <summary>The new text of each line that is still to be written, by its index in <see cref="fileLines"/>.</summary>
    private readonly Dictionary<int, string> changedLines = [];

    private Section? currentSelctor;

    /// <summary>Opens the one settings file whatever name is given, first writing it from the shipped seed if need be.</summary>
    public TxtHelper(string _fileName, bool _debug)
        : this(_debug)
    {
        if (File.Exists(PathOf(basePath, defaultFileEx)))
        {
            Read_From_File(defaultFileEx);
            return;
        }
        Read_From_Resource(defaultFile);
        Save(defaultFileEx, _isforce: true);
    }

    public static TxtHelper Default => PerApp.Lazy(static () => new TxtHelper(defaultFile, _debug: false));

    public void Clear()
    {
        storedData.Clear();
        currentSelctor = null;
    }

    /// <summary>Saves what is pending and enters a section; false, and nothing done, when there is no such section.</summary>
    public bool GoTo(string selctor)
    {
        if (!storedData.TryGetValue(selctor, out var section))
            return false;
        Save(defaultFileEx, _isforce: false);
        currentSelctor = section;
        return true;
    }

    /// <summary>Enters a section without saving. One that has to be created exists in memory only.</summary>
    public void SetSelctor(string selctor)
    {
        storedData.TryAdd(selctor, []);
        currentSelctor = storedData[selctor];
    }

    public bool IsContainsName(string _name) => currentSelctor?.ContainsKey(_name) == true;

    /// <summary>A value of the current section, or <paramref name="t"/> when it has none of that name.</summary>
    public T? GetValue<T>(string _name, T? t) => currentSelctor?.GetValueOrDefault(_name) switch
    {
        null => t,
        { Value: null } => default,
        { Value: var value } => (T)Convert.ChangeType(value, typeof(T), CultureInfo.CurrentCulture),
    };

    /// <summary>
    /// Stores the value, or <c>_operator(_value, stored)</c>. A key that the file lacks is kept in memory only.
    /// </summary>
    public void SetValue<T>(string _name, T _value, Func<T, T?, T>? _operator = null)
    {
        if (currentSelctor is null)
            return;

        var value = _operator is null ? _value : _operator(_value, GetValue<T>(_name, default));
        var line = currentSelctor.GetValueOrDefault(_name)?.Line;
        currentSelctor[_name] = new Entry(value, line);
        if (line is { } index)
            changedLines[index] = $"{_name} = {value}\r";
    }

    /// <summary>Writes the file if something has changed, or in any case when <paramref name="_isforce"/>.</summary>
    public void Save(string _fileNameEx, bool _isforce)
    {
        foreach (var (index, text) in changedLines)
            fileLines[index] = text;
        if (_isforce || changedLines.Count > 0)
        {
            var text = string.Concat(fileLines.Select(line => line + '\n'));
            DataFiles.Write(PathOf(basePath, _fileNameEx), [.. Encoding.UTF8.Preamble, .. text.StringToUTF8ByteArray()]);
        }
        changedLines.Clear();
    }

    /// <summary>A listing of all sections and values, which is not the text of the file.</summary>
    public override string ToString() => string.Concat(storedData.Select(section =>
        $"[{section.Key}]\n" + string.Concat(section.Value.Select(pair => $"{pair.Key} = {pair.Value.Value}\n"))));

    private static string PathOf(string folder, string name) => $"{folder}//{name}";

    private void Trace(string message)
    {
        if (debug)
            Log.Info(message);
    }

    /// <summary>A value with the index of its own line, so that a change can never land in another section.</summary>
    internal sealed record Entry(object? Value, int? Line);
}
