namespace Bonehall.Game;

/// <summary>The side that a gem offer's balloon points to.</summary>
public enum GemRelationDirection { RIGHT, LEFT }

/// <summary>A balloon beside a gold price that cannot be paid, which offers the same for gems.</summary>
public sealed class GemRelation : ObjectBase
{
    private const float SlideDistance = 4, SlideSeconds = 0.1f;

    private MoneyButton _gemBtn = null!;
    private SpriteRenderer _balloon = null!, _shadow = null!;
    private Func<int, bool>? _clickAct;
    private LongAmountData? _gems;
    private int _gem;
    private bool _tempVisible;
    private float _baseX;
    private Tween? _tw, _moveTw, _delayTw;

    public GemRelationDirection Direction { get; set; }

    public SortingLayerControl Sorting { get; private set; } = null!;

    /// <summary>Cleared by a list while the offer's row is outside its window.</summary>
    public bool RelationEnable
    {
        get;
        set
        {
            field = value;
            if (value)
                TempRestore(true);
            else
                TempHide(true);
        }
    } = true;

    private int Pointing => Direction == GemRelationDirection.RIGHT ? 1 : -1;

    public void BuildBalloon(bool isNarrow)
    {
        Sorting = Node.Raised(5).SortingControl();
        string sprite = isNarrow ? "ui_offer_narrow" : "ui_offer";
        _shadow = Node.Picture($"{sprite}_shadow", at: (1, -2));
        _balloon = Node.Picture(sprite);
        _gemBtn = Node.PriceButton("gem", at: (0, 0), OnClick, size: isNarrow ? (22, 26) : (36, 20));
    }

    public override bool Init()
    {
        if (!base.Init())
            return false;
        _baseX = Node.LocalX;
        Hide(false);
        return true;
    }

    /// <summary>An offer is shown only with a price.</summary>
    public override void Show(bool isAnim)
    {
    }

    /// <param name="onClick">Takes the price and makes the purchase.</param>
    public void Show(int gem, bool isAnim, Func<int, bool>? onClick)
    {
        if (KeepForLater(gem, onClick))
            return;
        Init();
        if (gem <= 0 || !DataManager.Instance.Museum.Current.IsItemRelease)
        {
            Hide(false);
            return;
        }
        KillTweens();
        base.Show(isAnim);
        (_tempVisible, _gem, _clickAct) = (true, gem, onClick);
        _balloon.FlipX = _shadow.FlipX = Direction == GemRelationDirection.LEFT;
        _gemBtn.BtnControllable = true;
        _gemBtn.UpdateValue(AmountType.GEM, gem);
        _gemBtn.Node.LocalX = Pointing;
        _gemBtn.InitBasePosition();
        Node.LocalX = isAnim ? _baseX - Pointing * SlideDistance : _baseX;
        if (isAnim)
            _moveTw = Node.MoveX(_baseX, SlideSeconds);
    }

    public void Show(int gem, float delay, Func<int, bool>? onClick)
    {
        if (KeepForLater(gem, onClick))
            return;
        Init();
        KillTweens();
        Hide(false);
        _delayTw = Tween.Delay(delay, () => Show(gem, true, onClick)).OnScaledTime().OwnedBy(this);
    }

    public override void Hide(bool isAnim)
    {
        Init();
        _moveTw?.Kill();
        _delayTw?.Kill();
        (_gem, _clickAct, Visible, _tempVisible) = (0, null, false, false);
        if (isAnim)
            _moveTw = Node.MoveX(_baseX + Pointing * SlideDistance, SlideSeconds).OnComplete(() => base.Hide(false));
        else
            base.Hide(false);
    }

    /// <summary>Hides it, but keeps the offer for <see cref="TempRestore"/>.</summary>
    public void TempHide(bool isAnim)
    {
        if (!Visible)
            return;
        var (gem, clickAct) = (_gem, _clickAct);
        Hide(isAnim);
        (_gem, _clickAct, _tempVisible) = (gem, clickAct, true);
    }

    public void TempRestore(bool isAnim)
    {
        if (!Visible && _tempVisible)
            Show(_gem, isAnim, _clickAct);
    }

    public void OnGemUpdate(Data dt)
    {
        if (Node.ActiveInHierarchy && Visible)
            Log.Guard(() => Show(_gem, false, _clickAct));
    }

    public void OnClick()
    {
        if (!_gemBtn.BtnEnable)
            return;
        _tw?.Kill();
        _clickAct?.Invoke(_gem);
        _gemBtn.BtnControllable = false;

        // The purchase may have brought the next offer, which must outlive the leaving of this one.
        if (_delayTw?.IsAlive != true)
            _tw = Tween.Delay(SlideSeconds, () => Hide(true)).OnScaledTime().OwnedBy(this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _gems = DataManager.Instance.GemAmount;
        _gems.OnUpdate += OnGemUpdate;
    }

    protected override void OnDestroy() => _gems?.OnUpdate = (_gems.OnUpdate - OnGemUpdate)!;

    /// <summary>An offer made while its row is out of sight appears when the row is scrolled in.</summary>
    private bool KeepForLater(int gem, Func<int, bool>? onClick)
    {
        if (!RelationEnable)
            (_gem, _clickAct, _tempVisible) = (gem, onClick, true);
        return !RelationEnable;
    }

    private void KillTweens()
    {
        _tw?.Kill();
        _moveTw?.Kill();
        _delayTw?.Kill();
    }
}
