namespace Bonehall.Game;

/// <summary>A fixed decoration that people walk before and behind.</summary>
public sealed class GameMuseumOrder : ObjectRenderer, IMuseumOrder
{
    public GameMuseumRoom? JoinedRoom { get; private set; }

    /// <summary>From the node to where the thing touches the floor.</summary>
    public float OrderOffsetY { get; init; }

    public int OrderValue => (int)MathF.Round(Node.Y + OrderOffsetY);

    public int InstanceId => Node.InstanceId;

    public bool OrderEnable { get; set; } = true;

    public override bool Init()
    {
        if (!base.Init())
            return false;
        JoinedRoom = Node.GetAbove<GameMuseumRoom>();
        RegisterOrderList();
        return true;
    }

    public int SetOrder(int order) => (Renderer.Order = order) + 1;

    public void RegisterOrderList() => JoinedRoom?.ObjectOrder.Register(this);

    public void UnregisterOrderList() => JoinedRoom?.ObjectOrder.Unregister(this);

    protected override void OnDestroy() => UnregisterOrderList();
}
