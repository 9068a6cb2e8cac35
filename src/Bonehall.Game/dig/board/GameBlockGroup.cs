/*
 * Holds the state of the current dig and takes it through its stages. Init with arguments cancels
 * the previous dig, resets the state, builds and drops the layers and schedules onComplete;
 * StartGame then assigns the boxes and sets Status to PLAYING, the only status in which taps are
 * taken. OnPointerDown finds the nearest block through the quad tree and hands it the tap.
 * PauseGame and ResumeGame switch between PLAYING and PAUSE, while CancelGame sets NONE and drops
 * the scheduled calls.
 */
namespace Bonehall.Game;

/// <summary>The dig board: up to four layers of blocks on a staggered grid. One board serves dig after dig.</summary>
public sealed partial class GameBlockGroup : ObjectBase, IPressHandler
{
    public const float SIDE_H = 4;
    private const int LayerMax = 4;
    private const float TreeSide = 320, ProbeRadius = 6;

    public static readonly Vector2 BLOCK_SIZE = new(24, 22), MARGIN_SIZE = new(8, 8);

    private readonly List<GameResearchGet> _getContainerList = [];
    private readonly List<GameResearchPartBase> _partList = [];
    private readonly List<GameBlock> _blockList = [];
    /// <summary>
    /// Indexed by layer, then by [column, row]; a layer that the dig does not use stays null.
    /// </summary>
    private readonly GameBlock?[,]?[] _layers = new GameBlock?[LayerMax][,];

    /// <summary>Delayed calls that must not outlive their dig.</summary>
    private readonly List<Tween> _scheduleTwList = [];
    private GameResearchDialog _dialog = null!;
    private GameResearchGauge _gauge = null!;
    private GameScoreBalloon _addBalloon = null!;
    private Node _pieceContainer = null!;
    private GameResearchGet? _containerItem, _containerPiece;
    private OwnData<ToolData> _ownToolDt = null!;
    private QuadTreeCellList? _quadTreeList;
    private int _fossilId;

    /// <summary>Staggered columns and rows; both are odd.</summary>
    private Vector2Int _length;

    public enum OwnToolType { DEFAULT, MACHINE_1, MACHINE_2 }

    /// <summary>A tap has settled; without a block when it damaged nothing.</summary>
    public event Action<GameBlock?>? OnResearch;

    public new event Action? OnStart;

    public event Action? OnFinish;

    public GameResearchBg Bg { get; private set; } = null!;

    /// <summary>Holds the layers, the finds and the item views; its origin is the board's front left corner.</summary>
    public Node Container { get; private set; } = null!;

    /// <summary>Holds the finds that have come free.</summary>
    public Node BlockPartContainer { get; private set; } = null!;

    public ResearchStatus Status { get; private set; }

    public StageEntity StageEntity { get; private set; } = null!;

    /// <summary>The first strike has been made.</summary>
    public bool IsStart { get; private set; }

    /// <summary>Stamina spent.</summary>
    public int Count { get; private set; }

    public int CountTotal { get; private set; }

    public int CountLeft => CountTotal - Count;

    public int FossilCount { get; private set; }

    public int FossilCountTotal { get; private set; }

    public bool IsFossilRelease { get; private set; }

    public Vector2 GroupSize { get; private set; }

    /// <summary>Fossil parts first, then the fragment, then money.</summary>
    public IReadOnlyList<GameResearchPartBase> PartList => _partList;

    public IReadOnlyList<GameBlock> BlockList => _blockList;

    public bool TakesTaps => Status == ResearchStatus.PLAYING && !IsItemRuning;

    /// <summary>
    /// The number of cells in an even row; odd rows have one fewer. A length of 9 gives 5.
    /// </summary>
    private int Columns => (_length.X + 1) / 2;

    private FossilData? Fossil => _dialog.Data?.Own?.Target;

    /// <summary>The neighbouring position, whether or not it lies on the board.</summary>
    public static Vector2Int GetBlockIdx(string drStr, Vector2Int pos)
    {
        // In an odd row the right-hand neighbours are one column on: TR of (2, 3) is (3, 4), but
        // TR of (2, 4) is (2, 5). Math.Abs is needed because -1 % 2 is -1 in C#.
        int right = pos.X + Math.Abs(pos.Y) % 2;
        // Adjacent rows are staggered, so the cell straight above or below is two rows away.
        return drStr switch
        {
            "T" => new(pos.X, pos.Y + 2),
            "B" => new(pos.X, pos.Y - 2),
            "TR" => new(right, pos.Y + 1),
            "BR" => new(right, pos.Y - 1),
            "TL" => new(right - 1, pos.Y + 1),
            "BL" => new(right - 1, pos.Y - 1),
            _ => pos,
        };
    }

    public override bool Init()
    {
        // Init with arguments calls this for each dig; returning when base.Init declines keeps the
        // handlers from being added again.
        if (!base.Init())
            return false;
        _addBalloon.OnUpdate += OnUpdateBalloon;
        _gauge.OnUpdate += OnGaugeUpdate;
        return true;
    }

    /// <param name="onComplete">Runs when the last block has dropped into place.</param>
    public void Init(int fossilId, StageEntity stageEt, int countTotal, bool isSide, Action? onComplete)
    {
        Init();
        // Comes first, so that no delayed call of the previous dig reaches the new one.
        CancelGame();
        var (data, master) = (DataManager.Instance, FossilMaster.Load(fossilId)!);
        int layers = Math.Clamp(stageEt.Layer, 1, LayerMax);
        (_fossilId, StageEntity, Status) = (fossilId, stageEt, ResearchStatus.INIT);
        // The | 1 turns even lengths odd and the odd limits keep them so: a LengthX of 8 becomes
        // 9, a LengthY of 20 becomes 21 and is then cut to 17.
        _length = new(Math.Clamp(stageEt.LengthX | 1, 5, 13), Math.Clamp(stageEt.LengthY | 1, 5, 17));
        // The centre of the last cell plus half a block. The largest board, 13 by 17, measures 216
        // by 166.
        GroupSize = CellPosition(Columns - 1, _length.Y - 1) + BLOCK_SIZE / 2;
        (Count, CountTotal, FossilCount, FossilCountTotal, ItemRuningCnt, _pendingStrikes) = (0, countTotal, 0, 0, 0, 0);
        IsStart = IsRadarUsed = IsFossilRelease = _isGetFossilNew = false;
        (ToolType, _item, _machine1Act, _onSettled) = (OwnToolType.DEFAULT, null, null, null);
        (_ownToolDt, Rate, RadarItemData) = (data.Tool.GetEquip()!, data.Player.DigRate.Value, data.Player.GetItem(ItemId.RADAR));
        (_isFirst, _isShowSide) = (data.Collection.GetPartCntAll() == 0, layers < 3);
        (_isComp1, _isComp2) = (Fossil?.IsComplete == true, Fossil?.IsComplete2 == true);
        RemoveBlocks();

        OnUpdateBalloon(countTotal);
        UpdateDamageRate(false);
        foreach (var box in _getContainerList)
        {
            box.UpdateView(ResearchBoxType.NONE, false);
            box.Clear();
        }
        _containerItem = _containerPiece = null;

        Bg.UpdateView(master.BgId, master.BgFrameId);
        Bg.FitFrame(GroupSize, layers);
        Container.LocalPosition = -GroupSize / 2;
        // GroupSize must be known by now, since CreateBlocks places the right-hand kerbs by it.
        for (int layerIdx = layers - 1; layerIdx >= 0; layerIdx--)
            CreateBlocks(layerIdx, isSide);
        // A new tree for each dig, filled here with the top layer alone; OnPointerDown finds only
        // blocks that are in it.
        _quadTreeList = QuadTreeCellList.Create(Vector2.Zero, new(TreeSide));
        foreach (var block in Layer(0))
            block.CreateQuadTreeMover(_quadTreeList);

        // On the largest board with 4 layers the last delay is 0.75 + 0.44 + 0.7 = 1.89 seconds,
        // so onComplete runs at 2.09 and the parts show at 2.59.
        float ready = DropBlocks(layers) + 0.2f;
        Schedule(ready, () => onComplete?.Invoke());
        Schedule(ready + 0.5f, () => _partList.ForEach(part => part.Show(false)));
    }

    public void StartGame()
    {
        // Relies on the order of _partList, where money comes last. Two fossil parts and a
        // fragment give the four boxes STANDARD, STANDARD, PIECE and NONE.
        var fossils = _partList.TakeWhile(part => part is GameResearchFossilBase).ToList();
        foreach (var (i, box) in _getContainerList.Index())
        {
            var type = fossils.ElementAtOrDefault(i) switch
            {
                null => ResearchBoxType.NONE,
                GameResearchFossilPiece => ResearchBoxType.PIECE,
                _ => ResearchBoxType.STANDARD,
            };
            box.UpdateView(type, isAnim: type != ResearchBoxType.NONE);
            // If the dialog's IsContainer is set, the first standard box from index FOSSIL_CNT_STD
            // on is kept in _containerItem and stays hidden for now.
            if (type == ResearchBoxType.PIECE)
                _containerPiece = box;
            else if (type == ResearchBoxType.STANDARD && _containerItem == null && i >= GameResearchDialog.FOSSIL_CNT_STD
                && _dialog.IsContainer)
                (_containerItem = box).Hide(false);
        }
        Bg.StartGame();
        Status = ResearchStatus.PLAYING;
        OnStart?.Invoke();
    }

    public void PauseGame()
    {
        // Only a running dig can be paused, so one in INIT or RESULT keeps its status.
        if (Status != ResearchStatus.PLAYING)
            return;
        Status = ResearchStatus.PAUSE;
        foreach (var block in Layer(0))
            block.Pause();
    }

    public void ResumeGame()
    {
        // A dig that was cancelled or ended while paused must not start again.
        if (Status != ResearchStatus.PAUSE)
            return;
        Status = ResearchStatus.PLAYING;
        foreach (var block in Layer(0))
            block.Resume();
    }

    /// <summary>Drops a dig without a result, and with it all that was still to happen: its start, a refill, a machine.</summary>
    public void CancelGame()
    {
        // Once this is NONE, BeginEnd refuses, so a tap that settles late cannot conclude the
        // cancelled dig.
        Status = ResearchStatus.NONE;
        _scheduleTwList.Clear(false);
        _addBalloon.Hide(false);
        StopHint();
        StopScene();
    }

    public GameBlock?[,]? GetBlockArr(int layerIdx) => layerIdx is >= 0 and < LayerMax ? _layers[layerIdx] : null;

    /// <summary>
    /// Positions off the board give null, so results of GetBlockIdx can be passed in unchecked.
    /// </summary>
    public GameBlock? GetBlock(int x, int y, int layerIdx) =>
        GetBlockArr(layerIdx) is { } cells && x >= 0 && y >= 0 && x < cells.GetLength(0) && y < cells.GetLength(1) ? cells[x, y]
            : null;

    public void OnPointerDown(PointerEvent e)
    {
        if (!TakesTaps)
            return;
        // Blocks measure 24 by 22, but cells of adjacent rows lie only 16 across and 9 up from
        // each other, so the probe can touch several. The nearest one takes the tap; with none in
        // reach nothing happens.
        var probe = QuadTreeMover.Create(_quadTreeList);
        probe.InitWithCircle(ProbeRadius);
        probe.Position = Node.ToLocal(e.World);
        probe.UpdateMorton(isJoin: false);
        var nearest = probe.Cell.IsCollisions(_quadTreeList)?.MinBy(mover =>
            Vector2.DistanceSquared(mover.Position, probe.Position));
        (nearest?.Target as GameBlock)?.OnTap();
    }

    public void RemoveBlocks()
    {
        // A block may already be gone, hence IfAlive.
        _blockList.ForEach(block => block.IfAlive()?.Remove());
        _blockList.Clear();
        Array.Clear(_layers);
        _partList.ForEach(part => part.IfAlive()?.Remove());
        _partList.Clear();
        // The layer groups, which also hold the kerbs, are in neither list and have to be
        // destroyed here.
        foreach (var leftover in Container.Children)
            leftover.Destroy();
    }

    protected override void OnDestroy()
    {
        // Otherwise delayed actions could still run on a destroyed board.
        _scheduleTwList.Clear(false);
        _firstTw.Clear();
        ClearMaterials();
    }

    private static void ClearMaterials()
    {
        GameResearchFossilBase.ClearMaterial();
        GameResearchMoney.ClearMaterial();
    }

    private void StopScene()
    {
        Bg.EndGame();
        ClearMaterials();
    }

    /// <summary>
    /// Evaluated anew over _blockList at each use, so the list must not change inside a loop over
    /// the result.
    /// </summary>
    private IEnumerable<GameBlock> Layer(int layerIdx) => _blockList.Where(block => block.LayerIdx == layerIdx);

    /// <summary>
    /// Delayed steps go through here so that CancelGame and OnDestroy can stop them.
    /// </summary>
    private void Schedule(float delay, Action action) => _scheduleTwList.Add(Tween.Delay(delay, action));
}
