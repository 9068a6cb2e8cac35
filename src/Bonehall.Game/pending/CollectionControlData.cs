/*
 * Makes a control of shop data under the name "cll" and the given id. Add and Upgrade1_1_0 do
 * nothing, so they leave both counts alone.
 */
namespace Bonehall.Game;

// PENDING(records): delete this file.
public sealed class CollectionControlData() : ControlData<ShopData>(1)
{
    public int CollectionCnt { get; set; }
    public int Collection2Cnt { get; set; }

    public static CollectionControlData Create(int id)
    {
        var collection = new CollectionControlData();
        collection.InitData("cll", Constants.DATA_PASS, id);
        return collection;
    }

    public void Add(int fossilId, bool isUpdateId) { }

    public void Upgrade1_1_0() { }
}
