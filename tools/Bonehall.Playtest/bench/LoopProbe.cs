using System.Diagnostics;
using Bonehall.Desktop;

namespace Bonehall.Playtest;

/// <summary>
/// One presented frame: when its first update began, when its drawing began and when it was presented, and the height of the
/// picture it showed in the window.
/// </summary>
public readonly record struct TimedFrame(long Start, long DrawStart, long End, int Quads, int PictureHeight = 0)
{
    public double Milliseconds => Ticks.Milliseconds(Start, End);
}

/// <summary>A quad as a sprite batch would be handed it: whole pixels in the back buffer and in its atlas page.</summary>
public readonly record struct PixelQuad(int Dx, int Dy, int Dw, int Dh, int Sx, int Sy, int Sw, int Sh)
{
    public override string ToString() => $"{Dx} {Dy} {Dw} {Dh} {Sx} {Sy} {Sw} {Sh}";

    /// <summary>A quad as <see cref="ToString"/> writes it.</summary>
    public static PixelQuad Parse(string line)
    {
        int[] n = [.. line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => int.Parse(word, System.Globalization.CultureInfo.InvariantCulture))];
        return n.Length == 8 ? new(n[0], n[1], n[2], n[3], n[4], n[5], n[6], n[7])
            : throw new FormatException($"A quad has eight numbers, not \"{line}\".");
    }
}

/// <summary>
/// Watches the real window's loop from inside the game's process. Between frames it runs a script, one turn an update,
/// before the update's clock starts, so that the script's own work is never timed.
/// </summary>
public sealed class LoopProbe : ILoopWatcher
{
    private readonly IEnumerator<object?> _script;
    private PixelQuad[] _quads = new PixelQuad[4096], _busiest = [];
    private long _updateStart = -1, _updateAllocated, _frameStart = -1, _drawStart;
    private int _quadCount, _busiestCount = -1, _pictureHeight;
    private Func<bool>? _isOpened;
    private long _clickAt, _openedFrameEnd = -1;
    private bool _isClickPending, _isOpenedSeen;

    public LoopProbe(Func<LoopProbe, IEnumerable<object?>> script) => _script = script(this).GetEnumerator();

    /// <summary>Frames and steps are kept while this is on.</summary>
    public bool IsRecording { get; set; }

    /// <summary>Keeps the quads of the recorded frame that has the most.</summary>
    public bool KeepsBusiestQuads { get; set; }

    public List<TimedFrame> Frames { get; } = [];

    /// <summary>Each update's milliseconds and bytes allocated, from its start to the next update or drawing.</summary>
    public List<(double Milliseconds, long Bytes)> Steps { get; } = [];

    public ReadOnlySpan<PixelQuad> BusiestQuads => _busiest.AsSpan(0, Math.Max(0, _busiestCount));

    public TimedFrame LastFrame { get; private set; }

    public bool IsFinished { get; private set; }

    /// <summary>
    /// A click has just been queued: its time runs from the start of this update until the end of the first frame drawn
    /// while <paramref name="isOpened"/> holds.
    /// </summary>
    public void TimeOpening(Func<bool> isOpened) => (_isOpened, _isClickPending, _isOpenedSeen, _openedFrameEnd) = (isOpened, true, false, -1);

    /// <summary>The milliseconds of the opening last timed, once its first frame has been presented.</summary>
    public double? OpeningMilliseconds => _openedFrameEnd < 0 ? null : Ticks.Milliseconds(_clickAt, _openedFrameEnd);

    public void Updating()
    {
        EndStep();
        if (!IsFinished)
            IsFinished = !Advance();
        if (_frameStart < 0)
            _frameStart = Stopwatch.GetTimestamp();
        _updateStart = Stopwatch.GetTimestamp();
        _updateAllocated = GC.GetAllocatedBytesForCurrentThread();
        if (_isClickPending)
            (_clickAt, _isClickPending) = (_updateStart, false);
    }

    public void Drawing(int pictureWidth, int pictureHeight)
    {
        EndStep();
        _pictureHeight = pictureHeight;
        _drawStart = Stopwatch.GetTimestamp();
        _quadCount = 0;
        if (_isOpened != null && !_isClickPending && _isOpened())
            (_isOpenedSeen, _isOpened) = (true, null);
    }

    public void Submitted(int pageWidth, int pageHeight, ReadOnlySpan<Engine.Vertex> vertices)
    {
        int quads = vertices.Length / 4;
        if (!(IsRecording && KeepsBusiestQuads))
        {
            _quadCount += quads;
            return;
        }
        if (_quadCount + quads > _quads.Length)
            Array.Resize(ref _quads, Math.Max(_quads.Length * 2, _quadCount + quads));
        for (int i = 0; i < quads; i++)
        {
            var (a, c) = (vertices[i * 4], vertices[i * 4 + 2]);
            var (from, to) = (Vector2.Min(a.Position, c.Position), Vector2.Max(a.Position, c.Position));
            var size = new Vector2(pageWidth, pageHeight);
            var (uvFrom, uvTo) = (Vector2.Min(a.Uv, c.Uv) * size, Vector2.Max(a.Uv, c.Uv) * size);
            _quads[_quadCount + i] = new PixelQuad(
                (int)MathF.Round(from.X), (int)MathF.Round(from.Y), (int)MathF.Round(to.X - from.X), (int)MathF.Round(to.Y - from.Y),
                (int)MathF.Round(uvFrom.X), (int)MathF.Round(uvFrom.Y),
                (int)MathF.Round(uvTo.X - uvFrom.X), (int)MathF.Round(uvTo.Y - uvFrom.Y));
        }
        _quadCount += quads;
    }

    public void Presented()
    {
        long end = Stopwatch.GetTimestamp();
        LastFrame = new TimedFrame(_frameStart, _drawStart, end, _quadCount, _pictureHeight);
        _frameStart = -1;
        if (_isOpenedSeen)
            (_openedFrameEnd, _isOpenedSeen) = (end, false);
        if (!IsRecording)
            return;
        Frames.Add(LastFrame);
        if (KeepsBusiestQuads && _quadCount > _busiestCount)
        {
            if (_busiest.Length < _quadCount)
                _busiest = new PixelQuad[_quads.Length];
            Array.Copy(_quads, _busiest, _quadCount);
            _busiestCount = _quadCount;
        }
    }

    /// <summary>Where a failure of the script is written down, before the window is asked to close.</summary>
    public string? FailureFile { get; init; }

    private bool Advance()
    {
        try
        {
            return _script.MoveNext();
        }
        catch (Exception e) when (FailureFile != null)
        {
            File.WriteAllText(FailureFile, e.ToString());
            Runtime.RequestQuit();
            return false;
        }
    }

    private void EndStep()
    {
        if (_updateStart < 0)
            return;
        long end = Stopwatch.GetTimestamp();
        if (IsRecording)
            Steps.Add((Ticks.Milliseconds(_updateStart, end), GC.GetAllocatedBytesForCurrentThread() - _updateAllocated));
        _updateStart = -1;
    }
}

/// <summary>Stopwatch ticks. On Linux they run on one clock for every process, so two processes' readings can be compared.</summary>
public static class Ticks
{
    public static double Milliseconds(long from, long to) => (to - from) * 1000.0 / Stopwatch.Frequency;
}
