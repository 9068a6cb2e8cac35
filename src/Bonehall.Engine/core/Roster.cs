namespace Bonehall.Engine;

/// <summary>
/// The running components of one kind, in the order they joined. Members may join and leave while it is walked: a leaver
/// leaves a hole, which <see cref="Compact"/> closes.
/// </summary>
internal sealed class Roster<T> where T : class
{
    /// <summary>A member's place, kept by the member so that leaving needs no search.</summary>
    internal sealed class Seat
    {
        public int Index = -1;
    }

    private (T? Member, Seat Seat)[] _seats = new (T?, Seat)[64];
    private int _holes;

    public int Count { get; private set; }

    public T? this[int index] => _seats[index].Member;

    public void Set(T member, Seat seat, bool present)
    {
        if (present == seat.Index >= 0)
            return;
        if (present)
        {
            if (Count == _seats.Length)
                Array.Resize(ref _seats, Count * 2);
            seat.Index = Count;
            _seats[Count++] = (member, seat);
        }
        else
        {
            _seats[seat.Index] = default;
            seat.Index = -1;
            _holes++;
        }
    }

    /// <summary>For a roster that may not be walked for a long time, as the renderers' is when nothing draws.</summary>
    public void CompactIfSparse()
    {
        if (_holes > Count / 2)
            Compact();
    }

    public void Compact()
    {
        if (_holes == 0)
            return;
        int kept = 0;
        for (int i = 0; i < Count; i++)
        {
            if (_seats[i].Member == null)
                continue;
            _seats[i].Seat.Index = kept;
            _seats[kept++] = _seats[i];
        }
        Array.Clear(_seats, kept, Count - kept);
        (Count, _holes) = (kept, 0);
    }
}
