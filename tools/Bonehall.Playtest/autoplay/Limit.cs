namespace Bonehall.Playtest;

/// <summary>A promise about the game's pace, in time played, and what one game made of it.</summary>
/// <param name="Measured">None while the milestone has not been reached.</param>
public sealed record Limit(string Name, TimeSpan Least, TimeSpan Most, TimeSpan? Measured, TimeSpan Played)
{
    /// <summary>A milestone that is still to come is missed once its time is up.</summary>
    public bool IsMissed => Measured < Least || (Measured ?? Played) > Most;

    public override string ToString()
    {
        string verdict = IsMissed ? "MISSED" : Measured == null ? "not due" : "kept";
        string range = Least > TimeSpan.Zero ? $"{Chronicle.Format(Least)} to" : "at most";
        string measured = Measured is { } time ? Chronicle.Format(time) : "not reached";
        return $"{verdict}: {Name} {measured} ({range} {Chronicle.Format(Most)})";
    }
}
