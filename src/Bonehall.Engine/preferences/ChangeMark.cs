namespace Bonehall.Engine;

/// <summary>
/// Tells a writer that remembers what it last left or read under each of its keys whether that still holds. The mark moves
/// with every change that the writer did not make itself, whoever made it, and is never the same in two maps: while the
/// value a writer took stays, nothing but that writer has changed the map since.
/// </summary>
public sealed class ChangeMark
{
    private static long _last;
    private Writer? _holder;

    public long Value { get; private set; } = Next();

    /// <summary>
    /// The mark as <paramref name="writer"/> takes it before it reads or writes: its own writes leave the mark where it is,
    /// until anyone else's change moves it.
    /// </summary>
    public long For(Writer writer)
    {
        if (_holder != writer)
            (Value, _holder) = (Next(), writer);
        return Value;
    }

    /// <summary>For a change that no writer made through its own mark.</summary>
    public void Move() => (Value, _holder) = (Next(), null);

    private static long Next() => Interlocked.Increment(ref _last);

    /// <summary>A writer is nothing but who it is; whoever keeps one to itself can trust what the mark tells it.</summary>
    public sealed class Writer;
}
