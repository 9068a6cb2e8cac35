/*
 * Keeps the purse's numbers and its height in step with the player's data. Init pairs each text
 * with its amount and subscribes, so a change arrives at OnUpdateMoney or OnUpdateGem, and both
 * refresh the texts through UpdateView. Every change of status goes through Open, whose tweens and
 * closing delay live in _twList. The limit notice runs apart from them in _infoTw, and while it is
 * alive Open does nothing.
 */
namespace Bonehall.Game;

/// <summary>How far the purse is open: gold only, with the gems, or with the items too.</summary>
public enum MoneyGaugeStatus { CONTRACT, EXPAND1, EXPAND2 }

/// <summary>The purse: it follows the player's gold, gems and items, and is where every flying coin lands.</summary>
public sealed partial class GameMoneyGauge : ObjectBase
{
    private const float Width = 90, NoticeHeight = 40, OpenSeconds = 0.2f, AutoCloseSeconds = 3.5f, LimitStep = 1_000_000;

    /// <summary>The background's height and the y scale of the window onto the lines, by status.</summary>
    private static readonly (float Height, float Window)[] Openings = [(30, 0.14f), (43, 0.27f), (83, 0.68f)];
    private static readonly Color ZeroColor = Color.Lerp(Constants.CLR_NUMBER_ZERO, Color.White, 0.5f);
    private static readonly Color GemColor = Color.Lerp(Constants.CLR_NUMBER_GEM, Color.White, 0.6f);

    private readonly List<(ScoreText Text, LongAmountData Amount)> _counts = [];
    private readonly List<Tween> _twList = [];
    private readonly Material _flash = new();
    private Tween? _moneyBgTw, _infoTw;
    private bool _isAutoClose = true;

    public MoneyGaugeStatus Status { get; private set; }

    public Vector2 CatchPosition => Node.Position + new Vector2(-34, 0);

    /// <summary>The notice of a raised gold limit is running.</summary>
    private bool IsInfo => _infoTw?.IsAlive == true;

    public override bool Init()
    {
        if (!base.Init())
            return false;
        var data = DataManager.Instance;
        // OnDestroy walks this same list to unsubscribe, so its pairs must stay as they are built
        // here.
        _counts.AddRange([(_moneyTxt, data.GoldAmount), (_gemTxt, data.GemAmount),
            .. _itemTxts.Select(item => (item.Value, data.Player.GetItem(item.Key)!.Number))]);
        foreach (var (text, amount) in _counts)
            amount.OnUpdate += HandlerOf(text);
        _limit.Hidden();
        // Contracting comes first because UpdateView may start the limit notice, during which Open
        // would ignore the call.
        RunContract(false);
        UpdateView(false);
        return true;
    }

    public void UpdateView(bool isAnim)
    {
        bool isChanged = false;
        foreach (var (text, amount) in _counts)
        {
            text.Color = amount.Amount <= 0 ? ZeroColor : text == _gemTxt ? GemColor : Constants.CLR_NUMBER_GOLD;
            // Each refresh checks all the pairs, so an animated one recounts only the texts whose
            // amount differs; without animation all are rewritten.
            isChanged |= amount.Amount != (long)text.Value;
            if (amount.Amount != (long)text.Value || !isAnim)
                text.UpdateView(amount.Amount, isAnim);
        }
        if (isChanged && isAnim)
        {
            // Ends a flash still fading, so that two tweens never drive the same colour rate.
            _moneyBgTw?.Kill();
            _flash.ColorRate = 0.3f;
            _moneyBgTw = _flash.ColorRateTo(0, 0.4f);
        }

        var badge = DataManager.Instance.GoldAmount.Info;
        // The badge is a one-time request: it is reset below once the notice has started, so later
        // refreshes don't repeat it.
        if (badge.Type == InformationType.NONE)
            return;
        RunInfoUpdate();
        badge.Type = InformationType.NONE;
    }

    public void OnUpdateMoney(Data dt) => Log.Guard(() => UpdateView(true));

    public void OnUpdateGem(Data dt)
    {
        OnUpdateMoney(dt);
        // Passing on the current flag keeps a purse that was opened to stay from closing itself
        // after a gem change.
        RunExpandGem(_isAutoClose, true);
    }

    public void RunContract(bool isAnim) => Open(MoneyGaugeStatus.CONTRACT, isAutoClose: true, isAnim);

    public void RunExpandGem(bool isAutoClose, bool isAnim)
    {
        // A purse already open to its items is left alone, and its closing delay isn't restarted.
        if (Status != MoneyGaugeStatus.EXPAND2)
            Open(MoneyGaugeStatus.EXPAND1, isAutoClose, isAnim);
    }

    public void RunExpand(bool isAutoClose, bool isAnim) => Open(MoneyGaugeStatus.EXPAND2, isAutoClose, isAnim);

    public void AutoClose()
    {
        // Kept in _twList so that the next Open cancels this delay.
        if (_isAutoClose)
            _twList.Add(Tween.Delay(AutoCloseSeconds, () => RunContract(true)).OnScaledTime().OwnedBy(this));
    }

    /// <summary>
    /// Counts the gold limit up to the one that a new floor has brought. Meanwhile the purse neither opens nor closes.
    /// </summary>
    public void RunInfoUpdate()
    {
        // Stops a running opening or a waiting close from resizing the background during the
        // notice.
        _twList.Clear(false);
        _infoTw?.Kill();
        var museum = DataManager.Instance.Museum.Current;
        // The highest open floor decides: with floor 3 open but not floor 4, the limit counts from
        // 3,000,000 to 4,000,000.
        float before = LimitStep * (museum.IsFloor4Release ? 4 : museum.IsFloor3Release ? 3 : museum.IsFloor2Release ? 2 : 1);
        _getContents.Hidden();
        _infoTw = Tween.Sequence()
            .Then(_moneyBgRdr.SizeTo(new(Width, NoticeHeight), 0.5f)).Wait(0.2f)
            .Call(() =>
            {
                _limit.SetActive(true);
                _moneyMaxTxt.UpdateView(before, false);
            })
            .Wait(0.5f).Call(() => _moneyMaxTxt.UpdateView(before + LimitStep, true))
            .Wait(4).Call(() => _limit.Hidden())
            .Wait(0.2f).Then(_moneyBgRdr.SizeTo(new(Width, Openings[0].Height), 0.5f)).Wait(0.2f)
            .OnComplete(() =>
            {
                _getContents.SetActive(true);
                RunContract(false);
            });
    }

    /// <summary>Sends an item's picture from the purse to a place on the HUD.</summary>
    public GameItem AppealItem(ItemId itemId, Vector2 offsetPos, bool isAutoRemove, Action<GameItem>? onComplete)
    {
        var item = GameItem.Create(0, itemId, GameReference.Instance.UI.Node);
        item.Node.Position = CatchPosition;
        item.RunAppeal(offsetPos, isAutoRemove, onComplete);
        item.Sorting.UpdateLayer(SortingLayerName.AdDialog, MaskInteraction.None);
        return item;
    }

    protected override void OnDestroy()
    {
        // Delegates are equal when target and method match, so HandlerOf yields one that removes
        // the handler added in Init.
        foreach (var (text, amount) in _counts)
            amount.OnUpdate = (amount.OnUpdate - HandlerOf(text))!;
    }

    private Action<Data> HandlerOf(ScoreText text) => text == _gemTxt ? OnUpdateGem : OnUpdateMoney;

    private void Open(MoneyGaugeStatus status, bool isAutoClose, bool isAnim)
    {
        // A request made during the notice is dropped, not queued, and leaves Status as it was.
        if (IsInfo)
            return;
        _twList.Clear(false);
        (Status, _isAutoClose) = (status, isAutoClose);
        // The status is the index, so Openings must follow the enum's order: EXPAND1 gives height
        // 43 and window scale 0.27.
        var (height, window) = Openings[(int)status];
        if (isAnim)
            _twList.AddRange(_moneyBgRdr.SizeTo(new(Width, height), OpenSeconds), _window.ScaleYTo(window, OpenSeconds));
        else
            (_moneyBgRdr.Size, _window.ScaleY) = (new(Width, height), window);
        // Contracting also sets the auto-close flag, so without this check a closed purse would go
        // on scheduling its own closing.
        if (status != MoneyGaugeStatus.CONTRACT)
            AutoClose();
    }
}
