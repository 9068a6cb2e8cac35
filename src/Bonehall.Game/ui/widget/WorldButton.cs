/*
 * Turns pointer events into presses, releases and clicks, and shows the face that fits.
 * OnPointerDown marks the button as held and enlarges it, OnPointerUp undoes this through LetGo
 * and raises OnClicked, and OnPointerClick runs OnClick if the button is enabled and then gives
 * the feedback. When a scroller claims a drag, the button is released early and the click that
 * follows is dropped. UpdateStatus chooses the face from the status and BtnEnable, and Init, which
 * many methods call first, records the resting place and sets the starting look.
 */
namespace Bonehall.Game;

/// <summary>
/// The base of all buttons: it grows while pressed, and a click either acts or is refused with a shake and a beep.
/// </summary>
public partial class WorldButton : ObjectBase, IScrollerCollider, IPressHandler, IReleaseHandler, IClickHandler, IDragHandler
{
    public const float PressedScale = 1.2f;

    private const float ShakeReach = 5;

    /// <summary>
    /// Holds the pop-in animations, so that a hide can end them.
    /// </summary>
    protected readonly List<Tween> _sizeTwList = [];
    /// <summary>
    /// Parts that were not built stay null, and most methods skip them.
    /// </summary>
    protected ObjectRenderer? _up, _down, _disable, _labelRdr, _newInfoRdr, _upInfoRdr;
    protected ButtonStatus _status;

    /// <summary>Where it rests; shakes and drops return here.</summary>
    protected Vector2 _basePos;
    /// <summary>
    /// BtnEnable as it was at the press, which the click compares with its state after the action.
    /// </summary>
    private bool _isTempBtnEnable = true;
    /// <summary>
    /// False once a list has taken over the gesture, so that its click is ignored.
    /// </summary>
    private bool _isClick = true;
    /// <summary>
    /// True from a press to its release, so that one press is let go only once.
    /// </summary>
    private bool _isHeld;

    /// <summary>
    /// The flag is static, so a stop in the middle of a press would otherwise leave it set.
    /// </summary>
    static WorldButton() => Runtime.Stopped += () => IsTapping = false;

    public event Action? OnClick;

    /// <summary>Raised at each press.</summary>
    public event Action<WorldButton>? OnWillClick;

    /// <summary>Raised at each release.</summary>
    public event Action<WorldButton>? OnClicked;

    /// <summary>Set while any button or list is held; the museum then ignores drags.</summary>
    public static bool IsTapping { get; set; }

    public SoundType ClickSoundType { get; set; } = SoundType.Select;

    public bool IsFeedback { get; set; } = true;

    /// <summary>
    /// Chooses the answer to the next click: NONE gives none at all, BEEP a refusal. Each click
    /// sets it back to CLICK.
    /// </summary>
    public ButtonSoundStatus SoundStatus { get; set; } = ButtonSoundStatus.CLICK;

    /// <summary>
    /// Looked up at first use and then kept, so the hit area must have been built by then.
    /// </summary>
    public Collider Collider => field ??= Node.Get<Collider>()!;

    public WorldScroller? ColliderScroller { get; set; }

    bool IScrollerCollider.TakesTaps => BtnControllable;

    /// <summary>A disabled button still takes taps, and refuses them.</summary>
    public bool BtnEnable
    {
        get;
        set
        {
            field = value;
            // Draws the present status again, so that the grey face comes or goes at once.
            UpdateStatus(_status);
        }
    } = true;

    /// <summary>A button that is not controllable takes no taps at all.</summary>
    public bool BtnControllable
    {
        get;
        set
        {
            field = value;
            Init();
            Collider.Enabled = value;
        }
    } = true;

    public Color Color
    {
        get;
        set
        {
            field = value;
            // Labels keep their own hue and take only the alpha; the other renderers take the
            // whole colour.
            foreach (var renderer in Node.GetAllBelow<Renderer>(includeInactive: true))
                renderer.Color = renderer is Label ? renderer.Color.WithAlpha(value.A) : value;
        }
    } = Color.White;

    /// <summary>
    /// Goes through Color, so setting it also writes the stored tint to the renderers that are not
    /// labels.
    /// </summary>
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    private IEnumerable<SpriteRenderer> Faces =>
        new[] { _up, _down, _disable }.OfType<ObjectRenderer>().Select(face => face.Renderer);

    /// <summary>The sideways shake with which any control refuses a tap.</summary>
    public static void Shake(Node node, float restX)
    {
        // Starting from rest keeps a shake that interrupts another from beginning off to one side.
        node.LocalX = restX;
        var shake = Tween.Sequence();
        // With restX at 20 the node goes to 25, 15, 25 and back to 20, in 0.3 seconds.
        foreach (var (offset, seconds) in new[] { (ShakeReach, 0.05f), (-ShakeReach, 0.1f), (ShakeReach, 0.1f), (0, 0.05f) })
            shake.Then(node.MoveX(restX + offset, seconds).Eased(Ease.InOutQuad));
    }

    public override bool Init()
    {
        if (!base.Init())
            return false;
        InitBasePosition();
        UpdateStatus(ButtonStatus.UP);
        UpdateInfo(InformationType.NONE);
        return true;
    }

    /// <summary>
    /// Call it again after moving the button, or the next shake will put it back at its old x.
    /// </summary>
    public void InitBasePosition() => _basePos = Node.LocalPosition;

    public override void Show(bool isAnim)
    {
        base.Show(isAnim);
        if (isAnim)
            AnimShow();
    }

    public virtual void Show(float delay, bool isAnim)
    {
        // The delay counts only with animation; without it the button shows at once.
        if (isAnim)
            Tween.Delay(delay, () => Show(true)).OnRealTime().OwnedBy(this);
        else
            Show(false);
    }

    public virtual void AnimShow()
    {
        // The button grows from 0.9 to 1.1 and settles at 1, within 0.15 seconds.
        Node.LocalScale = new(0.9f);
        // Finished animations are dropped here, so the list does not grow with each showing.
        _sizeTwList.RemoveAll(tween => !tween.IsAlive);
        _sizeTwList.Add(Tween.Sequence()
            .Call(() => base.Show(false))
            .Then(Node.ScaleTo(1.1f, 0.1f).Eased(Ease.Linear))
            .Then(Node.ScaleTo(1, 0.05f).Eased(Ease.Linear)));
    }

    public override void Hide(bool isAnim)
    {
        // The pop-in shows the button in its first step, which would undo a hide that came before it.
        ReleaseSizeTw(isComplete: true);
        base.Hide(isAnim);
    }

    public virtual void UpdateInfo(InformationType type)
    {
        // The first Init clears the badges, so it has to run before the requested one is shown.
        Init();
        _upInfoRdr?.Hide(false);
        _newInfoRdr?.SetVisible(type is InformationType.NEW or InformationType.UPDATE, false);
    }

    public virtual void UpdateStatus(ButtonStatus status)
    {
        // Stored even while the button is disabled, because BtnEnable draws from it when it
        // changes.
        _status = status;
        // A disabled button shows the grey face at half alpha and neither of the others, whatever
        // the status. An enabled one that is given DISABLED returns early and leaves its up and
        // down faces as they were.
        _disable?.SetVisible(!BtnEnable, false);
        _labelRdr?.Renderer.Color = BtnEnable ? Color.White : Color.Grey(0.7f, 0.5f);
        if (!BtnEnable)
            _disable?.Renderer.Alpha = 0.5f;
        else if (status == ButtonStatus.DISABLED)
            return;
        _up?.SetVisible(BtnEnable && status == ButtonStatus.UP, false);
        _down?.SetVisible(BtnEnable && status == ButtonStatus.DOWN, false);
    }

    /// <summary>
    /// Needs the up and down faces to be built. A colour without a case keeps the present sprites.
    /// </summary>
    public virtual void SetSpriteColor(ButtonColor clr)
    {
        // Read before the sprites change, so that the new ones can be given the old size at the
        // end.
        var size = _up?.Renderer.Size ?? Vector2.Zero;
        var resource = GameResource.Instance;
        (_up!.Renderer.Sprite, _down!.Renderer.Sprite) = clr switch
        {
            ButtonColor.BLUE => (resource.ButtonBlueUpSpr, resource.ButtonBlueDownSpr),
            ButtonColor.ORANGE => (resource.ButtonOrangeUpSpr, resource.ButtonOrangeDownSpr),
            ButtonColor.GREEN => (resource.ButtonGreenUpSpr, resource.ButtonGreenDownSpr),
            _ => (_up.Renderer.Sprite, _down.Renderer.Sprite),
        };
        _disable?.Renderer.Sprite = resource.ButtonDisableSpr;
        SetSpriteSize(size);
    }

    public virtual void SetSpriteSize(ButtonSizeType sizeType)
    {
        if (sizeType == ButtonSizeType.BUTTON)
        {
            SetSpriteSize(new Vector2(40, 26));
            return;
        }
        // Other size types draw the sprites unsliced and leave the size alone.
        foreach (var face in Faces)
            (face.Mode, face.Node.LocalScale) = (DrawMode.Simple, Vector2.One);
    }

    public virtual void SetSpriteSize(Vector2 size)
    {
        foreach (var face in Faces)
            (face.Mode, face.Node.LocalScale, face.Size) = (DrawMode.Sliced, Vector2.One, size);
    }

    /// <summary>Buttons keep their size, so this only ends the animations that are running.</summary>
    public void AnimSize(Vector2 addSize, float duration) => ReleaseSizeTw();

    public void ReleaseSizeTw(bool isComplete = false)
    {
        // Works on a copy, so a callback that runs when a tween is completed may change the list.
        foreach (var tween in _sizeTwList.ToList())
            tween.Kill(isComplete);
        _sizeTwList.Clear();
    }

    /// <summary>Runs what a click runs, without its sound.</summary>
    public void PerformClick() => OnClick?.Invoke();

    public Vector2 GetTapPosition() => Input.PointerWorld;

    public void RunShake() => Shake(Node, _basePos.X);

    public virtual void OnPointerDown(PointerEvent e)
    {
        IsTapping = _isHeld = _isClick = true;
        // Read before OnWillClick, whose handlers may change BtnEnable.
        _isTempBtnEnable = BtnEnable;
        OnWillClick?.Invoke(this);
        Node.LocalScale = new(PressedScale);
        UpdateStatus(ButtonStatus.DOWN);
        ColliderScroller?.ColliderPointerDown();
        // A drag handed to the list leaves NONE behind, and if no click followed to reset it, this
        // press would get no answer.
        if (ColliderScroller != null && SoundStatus == ButtonSoundStatus.NONE)
            SoundStatus = ButtonSoundStatus.CLICK;
    }

    public virtual void OnDrag(PointerEvent e)
    {
        // Without a scroller, or while it does not claim the drag, the press goes on as a possible
        // click.
        if (ColliderScroller?.IsColliderScroll() != true)
            return;
        // This raises OnClicked already; the real release then finds the button no longer held and
        // does nothing.
        OnPointerUp(e);
        _isClick = false;
        SoundStatus = ButtonSoundStatus.NONE;
        ColliderScroller.ColliderScrollDown();
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        // A gesture that was handed to a list has been released already.
        if (!_isHeld)
            return;
        // Comes before the event, so that handlers find the button at rest and IsTapping cleared.
        LetGo();
        OnClicked?.Invoke(this);
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (_isClick)
        {
            if (BtnEnable)
                OnClick?.Invoke();
            // Tested after the action and against the state at the press, so a button that its own
            // action disables still gives the normal click sound, and one that was disabled
            // throughout beeps.
            if (!_isTempBtnEnable && !BtnEnable)
                SoundStatus = ButtonSoundStatus.BEEP;
            GiveFeedback();
        }
        SoundStatus = ButtonSoundStatus.CLICK;
        _isClick = true;
        DataManager.Instance.Game.ClearPauseTime();
    }

    /// <summary>A button that is hidden while held gets no release.</summary>
    protected override void OnDisable()
    {
        // Uses LetGo instead of OnPointerUp, so that hiding the button does not raise OnClicked.
        if (_isHeld)
            LetGo();
    }

    private void LetGo()
    {
        IsTapping = _isHeld = false;
        ColliderScroller?.ColliderPointerUp();
        Node.LocalScale = Vector2.One;
        UpdateStatus(ButtonStatus.UP);
    }

    private void GiveFeedback()
    {
        // NONE leaves out the shake and the device feedback as well as the sound.
        if (SoundStatus == ButtonSoundStatus.NONE)
            return;
        bool refused = SoundStatus == ButtonSoundStatus.BEEP;
        if (refused)
            RunShake();
        if (IsFeedback)
            OSManager.Instance.RunFeedback(FeedbackType.Light);
        SoundManager.Instance.PlaySound(refused ? SoundType.Beep : ClickSoundType);
    }
}
