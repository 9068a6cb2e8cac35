/*
 * Fills the settings controls from the saved options when shown, and writes changes back through
 * the handlers the controls call. Show and Hide bracket the dialog's active time: _isControl is
 * true between them, and a repeating tween refreshes the play time. UpdateView can run again
 * whenever options change that decide which parts are visible.
 */
namespace Bonehall.Game;

/// <summary>
/// The settings: volumes, vibration and effects, the ways to the language and the data transfer, and the edition's links.
/// </summary>
public sealed partial class GameConfigDialog : GameFrameDialog
{
    private const float PlayTimeSeconds = 0.2f;

    private Tween? _playTimeTw;
    /// <summary>
    /// While false, the switch handlers save nothing. Hide also checks it, so a second Hide in a
    /// row does not bring the tab back again.
    /// </summary>
    private bool _isControl;

    /// <summary>How many taps of the developer's code have been given.</summary>
    private int _debugTaps;

    private static GameData Options => DataManager.Instance.Game;

    public static GameConfigDialog Create(Node parent) => Instantiate<GameConfigDialog>(parent);

    public override void Show(bool isAnim)
    {
        base.Show(isAnim);
        _isControl = true;
        (_bgmVol.Rate, _seVol.Rate) = (Options.SoundVol.Value / 100f, Options.SEVol.Value / 100f);
        _gdprBtn.SetVisible(Options.IsEEA, false);
        UpdateView();
        UpdatePlayTime();
        // Showing the dialog twice without hiding it would otherwise leave two clocks running.
        _playTimeTw?.Kill();
        _playTimeTw = Tween.Every(PlayTimeSeconds, UpdatePlayTime).OnRealTime().OwnedBy(this);
        UpdateLanguageTxt();
        _verTxt.Text = $"V{Quillon.WebMediator.GetVersion()}";
    }

    public override void Hide(bool isAnim, Action? onComplete)
    {
        _playTimeTw?.Kill();
        _debugTaps = 0;
        if (_isControl)
            GameReference.Instance.UI.ShowTab(isAnim);
        _isControl = false;
        base.Hide(isAnim, onComplete);
    }

    /// <summary>
    /// The dialog is removed by the completion callback of Hide, not directly by the tap.
    /// </summary>
    public void OnClose() => Hide(true, GameReference.Instance.RemoveConfigDialog);

    public void UpdateView()
    {
        _starter.UpdateView();
        _vibrationSw.UpdateValue(Options.IsVibration.Value, false, true);
        _performSw.UpdateValue(Options.IsPerformance.Value, false, true);
        _cloudSaveOn.SetVisible(Options.IsCloudSave.Value, false);
        _appsBtn.SetVisible(!Options.IsPass.Value && AppsLink != "", false);
        // Keeps the rightmost button at x 80: 20 + 60 with the apps button, 60 + 20 without it.
        _linkTrans.LocalX = _appsBtn.Visible ? 20 : 60;
    }

    public void UpdateLanguageTxt() => _langTxt.Text = GameLanguageDialog.NameOf(Localization.Language);

    public void OnBgmUpdate(GameVolume vol) => SetVolume(vol, Options.SoundVol, SoundManager.Instance.SetBgmVolume);

    public void OnSEUpdate(GameVolume vol) => SetVolume(vol, Options.SEVol, SoundManager.Instance.SetSEVolume);

    public void OnVibrationSwUpdate(GameSwitch sw)
    {
        if (_isControl)
            Options.IsVibration.Value = sw.Value;
    }

    public void OnPerformSwUpdate(GameSwitch sw)
    {
        if (_isControl)
            Options.IsPerformance.Value = sw.Value;
    }

    public void OnShowLanguage() => GameReference.Instance.GetLanguageDialog(true)!.Show(true);

    public void OnShowTransfer() => GameReference.Instance.GetDataTransferDialog(true)!.Show(true);

    public void OnShowCloudSave() => GameReference.Instance.GetCloudSaveDialog(true)!.Show(true);

    /// <summary>A wrong tap starts the code again, and does not count as its first.</summary>
    public void OnClickDebug(int value)
    {
        string code = Platform.Current.Settings.DebugTapCode;
        // Compares the tap with the next digit of the code. For a code of "010", taps 0, 1, 1
        // count 1, 2 and back to 0.
        _debugTaps = code.ElementAtOrDefault(_debugTaps) == '0' + value ? _debugTaps + 1 : 0;
        // The check for zero matters for an empty code: no tap can match it, yet 0 < 0 is false,
        // and the panel would open.
        if (_debugTaps == 0 || _debugTaps < code.Length)
            return;
        _debugTaps = 0;
        GameReference.Instance.DebugUI.Show(false);
    }

    /// <summary>
    /// Saves whole percents and applies the saved value, so what is heard equals what is loaded
    /// next time. The sound comes last, to play at the new volume, and only if the percent changed:
    /// moving from 0.501 to 0.504 stays at 50 and is silent.
    /// </summary>
    private static void SetVolume(GameVolume knob, IntValue saved, Action<float> apply)
    {
        int before = saved.Value;
        saved.Value = (int)MathF.Round(knob.Rate * 100);
        apply(saved.Value / 100f);
        if (saved.Value != before)
            SoundManager.Instance.PlaySound(SoundType.VolumeUpdate);
    }

    private void UpdatePlayTime() => _playTimeTxt.Text = TimeData.GetHoursString(DataManager.Instance.PlayTime.Sec());
}
