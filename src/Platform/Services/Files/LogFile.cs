using System.Text;
using Microsoft.Extensions.Logging;

namespace CoinFrenzil.Platform.Services;

/// <summary>The log in the data folder. When it is full it replaces the older log, so there are never more than two.</summary>
public sealed class LogFile(string dataFolder, TimeProvider clock, int maxBytes = 1 << 20) : ILogger
{
    public const string Name = "game.log";
    public const string OlderName = "game.older.log";

    private readonly Lock gate = new();
    private readonly string path = Path.Combine(dataFolder, Name);

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel is >= LogLevel.Information and < LogLevel.None;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        var message = exception is null ? formatter(state, null) : $"{formatter(state, exception)}\n{exception}";
        var entry = Encoding.UTF8.GetBytes($"{clock.GetUtcNow():u} {logLevel}: {message}\n");
        try
        {
            lock (gate)
                Append(entry.AsSpan(0, Math.Min(entry.Length, maxBytes)));
        }
        catch (Exception error) when (DurableFile.IsRefusal(error))
        {
            // A full disk is exactly what someone needs to hear about, and the log cannot say it.
            if (logLevel >= LogLevel.Warning)
                Console.Error.WriteLine(message);
        }
    }

    private void Append(ReadOnlySpan<byte> entry)
    {
        var file = new FileInfo(path);
        if (!file.Exists)
            FolderClaim.MakeFolder(dataFolder);
        else if (file.Length + entry.Length > maxBytes)
            file.MoveTo(Path.Combine(dataFolder, OlderName), overwrite: true);
        File.AppendAllBytes(path, entry);
    }
}
