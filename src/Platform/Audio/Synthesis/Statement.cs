/*
 * Splits a sound description into lines of keyword, subject, options and bars of notes. ParseAll
 * cleans and joins the raw lines, and the constructor takes each apart. Callers then remove
 * options by name, so RefuseLeftovers has to come after every Take and TakeList. Bad input ends in
 * a FormatException that quotes the line.
 */
using System.Globalization;

namespace CoinFrenzil.Platform.Audio;

/// <summary>
/// A line of a sound description: "keyword subject name=value … : notes". A line that begins with a bar goes on with the notes.
/// </summary>
internal sealed class Statement
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    private readonly string text;
    private readonly Dictionary<string, string> options = [];

    private Statement(string text)
    {
        // Set first, because Mistake quotes it and may be called below.
        this.text = text;
        var halves = text.Split(':', 2);
        if (halves[0].Split(' ', Tidy) is not [var keyword, var subject, .. var rest])
            throw Mistake("a keyword and a subject are needed");

        (Keyword, Subject) = (keyword, subject);
        Bars = halves.Length == 1 ? [] : [.. halves[1].Split('|', Tidy).Select(bar => bar.Split(' ', Tidy))];
        foreach (var option in rest)
        {
            // A repeated name fails in TryAdd, and a second "=" makes three parts; both are
            // refused.
            if (option.Split('=') is not [var name, var value] || !options.TryAdd(name, value))
                throw Mistake($"{option} is not a new name=value");
        }
    }

    public string Keyword { get; }

    public string Subject { get; }

    public double SubjectNumber => ToNumber(Subject);

    public string[][] Bars { get; }

    public static List<Statement> ParseAll(string description)
    {
        // Blank lines are gone and the rest trimmed by now, so line[0] exists and an indented "#"
        // still counts.
        var lines = description.Split('\n', Tidy).Where(line => line[0] != '#');
        // Comments are already out, so one between a line and its continuation doesn't part them.
        var unwrapped = string.Join('\n', lines).Replace("\n|", " |", StringComparison.Ordinal);
        return [.. unwrapped.Split('\n').Select(line => new Statement(line))];
    }

    /// <summary>Reads an option and uses it up.</summary>
    public double Take(string name, double fallback = 0) => options.Remove(name, out var value) ? ToNumber(value) : fallback;

    /// <summary>
    /// Without the option there is a single entry, 0, so a phrase still starts once.
    /// </summary>
    public double[] TakeList(string name) => options.Remove(name, out var value) ? [.. value.Split(',').Select(ToNumber)] : [0];

    /// <summary>An option that nothing has taken is a misspelling.</summary>
    public void RefuseLeftovers()
    {
        if (options.Count > 0)
            throw Mistake($"{options.Keys.First()} means nothing here");
    }

    public FormatException Mistake(string reason) => new($"{reason} in \"{text}\"");

    private double ToNumber(string value) =>
        double.TryParse(value, CultureInfo.InvariantCulture, out var number) ? number : throw Mistake($"{value} is not a number");
}
