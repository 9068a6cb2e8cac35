namespace Bonehall.Game;

/// <summary>The rule that decides whether a dig of one fossil holds a fragment of another.</summary>
public sealed class StagePieceEntity
{
    private const int BagSize = 20;
    private const int FirstPiecePercentMin = 70;

    private ChanceBag _appearBag = null!;

    private StagePieceEntity()
    {
    }

    public event Action? OnWillAppear;

    public int PieceFossilId { get; private init; }

    public int DigFossilId { get; private init; }

    public int PiecePercent
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            _appearBag = new ChanceBag(BagSize, (int)MathF.Round(value * BagSize / 100f));
        }
    } = -1;

    /// <summary>How many fragments this dig fossil yields at most; below 0 there is no limit.</summary>
    public int PieceCntMax { get; set; }

    /// <summary>How much of the dig fossil the player must own first.</summary>
    public int DigOwnPercentLower { get; set; }

    public static StagePieceEntity Create(
        int pieceFossilId, int percent, int cntMax, int digFossilId, int ownPercentLower) => new()
        {
            PieceFossilId = pieceFossilId,
            PiecePercent = percent,
            PieceCntMax = cntMax,
            DigFossilId = digFossilId,
            DigOwnPercentLower = ownPercentLower,
        };

    public bool AppearNext()
    {
        OnWillAppear?.Invoke();
        var collection = DataManager.Instance.Collection;
        var piece = collection.GetById(PieceFossilId) ?? collection.Add(PieceFossilId, true);
        if (piece.IsRelease || (collection.GetById(DigFossilId)?.Target.OwnPercent.Value ?? 0) < DigOwnPercentLower)
            return false;

        // The first fragment comes readily, and the dig after it makes up for that.
        int got = piece.GetPiecePartCnt(DigFossilId);
        int weight = Math.Clamp(PiecePercent, FirstPiecePercentMin, 100);
        if (got <= 0 && Utils.GetRandomIdx([weight, 100 - weight]) == 0)
        {
            _appearBag.RestartWithNo();
            return true;
        }
        return (PieceCntMax < 0 || got < PieceCntMax) && _appearBag.Next();
    }
}
