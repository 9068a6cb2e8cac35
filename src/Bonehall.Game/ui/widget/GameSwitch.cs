/*
 * Holds an on/off value and slides a knob to the side that fits it. A tap reaches OnPointerClick,
 * which either refuses it with a shake or calls UpdateValue to store the value, move the knob,
 * fade the on picture, update the error mark and raise OnUpdate. When a scroller claims a drag,
 * the switch is released early and the click that follows is dropped. BuildFace must run before
 * Init, which already places the parts.
 */
namespace Bonehall.Game;

/// <summary>An on/off switch with a sliding knob, and a mark that shows while it is on and in error.</summary>
public sealed class GameSwitch : ObjectBase, IScrollerCollider, IPressHandler, IReleaseHandler, IClickHandler, IDragHandler
{
    private const float KnobTravel = 10, Seconds = 0.2f;

    private readonly List<Tween> _twList = [];
    private SpriteRenderer _onRdr = null!, _barRdr = null!, _errorRdr = null!;
    /// <summary>
    /// The x at rest, taken at the first Init, from which a shake starts and to which it returns.
    /// </summary>
    private float _baseX;
    private bool _isClick = true, _isErrorShown;
    private Tween? _errorTw;

    /// <summary>Raised when a tap has changed the value, or when <see cref="UpdateValue"/> is asked to.</summary>
    public event Action<GameSwitch>? OnUpdate;

    /// <summary>Writing it only stores it.</summary>
    public bool Value { get; set; }

    /// <summary>
    /// Kept while the switch is off, so the mark comes back when it is turned on again.
    /// </summary>
    public bool IsError { get; private set; }

    public Collider Collider { get; private set; } = null!;

    public WorldScroller? ColliderScroller { get; set; }

    /// <summary>A disabled switch is pale and refuses taps.</summary>
    public bool Enable
    {
        get;
        set
        {
            field = value;
            Node.GetAllBelow<Renderer>(includeInactive: true).Alpha(value ? 1 : 0.5f);
            // The line above gave the on picture the common alpha too, which would make a switch
            // that is off look on.
            _onRdr.Alpha = FaceAlpha;
        }
    } = true;

    /// <summary>
    /// Off gives 0 even when disabled; on gives 1, or 0.5 when disabled.
    /// </summary>
    private float FaceAlpha => !Value ? 0 : Enable ? 1 : 0.5f;

    public void BuildFace()
    {
        Node.Picture("ui_switch_off");
        _onRdr = Node.Picture("ui_switch_on");
        _barRdr = Node.Picture("ui_switch_knob");
        _errorRdr = Node.Picture("ui_badge_error", at: (20, 8));
        _errorRdr.Node.Hidden();
        Collider = Node.HitArea((46, 22));
    }

    public override bool Init()
    {
        if (!base.Init())
            return false;
        _baseX = Node.LocalX;
        UpdateValue(false, false, false);
        return true;
    }

    public void UpdateValue(bool value, bool isAnim, bool isUpdate)
    {
        // The first Init sets the switch to off, so it must run before the new value is stored or
        // it would overwrite it.
        Init();
        Value = value;
        float x = value ? KnobTravel : -KnobTravel;
        _twList.Clear(false);
        if (isAnim)
        {
            _twList.AddRange(_barRdr.Node.MoveX(x, Seconds), _onRdr.FadeTo(FaceAlpha, Seconds));
            // Sound and feedback go with the animation, so setting the value without one is
            // silent.
            Answer(value ? SoundType.Select : SoundType.Cancel);
        }
        else
        {
            (_barRdr.Node.LocalX, _onRdr.Alpha) = (x, FaceAlpha);
        }
        AnimError(Value && IsError, isAnim, false);
        if (isUpdate)
            OnUpdate?.Invoke(this);
    }

    public void SetError(bool isError, bool isAnim)
    {
        IsError = isError;
        AnimError(isError && Value, isAnim, false);
    }

    public void AnimError(bool isError, bool isAnim, bool isForce)
    {
        // Repeating the present state would restart the fade; isForce lets a caller do so anyway.
        if (!isForce && isError == _isErrorShown)
            return;
        _isErrorShown = isError;
        _errorTw?.Kill();
        // A mark that fades out has to stay active until the tween ends, and its completion then
        // switches it off.
        _errorRdr.Node.SetActive(isError || isAnim);
        // A fade-in starts from 0 and a fade-out from 1. Without animation the alpha is 1 and the
        // active flag alone decides.
        _errorRdr.Alpha = isError && isAnim ? 0 : 1;
        if (isAnim)
            _errorTw = _errorRdr.FadeTo(isError ? 1 : 0, Seconds).OnComplete(() => _errorRdr.Node.SetActive(isError));
    }

    public void RunShake()
    {
        _twList.Clear(true);
        WorldButton.Shake(Node, _baseX);
    }

    public void OnPointerDown(PointerEvent e)
    {
        Node.LocalScale = new(WorldButton.PressedScale);
        _isClick = true;
        ColliderScroller?.ColliderPointerDown();
    }

    public void OnDrag(PointerEvent e)
    {
        // Without a scroller this returns as well, so a drag does not cancel the tap.
        if (ColliderScroller?.IsColliderScroll() != true)
            return;
        // The press ends here, before the scroller takes over the gesture, and the cleared flag
        // makes OnPointerClick ignore a click that still arrives.
        OnPointerUp(e);
        _isClick = false;
        ColliderScroller.ColliderScrollDown();
    }

    public void OnPointerUp(PointerEvent e)
    {
        Node.LocalScale = Vector2.One;
        ColliderScroller?.ColliderPointerUp();
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (_isClick && Enable)
        {
            UpdateValue(!Value, true, true);
        }
        else if (_isClick)
        {
            RunShake();
            Answer(SoundType.Beep);
        }
        _isClick = true;
    }

    /// <summary>
    /// A switch hidden while pressed would otherwise stay enlarged. The event is not read, so a
    /// default one will do.
    /// </summary>
    protected override void OnDisable() => OnPointerUp(default);

    private static void Answer(SoundType sound)
    {
        SoundManager.Instance.PlaySound(sound);
        OSManager.Instance.RunFeedback(FeedbackType.Light);
    }
}
