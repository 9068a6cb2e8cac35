namespace Bonehall.Game;

/// <summary>A count that is drawn anew at every use; both ends are included.</summary>
public readonly record struct CountRange(int Min, int Max)
{
    public int Draw() => Utils.GetRandom(Min, Max);
}
