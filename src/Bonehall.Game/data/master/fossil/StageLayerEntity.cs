/*
 * Holds one dig layer's settings in two dictionaries keyed by BlockId: a range for the scattered
 * count and a list of fixed cells. The named block and rock members are thin fronts over GetCnt,
 * GetList and SetRange, so a kind has one entry per dictionary however it is reached. Create gives
 * an empty layer, the chained setters fill in the ranges, and the list properties take the fixed
 * cells.
 */
using static Bonehall.Game.BlockId;

namespace Bonehall.Game;

/// <summary>
/// One layer of a dig stage: for each hard block and rock, how many lie at random and which cells it always takes.
/// </summary>
public sealed class StageLayerEntity
{
    /// <summary>
    /// Holds only the kinds that SetRange was called for; GetRange answers the others with the
    /// default CountRange.
    /// </summary>
    private readonly Dictionary<BlockId, CountRange> _ranges = [];
    /// <summary>
    /// Filled by the list setters, or by GetList, which stores a new empty list the first time a
    /// kind without one is asked for. Cells that a caller adds to that list therefore stay in the
    /// layer.
    /// </summary>
    private readonly Dictionary<BlockId, List<Vector2Int>> _cells = [];

    /// <summary>0 is the top layer.</summary>
    public int Idx { get; private init; }

    /// <summary>
    /// Every read of a count property calls Draw again, so two reads may differ. Read it once and
    /// keep the number when several steps must agree.
    /// </summary>
    public int Block2Cnt => GetCnt(ID_2);
    public int Block3Cnt => GetCnt(ID_3);
    public int Block4Cnt => GetCnt(ID_4);
    public int Block5Cnt => GetCnt(ID_5);
    public int Block6Cnt => GetCnt(ID_6);
    public int Rock1Cnt => GetCnt(ID_ROCK_1);
    public int Rock2Cnt => GetCnt(ID_ROCK_2);
    public int Rock3Cnt => GetCnt(ID_ROCK_3);
    public int Rock4Cnt => GetCnt(ID_ROCK_4);
    public int Rock5Cnt => GetCnt(ID_ROCK_5);

    /// <summary>
    /// The setter keeps the given list itself, not a copy, so later changes to that list show up
    /// here.
    /// </summary>
    public List<Vector2Int> Block2List { get => GetList(ID_2); set => _cells[ID_2] = value; }
    public List<Vector2Int> Block3List { get => GetList(ID_3); set => _cells[ID_3] = value; }
    public List<Vector2Int> Block4List { get => GetList(ID_4); set => _cells[ID_4] = value; }
    public List<Vector2Int> Block5List { get => GetList(ID_5); set => _cells[ID_5] = value; }
    public List<Vector2Int> Block6List { get => GetList(ID_6); set => _cells[ID_6] = value; }
    public List<Vector2Int> Rock1List { get => GetList(ID_ROCK_1); set => _cells[ID_ROCK_1] = value; }
    public List<Vector2Int> Rock2List { get => GetList(ID_ROCK_2); set => _cells[ID_ROCK_2] = value; }
    public List<Vector2Int> Rock3List { get => GetList(ID_ROCK_3); set => _cells[ID_ROCK_3] = value; }
    public List<Vector2Int> Rock4List { get => GetList(ID_ROCK_4); set => _cells[ID_ROCK_4] = value; }
    public List<Vector2Int> Rock5List { get => GetList(ID_ROCK_5); set => _cells[ID_ROCK_5] = value; }

    public static StageLayerEntity Create(int idx) => new() { Idx = idx };

    public CountRange GetRange(BlockId kind) => _ranges.GetValueOrDefault(kind);

    /// <summary>Draws how many cells of a kind are scattered.</summary>
    public int GetCnt(BlockId kind) => GetRange(kind).Draw();

    /// <summary>The fixed cells of a kind.</summary>
    public List<Vector2Int> GetList(BlockId kind) => _cells.GetValueOrDefault(kind) ?? (_cells[kind] = []);

    public StageLayerEntity SetBlock2(int min, int max) => SetRange(ID_2, min, max);
    public StageLayerEntity SetBlock3(int min, int max) => SetRange(ID_3, min, max);
    public StageLayerEntity SetBlock4(int min, int max) => SetRange(ID_4, min, max);
    public StageLayerEntity SetBlock5(int min, int max) => SetRange(ID_5, min, max);
    public StageLayerEntity SetBlock6(int min, int max) => SetRange(ID_6, min, max);
    public StageLayerEntity SetRock1(int min, int max) => SetRange(ID_ROCK_1, min, max);
    public StageLayerEntity SetRock2(int min, int max) => SetRange(ID_ROCK_2, min, max);
    public StageLayerEntity SetRock3(int min, int max) => SetRange(ID_ROCK_3, min, max);
    public StageLayerEntity SetRock4(int min, int max) => SetRange(ID_ROCK_4, min, max);
    public StageLayerEntity SetRock5(int min, int max) => SetRange(ID_ROCK_5, min, max);

    /// <summary>
    /// Returns this layer so that calls can be chained. A second call for the same kind replaces
    /// its range.
    /// </summary>
    public StageLayerEntity SetRange(BlockId kind, int min, int max)
    {
        _ranges[kind] = new CountRange(min, max);
        return this;
    }
}
