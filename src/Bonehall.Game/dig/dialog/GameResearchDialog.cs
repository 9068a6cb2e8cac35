/*
 * Opens a dig, starts it with the reserved items and closes it again. Show prepares the board
 * through InitResearch, and the board calls back StartResearch, then reports its start and finish
 * through events. Hide before the first strike refunds and closes; after it, Hide only ends the
 * game, and a second Hide, once the result dialog has been opened, does the closing. Three flags
 * carry this state, and _stageTwList holds the moves and delays that a later stage must be able to
 * stop.
 */
namespace Bonehall.Game;

/// <summary>The screen on which a dig is played. The scene has one, which is shown and hidden for each dig.</summary>
public sealed partial class GameResearchDialog : GameDialog
{
    public const int FOSSIL_CNT_STD = 2, FOSSIL_CNT_CONTAINER = 3, TutorialStep = 6;
    private const float OpenMaskScale = 6.4f, RestAboveAnchor = 212, BelowScreen = -640, SkyY = 5, BannerSeconds = 2.1f,
        AppealSpacing = 40;

    /// <summary>
    /// StartResearch uses the reserved items in this order, not in the order they were reserved.
    /// </summary>
    private static readonly ItemId[] UseOrder = [ItemId.CONTAINER, ItemId.DRINK, ItemId.OIL, ItemId.RADAR];

    private readonly List<ItemId> _reservedItemIdList = [];

    /// <summary>The moves of opening and closing, and the banner's time; each change of state ends those of the last.</summary>
    private readonly List<Tween> _stageTwList = [];
    private Node _mask = null!, _researchGrpTf = null!, _bgTf = null!;
    private Animator _labelAnim = null!;
    private WorldAnchor _footerAnchor = null!;
    private GameTutorialPoint _tutorialPoint = null!;
    /// <summary>
    /// _isControl is set from Show until the dialog closes, so the teardown runs once. _isRepayment
    /// holds while the payment can still be returned. _isFinishing holds from the end of play until
    /// the result dialog opens, and Hide is ignored meanwhile.
    /// </summary>
    private bool _isControl, _isRepayment, _isFinishing;

    public GameBlockGroup BlockGroup { get; private set; } = null!;

    /// <summary>The display whose fossil is dug.</summary>
    public DisplayData? Data { get; private set; }

    /// <summary>What was paid, and is given back when the player leaves before the first strike.</summary>
    public AmountEntity AmountEt { get; set; } = AmountEntity.CreateGold(0);

    /// <summary>The dig has the third crate that the container item brings.</summary>
    public bool IsContainer { get; set; }

    public IReadOnlyList<GameResearchPartBase> PartList => BlockGroup.PartList;

    public IReadOnlyList<ItemId> ReservedItemIdList => _reservedItemIdList;

    private List<SpriteRenderer> BgRenderers => _bgTf.GetAllBelow<SpriteRenderer>(includeInactive: true);

    public override bool Init()
    {
        // InitResearch calls Init for each dig; this return keeps the handlers from being added
        // again, which would run them twice per event.
        if (!base.Init())
            return false;
        BlockGroup.OnResearch += OnBlockGroupSearch;
        BlockGroup.OnStart += OnGameStart;
        BlockGroup.OnFinish += OnGameFinish;
        _mask.ScaleY = 0;
        GameReference.Instance.Tutorial.RegisterPoint(_tutorialPoint);
        return true;
    }

    /// <summary>
    /// Opens nothing and only logs, because a dig needs its display; use the overload below.
    /// </summary>
    public override void Show(bool isAnim) =>
        Log.Exception(new InvalidOperationException("GameUIResearchDialog: Show (DisplayData dt, bool isAnim)を利用してください。"));

    /// <summary>Opens a dig. Set <see cref="AmountEt"/> afterwards.</summary>
    public void Show(DisplayData dt, IEnumerable<ItemId>? itemIdArr, bool isAnim)
    {
        // Resets the payment to zero gold a line below, so an amount set before this call is lost.
        base.Show(isAnim);
        (_isControl, _isRepayment, _isFinishing, AmountEt) = (true, true, false, AmountEntity.CreateGold(0));
        SoundManager.Instance.StopBgm();
        // Drops the moves of an earlier close without completing them; a late end of SinkSite
        // would shut the mask on the new dig.
        _stageTwList.Clear(false);
        HideFooter(false);
        InitResearch(dt, itemIdArr);
        ResetDaylight();

        _footerAnchor.Init();
        // Valid only after the anchor's Init, since it builds on the footer's height.
        float restY = _footerAnchor.Node.LocalY + RestAboveAnchor;
        (_mask.ScaleY, _researchGrpTf.LocalY, _skyAnim.Node.LocalY) = isAnim ? (0, BelowScreen, BelowScreen)
            : (OpenMaskScale, restY, SkyY);
        if (isAnim)
            _stageTwList.Add(Tween.Delay(0.4f, () => RaiseSite(restY)).OnRealTime());
        GameReference.Instance.Tutorial.ShowTutorial(TutorialStep);
    }

    /// <summary>
    /// Needs a display whose Own is set. The item list may be null, which means none reserved. The
    /// items are copied first, because a reserved container decides how many fossils are buried.
    /// </summary>
    public void InitResearch(DisplayData dt, IEnumerable<ItemId>? itemIdArr)
    {
        Init();
        (Data, _rewardCnt) = (dt, 0);
        _reservedItemIdList.Clear();
        _reservedItemIdList.AddRange(itemIdArr ?? []);
        PlayBanner("ResearchLabel_None");

        var fossil = dt.Own!.Target;
        bool hasContainer = _reservedItemIdList.Contains(ItemId.CONTAINER);
        BlockGroup.Init(fossil.Id, fossil.StageEt, DataManager.Instance.Player.Stamina.Value, isSide: true, StartResearch);
        BuryingPlan.Bury(BlockGroup, fossil, hasContainer ? FOSSIL_CNT_CONTAINER : FOSSIL_CNT_STD);
        // Judged by what was really buried: if three were asked for and two found room, this is
        // false and StartResearch leaves the container unused.
        IsContainer = hasContainer && BlockGroup.FossilCountTotal >= FOSSIL_CNT_CONTAINER;
    }

    /// <summary>After the first strike this ends the dig instead; the result dialog then closes it.</summary>
    public override void Hide(bool isAnim, Action? onComplete)
    {
        // Returns without calling onComplete, as does the branch below that ends the game.
        if (_isFinishing)
            return;
        // The payment is forfeit from here on. EndGame leads to the result, and the Hide that
        // follows finds _isRepayment false and goes on to close.
        if (_isRepayment && (BlockGroup.IsStart || BlockGroup.Status == ResearchStatus.RESULT))
        {
            (_isRepayment, _isFinishing) = (false, true);
            BlockGroup.EndGame(isClose: true, 0);
            HideFooter(isAnim);
            return;
        }
        if (_isRepayment)
            Repay();
        if (_isControl)
        {
            BlockGroup.CancelGame();
            _stageTwList.Clear(false);
            HideFooter(isAnim);
            if (isAnim)
                SinkSite();
        }
        _isControl = false;
        base.Hide(isAnim, onComplete);
    }

    public void OnGameStart()
    {
        PlayBanner("ResearchLabel_Start");
        SoundManager.Instance.PlaySound(SoundType.ResearchStart);
        _stageTwList.Add(Tween.Delay(BannerSeconds, () => _labelAnim.Node.SetActive(false)).OnRealTime());
    }

    /// <summary>
    /// Clears _isRepayment, so closing after a finished dig gives nothing back.
    /// </summary>
    public void OnGameFinish()
    {
        (_isRepayment, _isFinishing) = (false, true);
        // Ends the start banner's delay first; left running, it could switch off the finish banner
        // shown next.
        _stageTwList.Clear(isComplete: true);
        PlayBanner("ResearchLabel_Finish");
        SoundManager.Instance.PlaySound(SoundType.ResearchFinish);
        _stageTwList.Add(Tween.Delay(BannerSeconds, () =>
        {
            // Cleared before the result dialog opens, or its call to Hide would be ignored.
            _isFinishing = false;
            _labelAnim.Node.SetActive(false);
            GameReference.Instance.GetResultDialog(true)!.Show(true);
        }).OnScaledTime());
    }

    protected override void OnDestroy()
    {
        // The delayed callbacks touch this dialog's nodes, so they are stopped before it goes.
        _stageTwList.Clear(false);
        base.OnDestroy();
    }

    private void PlayBanner(string state)
    {
        _labelAnim.Node.SetActive(true);
        Quillon.Utils.Play(_labelAnim, state, 1);
    }

    /// <summary>
    /// Lifts the board while the mask opens and the background fades in. The sky's animator is off
    /// until the end, so it does not work against the fades.
    /// </summary>
    private void RaiseSite(float restY)
    {
        (_skyAnim.Node.LocalY, _skyAnim.Enabled) = (SkyY, false);
        var rising = Tween.Sequence().Then(_researchGrpTf.MoveY(restY, 0.5f)).Join(_mask.ScaleYTo(OpenMaskScale, 0.2f));
        foreach (var renderer in BgRenderers)
        {
            // Takes the present alpha as the goal before the next line sets it to zero; in the
            // other order the background would stay invisible.
            rising.Join(renderer.FadeTo(renderer.Alpha, 0.5f));
            renderer.Alpha = 0;
        }
        _stageTwList.Add(rising.OnRealTime().OnComplete(() => _skyAnim.Enabled = true));
    }

    private void SinkSite()
    {
        _skyAnim.Enabled = false;
        var sinking = Tween.Sequence().Then(_researchGrpTf.MoveY(-480, HideDuration)).Join(_coverRdr.FadeTo(0, HideDuration));
        BgRenderers.ForEach(renderer => sinking.Join(renderer.FadeTo(0, HideDuration)));
        // The mask shuts only after the board has sunk, otherwise the move would not be seen.
        _stageTwList.Add(sinking.OnRealTime().OnComplete(() => _mask.ScaleY = 0));
    }

    private void Repay()
    {
        // Cleared first, so the payment is returned once.
        _isRepayment = false;
        // GEM goes back to the gems, every type but NONE to the gold.
        if (AmountEt.Type != AmountType.NONE)
            (AmountEt.Type == AmountType.GEM ? DataManager.Instance.GemAmount : DataManager.Instance.GoldAmount)
                .Add(AmountEt.Amount);
        SoundManager.Instance.FadeoutBgm(0.5f, () => SoundManager.Instance.PlayBgm(BgmType.Game));
    }

    /// <summary>
    /// Handed to the board's Init as its callback. The game is started before the items are used,
    /// and the shop is prepared for digging because its buttons do the work.
    /// </summary>
    private void StartResearch()
    {
        BlockGroup.StartGame();
        var shop = GameReference.Instance.GetShopDialog(true)!;
        shop.Hide(false);
        shop.UpdateView(ItemUseType.DIG);
        // ToList runs the clicks here, once. Left lazy, the query would click the buttons again at
        // each later look at used.
        var used = UseOrder.Where(id => (id != ItemId.CONTAINER || IsContainer) && UseReserved(shop, id)).ToList();
        if (used.Count > 0)
        {
            // Each click ran with saving off, so the whole batch is saved here in one go.
            DataManager.Instance.Game.AllItemCnt.Value = 0;
            DataManager.Instance.Save(DataType.BASE);
        }
        if (!used.Contains(ItemId.OIL))
            ShowFooter(true);
        SoundManager.Instance.PlayBgm(BgmType.Research);
    }

    /// <summary>
    /// Clicks the shop's button for the item in the player's place. Returns false when the item is
    /// not reserved or the shop has no button for it.
    /// </summary>
    private bool UseReserved(GameShopDialog shop, ItemId id)
    {
        int place = _reservedItemIdList.IndexOf(id);
        if (place < 0 || shop.GetItemPart(id)?.ItemButton is not { } button)
            return false;
        button.Init();
        button.UpdateView(ItemUseType.DIG);
        // Spreads the items evenly around the middle: two stand at -20 and 20, three at -40, 0 and
        // 40.
        button.AppealOffsetPosition = new(AppealSpacing * (place - (_reservedItemIdList.Count - 1) / 2f), -12);
        (button.SaveEnable, button.BtnEnable) = (false, true);
        button.PerformClick();
        // Turned on again so that later taps by the player save as usual.
        button.SaveEnable = true;
        return true;
    }
}
