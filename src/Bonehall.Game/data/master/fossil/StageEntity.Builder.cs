/*
 * Gives a dig site its contents through chained calls, each of which changes this same instance
 * and returns it. Random blocks are stored in a layer as a range of counts per kind, fixed blocks
 * as lists of cells per kind, and walls in one list for the whole site. The short methods only
 * pick a kind or a layer and pass on to SetCount, SetCounts, Fix or OrderList, where the work is
 * done. Layers are made by the constructor, so a call that names a missing layer does nothing and
 * the chain goes on.
 */
using static Bonehall.Game.BlockId;

namespace Bonehall.Game;

// The short words in which the stage table is written: B is a hard block, R a rock, L a layer, W a wall, G the gold,
// and _O a rectangle of fixed cells. Rectangles are given in half-columns and rows.
public sealed partial class StageEntity
{
    /// <summary>How far above its given count a range of <see cref="L"/> or <see cref="LR"/> reaches.</summary>
    private const int UsualRange = 2;

    /// <summary>
    /// The order must match the parameters of L and LR, because SetCounts pairs kinds and counts by
    /// position.
    /// </summary>
    private static readonly BlockId[] HardBlocks = [ID_2, ID_3, ID_4, ID_5, ID_6];
    private static readonly BlockId[] Rocks = [ID_ROCK_1, ID_ROCK_2, ID_ROCK_3, ID_ROCK_4, ID_ROCK_5];

    /// <summary>
    /// A site starts at level 1, so only the higher levels need a word.
    /// </summary>
    public StageEntity LV2() => SetLevel(2);
    public StageEntity LV3() => SetLevel(3);

    public StageEntity G(int gold, int goldCntMin, int range) => SetGold(gold, goldCntMin, range);

    /// <summary>
    /// The count is the minimum and the range is added to it: B2(0, 4, 3) asks for 4 to 7. A count
    /// of 0 is passed on here, unlike in L and LR, so B2(0, 0, 3) asks for 0 to 3.
    /// </summary>
    public StageEntity B2(int layerIdx, int cnt, int range) => SetCount(layerIdx, ID_2, cnt, range);
    public StageEntity B3(int layerIdx, int cnt, int range) => SetCount(layerIdx, ID_3, cnt, range);
    public StageEntity B4(int layerIdx, int cnt, int range) => SetCount(layerIdx, ID_4, cnt, range);
    public StageEntity B5(int layerIdx, int cnt, int range) => SetCount(layerIdx, ID_5, cnt, range);
    public StageEntity B6(int layerIdx, int cnt, int range) => SetCount(layerIdx, ID_6, cnt, range);
    public StageEntity R1(int layerIdx, int cnt, int range) => SetCount(layerIdx, ID_ROCK_1, cnt, range);
    public StageEntity R2(int layerIdx, int cnt, int range) => SetCount(layerIdx, ID_ROCK_2, cnt, range);
    public StageEntity R3(int layerIdx, int cnt, int range) => SetCount(layerIdx, ID_ROCK_3, cnt, range);
    public StageEntity R4(int layerIdx, int cnt, int range) => SetCount(layerIdx, ID_ROCK_4, cnt, range);
    public StageEntity R5(int layerIdx, int cnt, int range) => SetCount(layerIdx, ID_ROCK_5, cnt, range);

    /// <summary>
    /// Meant for named arguments: L0(b3: 5) asks for 5 to 7 blocks of ID_3 in layer 0 and leaves
    /// the other kinds as they were.
    /// </summary>
    public StageEntity L0(int b2 = 0, int b3 = 0, int b4 = 0, int b5 = 0, int b6 = 0) => L(0, b2, b3, b4, b5, b6);
    public StageEntity L1(int b2 = 0, int b3 = 0, int b4 = 0, int b5 = 0, int b6 = 0) => L(1, b2, b3, b4, b5, b6);
    public StageEntity L2(int b2 = 0, int b3 = 0, int b4 = 0, int b5 = 0, int b6 = 0) => L(2, b2, b3, b4, b5, b6);
    public StageEntity L3(int b2 = 0, int b3 = 0, int b4 = 0, int b5 = 0, int b6 = 0) => L(3, b2, b3, b4, b5, b6);
    public StageEntity LR0(int r1 = 0, int r2 = 0, int r3 = 0, int r4 = 0, int r5 = 0) => LR(0, r1, r2, r3, r4, r5);
    public StageEntity LR1(int r1 = 0, int r2 = 0, int r3 = 0, int r4 = 0, int r5 = 0) => LR(1, r1, r2, r3, r4, r5);
    public StageEntity LR2(int r1 = 0, int r2 = 0, int r3 = 0, int r4 = 0, int r5 = 0) => LR(2, r1, r2, r3, r4, r5);
    public StageEntity LR3(int r1 = 0, int r2 = 0, int r3 = 0, int r4 = 0, int r5 = 0) => LR(3, r1, r2, r3, r4, r5);

    public StageEntity L(int layerIdx, int b2, int b3, int b4, int b5, int b6) =>
        SetCounts(layerIdx, HardBlocks, [b2, b3, b4, b5, b6]);
    public StageEntity LR(int layerIdx, int r1, int r2, int r3, int r4, int r5) =>
        SetCounts(layerIdx, Rocks, [r1, r2, r3, r4, r5]);

    /// <summary>
    /// Here x and lenX count half-columns, so a rectangle two wide covers one cell in each row.
    /// </summary>
    public StageEntity B2_O(int layerIdx, int x, int y, int lenX, int lenY) => Fix(layerIdx, ID_2, x, y, lenX, lenY);
    public StageEntity B3_O(int layerIdx, int x, int y, int lenX, int lenY) => Fix(layerIdx, ID_3, x, y, lenX, lenY);
    public StageEntity B4_O(int layerIdx, int x, int y, int lenX, int lenY) => Fix(layerIdx, ID_4, x, y, lenX, lenY);
    public StageEntity B5_O(int layerIdx, int x, int y, int lenX, int lenY) => Fix(layerIdx, ID_5, x, y, lenX, lenY);
    public StageEntity B6_O(int layerIdx, int x, int y, int lenX, int lenY) => Fix(layerIdx, ID_6, x, y, lenX, lenY);
    public StageEntity R1_O(int layerIdx, int x, int y, int lenX, int lenY) => Fix(layerIdx, ID_ROCK_1, x, y, lenX, lenY);
    public StageEntity R2_O(int layerIdx, int x, int y, int lenX, int lenY) => Fix(layerIdx, ID_ROCK_2, x, y, lenX, lenY);
    public StageEntity R3_O(int layerIdx, int x, int y, int lenX, int lenY) => Fix(layerIdx, ID_ROCK_3, x, y, lenX, lenY);
    public StageEntity R4_O(int layerIdx, int x, int y, int lenX, int lenY) => Fix(layerIdx, ID_ROCK_4, x, y, lenX, lenY);
    public StageEntity R5_O(int layerIdx, int x, int y, int lenX, int lenY) => Fix(layerIdx, ID_ROCK_5, x, y, lenX, lenY);

    /// <summary>
    /// This rectangle is in half-columns, whereas the overload below takes the row first and then
    /// cell numbers within it.
    /// </summary>
    public StageEntity W(int posX, int posY, int lenX, int lenY) => OrderList(WallList, posX, posY, lenX, lenY);

    public StageEntity W(int y, IEnumerable<int> xList)
    {
        // These numbers are stored as they are, without halving: W(3, [1]) adds cell (1, 3), which
        // lies on half-column 3.
        WallList.AddRange(xList.Select(x => new Vector2Int(x, y)));
        return this;
    }

    /// <summary>
    /// Both ends of the range count, so a minimum of 2 with a range of 1 gives 2 or 3 drops, drawn
    /// anew each time GoldCnt is read. A later call replaces the earlier gold and range.
    /// </summary>
    public StageEntity SetGold(int gold, int goldCntMin, int range)
    {
        (Gold, GoldRange) = (gold, new CountRange(goldCntMin, goldCntMin + range));
        return this;
    }

    /// <summary>Appends the cells of a rectangle, row by row.</summary>
    public StageEntity OrderList(List<Vector2Int> list, int posX, int posY, int lenX, int lenY)
    {
        // Cells already in the list are not looked for, so overlapping rectangles leave
        // duplicates.
        for (int y = posY; y < posY + lenY; y++)
        {
            // Moves the start right by one where its parity differs from the row's, since even
            // rows lie on even half-columns and odd rows on odd ones. Halving then gives the
            // cell's number in the row. From posX 1, posY 0, three wide and two high, row 0 starts
            // at 2 and gives (1, 0), and row 1 starts at 1 and gives (0, 1) and (1, 1). A
            // rectangle one wide therefore finds cells only in every other row.
            for (int half = posX + (posX + y) % 2; half < posX + lenX; half += 2)
                list.Add(new Vector2Int(half / 2, y));
        }
        return this;
    }

    private StageEntity SetLevel(int level)
    {
        Level = level;
        return this;
    }

    private StageEntity SetCount(int layerIdx, BlockId kind, int cnt, int range)
    {
        GetLayer(layerIdx)?.SetRange(kind, cnt, cnt + range);
        return this;
    }

    private StageEntity SetCounts(int layerIdx, BlockId[] kinds, int[] counts)
    {
        // Zero means not mentioned. Without the filter, each kind left out of a call would get a
        // range of 0 to 2 and could turn up in the layer.
        foreach (var (kind, cnt) in kinds.Zip(counts).Where(pair => pair.Second > 0))
            SetCount(layerIdx, kind, cnt, UsualRange);
        return this;
    }

    /// <summary>
    /// OrderList fills the list that GetList returns for this kind, so several rectangles of one
    /// kind add up.
    /// </summary>
    private StageEntity Fix(int layerIdx, BlockId kind, int x, int y, int lenX, int lenY) =>
        GetLayer(layerIdx) is { } layer ? OrderList(layer.GetList(kind), x, y, lenX, lenY) : this;
}
