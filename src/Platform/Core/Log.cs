using Microsoft.Extensions.Logging;

namespace CoinFrenzil.Platform;

/// <summary>The application's log. An error means a fault of ours; what the world does wrong is a warning.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? exception = null) => Write(LogLevel.Error, message, exception);

    /// <summary>Reports a callback that threw; its caller goes on with the next one.</summary>
    public static void CallbackFailed(Component component, Exception exception) =>
        Error($"{component.GetType().Name} on {component.Owner.Path} failed", exception);

    private static void Write(LogLevel level, string message, Exception? exception) =>
        App.Current.Host.Logger.Log(level, default, message, exception, static (text, _) => text);
}
