namespace Bonehall.Game;

/// <summary>A fossil whose digs yield fragments of a piece fossil, and how many at most.</summary>
public sealed record PieceDetailEntity(FossilId DigFossilId, int DigCntMax)
{
    public static PieceDetailEntity Create(FossilId digFossilId, int digCntMax) => new(digFossilId, digCntMax);
}
