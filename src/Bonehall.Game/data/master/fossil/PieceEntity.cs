namespace Bonehall.Game;

/// <summary>What the piece table knows of one fossil: the fragments it is made of, and those that digging it yields.</summary>
public sealed class PieceEntity
{
    public int PieceCntMax { get; private set; }

    /// <summary>The part that the fragments stand for.</summary>
    public int PiecePartId { get; private set; } = -1;

    public List<PieceDetailEntity> DetailList { get; } = [];

    public List<StagePieceEntity> DigList { get; } = [];

    public static PieceEntity Create() => new();

    public PieceEntity SetCntMax(int cntMax)
    {
        PieceCntMax = cntMax;
        return this;
    }

    public PieceEntity SetPartId(int partId)
    {
        PiecePartId = partId;
        return this;
    }
}
