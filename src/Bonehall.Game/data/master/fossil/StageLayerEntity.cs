using static Bonehall.Game.BlockId;

namespace Bonehall.Game;

/// <summary>One layer of a dig stage: for each hard block and rock, how many lie at random and which cells it always takes.</summary>
public sealed class StageLayerEntity
{
    private readonly Dictionary<BlockId, CountRange> _ranges = [];
    private readonly Dictionary<BlockId, List<Vector2Int>> _cells = [];

    /// <summary>0 is the top layer.</summary>
    public int Idx { get; private init; }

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

    public List<Vector2Int> Block2List => GetList(ID_2);
    public List<Vector2Int> Block3List => GetList(ID_3);
    public List<Vector2Int> Block4List => GetList(ID_4);
    public List<Vector2Int> Block5List => GetList(ID_5);
    public List<Vector2Int> Block6List => GetList(ID_6);
    public List<Vector2Int> Rock1List => GetList(ID_ROCK_1);
    public List<Vector2Int> Rock2List => GetList(ID_ROCK_2);
    public List<Vector2Int> Rock3List => GetList(ID_ROCK_3);
    public List<Vector2Int> Rock4List => GetList(ID_ROCK_4);
    public List<Vector2Int> Rock5List => GetList(ID_ROCK_5);

    public static StageLayerEntity Create(int idx) => new() { Idx = idx };

    public CountRange GetRange(BlockId kind) => _ranges.GetValueOrDefault(kind);

    /// <summary>Draws how many cells of a kind are scattered.</summary>
    public int GetCnt(BlockId kind) => GetRange(kind).Draw();

    /// <summary>The fixed cells of a kind.</summary>
    public List<Vector2Int> GetList(BlockId kind) => _cells.GetValueOrDefault(kind) ?? (_cells[kind] = []);

    public StageLayerEntity SetRange(BlockId kind, int min, int max)
    {
        _ranges[kind] = new CountRange(min, max);
        return this;
    }
}
