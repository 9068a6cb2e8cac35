namespace Bonehall.Game;

/// <summary>Something that stands or walks in a room, and is drawn behind whatever is nearer to the viewer.</summary>
public interface IMuseumOrder
{
    /// <summary>Its height in the picture; higher is further back.</summary>
    int OrderValue { get; }

    /// <summary>Settles ties.</summary>
    int InstanceId { get; }

    bool OrderEnable { get; set; }

    /// <summary>Takes as many orders as it has sprites, and returns the next free one.</summary>
    int SetOrder(int order);

    void RegisterOrderList();

    void UnregisterOrderList();
}
