/*
 * Fills a dig board in one call to Bury: fossil parts first, then at most one fragment, then money
 * and perhaps a gem. The constructor draws a shuffled list of layers for the stage, and LayerOf
 * deals from it by turn number. The board does the placing and answers whether a fossil part got
 * room, so earlier finds have the wider choice of cells.
 */
namespace Bonehall.Game;

/// <summary>Chooses what one dig holds, and how deep each find lies.</summary>
public sealed class BuryingPlan
{
    private const int AttemptsMax = 11, ConsolationPiles = 2;

    /// <summary>The layers that the finds take in turn, by the number of layers and the stage's level.</summary>
    private static readonly string[][] LayerLists =
    [
        ["000000", "000000", "000000"],
        ["001111", "001111", "011111"],
        ["011222", "112222", "122222"],
        ["012233", "122333", "233333"],
    ];

    /// <summary>
    /// A row has one weight per layer of the stage, as the drawn index is used as the fragment's
    /// layer.
    /// </summary>
    private static readonly int[][] FragmentWeights = [[100], [20, 80], [10, 30, 60], [10, 10, 30, 50]];

    private readonly GameBlockGroup _board;
    private readonly FossilData _fossil;
    private readonly StageEntity _stage;
    private readonly List<int> _layers;

    private BuryingPlan(GameBlockGroup board, FossilData fossil)
    {
        (_board, _fossil, _stage) = (board, fossil, board.StageEntity);
        // A stage with Layer 3 and Level 2 reads "112222", which becomes the layer indexes 1, 1,
        // 2, 2, 2, 2; a level outside 1 to 3 takes the nearest row.
        _layers = [.. LayerLists[_stage.Layer - 1][Math.Clamp(_stage.Level, 1, 3) - 1].Select(digit => digit - '0')];
        _layers.Shuffle();
    }

    public static void Bury(GameBlockGroup board, FossilData fossil, int partCnt)
    {
        var plan = new BuryingPlan(board, fossil);
        plan.BuryParts(partCnt);
        plan.BuryFragment();
        plan.BuryMoney(board.PartList.Count < partCnt ? ConsolationPiles : 0);
    }

    private int LayerOf(int turn) => _layers[turn % _layers.Count];

    private void BuryParts(int partCnt)
    {
        List<FossilPartData> notOwned = [], owned = [];
        _fossil.GetParts(partCnt, notOwned, owned);
        // With partCnt 3, attempts 0 to 2 run while parts remain, and 3 to 10 go on just as long
        // as no fossil is buried.
        for (int i = 0; i < AttemptsMax && notOwned.Count + owned.Count > 0 && (i < partCnt || _board.FossilCountTotal == 0); i++)
        {
            var parts = ChooseList(i, notOwned, owned);
            if (parts.Count > 0 && _board.AddFossil(parts[0], LayerOf(i)))
                parts.RemoveAt(0);
        }
    }

    private List<FossilPartData> ChooseList(int attempt, List<FossilPartData> notOwned, List<FossilPartData> owned)
    {
        if (_fossil.IsComplete)
            return owned;
        if (_fossil.OwnPercent.Value <= 30 && _fossil.PartCnt.Value <= 6)
            return notOwned;
        bool wantsNew = attempt switch { 0 => _stage.FirstNotOwn(), 1 => _stage.SecondNotOwn(), _ => _stage.OtherNotOwn() };
        return (wantsNew && notOwned.Count > 0) || owned.Count == 0 ? notOwned : owned;
    }

    /// <summary>A dig that can complete its fossil holds no fragment.</summary>
    private void BuryFragment()
    {
        // If 2 parts are missing and 2 unowned ones are buried, the dig could complete the fossil,
        // so the method stops.
        int missing = _fossil.PartList.Count - _fossil.PartCntIdentity;
        if (missing > 0 && _board.GetFossilNotOwnCountTotal() >= missing)
            return;
        List<StagePieceEntity> rules = [.. _fossil.StagePieceEtList];
        rules.Shuffle();
        if (rules.Find(rule => rule.AppearNext()) is { } rule
            && DataManager.Instance.Collection.GetById(rule.PieceFossilId) is { } entry)
            _board.AddFossilPiece(entry.Target, entry.PieceIdNext, Utils.GetRandomIdx(FragmentWeights[_stage.Layer - 1]));
    }

    private void BuryMoney(int extraPiles)
    {
        for (int i = 0, piles = _stage.GoldCnt + extraPiles; i < piles; i++)
            _board.AddMoney(_stage.Gold, LayerOf(i));
        if (_stage.GetIsGem())
            _board.AddGem(1, LayerOf(0));
    }
}
