namespace Bonehall.Game;

/// <summary>One sprite of a study picture: a fragment, or with an id of 0 the whole.</summary>
public sealed class GameFossilPiecePart : ObjectRenderer
{
    public int Id { get; init; }
}
