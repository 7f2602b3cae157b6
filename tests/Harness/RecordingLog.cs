using Microsoft.Extensions.Logging;

namespace CoinFrenzil.Harness;

/// <summary>Keeps what the application logs, and holds on to every error until a test has owned up to it.</summary>
public sealed class RecordingLog : ILogger
{
    private readonly List<string> lines = [];
    private readonly List<string> errors = [];
    private readonly List<string> expected = [];

    /// <summary>Everything logged so far, of any level.</summary>
    public IReadOnlyList<string> Lines => lines;

    /// <summary>From now on, errors that contain this text are part of the test.</summary>
    public void Expect(string fragment)
    {
        expected.Add(fragment);
        errors.RemoveAll(IsExpected);
    }

    public bool Has(string fragment) => lines.Exists(line => line.Contains(fragment, StringComparison.Ordinal));

    public void ThrowOnErrors()
    {
        if (errors.Count == 0)
            return;

        var report = string.Join('\n', errors.Take(3));
        errors.Clear();
        throw new InvalidOperationException($"The game logged an error:\n{report}");
    }

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var line = exception is null ? formatter(state, exception) : $"{formatter(state, exception)}: {exception}";
        lines.Add(line);
        if (logLevel >= LogLevel.Error && !IsExpected(line))
            errors.Add(line);
    }

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    private bool IsExpected(string error) => expected.Exists(fragment => error.Contains(fragment, StringComparison.Ordinal));
}
