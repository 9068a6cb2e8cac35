using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Bonehall.Engine;

/// <summary>The program's log. Tests fail on any error that they did not ask for.</summary>
public static class Log
{
    public static ILogger Sink { get; set; } = NullLogger.Instance;

    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Error($"Exception: {exception}");

    /// <summary>Runs an operation whose failure must not reach the caller.</summary>
    public static void Guard(Action? operation)
    {
        try
        {
            operation?.Invoke();
        }
        catch (Exception e)
        {
            Exception(e);
        }
    }

    private static void Write(LogLevel level, string message) =>
        Sink.Log(level, default, message, null, static (text, _) => text);
}
