/*
 * Binds a row to a levelled record, sells its next level and follows the player's gold and gems.
 * Init stores the record and the functions that read its value, UpdateView draws them, and a purse
 * change refreshes the price alone. A click runs OnLevelup, RunLevelup and OnRunLevelupComplete,
 * and EndLevelup closes the sequence. From RunLevelup until EndLevelup _isRunLvup holds back
 * refreshes, so the old figures stay for the animation.
 */
namespace Bonehall.Game;

/// <summary>A row that shows a levelled record, what its level is worth, and the price of the next.</summary>
public partial class GameLevelPart : ObjectBase
{
    /// <summary>From a purchase until the row shows the new level.</summary>
    protected const float SettleSeconds = 0.1f;

    private const float OfferDelay = 0.2f;

    protected LevelData lvDt = null!;

    /// <summary>A level-up is being shown, and refreshes wait for it.</summary>
    protected bool _isRunLvup;

    /// <summary>
    /// The purses this row is subscribed to, kept so that the same ones can be released later.
    /// </summary>
    private LongAmountData[] _purses = [];

    public int Tag { get; set; }

    public Func<int> OnGetValue { get; set; } = () => 0;

    public Func<int> OnGetNextValue { get; set; } = () => 0;

    /// <summary>Raised after a level-up.</summary>
    public Action<LevelData>? OnUpdate { get; set; }

    public GameLevelValue? LevelValue { get; private set; }

    /// <summary>
    /// The record is stored before the parameterless Init runs, because that one refuses a row
    /// without a record.
    /// </summary>
    public bool Init(LevelData dt, Func<int> onGetValue, Func<int> onGetNextValue)
    {
        (lvDt, OnGetValue, OnGetNextValue) = (dt, onGetValue, onGetNextValue);
        if (!Init())
            return false;
        _isRunLvup = false;
        return true;
    }

    /// <summary>Binds to a value that is read from the record and from its next level; at the cap the two are the same.</summary>
    public bool Init<T>(T dt, Func<T, int> valueOf) where T : LevelData<T> =>
        Init(dt, () => valueOf(dt), () => valueOf(dt.Next ?? dt));

    public override bool Init()
    {
        if (lvDt == null || !base.Init())
            return false;
        // A row can be bound again; without this a second binding would leave its handler on the
        // purses twice.
        StopFollowingMoney();
        _purses = [DataManager.Instance.GoldAmount, DataManager.Instance.GemAmount];
        foreach (var purse in _purses)
            purse.OnUpdate += OnUpdateGold;
        return true;
    }

    public virtual void UpdateView(bool isAnim)
    {
        if (_isRunLvup)
            return;
        _lvInfo.UpdateView(lvDt.Level.Value, lvDt.Level.Max);
        LevelValue?.UpdateView(OnGetValue(), OnGetNextValue());
        UpdateBtn();
        _moneyBtn.BtnControllable = true;
        UpdateInfo();
    }

    public virtual LevelData? GetNext() => lvDt.Next;

    public virtual void UpdateBtn()
    {
        if (!_isRunLvup)
            Log.Guard(ShowPrice);
    }

    public virtual void OnLevelup(WorldButton btn)
    {
        if (RunLevelup(false))
            return;
        btn.SoundStatus = ButtonSoundStatus.BEEP;
        _moneyBtn.BtnControllable = true;
    }

    public virtual bool RunLevelup(bool isGemFromGold)
    {
        // Raised before the purchase, so that purse changes caused by paying do not redraw the
        // price midway.
        _isRunLvup = true;
        _moneyBtn.BtnControllable = false;
        // Has to be read before Levelup, which changes what the function returns.
        int prev = OnGetValue();
        // Clears the flag and returns false in one step; OnLevelup then beeps and gives the button
        // back.
        if (!lvDt.Levelup(isGemFromGold))
            return _isRunLvup = false;
        DataManager.Instance.Save(DataType.BASE);
        OnUpdate?.Invoke(lvDt);
        SoundManager.Instance.PlaySound(SoundType.Levelup);
        OnRunLevelupComplete(prev, OnGetValue());
        return true;
    }

    public virtual void OnRunLevelupComplete(int prevVal, int nowVal)
    {
        LevelValue?.RunAnimNext(prevVal, nowVal, () =>
        {
            EndLevelup();
            LevelValue.RunFadeinNext();
        });
        // Also ends the level-up for rows that have no LevelValue, where the animation above does
        // not run.
        Tween.Delay(SettleSeconds, () =>
        {
            EndLevelup();
            // EndLevelup has just drawn the current and next values; this puts the step from the
            // old value to the new one back on view.
            LevelValue?.UpdateView(prevVal, nowVal);
        }).OwnedBy(this);
    }

    /// <summary>Shows the record's badge once, and clears it.</summary>
    public virtual void UpdateInfo()
    {
        _newRdr.SetVisible(lvDt.Info.Type is InformationType.NEW or InformationType.UPDATE, false);
        lvDt.Info.Type = InformationType.NONE;
    }

    public void OnUpdateGold(Data dt) => Log.Guard(UpdateBtn);

    protected void EndLevelup()
    {
        // Must be cleared first, or UpdateView would return at once.
        _isRunLvup = false;
        UpdateView(false);
    }

    protected override void OnDestroy() => StopFollowingMoney();

    private void StopFollowingMoney()
    {
        foreach (var purse in _purses)
            purse.OnUpdate -= OnUpdateGold;
    }

    private void ShowPrice()
    {
        // No next record means the cap is reached: the price becomes 0, the button is disabled and
        // any offer goes away.
        if (GetNext() is not { TargetAmount: var price })
        {
            _moneyBtn.UpdateValue(lvDt.TargetAmount.Type, 0);
            _moneyBtn.BtnEnable = false;
            _gemRelation?.Hide(false);
            return;
        }

        _moneyBtn.UpdateValue(price.Type, price.Amount);
        if (_gemRelation == null || price.Type != AmountType.GOLD)
            return;
        // The offer is for players who are short of gold, so an affordable price hides it.
        if (price.CanUse())
        {
            _gemRelation.Hide(false);
            return;
        }

        // Converts the whole gold price, not just the missing part.
        int gems = DataManager.Instance.Game.GetGemFromGold(price.Amount);
        // An offer already on view is updated without the 0.2 second delay that a new one gets.
        if (_gemRelation.Visible)
            _gemRelation.Show(gems, false, _ => RunLevelup(true));
        else
            _gemRelation.Show(gems, OfferDelay, _ => RunLevelup(true));
        _gemRelation.Sorting.UpdateLayer(SortingLayerName.Dialog, MaskInteraction.None);
    }
}
