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

    /// <summary>
    /// Logs the fault of work that nobody waits for, once it has ended: a task left to run on its own would otherwise take its
    /// exception with it unseen.
    /// </summary>
    public static void Faults(Task work) => work.ContinueWith(static ended => Exception(ended.Exception!.Flatten()),
        CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);

    private static void Write(LogLevel level, string message) =>
        Sink.Log(level, default, message, null, static (text, _) => text);
}
