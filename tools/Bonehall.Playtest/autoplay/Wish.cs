namespace Bonehall.Playtest;

/// <summary>What the player means to spend gold on next.</summary>
public abstract record Wish(long Price)
{
    /// <summary>A dig for a fossil at a stand, which may have to be cleared for it first.</summary>
    public sealed record Dig(FossilData Fossil, DisplayData Stand) : Wish(Fossil.StageEt.DigPrice)
    {
        public override string ToString() => $"dig {Fossil.Id} at {Stand.Id}";
    }

    public sealed record Build(DisplayData Stand) : Wish(Stand.StandAmount.Amount)
    {
        public override string ToString() => $"stand {Stand.Id}";
    }

    /// <param name="Row">Its row in the status dialog.</param>
    public sealed record Level(string Row, LevelData Record) : Wish(Record.Next!.TargetAmount.Amount)
    {
        private readonly int _level = Record.Level.Value + 1;

        public override string ToString() => $"{Row} level {_level}";
    }
}
