using System.Text;
using Microsoft.Extensions.Logging;

namespace Bonehall.Device;

/// <summary>
/// A log file that never grows past its cap: when full it becomes the ".old" file and a new one is begun. A line that cannot be
/// written is dropped, so a full or failing disk never stops the game.
/// </summary>
public sealed class FileLog(string path, long capBytes = 1 << 20) : ILogger, IDisposable
{
    private readonly Lock _gate = new();
    private FileStream? _file;

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state,
        Exception? exception, Func<TState, Exception?, string> formatter)
    {
        lock (_gate)
        {
            try
            {
                // Unbuffered, a line is on disk or dropped when the call returns: nothing is left over to fail at exit.
                _file ??= Open();
                // Where a file is not opened to add at its end, each line goes to the end as another copy of the game left it.
                if (OperatingSystem.IsWindows())
                    _file.Seek(0, SeekOrigin.End);
                string line = $"{DateTime.UtcNow:u} {logLevel}: {formatter(state, exception)}{Environment.NewLine}";
                _file.Write(Encoding.UTF8.GetBytes(line));
                if (_file.Length < capBytes)
                    return;
                Close();
                try
                {
                    PlainFile.Move(path, path + ".old", overwrite: true);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    // Something that is no file of ours holds the old log's place, a folder say: the log begins again rather
                    // than outgrow its cap.
                    _file = Open();
                    _file.SetLength(0);
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to tell of it. The next line tries a fresh file.
                Close();
            }
        }
    }

    /// <summary>Unbuffered, and never through a link or into a pipe: whatever lies at the log's place gives way to a file of its own.</summary>
    private FileStream Open()
    {
        try
        {
            return PlainFile.OpenAppend(path);
        }
        catch (NotAPlainFileException e) when (e.Kind is PathKind.Link or PathKind.Other)
        {
            PlainFile.Delete(path);
            return PlainFile.OpenAppend(path);
        }
    }

    public void Dispose()
    {
        lock (_gate)
            Close();
    }

    private void Close()
    {
        var file = _file;
        _file = null;
        try
        {
            file?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Closing writes nothing more, but a network share may still complain.
        }
    }
}
