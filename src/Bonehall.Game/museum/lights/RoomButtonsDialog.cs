/*
 * Runs the opening and closing of a dialog whose buttons lie in the room itself. Show clears what
 * an earlier opening left, takes the museum's current room, lets the subclass set up its buttons
 * in StartSelect, and slides the bar in. Hide undoes this, and calls StopSelect at most once for
 * each Show. A subclass has to call BuildBar before either runs, since both use the bar's contents
 * and its close button.
 */
namespace Bonehall.Game;

/// <summary>A dialog without a frame: it drops buttons onto the displays of the room, and slides a bar in below them.</summary>
public abstract class RoomButtonsDialog : GameDialog
{
    protected const float MaskAlpha = 0.5f, MaskSeconds = 0.2f;

    private const float SlideSeconds = 0.5f, AwayY = -100, DropInterval = 0.04f;

    protected readonly List<DropButton> _btnList = [];
    protected SpriteRenderer _lightMask = null!;
    protected Tween? _selectTw, _updateTw;
    private ObjectBase _closeContents = null!;
    private WorldButton _closeBtn = null!;
    private Tween? _closeTw;
    private bool _isControl;

    /// <summary>The room that it was opened on.</summary>
    protected GameMuseumRoom Room { get; private set; } = null!;

    public override void Show(bool isAnim)
    {
        GameReference.Instance.GetSelectDialog(false)?.Hide(false, false, true, null);
        base.Show(isAnim);
        RemoveButtons();
        // Read before StartSelect, so that the subclass can use Room there.
        Room = GameReference.Instance.Museum.Current;
        StartSelect();
        ShowUIContents(isAnim);
        _isControl = true;
    }

    public override void Hide(bool isAnim, Action? onComplete) => Hide(true, isAnim, onComplete);

    public void Hide(bool isTab, bool isAnim, Action? onComplete)
    {
        RemoveButtons();
        HideUIContents(isAnim);
        if (isTab)
            GameReference.Instance.UI.ShowTab(isAnim);
        base.Hide(isAnim, onComplete);
        // Without a finished Show there is no selection to stop; a repeated Hide also ends here.
        if (!_isControl)
            return;
        _isControl = false;
        _selectTw.Clear();
        StopSelect(isAnim);
    }

    public abstract void OnClose();

    /// <summary>Makes the buttons, and lifts the displays over the shade.</summary>
    protected abstract void StartSelect();

    protected abstract void StopSelect(bool isAnim);

    protected void DropButtons()
    {
        // Buttons 0, 1 and 2 are passed 0, 0.04 and 0.08, so they come down one after another in
        // list order.
        foreach (var (i, button) in _btnList.Index())
            button.Show(i * DropInterval, true);
    }

    /// <summary>Builds the bar with its hint and its close button; more may be added to the node returned.</summary>
    protected Node BuildBar(Node root, string hint, float hintX, float hintWidth)
    {
        var bar = root.Group("bottom", at: (0, GameScene.PlinthTop + 20)).Sorted(order: 8000).Group("bar");
        bar.Picture("light_bar").Node.HitArea((264, 40));
        bar.Panel("ui_slip", (hintWidth + 4, 24), at: (hintX, -1));
        var caption = bar.Caption(hint, at: (hintX, -1), hintWidth);
        (caption.Box, caption.Wraps) = (new(hintWidth, 28), true);
        _closeBtn = bar.CloseButton(at: (91, -1), OnClose);
        _closeContents = bar.Add<ObjectBase>();
        return bar;
    }

    private void RemoveButtons()
    {
        _selectTw.Clear();
        _updateTw.Clear();
        _btnList.ForEach(button => button.Remove());
        _btnList.Clear();
    }

    private void ShowUIContents(bool isAnim)
    {
        // An unfinished slide out would hide the contents on completion, so it is cleared before
        // they are shown again.
        _closeTw.Clear();
        _closeContents.Show(false);
        (_closeContents.Node.LocalY, _closeBtn.BtnControllable) = (isAnim ? AwayY : 0, !isAnim);
        // The close button stays dead until the bar has arrived at 0; without animation it works
        // at once.
        if (isAnim)
            _closeTw = _closeContents.Node.MoveY(0, SlideSeconds).OnComplete(() => _closeBtn.BtnControllable = true);
    }

    private void HideUIContents(bool isAnim)
    {
        _closeTw.Clear();
        _closeBtn.BtnControllable = false;
        if (isAnim)
            _closeTw = _closeContents.Node.MoveY(AwayY, SlideSeconds).OnComplete(() => _closeContents.Hide(false));
        else
            _closeContents.Hide(false);
    }
}
