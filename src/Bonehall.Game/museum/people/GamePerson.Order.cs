namespace Bonehall.Game;

public partial class GamePerson : IMuseumOrder
{
    public int OrderValue => (int)MathF.Round(Node.Y);

    public int InstanceId => Node.InstanceId;

    public bool OrderEnable { get; set; } = true;

    public virtual int SetOrder(int order)
    {
        FollowRoom(Sorting);
        PersonRenderer.Renderer.Order = order;
        return order + 1;
    }

    public void RegisterOrderList() => Entity.JoinedRoom?.ObjectOrder.Register(this);

    public void UnregisterOrderList() => Entity.JoinedRoom?.ObjectOrder.Unregister(this);

    private void FollowRoom(SortingLayerControl sorting)
    {
        if (Entity.JoinedRoom is { } room && sorting.SortingLayer != room.BaseLayerName)
            sorting.UpdateLayer(room.BaseLayerName);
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
