/*
 * Animates one drop for a MoneyMakeEntity, which holds the amount and the status and can outlive
 * the view. Create picks the class and binds the two; RunShow then makes the drop jump, float and
 * roll. The catching methods mark the entity as caught at once but credit it only in Arrive, when
 * the flight ends, so ReceiveInFlight has to settle what is still under way before a save.
 * Movement goes through Run, which keeps a single tween in _tw and kills the one before.
 */
namespace Bonehall.Game;

/// <summary>The view of a drop: it jumps out, floats, and flies to the purse, where it is credited.</summary>
public partial class GameMoney : ObjectBase
{
    public const string ID_TWEEN = "Money";

    private const float JumpSeconds = 0.8f, JumpHeight = 16, RollSeconds = 1 / 6f, FadeSeconds = 0.2f;

    // Units a second.
    private const float FlightSpeed = 420, SlideSpeed = 120;

    private const int FlightOrder = 10000, SaleOrder = 100;

    protected List<SpriteRenderer> _rdrList = [];
    protected Animator? _animator;
    protected GameLight? _light;
    private Tween? _tw;

    public SortingLayerControl Sorting { get; protected set; } = null!;

    public MoneyMakeEntity Entity { get; private set; } = MoneyMakeEntity.Default;

    public static GameMoney Create(int gold, MoneyType type, Node? parent) =>
        Create(MoneyMakeEntity.Create(gold, type, Vector2.Zero, parent));

    public static GameMoney Create(MoneyMakeEntity et)
    {
        var view = et.Type == MoneyType.MONEY_BAG ? Instantiate<GameMoneyBag>(et.Parent) : Instantiate<GameMoney>(et.Parent);
        view.Bind(et);
        if (et.Type == MoneyType.GEM)
            view._body.Sprite = Assets.Sprite("money_gem_0");
        return view;
    }

    /// <summary>Credits everything that is on its way to the purse, so that a save made now loses none of it.</summary>
    public static void ReceiveInFlight()
    {
        foreach (var view in GameReference.Find()?.RootTf.GetAllBelow<GameMoney>(includeInactive: true) ?? [])
        {
            // Drops that belong to no room count as well, caught or not. RunReceive credits once,
            // so a later Arrive adds nothing more.
            if (view.Entity is { JoinedRoom: null } or { CanTap: false })
                view.Entity.RunReceive();
        }
    }

    public override bool Init()
    {
        if (!base.Init())
            return false;
        _rdrList = Node.GetAllBelow<SpriteRenderer>(includeInactive: true);
        _light?.FadeinAlpha = 0.4f;
        _light?.Hide(false);
        return true;
    }

    public override void Remove()
    {
        _light?.Hide(false);
        base.Remove();
    }

    public void RunShow(bool isSound, float time)
    {
        AnimJump(time);
        _light?.Show(true);
        AnimRoll(time);
        if (isSound)
            SoundManager.Instance.PlaySound(SoundType.MoneyAppear);
    }

    public void AnimJump(float time)
    {
        // A start time past the jump goes straight into the float: 2 seconds gives 2 - 0.8 = 1.2
        // seconds into it.
        if (time >= JumpSeconds)
        {
            AnimFloat(time - JumpSeconds);
            return;
        }
        var offset = Entity.Type == MoneyType.MONEY_BAG
            ? Vector2.Zero
            : new(Utils.GetRandom(2, 12) * (Utils.GetRandomBool() ? 1 : -1), Utils.GetRandom(0, 6));
        Run(Node.Jump(offset, JumpHeight, 1, JumpSeconds).Relative().InGroup(ID_TWEEN).OnComplete(() => AnimFloat(0))).Seek(time);
    }

    public void AnimFloat(float time)
    {
        ReleaseAnim();
        if (!DataManager.Instance.Game.IsPerformance.Value)
            return;
        // The moves add up to -3 + 6 - 3 = 0 over 4 seconds, so the endless loop does not drift.
        Run(Tween.Sequence()
            .Then(Node.MoveY(-3, 1).Relative().Eased(Ease.OutSine))
            .Then(Node.MoveY(6, 2).Relative().Eased(Ease.InOutSine))
            .Then(Node.MoveY(-3, 1).Relative().Eased(Ease.InSine))
            .Forever().InGroup(ID_TWEEN).OwnedBy(this)).Seek(time);
    }

    public void AnimRoll(float time)
    {
        if (_animator == null || Entity.Type == MoneyType.ITEM)
            return;
        // Coins and gems roll six times a second, so 0.25 seconds gives phase 1.5; a bag starts
        // its clip at 0.
        var (state, phase) = Entity.Type == MoneyType.MONEY_BAG
            ? ("CoinBag", 0)
            : (Entity.Type == MoneyType.GEM ? "Gem" : "Coin", time / RollSeconds);
        Quillon.Utils.Play(_animator, state, 1, phase);
    }

    public void RunCatch(Vector2 endPos, Action? onComplete = null)
    {
        if (!Entity.CanTap)
            return;
        // 210 units take 0.5 seconds; 42 would take 0.1, but are held to 0.2 so that the wait
        // before the fade is not negative.
        float seconds = Math.Max(Vector2.Distance(Node.Position, endPos) / FlightSpeed, FadeSeconds);
        Run(Node.Travel(endPos, seconds).Eased(Ease.InQuad).OnComplete(() => Arrive(onComplete)));
        // In its room the drop shows only inside the mask, which would cut it off on the way out.
        if (Entity.JoinedRoom is { } room)
            Sorting.UpdateLayer(room.BaseLayerName, MaskInteraction.None);
        Sorting.AddOrder(FlightOrder);
        FadeAway(after: seconds - FadeSeconds);
        Entity.SetStatusCatched(false);
    }

    /// <summary>Slides into a cleaner, and flies from there.</summary>
    public void RunCleanAndCatch(Vector2 relayPos, Vector2 endPos, Action? onComplete = null)
    {
        if (!Entity.CanTap)
            return;
        Run(Node.Travel(relayPos, Vector2.Distance(Node.Position, relayPos) / SlideSpeed).Eased(Ease.InSine).OnComplete(() =>
        {
            // RunCatch refuses a caught drop, so the status goes back to INIT just before it.
            Entity.SetStatusInit();
            RunCatch(endPos, onComplete);
        }));
        Entity.SetStatusCatched(false);
    }

    /// <summary>Rises for a moment, and then flies above everything.</summary>
    public void RunSellAndCatch(Vector2 endPos, Action? onComplete = null)
    {
        Run(Node.MoveY(16, 1.5f).Relative().Eased(Ease.Linear).InGroup(ID_TWEEN).OnComplete(() =>
        {
            Entity.SetStatusInit();
            RunCatch(endPos, onComplete);
            // Comes after RunCatch, which would otherwise put the drop back on its room's layer.
            Sorting.UpdateLayer(SortingLayerName.UI, MaskInteraction.None);
            Sorting.AddOrder(SaleOrder);
        }));
        AnimRoll(0);
        SoundManager.Instance.PlaySound(Entity.Type == MoneyType.GEM ? SoundType.GemGet : SoundType.MoneyGet);
        Entity.SetStatusCatched(false);
    }

    public void RunFadeout()
    {
        FadeAway(after: 0);
        Run(Tween.Delay(FadeSeconds, Remove).OwnedBy(this));
        Entity.SetStatusCatched(false);
    }

    public void HideContent()
    {
        ReleaseAnim();
        _animator?.Enabled = false;
        _rdrList.ForEach(renderer => renderer.Enabled = false);
    }

    public void RestoreContent()
    {
        _rdrList.ForEach(renderer => renderer.Enabled = true);
        // The random phase is at least 1 second, past the 0.8 of the jump, so the drop floats
        // again without leaping.
        RunShow(isSound: false, MoneyMakeEntity.RandomPhase());
    }

    public void ReleaseAnim() => _tw?.Kill();

    protected void Bind(MoneyMakeEntity et) => (Entity, et.Target, Node.LocalPosition) = (et, this, et.LocalPosition);

    protected override void OnDestroy()
    {
        ReleaseAnim();
        // The entity may point to another view by now, and that link must stay.
        if (Entity.Target == this)
            Entity.Target = null;
    }

    private Tween Run(Tween tween)
    {
        ReleaseAnim();
        return _tw = tween;
    }

    /// <summary>
    /// These fades are not kept in _tw, so they run beside the flight and ReleaseAnim does not stop
    /// them.
    /// </summary>
    private void FadeAway(float after) => _rdrList.ForEach(renderer => renderer.FadeTo(0, FadeSeconds).After(after));

    private void Arrive(Action? onComplete)
    {
        Entity.RunReceive();
        // Silent while BackBtnList holds anything, or when the drop's room is not the current one.
        if (GameDialog.BackBtnList.Count == 0 && (Entity.JoinedRoom is not { } room || room == room.Parent.Current))
            SoundManager.Instance.PlaySound(SoundType.MoneyUpdate);
        Remove();
        onComplete?.Invoke();
    }
}
