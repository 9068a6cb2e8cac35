namespace Bonehall.Game;

/// <summary>Hands out the ids of a range, and starts again at its end.</summary>
public sealed class IdControl
{
    private short _idMin = 1, _idMax = short.MaxValue;

    public short Id { get; private set; }

    public static IdControl Create(short min, short max) => new() { _idMin = min, _idMax = max, Id = max };

    public short GetNextId() => Id = Id < _idMin || Id >= _idMax ? _idMin : (short)(Id + 1);
}
