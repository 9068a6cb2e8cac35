namespace Bonehall.Engine;

/// <summary>The four margins of a sliced sprite.</summary>
public readonly record struct Border(int Left, int Bottom, int Right, int Top)
{
    public Border(int all) : this(all, all, all, all)
    {
    }
}
