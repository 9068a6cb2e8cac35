/*
 * Draws an unbreakable cell and fits its look to the cells around it. Walls of the top layer are
 * built with a face, edges and outlines, buried ones with a side and a shadow only. After the
 * order is set and the whole layer stands, UpdateView shows the edges, adds corner and border
 * pieces through Add and CreatePart, and lets UpdateSideView choose the side sprite.
 * UpdateTransparent later switches a top wall between its solid and its see-through look.
 */
namespace Bonehall.Game;

/// <summary>
/// A cell that never breaks. It stands in every layer; the top one draws its face and joins it to its neighbours.
/// </summary>
public sealed class GameBlockWall : GameBlock
{
    public const string TopPath = "Prefabs/World/GameBlockWallPrefab", BuriedPath = "Prefabs/World/GameBlockWallBuriedPrefab";

    /// <summary>
    /// Fixed orders, which Add uses in place of one relative to the wall's own.
    /// </summary>
    private const int BackOutOrder = 111, FrontStripOrder = 1500, FrontOutOrder = 1506, FrontCornerOrder = 1507;

    /// <summary>
    /// Only Build fills these, so for a buried wall they are empty and the loops over them do
    /// nothing.
    /// </summary>
    private readonly Dictionary<string, ObjectRenderer> _edgeRdrs = [], _borderRdrs = [];
    private SortingLayerControl _sorting = null!;
    /// <summary>
    /// Null for a buried wall; UpdateTransparent relies on that to leave such walls alone.
    /// </summary>
    private ObjectRenderer? _baseRdr;
    private bool _isTransparent;
    private int _frameId = 11;

    public enum WallPart { NONE = 0, OUT_W1 = 1, OUT_W2 = 2, OUT_H1 = 3, OUT_BORDER1 = 4, C1 = 11, C2 = 12 }

    private bool IsOdd => y % 2 == 1;

    public override bool Init()
    {
        if (!base.Init())
            return false;
        foreach (var border in _borderRdrs.Values)
            border.Hide(false);
        return true;
    }

    public override void UpdateLayer(SortingLayerName layer, MaskInteraction mask) => _sorting.UpdateLayer(layer, mask);

    public override void UpdateOrder(int order)
    {
        _sorting.AddOrder(order);
        // The shadow is ordered by its layer alone, not by the wall's row.
        _shadowRdr.Order = DigOrder.BlockShadow(LayerIdx);
    }

    /// <summary>
    /// Empty because a wall's sprites do not depend on life; UpdateView chooses them.
    /// </summary>
    public override void UpdateTexture(int life)
    {
    }

    /// <summary>Call it once the whole layer stands.</summary>
    public void UpdateView()
    {
        bool isTop = LayerIdx == 0;
        _baseRdr?.SetVisible(isTop, false);
        // An edge shows only towards a breakable block, not towards another wall or an empty
        // place.
        foreach (var (way, edge) in _edgeRdrs)
            edge.SetVisible(isTop && Solid(Neighbour(way)), false);
        if (isTop)
        {
            // SpriteOf reads this, so it must be set before the pieces below are made. A FrameId
            // of 2 gives 21 and thus the sprite rock_21_wall_base.
            _frameId = 10 * Parent.Bg.FrameId + 1;
            _baseRdr!.Renderer.Sprite = SpriteOf("wall_base");
            // The three Add…Pieces methods create new nodes each time, so a second UpdateView on
            // the same wall would double them.
            AddBackPieces();
            if (B == null)
                AddFrontPieces();
            AddEndPieces(1, TR, BR);
            AddEndPieces(-1, TL, BL);
        }
        UpdateSideView();
    }

    public void UpdateSideView()
    {
        // The digits stand for BL, B and BR in turn, and mirrored cases share a sprite: BL and B
        // solid give wall_side110, B and BR give the same one flipped. BL with BR gives 111
        // whether or not B is solid, and none at all leaves the side without a sprite.
        var (facets, flip) = (Solid(BL), Solid(B), Solid(BR)) switch
        {
            (false, false, false) => (null, false),
            (true, false, false) => ("100", false),
            (false, false, true) => ("100", true),
            (false, true, false) => ("010", false),
            (true, true, false) => ("110", false),
            (false, true, true) => ("110", true),
            _ => ("111", false),
        };
        (Renderer.Sprite, Renderer.FlipX) = (facets == null ? null : SpriteOf("wall_side" + facets), flip);
    }

    public ObjectRenderer CreatePart(WallPart part)
    {
        // The lift is added to the wall's own order, so the OUT parts with 6 lie over those with
        // 1. A part not listed gets no sprite.
        var (name, lift) = part switch
        {
            WallPart.OUT_W1 => ("wallout_w1", 6),
            WallPart.OUT_W2 => ("wallout_w2", 6),
            WallPart.OUT_H1 => ("wallout_h1", 6),
            WallPart.OUT_BORDER1 => ("wallout_border1", 1),
            WallPart.C1 => ("wall_c1", 1),
            WallPart.C2 => ("wall_c2", 1),
            _ => (null, 1),
        };
        var piece = Create(name == null ? null : SpriteOf(name), Node);
        piece.Node.Name = "WallPart";
        SortingLayerControl.UpdateLayerInner(piece.Node, SortingLayerName.ResearchDialog, MaskInteraction.VisibleInsideMask);
        // Worked out from the order at this moment, so UpdateOrder has to come before UpdateView,
        // as it does in CreateBlocks.
        piece.Renderer.Order = Renderer.Order + lift;
        return piece;
    }

    /// <summary>Lets the player see the hole behind the wall.</summary>
    public void UpdateTransparent(bool isTransparent, bool isAnim)
    {
        // Nothing to do when the state is unchanged or the wall is buried.
        if (isTransparent == _isTransparent || _baseRdr is not { Renderer: var face })
            return;
        _isTransparent = isTransparent;
        float alpha = isTransparent ? 0.5f : 1;
        if (isAnim)
            face.FadeTo(alpha, 0.3f);
        else
            face.Alpha = alpha;
        _shadowRdr.Enabled = !isTransparent;
        // The outline shows only while transparent, and never for T. B shows on each wall, BR and
        // BL on each odd one; the other ways need an empty neighbour. Unlike the face, the outline
        // switches at once even when isAnim is set.
        foreach (var (way, border) in _borderRdrs)
            border.SetVisible(isTransparent && way != "T"
                && (way == "B" || (IsOdd && way is "BR" or "BL") || Neighbour(way) == null), false);
    }

    /// <summary>
    /// False for null as well as for a wall, so an empty place and a neighbouring wall count alike
    /// here.
    /// </summary>
    private static bool Solid(GameBlock? block) => block is { IsWall: false };

    private Sprite? SpriteOf(string name) => Assets.Sprite($"rock_{_frameId}_{name}");

    private SpriteRenderer Add(WallPart part, float atX, float atY, bool flipX = false, bool flipY = false, int? order = null)
    {
        var piece = CreatePart(part).Renderer;
        // Only the name differs: CreatePart calls each piece WallPart, and these three are
        // renamed.
        if (part is WallPart.OUT_W1 or WallPart.OUT_W2 or WallPart.OUT_H1)
            piece.Node.Name = "WallOut";
        (piece.Node.LocalPosition, piece.FlipX, piece.FlipY, piece.Order) = (new(atX, atY), flipX, flipY, order ?? piece.Order);
        return piece;
    }

    private void AddBackPieces()
    {
        if (T == null)
            Add(IsOdd ? WallPart.OUT_W2 : WallPart.OUT_W1, 0, IsOdd ? 15 : 17, order: BackOutOrder);
        // Each side is settled by itself, and side also mirrors the offsets. If T is solid, only a
        // side whose upper cell is a wall gets pieces: one C1 at 11.5, and a second, upside down
        // at 4.5, if the lower cell is solid too.
        foreach (var (side, upper, lower) in new[] { (-1, TL, BL), (1, TR, BR) })
        {
            if (Solid(T))
            {
                if (upper is not { IsWall: true })
                    continue;
                Add(WallPart.C1, 5 * side, 11.5f, flipX: side < 0);
                if (Solid(lower))
                    Add(WallPart.C1, 11 * side, 4.5f, flipX: side > 0, flipY: true);
            }
            else if (Solid(upper))
                Add(WallPart.C2, 2.5f * side, 12.5f, flipX: side > 0);
            else if (Solid(lower) && IsOdd)
                Add(WallPart.C2, 2.5f, -5.5f, flipX: true);
            else if (Solid(lower))
                Add(WallPart.C1, 11 * side, 4.5f, flipX: side > 0, flipY: true);
        }
    }

    private void AddFrontPieces()
    {
        var front = Add(IsOdd ? WallPart.OUT_W2 : WallPart.OUT_W1, 0, IsOdd ? -14 : -10, flipY: true, order: FrontOutOrder);
        (front.Mode, front.Size) = (DrawMode.Sliced, IsOdd ? new(8, 17) : new(24, 25));
        // An odd wall looks at its lower cell first and gets a C2 and a strip there; failing that,
        // a solid upper cell gives a C1. For an even wall only the upper cell counts, and its C1
        // comes with a strip.
        foreach (var (side, upper, lower) in new[] { (1, TR, BR), (-1, TL, BL) })
        {
            if (IsOdd && Solid(lower))
            {
                Add(WallPart.C2, 2.5f * side, -5.5f, flipX: side > 0, order: FrontCornerOrder);
                AddStrip(4.5f * side, -6.5f);
            }
            else if (Solid(upper))
            {
                Add(WallPart.C1, 11 * side, 2.5f, flipX: !IsOdd && side > 0, order: FrontCornerOrder);
                if (!IsOdd)
                    AddStrip(12.5f * side, 3.5f);
            }
        }
    }

    /// <summary>The upright edge of a front wall, down through all layers.</summary>
    private void AddStrip(float atX, float top)
    {
        // The piece is placed by its centre, so half the height is taken off the top. With 3
        // layers the height is 12, and a strip from 3.5 has its centre at -2.5 and ends at -8.5.
        float height = GameBlockGroup.SIDE_H * Parent.StageEntity.Layer;
        var strip = Add(WallPart.OUT_BORDER1, atX, top - height / 2, order: FrontStripOrder);
        (strip.Mode, strip.Size) = (DrawMode.Tiled, new(1, height));
    }

    private void AddEndPieces(int side, GameBlock? upper, GameBlock? lower)
    {
        // An end piece belongs only where both cells on this side are missing.
        if (upper != null || lower != null)
            return;
        Add(WallPart.OUT_H1, 10.5f * side, 3.5f, flipX: side > 0, order: B == null ? FrontCornerOrder : null);
        // OUT_H1 normally has a lift of 6, so a corner with 7 lies over it.
        if (Solid(T))
            Add(WallPart.C1, 5 * side, 11.5f, flipX: side < 0, order: Renderer.Order + 7);
        if (Solid(B))
            Add(WallPart.C1, 5 * side, -4.5f, flipX: side < 0, flipY: true, order: Renderer.Order + 7);
    }

    /// <summary>A wall of the top layer, with its face, its edges and the outline it shows once the hole behind it opens.</summary>
    [Template(TopPath)]
    private void Build(Node root)
    {
        // Runs first because it creates the sorting control, the side sprite and the shadow that
        // both kinds of wall need.
        BuildBuried(root);
        _baseRdr = root.Picture("rock_11_wall_base").AsObject();
        foreach (string way in BlockShapes.Directions)
        {
            _edgeRdrs[way] = root.Picture($"dig_wall_edge_{way}", order: 1).AsObject();
            _borderRdrs[way] = root.Picture($"dig_wall_outline_{way}", order: 2).AsObject();
        }
    }

    /// <summary>A wall below the top layer: only its side and its shadow are ever seen.</summary>
    [Template(BuriedPath)]
    private void BuildBuried(Node root)
    {
        _sorting = root.Sorted(order: 0).SortingControl();
        // Starts without a sprite; UpdateSideView sets it once the neighbours are known.
        root.AddSprite(null);
        _shadowRdr = root.Picture("dig_block_shadow");
    }
}
