using Microsoft.Extensions.Logging;

namespace Bonehall.Device;

/// <summary>A log file that never grows past its cap: when full it becomes the ".old" file and a new one is begun.</summary>
public sealed class FileLog(string path, long capBytes = 1 << 20) : ILogger, IDisposable
{
    private readonly Lock _gate = new();
    private StreamWriter? _writer;

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state,
        Exception? exception, Func<TState, Exception?, string> formatter)
    {
        lock (_gate)
        {
            try
            {
                _writer ??= new StreamWriter(path, append: true) { AutoFlush = true };
                _writer.WriteLine($"{DateTime.UtcNow:u} {logLevel}: {formatter(state, exception)}");
                if (_writer.BaseStream.Length < capBytes)
                    return;
                Dispose();
                File.Move(path, path + ".old", overwrite: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A full disk must not stop the game, and there is nowhere left to tell of it.
            }
        }
    }

    public void Dispose()
    {
        var writer = _writer;
        _writer = null;
        writer?.BaseStream.Dispose();
    }
}
