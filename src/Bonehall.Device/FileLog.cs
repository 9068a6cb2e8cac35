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
    private bool _oldChecked;
    private bool _isLossTold;

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state,
        Exception? exception, Func<TState, Exception?, string> formatter)
    {
        lock (_gate)
        {
            try
            {
                if (!_oldChecked)
                {
                    // An old log left over from a build without a cap, or from a disk mended since, is cut once at the start.
                    _oldChecked = true;
                    CutToCap(OldPath);
                }
                byte[] line = Line($"{DateTime.UtcNow:u} {logLevel}: {formatter(state, exception)}{Environment.NewLine}");
                // Unbuffered, a line is on disk or dropped when the call returns: nothing is left over to fail at exit.
                _file ??= Open();
                // Where a file is not opened to add at its end, each line goes to the end as another copy of the game left it.
                if (OperatingSystem.IsWindows())
                    _file.Seek(0, SeekOrigin.End);
                // The log is moved aside before a line would take it past its cap, never after, so that neither file ever
                // holds more than the cap.
                if (_file.Length > 0 && _file.Length + line.Length > capBytes)
                {
                    MoveAside();
                    _file ??= Open();
                    if (OperatingSystem.IsWindows())
                        _file.Seek(0, SeekOrigin.End);
                }
                _file.Write(line);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The messages that send the player to the log would point at nothing: the one place left to say so is
                // the error output, once. The next line tries a fresh file.
                Close();
                if (!_isLossTold)
                {
                    _isLossTold = true;
                    Console.Error.WriteLine($"The log cannot be written, and lines go missing from it: {e.Message}");
                }
            }
        }
    }

    private string OldPath => path + ".old";

    /// <summary>The line's bytes, of no more than the cap: a longer one keeps its beginning and its end of line.</summary>
    private byte[] Line(string text)
    {
        byte[] line = Encoding.UTF8.GetBytes(text);
        if (line.Length <= capBytes)
            return line;
        byte[] end = Encoding.UTF8.GetBytes(Environment.NewLine);
        int kept = (int)Math.Max(0, capBytes - end.Length);
        // Not in the middle of a letter's bytes.
        while (kept > 0 && (line[kept] & 0xC0) == 0x80)
            kept--;
        return [.. line.AsSpan(0, kept), .. end];
    }

    private void MoveAside()
    {
        Close();
        try
        {
            PlainFile.Move(path, OldPath, overwrite: true);
            // A log found over its cap, from before there was one, would take its size along.
            CutToCap(OldPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Something that is no file of ours holds the old log's place, a folder say: the log begins again rather
            // than outgrow its cap.
            _file = Open();
            _file.SetLength(0);
        }
    }

    /// <summary>Keeps the last lines of a file over the cap, as many whole ones as the cap holds. Anything but a file is left.</summary>
    private void CutToCap(string file)
    {
        byte[] tail;
        try
        {
            using var old = PlainFile.OpenRead(file);
            if (old.Length <= capBytes)
                return;
            tail = new byte[capBytes];
            old.Position = old.Length - capBytes;
            old.ReadExactly(tail);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing there, or a link, a folder or a file that cannot be read now, which the next move aside replaces.
            return;
        }
        int start = Array.IndexOf(tail, (byte)'\n') + 1;
        PlainFile.Replace(file, tail.AsSpan(start < tail.Length ? start : 0));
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
        catch (Exception e) when (e is NotAPlainFileException { Kind: PathKind.Folder }
            || (e is UnauthorizedAccessException && PlainFile.KindOf(path) == PathKind.File))
        {
            // A folder, or a file that this account may not write to, would leave the run without a log: it is kept beside
            // it, as the game keeps what it cannot use, and a new log begins with the reason.
            string kept = DamagedCopies.SetAside(path, path, capBytes);
            var file = PlainFile.OpenAppend(path);
            file.Write(Line($"{DateTime.UtcNow:u} Warning: {e.Message} It is kept as {Path.GetFileName(kept)}, and a new "
                + $"log begins.{Environment.NewLine}"));
            return file;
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
