using Journal = CoinFrenzil.Platform.Log;

namespace CoinFrenzil.Game.Util;

/// <summary>
/// Logging in two strengths: tracing, which is silent in a shipped game, and the "Process" lines, which are not.
/// </summary>
public static class Debugger
{
    public static void Log(string format, params object?[] args) { }

    public static void Warn(string format, params object?[] args) { }

    public static void Error(string format, params object?[] args) { }

    public static void LogObject(object? subject, string message, object? argument) { }

    public static void LogProcess(string message) => Journal.Info(message);

    public static void WarnProcess(string message) => Journal.Warning(message);

    public static void ErrorProcess(string message) => Journal.Error(message);
}
