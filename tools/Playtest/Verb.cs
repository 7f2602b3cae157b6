using System.Globalization;

namespace CoinFrenzil.Playtest;

/// <summary>One thing that the tool can do; <paramref name="Run"/> answers the exit code.</summary>
internal sealed record Verb(string Name, string Usage, string Summary, Func<Arguments, int> Run);

internal sealed class UsageException(string message) : Exception(message);

/// <summary>The words after a verb. A verb takes its options, then its plain words, and ends with <see cref="Done"/>.</summary>
internal sealed class Arguments(IEnumerable<string> given)
{
    private readonly List<string> words = [.. given];

    public string? Option(string name)
    {
        var index = words.IndexOf(name);
        if (index < 0)
            return null;

        var value = words.ElementAtOrDefault(index + 1) ?? throw new UsageException($"{name} needs a value.");
        words.RemoveRange(index, 2);
        return value;
    }

    public int Number(string name, int fallback) => Option(name) switch
    {
        null => fallback,
        var text when int.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        _ => throw new UsageException($"{name} needs a whole number."),
    };

    public string Word(string meaning)
    {
        var word = words.FirstOrDefault() ?? throw new UsageException($"{meaning} is missing.");
        words.RemoveAt(0);
        return word;
    }

    public void Done()
    {
        if (words.Count > 0)
            throw new UsageException($"What is {words[0]}?");
    }
}
