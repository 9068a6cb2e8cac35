/*
 * Shows the banner in one of two forms: saving, with running dots, or a result, which goes away by
 * itself. Both set the content through SetCloudSaveBanner and then call ShowCloudSaveNotification,
 * which slides the banner in unless it is already out. _cloudSaveNotificationTw holds first the
 * wait for the entrance and then the hold of a result, so killing it cancels either.
 * _cloudSaveNotificationSavingTw drives the dots. The public show and hide methods do nothing
 * until the UI is initialised.
 */
namespace Bonehall.Game;

// The banner that tells of a backup being written, and of how it ended.
public sealed partial class GameUI
{
    private const float CloudDotSeconds = 0.3f, CloudSuccessSeconds = 2, CloudFailureSeconds = 3;

    private HudSlider _cloudSaveBg = null!;
    private WorldButton _cloudSaveBtn = null!;
    private Label _cloudSaveTxt = null!;
    private Animator _cloudSaveIndicator = null!;
    private SpriteRenderer _cloudSaveMark = null!;
    private bool _isCloudSaveNotificationVisible;
    private Tween? _cloudSaveNotificationTw, _cloudSaveNotificationSavingTw;

    public void ShowCloudSaveNotificationSaving(bool isAnim)
    {
        if (!_isInit)
            return;
        int dots = 0;
        string saving = Utils.Localize("T_CLOUD_NOTIFICATION_SAVING");
        SetCloudSaveBanner(saving, isSaving: true, isFailure: false);
        // The remainder makes the dots run 1, 2, 3 and again 1.
        _cloudSaveNotificationSavingTw =
            Tween.Every(CloudDotSeconds, () => _cloudSaveTxt.Text = saving + new string('.', dots++ % 3 + 1)).OwnedBy(this);
        // No callback is given, so the banner stays until a result replaces it or it is hidden.
        ShowCloudSaveNotification(isAnim, null);
    }

    public void ShowCloudSaveNotificationResult(bool isSuccess, bool isAnim)
    {
        if (!_isInit)
            return;
        SetCloudSaveBanner(Utils.Localize(isSuccess ? "T_CLOUD_NOTIFICATION_SUCCESS" : "T_CLOUD_NOTIFICATION_FAILED"),
            isSaving: false, !isSuccess);
        _cloudSaveMark.FadeTo(isSuccess ? 1 : 0.4f, 0.15f);
        // Runs once the banner is in, and puts the hold into the field that held the entrance
        // delay. A success stays 2 seconds, a failure 3.
        ShowCloudSaveNotification(isAnim, () => _cloudSaveNotificationTw =
            Tween.Delay(isSuccess ? CloudSuccessSeconds : CloudFailureSeconds, () => HideCloudSaveNotification(isAnim))
                .OwnedBy(this));
    }

    public void ShowCloudSaveNotification(bool isAnim, Action? onComplete)
    {
        if (!_isInit)
            return;
        // The hold of an earlier result would take the banner away under the next backup.
        _cloudSaveNotificationTw?.Kill();
        bool isEntering = !_isCloudSaveNotificationVisible;
        _isCloudSaveNotificationVisible = true;
        if (isEntering)
            _cloudSaveBg.Enter(isAnim);
        // An animated entrance puts the callback off by FadeDuration, so the hold counts from when
        // the banner is in. A banner already out, or one set without animation, calls back at
        // once.
        if (isEntering && isAnim && onComplete != null)
            _cloudSaveNotificationTw = Tween.Delay(FadeDuration, onComplete).OwnedBy(this);
        else
            onComplete?.Invoke();
    }

    public void HideCloudSaveNotification(bool isAnim)
    {
        if (!_isInit)
            return;
        _isCloudSaveNotificationVisible = false;
        _cloudSaveNotificationTw?.Kill();
        _cloudSaveNotificationSavingTw?.Kill();
        _cloudSaveBg.Hide(isAnim);
    }

    public void OnTapCloudSave() => GameReference.Instance.GetCloudSaveDialog(true)!.Show(true);

    /// <summary>
    /// The dots are stopped first, or their next tick would write the saving text over a result.
    /// The retry button shows just for a failure.
    /// </summary>
    private void SetCloudSaveBanner(string text, bool isSaving, bool isFailure)
    {
        _cloudSaveNotificationSavingTw?.Kill();
        _cloudSaveBtn.SetVisible(isFailure, false);
        (_cloudSaveTxt.Text, _cloudSaveTxt.Color) = (text, isFailure ? Constants.CLR_ERROR : Color.White);
        _cloudSaveIndicator.Enabled = isSaving;
    }

    private void BuildCloudSaveBanner(Node high)
    {
        _cloudSaveBg = Slider(high, "cloud_save", at: (0, GameScene.PlinthTop + 18), inside: (0, 6), outside: (0, -50));
        var plate = _cloudSaveBg.Node.Panel("ui_plate_deep", (200, 34)).Node;
        plate.HitArea((200, 34));
        var indicator = plate.Group("indicator", at: (-82, 0));
        indicator.Picture("cloud_ring_0", name: "Circle");
        _cloudSaveMark = indicator.Picture("icon_cloud", at: (0, 1));
        _cloudSaveIndicator = indicator.Animate("CloudIndicator", "Spin");
        _cloudSaveTxt = plate.Caption(null, at: (-64, 0), width: 128, Align.Left);
        _cloudSaveBtn = plate.IconButton("retry", ButtonStyle.Orange, "icon_upload", at: (83, 1), OnTapCloudSave, side: 24);
    }
}
