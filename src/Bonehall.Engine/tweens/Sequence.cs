namespace Bonehall.Engine;

/// <summary>Tweens and calls on one time line. A tween put into a sequence is played by it alone.</summary>
public sealed class Sequence : Tween
{
    /// <summary>By start; kept in one array of values, since every step of a long loop walks them.</summary>
    private Item[] _items = [];
    private int _count, _added;
    private double _length;
    private double _lastStart;

    internal Sequence() : base(null)
    {
    }

    public override double Duration => _length;

    /// <summary>Without a target of its own it lasts as long as one of the objects that it moves.</summary>
    internal override bool IsOrphan
    {
        get
        {
            if (Target != null)
                return Target.IsDestroyed;
            bool anyOrphan = false;
            foreach (ref readonly var item in _items.AsSpan(0, _count))
            {
                if (item.Tween is { IsOrphan: true })
                    anyOrphan = true;
                else if (item.Tween?.Target != null)
                    return false;
            }
            return anyOrphan;
        }
    }

    /// <summary>After everything so far.</summary>
    public Sequence Then(Tween tween) => Add(_lastStart = _length, tween, null);

    /// <summary>Together with the latest <see cref="Then"/>, <see cref="Wait"/> or <see cref="Call"/>.</summary>
    public Sequence Join(Tween tween) => Add(_lastStart, tween, null);

    public Sequence Insert(float at, Tween tween) => Add(at, tween, null);

    public Sequence Insert(float at, Action call) => Add(at, null, call);

    public Sequence Call(Action call) => Add(_lastStart = _length, null, call);

    public Sequence Wait(float seconds)
    {
        _lastStart = _length;
        _length += Math.Max(0, seconds);
        return this;
    }

    private protected override void Show(double time, bool callbacks)
    {
        if (Curve is { } curve && time < _length)
            time = curve.At((float)(time / _length)) * _length;
        for (int i = 0; i < _count && !IsDead && _items[i].Start <= time + Tolerance; i++)
        {
            var item = _items[i];
            if (item.IsDone && !Bounces)
                continue;
            if (item.Tween is { IsAlive: true } tween)
            {
                bool isDone = tween.MoveTo(Math.Min(time - item.Start, tween.TotalDuration), callbacks, callbacks && !item.IsDone);
                ItemAfterCalls(i, item.Serial).IsDone = isDone;
            }
            else if (!item.IsDone)
            {
                _items[i].IsDone = true;
                if (callbacks)
                    Log.Guard(item.Call);
            }
        }
    }

    private protected override void Restart()
    {
        for (int i = _count - 1; i >= 0; i--)
        {
            _items[i].IsDone = false;
            _items[i].Tween?.Rewind();
        }
    }

    /// <summary>An item that calls made while it played may have moved along, by putting in more.</summary>
    private ref Item ItemAfterCalls(int index, int serial)
    {
        while (_items[index].Serial != serial)
            index++;
        return ref _items[index];
    }

    private Sequence Add(double start, Tween? tween, Action? call)
    {
        tween?.IsNested = true;
        if (_count == _items.Length)
            Array.Resize(ref _items, Math.Max(4, _count * 2));
        int index = _count;
        while (index > 0 && _items[index - 1].Start > start)
            index--;
        Array.Copy(_items, index, _items, index + 1, _count - index);
        _items[index] = new Item(start, tween, call, _added++);
        _count++;
        _length = Math.Max(_length, start + (tween?.TotalDuration ?? 0));
        return this;
    }

    private record struct Item(double Start, Tween? Tween, Action? Call, int Serial)
    {
        public bool IsDone;
    }
}
