namespace Bonehall.Game;

public enum MoneyStatus { INIT = 0, CATCHED = 2 }

/// <summary>The model of a coin, bag or gem. It lasts until it is taken, and has a view only while its room is shown.</summary>
public class MoneyMakeEntity : IQuadTreeMoverTarget
{
    private const float HitRadius = 6;
    private const int GemOrder = 10;

    private bool _isReceive;

    public static MoneyMakeEntity Default => new();

    public MoneyType Type { get; set; }

    public MoneyStatus Status { get; private set; }

    public GameMuseumRoom? JoinedRoom { get; set; }

    public DisplayMakeEntity? JoinedDisplay { get; set; }

    /// <summary>The amount of gold, gems or items.</summary>
    public int Gold { get; set; }

    /// <summary>A bag's <see cref="MoneyBagLabel"/>.</summary>
    public int Tag { get; set; }

    /// <summary>How many seconds into its animation the next view starts.</summary>
    public float Time { get; set; }

    public QuadTreeMover? Mover { get; private set; }

    public GameMoney? Target { get; set; }

    public Node? Parent { get; set; }

    public Vector2 LocalPosition { get; set; }

    public bool CanTap => Status == MoneyStatus.INIT;

    /// <summary>A moment well after the first jump, so that drops shown again do not float in step.</summary>
    public static float RandomPhase() => Utils.GetRandom(10, 50) * 0.1f;

    public static MoneyMakeEntity Create(int gold, MoneyType type, Vector2 localPos, Node? parent) =>
        new() { Gold = gold, Type = type, LocalPosition = localPos, Parent = parent };

    public object GetQuadTreeTarget() => this;

    public Vector2 GetQuadTreePosition() => LocalPosition;

    public Vector2 GetQuadTreeAnchorPoint() => new(0.5f);

    public void QuadTreeCollision() => Log.Info($"{Type} {Gold} at {LocalPosition}");

    public MoneyMakeEntity SetStatusInit()
    {
        Status = MoneyStatus.INIT;
        return this;
    }

    /// <param name="isReceive">Credits a drop that has no view to carry it to the purse.</param>
    public MoneyMakeEntity SetStatusCatched(bool isReceive)
    {
        Status = MoneyStatus.CATCHED;
        if (Type == MoneyType.GEM)
            GameReference.Instance.UI.MoneyGauge.RunExpandGem(true, true);
        if (isReceive && !Target.IsAlive())
            RunReceive();
        return this;
    }

    public void SetTimeCreated() => Time = RandomPhase();

    public QuadTreeMover CreateQuadTreeMover(QuadTreeCellList cellList)
    {
        Mover = QuadTreeMover.Create(cellList);
        Mover.InitWithCircle(HitRadius);
        Mover.Target = this;
        Mover.UpdateMorton(isJoin: true);
        return Mover;
    }

    public void Remove()
    {
        Mover?.Cell.Remove();
        Mover = null;
    }

    public void CreateTarget(bool isForce)
    {
        if (Target.IsAlive())
            return;
        if (!isForce && JoinedRoom is { IsOnScreen: false } or { IsShowMoveContents: false })
        {
            SetTimeCreated();
            return;
        }
        var view = GameMoney.Create(this);
        if (JoinedRoom != null)
        {
            view.Sorting.UpdateLayer(JoinedRoom.BaseLayerName, MaskInteraction.VisibleInsideMask);
            if (Type == MoneyType.GEM)
                view.Sorting.AddOrder(GemOrder);
            view.RunShow(isSound: false, Time);
            SetTimeCreated();
        }
        (view as GameMoneyBag)?.UpdateLabel((MoneyBagLabel)Tag);
    }

    public void RemoveTarget()
    {
        Target.IfAlive()?.Remove();
        Target = null;
    }

    /// <summary>Credits the amount, the first time only.</summary>
    public void RunReceive()
    {
        if (_isReceive)
            return;
        _isReceive = true;
        Account?.Add(Gold, isPurchase: false, isUpdate: true);
    }

    protected virtual LongAmountData? Account =>
        Type == MoneyType.GEM ? DataManager.Instance.GemAmount : DataManager.Instance.GoldAmount;
}
