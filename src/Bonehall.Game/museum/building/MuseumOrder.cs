/*
 * Keeps the items of a room that are drawn in depth order; UpdateOrder sorts the list in place and
 * numbers the enabled ones from BaseOrder + 1.
 */
using System.Runtime.InteropServices;

namespace Bonehall.Game;

/// <summary>Hands out a room's draw orders from the back to the front.</summary>
public sealed class MuseumOrder(int baseOrder)
{
    private long[] _keys = [];

    public int BaseOrder { get; } = baseOrder;

    /// <summary>After a renumbering, the first free order.</summary>
    public int Order { get; private set; } = baseOrder;

    public List<IMuseumOrder> List { get; } = [];

    public void Register(IMuseumOrder order)
    {
        if (!List.Contains(order))
            List.Add(order);
    }

    public void Unregister(IMuseumOrder order) => List.Remove(order);

    public void UpdateOrder()
    {
        if (_keys.Length < List.Count)
            _keys = new long[List.Count * 2];
        // The height fills the upper 32 bits, so InstanceId decides only between equal heights.
        // Negation puts large values first: height 5 gets a lower order than height 3.
        for (int i = 0; i < List.Count; i++)
            _keys[i] = -(((long)List[i].OrderValue << 32) + List[i].InstanceId);
        _keys.AsSpan(0, List.Count).Sort(CollectionsMarshal.AsSpan(List));

        Order = BaseOrder + 1;
        foreach (var item in List)
        {
            if (item.OrderEnable)
                Order = item.SetOrder(Order);
        }
    }
}
