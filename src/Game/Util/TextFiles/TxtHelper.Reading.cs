/*
 * Loads settings text into storedData for lookup and fileLines for saving. The readers of a
 * string, a resource and a file all end in Parse, which adds to what is already held and leaves no
 * section current.
 */
namespace CoinFrenzil.Game.Util;

public sealed partial class TxtHelper
{
    public void Read_From_String(string data)
    {
        Trace("TxtHelper Read String: " + data);
        Parse(data.Split('\n'));
    }

    public void Read_From_Resource(string _fileName)
    {
        var text = Resources.Text(_fileName);
        Trace("TxtHelper Read File from Resource:\n" + text);
        Read_From_String(text);
    }

    public void Read_From_File(string _fileName)
    {
        var path = PathOf(basePath, _fileName);
        Trace("TxtHelper Read File: " + path);
        // ReadLines drops the line ends; the '\r' restores what a split at '\n' leaves of CRLF
        // text, and Save adds the '\n'.
        Parse(File.ReadLines(path).Select(line => line + '\r'));
    }

    private void Parse(IEnumerable<string> lines)
    {
        foreach (var line in lines)
        {
            // Kept before it is parsed, comments included, so that ReadPair finds its index at
            // Count - 1.
            fileLines.Add(line);
            var text = line.Trim();
            if (text is ['[', .. var header])
                ReadHeader(header.Split(']')[0].Trim());
            else if (text is not ['#', ..] && text.Split('=', StringSplitOptions.TrimEntries) is [var key, var value, ..])
                ReadPair(key, value);
        }
        currentSelctor = null;
    }

    private void ReadHeader(string name)
    {
        Trace((storedData.ContainsKey(name) ? "Exist Selctor: " : "New Selctor: ") + name);
        SetSelctor(name);
    }

    private void ReadPair(string key, string value)
    {
        if (currentSelctor is null)
            return;
        currentSelctor[key] = new Entry(value, Line: fileLines.Count - 1);
        Trace($"New pair: {key} = {value}");
    }
}
