/*
 * Places finds on the board. AddFossil, AddFossilPiece, AddMoney and AddGem create the find and
 * hand it to InitPart, which looks for a root block, then records the find, sorts it, positions it
 * and marks its cells. A root is sought by GetEmptyRootBlock at random, or by
 * GetEmptyRootBlockCenter at one set cell while _isFirst holds. In that case StartHint makes the
 * root blink until StopHint restores it.
 */
namespace Bonehall.Game;

public sealed partial class GameBlockGroup
{
    private const int PlacingTries = 10;

    /// <summary>Its board is so small that every column must be open to a find.</summary>
    private const int FirstFossilId = 1201;

    private static readonly Color HintBase = Color.FromBytes(143, 176, 236), HintLight = Color.Lerp(HintBase, Color.White, 0.6f);

    /// <summary>The player has never found a part: the first find lies at a fixed cell, which blinks.</summary>
    private bool _isFirst;
    private Tween? _firstTw;
    private GameBlock? _hintBlock;

    public bool AddFossil(FossilPartData dt, int layerIdx)
    {
        bool isPlaced = InitPart(GameResearchFossil.Create(dt, ResearchFossilStatus.DIG, this, Container), layerIdx);
        // Raised after a successful placing; BuryingPlan keeps trying while the total is zero.
        if (isPlaced)
            FossilCountTotal++;
        return isPlaced;
    }

    public bool AddFossilPiece(FossilData dt, int pieceId, int layerIdx) =>
        InitPart(GameResearchFossilPiece.Create(dt, pieceId, ResearchFossilStatus.DIG, this, Container), layerIdx);

    public void AddMoney(int amount, int layerIdx) =>
        InitPart(GameResearchMoney.Create(AmountType.GOLD, amount, this, Container), layerIdx);

    public void AddGem(int amount, int layerIdx) =>
        InitPart(GameResearchMoney.Create(AmountType.GEM, amount, this, Container), layerIdx);

    public int GetFossilNotOwnCountTotal() => _partList.Count(part => part is GameResearchFossil { Data.IsOwn: false });

    /// <summary>Buries a find, or removes it when there is no room.</summary>
    public bool InitPart(GameResearchPartBase part, int layerIdx)
    {
        bool isFirst = _isFirst;
        // Cleared before the search, so a failed first find also uses up the set cell.
        _isFirst = false;
        if ((isFirst ? GetEmptyRootBlockCenter(part.Direction, layerIdx)
            : GetEmptyRootBlock(part.Direction, layerIdx)) is not { } root)
        {
            part.Remove();
            return false;
        }
        _partList.Add(part);
        part.Sorting.UpdateLayer(SortingLayerName.ResearchDialog, MaskInteraction.VisibleInsideMask);
        part.Sorting.AddOrder(DigOrder.Find(layerIdx));
        if (isFirst)
            StartHint(root);
        part.RootBlock = root;
        part.Node.LocalPosition = root.Node.LocalPosition + ((part as GameResearchFossil)?.Data.OffsetPosition ?? Vector2.Zero);
        // Marks the cells as taken, which makes CheckExsits turn down later finds that would
        // overlap.
        root.SetPart(part.Direction, part);
        part.Hide(false);
        return true;
    }

    public GameBlock? GetEmptyRootBlock(BlockDirection? dr, int layerIdx)
    {
        // Ten random cells are tried, then the middle one; null means that it was blocked too.
        for (int i = 0; i < PlacingTries; i++)
        {
            // Deep down, the front rows are out of sight behind the pit's edge.
            int row = Utils.GetRandom(layerIdx >= 2 ? 2 : 0, _length.Y - 1);
            // With 5 columns, margin 1 draws between 1 and 3 and leaves out both ends; odd rows
            // and the first fossil's board use the full width.
            int margin = _fossilId == FirstFossilId || row % 2 == 1 || Utils.GetRandomBool() ? 0 : 1;
            if (Fitting(dr, Utils.GetRandom(margin, Columns - 1 - margin), row, layerIdx) is { } root)
                return root;
        }
        return Fitting(dr, Columns / 2, _length.Y / 2, layerIdx);
    }

    public GameBlock? GetEmptyRootBlockCenter(BlockDirection? dr, int layerIdx) => Fitting(dr, 1, 3, layerIdx);

    private GameBlock? Fitting(BlockDirection? dr, int column, int row, int layerIdx) =>
        GetBlock(column, row, layerIdx) is { } root && root.CheckExsits(dr, hasPart: true) ? root : null;

    private void StartHint(GameBlock block)
    {
        var renderer = (_hintBlock = block).Renderer;
        block.Bleach(true);
        renderer.Color = HintLight;
        // A local function, since the sequence needs two separate tweens to blink twice.
        Tween Brighten() => Tween.Value(0, 1, 0.6f, t => renderer.Color = Color.Lerp(HintBase, HintLight, t)).Eased(Ease.Linear);
        _firstTw = Tween.Sequence().Then(Brighten()).Then(Brighten()).Wait(1).After(0.26f).Forever();
    }

    private void StopHint()
    {
        // Stops the blink first, or it would go on writing over the restored colour.
        _firstTw.Clear();
        if (_hintBlock.IfAlive() is { } block)
        {
            block.Bleach(false);
            // Bleach restores sprite and material but leaves the renderer's colour as the blink
            // set it.
            block.Renderer.Color = LayerTint(block.LayerIdx);
        }
        _hintBlock = null;
    }
}
