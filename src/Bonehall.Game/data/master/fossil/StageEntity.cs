namespace Bonehall.Game;

/// <summary>
/// The dig site of one fossil: up to four layers of blocks on a staggered grid, with its price and its money drops.
/// </summary>
public sealed partial class StageEntity
{
    private const int NotOwnBagSize = 10;

    /// <summary>The gem chance stops rising at this many blocks, and at this much gold to a drop.</summary>
    private const float GemScale = 300;

    private readonly List<StageLayerEntity> _layerList;
    private readonly ChanceBag _notOwnBag;

    private StageEntity(int digPrice, int lengthX, int lengthY, int layer, int notOwnPercent)
    {
        (DigPrice, LengthX, LengthY, Layer, NotOwnPercent) = (digPrice, lengthX, lengthY, layer, notOwnPercent);
        _layerList = [.. Enumerable.Range(0, layer).Select(StageLayerEntity.Create)];
        _notOwnBag = new ChanceBag(NotOwnBagSize, (int)MathF.Round(Math.Max(notOwnPercent - 50, 0) / 5f));
    }

    public int DigPrice { get; }

    /// <summary>The width in half-columns: even rows lie on the even ones, odd rows on the odd ones.</summary>
    public int LengthX { get; }

    public int LengthY { get; }

    public int Layer { get; }

    public int Level { get; private set; } = 1;

    /// <summary>The gold of each money drop.</summary>
    public int Gold { get; private set; }

    public CountRange GoldRange { get; private set; }

    /// <summary>The chance that a buried part is one that the player lacks.</summary>
    public int NotOwnPercent { get; }

    /// <summary>The cells that are walls in every layer; X counts the cells of the row.</summary>
    public List<Vector2Int> WallList { get; } = [];

    public int GoldCnt => GoldRange.Draw();

    public int BlockCnt => Layer * ((LengthX + 1) / 2 * LengthY - (LengthY - 1) / 2);

    public int GemPercent =>
        Math.Clamp((int)MathF.Ceiling(MathF.Min(BlockCnt / GemScale, 1) * MathF.Min(Gold / GemScale, 1) * 100), 5, 60);

    public static StageEntity Create(int digPrice, int lengthX, int lengthY, int layer, int notOwnPercent) =>
        new(digPrice, lengthX, lengthY, layer, notOwnPercent);

    public StageLayerEntity? GetLayer(int idx) => _layerList.Find(layer => layer.Idx == idx);

    public bool GetIsGem() => GemPercent >= Utils.GetRandom(1, 100);

    /// <summary>Whether the first buried part is to be one that the player lacks.</summary>
    public bool FirstNotOwn() => true;

    public bool SecondNotOwn() => _notOwnBag.Next();

    public bool OtherNotOwn() => NotOwnPercent >= Utils.GetRandom(1, 100);
}
