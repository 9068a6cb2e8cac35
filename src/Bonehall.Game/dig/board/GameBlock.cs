/*
 * Holds one cell of the board: its kind, life, grid place, sprite and the find buried under it.
 * Create sets the identity before Init, which fills in life and picks the sprite; Place must
 * follow before anything reads the cell or its resting height. Shapes are trees of BlockDirection,
 * and CheckExsits and SetPart walk them recursively from block to neighbour within one layer.
 * Sprite changes go through Bleach, which combines the sprite name, the pale state and the layer's
 * shade. The strike half of the class shares the life, resting height and pale state.
 */
namespace Bonehall.Game;

/// <summary>One cell of one layer of the dig board.</summary>
public partial class GameBlock : ObjectRenderer, IQuadTreeMoverTarget
{
    private const float DropHeight = 36, HitSide = 24;

    private static readonly Color RadarDeep = new(0.065f, 0.505f, 0.811f), RadarLight = new(0.4185f, 0.9339f, 0.9037f),
        RadarMoneyDeep = new(1, 0.762f, 0.1541f), RadarMoneyLight = new(1, 0.965f, 0.28f);

    /// <summary>
    /// Init and DebrisColor index this table directly, so an id that is given to a block needs an
    /// entry, or they throw KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<BlockId, (int Life, Color Debris)> Kinds = new()
    {
        [BlockId.ID_1] = (5, Color.FromBytes(240, 190, 124)),
        [BlockId.ID_2] = (15, Color.FromBytes(190, 156, 110)),
        [BlockId.ID_3] = (25, Color.FromBytes(230, 160, 56)),
        [BlockId.ID_4] = (35, Color.FromBytes(110, 180, 160)),
        [BlockId.ID_5] = (50, Color.FromBytes(200, 140, 170)),
        [BlockId.ID_6] = (65, Color.FromBytes(220, 104, 86)),
        [BlockId.ID_ROCK_1] = (10, Color.White),
        [BlockId.ID_ROCK_2] = (20, Color.FromBytes(170, 166, 186)),
        [BlockId.ID_ROCK_3] = (45, Color.FromBytes(130, 160, 210)),
        [BlockId.ID_ROCK_4] = (70, Color.FromBytes(124, 110, 140)),
        [BlockId.ID_ROCK_5] = (95, Color.FromBytes(170, 100, 190)),
        [BlockId.WALL] = (5, Color.White),
    };

    /// <summary>
    /// Grey alone does not tell the layers apart, so each is also drawn further towards damp earth, or towards night.
    /// </summary>
    private static readonly Material[] DepthShades = Shades(Color.FromBytes(84, 38, 34)), PaleShades = Shades(Hue.Ink0);

    protected SpriteRenderer _shadowRdr = null!;
    private BlockId _id;
    private int _patternId;
    /// <summary>
    /// The height that the drop and the strike bounces return to; Node.LocalY strays from it while
    /// they play.
    /// </summary>
    private float _restY;
    private int _radarLv;
    private bool _isRadarFossil, _isPale;
    private string _spriteName = "";
    private Tween? _radarTw;

    public int x { get; private set; }

    public int y { get; private set; }

    public Vector2Int Cell => new(x, y);

    public int LayerIdx { get; private set; }

    public GameBlockGroup Parent { get; private set; } = null!;

    /// <summary>The buried find whose footprint covers this cell.</summary>
    public GameResearchPartBase? Part { get; private set; }

    public GameBlock? T => Neighbour("T");
    public GameBlock? B => Neighbour("B");
    public GameBlock? TR => Neighbour("TR");
    public GameBlock? BR => Neighbour("BR");
    public GameBlock? TL => Neighbour("TL");
    public GameBlock? BL => Neighbour("BL");

    public BlockId Id => _id;

    public bool HasPart => Part != null;

    public bool IsWall => _id == BlockId.WALL;

    public Color DebrisColor => Kinds[_id].Debris;

    public static GameBlock Create(BlockId id, int layerIdx, GameBlockGroup board, Node parent)
    {
        var block = id != BlockId.WALL ? Templates.Instantiate<GameBlock>(parent)
            : Templates.Instantiate<GameBlockWall>(parent, layerIdx == 0 ? GameBlockWall.TopPath : GameBlockWall.BuriedPath);
        (block.Parent, block._id, block.LayerIdx) = (board, id, layerIdx);
        block.Init();
        return block;
    }

    /// <summary>The number of a cell, counted row by row from the front; -1 off the grid.</summary>
    public static int PositionToIndex(Vector2Int pos, Vector2Int size)
    {
        // Odd rows are one cell shorter. With size.X 9 there are 5 columns, so row 0 has numbers 0
        // to 4, row 1 has 5 to 8, and cell (0, 2) gives 10 + 0 - 1 = 9.
        int columns = (size.X + 1) / 2;
        return pos.Y < 0 || pos.Y >= size.Y || pos.X < 0 || pos.X >= columns - pos.Y % 2 ? -1
            : columns * pos.Y + pos.X - pos.Y / 2;
    }

    public override bool Init()
    {
        if (_id == BlockId.NONE || !base.Init())
            return false;
        _patternId = Utils.GetRandom(0, 2);
        LifeMax = Life = LifeRaw = Kinds[_id].Life;
        _shadowRdr.Order = DigOrder.BlockShadow(LayerIdx);
        UpdateTexture(LifeMax);
        return true;
    }

    public void Place(int column, int row, Vector2 position) =>
        (x, y, Node.LocalPosition, _restY) = (column, row, position, position.Y);

    public GameBlock? Neighbour(string direction)
    {
        var cell = GameBlockGroup.GetBlockIdx(direction, Cell);
        return Parent.GetBlock(cell.X, cell.Y, LayerIdx);
    }

    public virtual void UpdateLayer(SortingLayerName layer, MaskInteraction mask) =>
        SortingLayerControl.UpdateLayerInner(Node, layer, mask);

    public virtual void UpdateOrder(int order) => Renderer.Order = order;

    public virtual void UpdateTexture(int life)
    {
        bool isTop = LayerIdx == 0 && _id >= BlockId.ID_ROCK_1, isHardRock = _id >= BlockId.ID_ROCK_2;
        int[] percents = isTop && isHardRock ? [80, 60, 40, 20] : [70, 30];
        // Counts the thresholds that life has reached. A top ID_ROCK_2 at 10 of 20 passes 80 and
        // 60 but not 40, so it shows stage 2; multiplying instead of dividing avoids rounding.
        int stage = percents.Count(percent => life * 100 <= percent * LifeMax);
        if (isHardRock)
            _patternId = Utils.GetRandom(0, 1);
        _spriteName = $"rock_{(int)_id}_dig_{stage}_{_patternId}{(isTop ? "_top" : "")}";
        // Puts the new name on the renderer, which a changed _spriteName alone does not do, and
        // keeps a radar tint's pale look.
        Bleach(_isPale);
    }

    public void Show(bool isAnim, float delay)
    {
        if (delay > 0)
            Tween.Delay(delay, () => Show(isAnim)).OwnedBy(this);
        else
            Show(isAnim);
    }

    public override void Show(bool isAnim)
    {
        if (!isAnim)
        {
            base.Show(false);
            return;
        }
        Node.LocalY = _restY + DropHeight;
        // base.Show runs when the fade ends at 0.1 seconds, while the fall to _restY takes 0.2.
        Renderer.FadeTo(1, 0.1f).OnComplete(() => base.Show(false));
        Node.MoveY(_restY, 0.2f);
    }

    /// <summary>
    /// Whether a footprint laid from here keeps to the board and off walls, and with <paramref name="hasPart"/> off other
    /// finds.
    /// </summary>
    public bool CheckExsits(BlockDirection? dr, bool hasPart) => dr == null || (!IsWall && !(hasPart && HasPart) &&
        BlockShapes.Directions.All(way => dr.Child(way) is not { } child || Neighbour(way)?.CheckExsits(child, hasPart) == true));

    /// <summary>
    /// Call it after CheckExsits has approved the shape, as a neighbour that is missing is skipped
    /// here without notice.
    /// </summary>
    public void SetPart(BlockDirection? dr, GameResearchPartBase part)
    {
        if (dr == null)
            return;
        Part = part;
        foreach (string way in BlockShapes.Directions)
            Neighbour(way)?.SetPart(dr.Child(way), part);
    }

    /// <summary>Tints the block for good. A fossil's ping beats any ping of money; among equals the higher level wins.</summary>
    public void RunRadar(int radarLv, bool isRadarFossil, float delay)
    {
        // A block pinged for money at level 4 still takes a fossil's ping at 1, while one pinged
        // for a fossil at 1 ignores money at 4.
        if (IsWall || (isRadarFossil == _isRadarFossil ? radarLv <= _radarLv : !isRadarFossil))
            return;
        (_radarLv, _isRadarFossil) = (radarLv, isRadarFossil);
        int itemLevel = Parent.RadarItemData.Level.Value;
        // Pings start at level 4 in the find's own layer, so from item level 2 the deep colour
        // marks that layer and the light one those above.
        bool isDeep = itemLevel < 2 || radarLv > 3;
        var color = itemLevel >= 3 && !isRadarFossil ? isDeep ? RadarMoneyDeep : RadarMoneyLight
            : isDeep ? RadarDeep : RadarLight;
        // Drops the earlier tint, which might still be waiting out its delay and would paint over
        // this one.
        _radarTw.Clear();
        _radarTw = Tween.Sequence().Wait(delay).Call(() => Bleach(true)).Then(Renderer.ColorTo(color, 0.2f));
    }

    /// <summary>Takes the stone's own colour away, so that a tint comes out true; or gives it back.</summary>
    public void Bleach(bool isPale)
    {
        // Kept so that UpdateTexture, and LandHit after its flash, can call Bleach again without
        // losing the tint's look.
        _isPale = isPale;
        Renderer.Sprite = Assets.Sprite(isPale ? _spriteName + "_pale" : _spriteName);
        Renderer.Material = (isPale ? PaleShades : DepthShades)[LayerIdx];
    }

    public QuadTreeMover CreateQuadTreeMover(QuadTreeCellList tree)
    {
        var mover = QuadTreeMover.Create(tree);
        mover.InitWithRect(new(HitSide));
        mover.Target = this;
        mover.UpdateMorton(isJoin: true);
        return mover;
    }

    public object GetQuadTreeTarget() => this;

    /// <summary>
    /// Uses _restY rather than the node's height, so a bounce does not shift the point that the
    /// tree sees.
    /// </summary>
    public Vector2 GetQuadTreePosition() =>
        new Vector2(Node.LocalX, _restY + GameBlockGroup.SIDE_H / 2) + Parent.Container.LocalPosition;

    public Vector2 GetQuadTreeAnchorPoint() => new(0.5f);

    public void QuadTreeCollision()
    {
    }

    public override string ToString() =>
        $"({x}, {y}):" + string.Concat(BlockShapes.Directions.Select(way =>
            $" {way}:{(Neighbour(way) is { } b ? $"{b.x},{b.y}" : "null")}"));

    /// <summary>
    /// The index is the layer, which limits the board to the four layers 0 to 3.
    /// </summary>
    private static Material[] Shades(Color color) =>
        [.. new[] { 0, 0.2f, 0.33f, 0.42f }.Select(rate => new Material { Color = color, ColorRate = rate })];

    [Template("Prefabs/World/GameBlockPrefab")]
    private void Build(Node root)
    {
        root.AddSprite(null);
        _shadowRdr = root.Picture("dig_block_shadow");
    }
}
