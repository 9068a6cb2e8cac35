namespace Bonehall.Game;

public partial class GamePerson : IMuseumOrder
{
    /// <summary>Up to here a person is seen in the doorway; from there on, the front wall hides all but the head.</summary>
    private const float DoorwayTop = GameMuseumRoom.FrontY + 30;

    public int OrderValue => (int)MathF.Round(Node.Y);

    public int InstanceId => Node.InstanceId;

    public bool OrderEnable { get; set; } = true;

    private bool IsOutdoors => Node.LocalY < DoorwayTop;

    public virtual int SetOrder(int order)
    {
        FollowRoom(Sorting);
        // Only the hall's polished floor reflects.
        ReflectRenderer.Renderer.Enabled = !IsOutdoors;
        PersonRenderer.Renderer.Order = order;
        return order + 1;
    }

    public void RegisterOrderList() => Entity.JoinedRoom?.ObjectOrder.Register(this);

    public void UnregisterOrderList() => Entity.JoinedRoom?.ObjectOrder.Unregister(this);

    private void FollowRoom(SortingLayerControl sorting)
    {
        if (Entity.JoinedRoom is not { } room)
            return;
        var layer = IsOutdoors ? room.Parent.FrontLayerName : room.BaseLayerName;
        if (sorting.SortingLayer != layer)
            sorting.UpdateLayer(layer);
    }

    /// <summary>In a crowd, every balloon gets an order of its own.</summary>
    private void SortBalloon()
    {
        if (Entity.JoinedRoom == null)
            return;
        FollowRoom(EmoteSorting);
        EmoteSorting.AddOrder(Math.Abs(InstanceId) % 500 * 2);
    }
}
