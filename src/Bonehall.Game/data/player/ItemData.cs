namespace Bonehall.Game;

/// <summary>An item: its level, the strength that goes with it, and the stock.</summary>
public sealed class ItemData : LevelData<ItemData>, IRelationSave
{
    private const int StockMax = 999;

    private ItemData(ItemId id, int level) : base(level)
    {
        Id = (int)id;
        Level.InitData("Level", _dtCtl);
        Level.Max = id switch
        {
            ItemId.CONTAINER => DataManager.ITEM_LV_MAX_CONTAINER,
            ItemId.OIL => DataManager.ITEM_LV_MAX_OIL,
            _ => DataManager.ITEM_LV_MAX_1,
        };
        ItemMaster.SetData(this, level);
    }

    public ItemId ItemId => (ItemId)Id;

    /// <summary>The strength of its effect at this level.</summary>
    public int Value { get; set; }

    /// <summary>The stock. A detached record, made to preview a level, has none.</summary>
    public LongAmountData Number { get; private set; } = null!;

    /// <summary>The price of one.</summary>
    public AmountEntity PriceEntity { get; set; }

    public static ItemData Create(ItemId id, int level) => new(id, level);

    public static ItemData CreateRelation(ItemId id, int level, Data parent)
    {
        var item = new ItemData(id, level) { Number = LongAmountData.CreateRelation((int)id, parent) };
        item.InitRelationData(parent.Prefix + "_itemdt", item.Id);
        item.Number.AmountValue.Max = StockMax;
        return item;
    }

    public override ItemData CreateNext(int level) => WithSameCap(Create(ItemId, level));

    public override void SetData(LevelData dt)
    {
        base.SetData(dt);
        Value = ((ItemData)dt).Value;
    }

    public void RelationLoad(string fileName)
    {
        _dtCtl.Load(fileName);
        Number.Load();
        ItemMaster.SetData(this, Level.Value);
    }

    /// <summary>Legacy files hold no items.</summary>
    public void RelationLoad(ILegacyReader reader)
    {
    }

    public void RelationSave(string fileName)
    {
        _dtCtl.Save(fileName);
        Number.Save();
    }
}
