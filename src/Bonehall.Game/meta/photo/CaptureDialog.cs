namespace Bonehall.Game;

/// <summary>The photo options: how much of the floor is taken, and whether its people and coins are in the picture.</summary>
public sealed partial class CaptureDialog : GameFrameDialog
{
    private bool _isControl;

    /// <summary>The picture is being taken.</summary>
    protected override bool IsBusy => !_captureBtn.BtnControllable;

    private static CaptureControl Overlay => GameReference.Instance.UI.Capture;

    private static GameData Options => DataManager.Instance.Game;

    private CaptureSize Size => _wideSwitch.Value ? CaptureSize.Wide : CaptureSize.Default;

    public static CaptureDialog Create(Node parent) => Instantiate<CaptureDialog>(parent);

    public override void Show(bool isAnim)
    {
        base.Show(isAnim);
        _isControl = _captureBtn.BtnControllable = true;
        _wideSwitch.UpdateValue(Options.CaptureSize.Value == CaptureSize.Wide, false, false);
        _personSwitch.UpdateValue(Options.CapturePerson.Value, false, false);
        _moneySwitch.UpdateValue(Options.CaptureMoney.Value, false, false);
        Overlay.Show(isMuseum: true, isAnim);
    }

    public override void Hide(bool isAnim, Action? onComplete)
    {
        if (_isControl)
        {
            StoreOptions();
            Overlay.Hide(true);
        }
        base.Hide(isAnim, onComplete);
        _isControl = false;
    }

    public void OnClose() => Hide(true, GameReference.Instance.RemoveCaptureDialog);

    public void UpdateView(bool isAnim) => Overlay.UpdateCaptureView(Size, _personSwitch.Value, _moneySwitch.Value);

    /// <summary>
    /// A switch is kept as soon as it is tapped, not only when the panel closes, so that the save a few seconds later has it
    /// while the panel is still open.
    /// </summary>
    public void OnSwitchUpdate(GameSwitch sw)
    {
        StoreOptions();
        UpdateView(true);
    }

    public void OnTapCapture()
    {
        Overlay.RunCapture(Size);
        _captureBtn.BtnControllable = false;
    }

    private void StoreOptions() =>
        (Options.CaptureSize.Value, Options.CapturePerson.Value, Options.CaptureMoney.Value) =
            (Size, _personSwitch.Value, _moneySwitch.Value);
}
