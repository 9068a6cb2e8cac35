namespace Bonehall.Game;

/// <summary>
/// The model of a display. It lives as long as its room's layout holds it, and has a view while the room is on screen.
/// </summary>
public sealed partial class DisplayMakeEntity : ILightButtonTarget
{
    private const int FullPay = 100;

    /// <summary>Raised when the stand's building or completing animation has ended.</summary>
    public event Action<StandMakeEntity>? OnStatusUpdate;

    public static DisplayMakeEntity Default => new();

    /// <summary>Setting it binds the record.</summary>
    public int DisplayId
    {
        get;
        set
        {
            field = value;
            if (Data?.Id == value)
                return;
            Data = DataManager.Instance.Museum.Current.GetDisplay(value);
            if (Data != null)
                (AnimStatus, IsMapShown) = (Data.StandStatus, Data.StandStatus != StandStatus.INIT);
        }
    }

    public GameMuseumRoom? JoinedRoom { get; private init; }

    public StandMakeEntity StandEt { get; set; } = StandMakeEntity.Default;

    public DisplayType Type { get; set; }

    public DisplayData? Data { get; private set; }

    /// <summary>The status that the stand's view shows at the moment.</summary>
    public StandStatus AnimStatus { get; set; }

    /// <summary>The map has shown the site that this stand releases, or need not.</summary>
    public bool IsMapShown { get; set; }

    public bool IsLightItem { get; private set; }

    /// <summary>The share of the base pay that a visitor pays here.</summary>
    public int RewardPercent { get; private set; } = FullPay;

    public GameDisplay? Target { get; set; }

    public Node? Parent { get; private init; }

    public Vector2 LocalPosition { get; private init; }

    public Vector2 Position => LocalPosition * Parent!.WorldScale.X + Parent.Position;

    /// <summary>The drops left here, oldest first.</summary>
    public List<MoneyMakeEntity> MoneyEtList { get; } = [];

    public int GoldCnt => MoneyEtList.Count;

    public int GoldCntLimit => RelayEtList.Count * (Data?.StandType == StandType.TYPE_5 ? 4 : 3);

    public static DisplayMakeEntity CreateInMuseum(int dispId, Vector2 localPos, Node parent, GameMuseumRoom joinedRoom)
    {
        var et = new DisplayMakeEntity { DisplayId = dispId, LocalPosition = localPos, Parent = parent, JoinedRoom = joinedRoom };
        et.UpdateRewardRate();
        et.RegisterTilePart();
        return et;
    }

    public void CreateTarget(bool isForce)
    {
        if (Target.IsAlive() || (!isForce && JoinedRoom is { IsOnScreen: false }))
            return;
        GameDisplay.CreateInMuseum(this);
        if (IsLightItem)
            RunLightItem(false);
    }

    public void RemoveTarget()
    {
        Target.IfAlive()?.Remove();
        Target = null;
    }

    /// <summary>Takes the display out of the layout, and so its fossil off the record. Not for the end of the scene.</summary>
    public void Remove()
    {
        if (Data?.Own != null)
            Data.Own = null;
        RemoveTarget();
        StandEt.Remove();
        UnregisterTilePart();
    }

    public void MakeStand()
    {
        Data?.MakeStand();
        StandEt.Target.IfAlive()?.UpdateView(true);
    }

    public void RunLightItem(bool isAnim)
    {
        IsLightItem = true;
        UpdateRewardRate();
        StandEt.Target.IfAlive()?.ShowLightItem(isAnim);
    }

    public void EndLightItem()
    {
        IsLightItem = false;
        UpdateRewardRate();
        StandEt.Target.IfAlive()?.HideLightItem(true);
    }

    public void UpdateRewardRate() =>
        RewardPercent = FullPay + (IsLightItem ? DataManager.Instance.Player.GetItem(ItemId.LIGHT).Value : 0);

    public void UpdateColor(int colorId, bool isAnim)
    {
        if (Data?.Own != null)
            Data.ColorId.Value = colorId;
        Target.IfAlive()?.UpdateView(isAnim);
    }

    public void JoinGold(MoneyMakeEntity et)
    {
        MoneyEtList.Add(et);
        et.JoinedDisplay = this;
        if (JoinedRoom == null)
            return;
        for (int excess = GoldCnt - GoldCntLimit; excess > 0 && GoldCnt > 0; excess--)
            JoinedRoom.FadeoutMoney(MoneyEtList[0]);
        JoinedRoom.FadeoutRoomMoney();
    }

    public void UnjoinGold(MoneyMakeEntity et)
    {
        MoneyEtList.Remove(et);
        et.JoinedDisplay = null;
    }

    internal void RaiseStatusUpdate(StandMakeEntity stand) => OnStatusUpdate?.Invoke(stand);
}
