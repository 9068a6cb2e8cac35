/*
 * Builds the board layer by layer: CreateBlocks asks ChooseKinds what the cells hold, creates and
 * places the blocks row by row and updates the walls last; DropBlocks then starts the fall. Layer
 * 0 is the top, and deeper layers lie SIDE_H lower each and are tinted darker. Cells are numbered
 * along the rows from row 0, and CreateBlocks and ChooseKinds must agree on that numbering.
 * _length, StageEntity and GroupSize have to be set before CreateBlocks runs.
 */
using static Bonehall.Game.BlockId;

namespace Bonehall.Game;

public sealed partial class GameBlockGroup
{
    /// <summary>
    /// The order in which the kinds take their random cells; fixed cells of several kinds go by the precedence.
    /// </summary>
    private static readonly BlockId[] DrawOrder =
        [ID_6, ID_5, ID_4, ID_3, ID_2, ID_ROCK_5, ID_ROCK_4, ID_ROCK_3, ID_ROCK_2, ID_ROCK_1],
        Precedence = [WALL, ID_ROCK_1, ID_ROCK_2, ID_ROCK_3, ID_ROCK_4, ID_ROCK_5, ID_2, ID_3, ID_4, ID_5, ID_6];

    /// <summary>
    /// Odd rows shift right by 16 units and each row rises by 9. Column 1 of row 3 has its centre
    /// at x = 12 + 3 * 16 = 60 and y = 11 + 3 * 9 = 38.
    /// </summary>
    private static Vector2 CellPosition(int column, int row) =>
        BLOCK_SIZE / 2 + new Vector2((2 * column + row % 2) * (BLOCK_SIZE.X - MARGIN_SIZE.X), row * (BLOCK_SIZE.Y - SIDE_H) / 2);

    private static Color LayerTint(int layerIdx) => Color.Grey(1 - 0.1f * layerIdx);

    private void CreateBlocks(int layerIdx, bool isSide)
    {
        var layer = Container.Group($"Layer_{layerIdx}");
        var cells = _layers[layerIdx] = new GameBlock?[Columns, _length.Y];
        var kinds = ChooseKinds(layerIdx);
        var lowering = new Vector2(0, -SIDE_H * layerIdx);
        for (int row = 0, number = 0; row < _length.Y; row++)
        {
            int order = DigOrder.Block(_length.Y, row, layerIdx);
            // Odd rows hold one cell fewer, so their last array slot stays null.
            for (int column = 0; column < Columns - row % 2; column++)
            {
                var block = cells[column, row] = GameBlock.Create(kinds.GetValueOrDefault(number++, ID_1), layerIdx, this, layer);
                block.Node.Name = $"{(block.IsWall ? "Wall" : "Block")}_{column}_{row}";
                block.UpdateLayer(SortingLayerName.ResearchDialog, MaskInteraction.VisibleInsideMask);
                block.UpdateOrder(order);
                block.Place(column, row, CellPosition(column, row) + lowering);
                block.Renderer.Color = LayerTint(layerIdx);
                block.OnResearch += OnBlockResearch;
                _blockList.Add(block);
                if (layerIdx > 0)
                    block.Pause();
            }
            if (!isSide || row % 2 == 0)
                continue;
            // Odd rows start 16 units further in and end as much earlier, so each end gets a kerb;
            // the right one is mirrored.
            foreach (var (side, x, facing) in new[] { ("L", 2, 1), ("R", GroupSize.X - 2, -1) })
            {
                var kerb = layer.Picture($"dig_kerb{Bg.FrameId}_side", CellPosition(0, row).SetX(x) + lowering, order,
                    $"Side_{row}_{side}");
                (kerb.Node.ScaleX, kerb.Color) = (facing, LayerTint(layerIdx));
            }
        }
        // Walls look at their neighbours, which exist only once the loop above is done.
        foreach (var wall in Layer(layerIdx).OfType<GameBlockWall>())
            wall.UpdateView();
    }

    /// <summary>The cells of a layer that are not plain soil, by their numbers.</summary>
    private Dictionary<int, BlockId> ChooseKinds(int layerIdx)
    {
        var layerEt = StageEntity.GetLayer(layerIdx);
        Dictionary<int, BlockId> kinds = [];
        foreach (var kind in Precedence)
        {
            // TryAdd keeps the first entry, so a cell listed both as WALL and as ID_4 stays a
            // wall.
            foreach (var cell in (kind == WALL ? StageEntity.WallList : layerEt?.GetList(kind)) ?? [])
            {
                int number = GameBlock.PositionToIndex(cell, _length);
                if (number < 0)
                    Log.Error($"【error】位置指定: {cell} -> {number}");
                else
                    kinds.TryAdd(number, kind);
            }
        }

        // One cell less for each odd row: 5 columns and 9 rows give 45 - 4 = 41 cells, numbered 0
        // to 40.
        List<int> candidates = [.. Enumerable.Range(0, Columns * _length.Y - _length.Y / 2)];
        candidates.Shuffle();
        var free = new Queue<int>(candidates.Where(number => !kinds.ContainsKey(number)));
        foreach (var kind in DrawOrder)
        {
            // Stops early when the free cells run out, so the kinds late in DrawOrder go short
            // first.
            for (int left = layerEt?.GetCnt(kind) ?? 0; left > 0 && free.TryDequeue(out int number); left--)
                kinds[number] = kind;
        }
        return kinds;
    }

    /// <summary>
    /// Lets the blocks fall in, the lowest layer first and each from its front left corner. Returns when the last one starts.
    /// </summary>
    private float DropBlocks(int layers)
    {
        float layerInterval = layers == LayerMax ? 0.25f : 0.3f, last = 0;
        foreach (var block in _blockList)
        {
            // With 3 layers, a top block with x 2 and y 4 waits 0.3 * 2 + 0.02 * 6 + 0.7 = 1.42
            // seconds.
            float delay = layerInterval * (layers - 1 - block.LayerIdx) + 0.02f * (block.x + block.y) + 0.7f;
            last = Math.Max(last, delay);
            if (block.IsWall)
                continue;
            block.Hide(false);
            block.Show(true, delay);
        }
        return last;
    }
}
