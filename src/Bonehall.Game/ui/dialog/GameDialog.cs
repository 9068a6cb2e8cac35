namespace Bonehall.Game;

/// <summary>The base of every dialog: timed opening and closing with their sounds, its cover, and the back-key stack.</summary>
public class GameDialog : ObjectBase
{
    private static readonly List<GameDialog> _backBtnList = [];

    protected Cover? _cover;
    private Tween? _dialogTw;

    static GameDialog() => Runtime.Stopped += () => (OnShowComplete, OnHideComplete) = (null, null);

    public static event Action<GameDialog>? OnShowComplete;

    /// <summary>Raised only for a dialog that was on the stack.</summary>
    public static event Action<GameDialog>? OnHideComplete;

    /// <summary>The open dialogs, oldest first.</summary>
    public static IReadOnlyList<GameDialog> BackBtnList => _backBtnList;

    /// <summary>Whether the dialog on top is in the middle of something that must not be disturbed.</summary>
    public static bool IsTopBusy => _backBtnList is [.., { IsBusy: true }];

    public float ShowDuration { get; set; } = 0.4f;

    public float HideDuration { get; set; } = 0.2f;

    /// <summary>Whether the back key may close this dialog.</summary>
    public bool BackBtnEnable { get; set; } = true;

    /// <summary>Whether showing it puts it on the stack.</summary>
    public bool IsBackBtnTarget { get; set; } = true;

    /// <summary>A busy dialog takes the back key and stays.</summary>
    protected virtual bool IsBusy => false;

    /// <summary>Hides the top dialog, without removing it. True when a dialog took the key.</summary>
    public static bool BackBtnHide(bool isAnim)
    {
        if (_backBtnList is not [.., { BackBtnEnable: true } top])
            return false;
        if (top.Visible && !top.IsBusy)
            top.Hide(isAnim);
        return true;
    }

    public override bool Init()
    {
        if (!base.Init())
            return false;
        Node.LocalPosition = Vector2.Zero;
        Hide(false);
        _cover = Node.GetBelow<Cover>();
        return true;
    }

    public override void Show(bool isAnim)
    {
        _dialogTw?.Kill();
        base.Show(isAnim);
        if (IsBackBtnTarget && !_backBtnList.Contains(this))
            _backBtnList.Add(this);
        _cover?.ShowDuration = ShowDuration;
        _cover?.Show(isAnim);
        Finish(isAnim, ShowDuration, SoundType.DialogOpen, () => OnShowComplete?.Invoke(this));
    }

    public sealed override void Hide(bool isAnim) => Hide(isAnim, null);

    /// <summary>
    /// Every way of closing runs through here, also the hiding in <see cref="Init"/> before anything was shown.
    /// </summary>
    public virtual void Hide(bool isAnim, Action? onComplete)
    {
        _dialogTw?.Kill();
        Visible = false;
        bool wasStacked = IsBackBtnTarget && _backBtnList.Remove(this);
        _cover?.Hide(isAnim);
        Finish(isAnim, HideDuration, SoundType.DialogClose, () =>
        {
            base.Hide(false);
            if (wasStacked)
                OnHideComplete?.Invoke(this);
            onComplete?.Invoke();
        });
    }

    protected static void ClearBackBtnList() => _backBtnList.Clear();

    protected override void OnDestroy()
    {
        _dialogTw?.Kill();
        _backBtnList.Remove(this);
    }

    private void Finish(bool isAnim, float seconds, SoundType sound, Action completion)
    {
        if (!isAnim)
        {
            completion();
            return;
        }
        _dialogTw = Tween.Delay(seconds, completion).OnScaledTime();
        SoundManager.Instance.PlaySound(sound);
    }
}
