/*
 * Runs backups from static state, so that they continue whether or not a dialog is open. A
 * schedule calls CheckCloudSave, which starts RunCloudSave when the last backup is old enough; the
 * switch in the dialog calls it directly with isForce. The success flag set here is what the
 * dialog shows as its error.
 */
namespace Bonehall.Game;

// The backups themselves, which go on without the dialog.
public sealed partial class CloudSaveDialog
{
    private const float FirstCheckSeconds = 5;

    private static readonly TimeSpan BackupAge = TimeSpan.FromHours(2);

    private static bool _isSaveSuccess = true;
    private static bool _isCloudSaving;
    private static Tween? _scheduleTw;

    /// <summary>
    /// Static fields outlive a run of the game, so they go back to their starting values when it
    /// stops.
    /// </summary>
    static CloudSaveDialog() => Runtime.Stopped += () => (_isSaveSuccess, _isCloudSaving, _scheduleTw) = (true, false, null);

    private static GameData Settings => DataManager.Instance.Game;

    private static bool IsDue => Settings.IsCloudSaveEnable && Settings.IsCloudSave.Value && !_isCloudSaving;

    /// <summary>One backup, announced on the HUD. When none is made, there is no answer.</summary>
    public static void RunCloudSave(Action<bool, string>? onComplete, bool isForce)
    {
        // A forced backup skips both the player's switch and the check for one already running.
        if (!(isForce ? Settings.IsCloudSaveEnable : IsDue))
            return;
        GameReference.Instance.UI.ShowCloudSaveNotificationSaving(true);
        _isCloudSaving = true;
        CloudManager.Instance.Save((isSuccess, message) =>
        {
            (_isCloudSaving, _isSaveSuccess) = (false, isSuccess);
            GameReference.Instance.UI.ShowCloudSaveNotificationResult(_isSaveSuccess, true);
            onComplete?.Invoke(_isSaveSuccess, message);
        });
    }

    public static void ScheduleCloudSave(float duration)
    {
        UnScheduleCloudSave();
        _scheduleTw = Tween.Delay(FirstCheckSeconds, () =>
        {
            // The repeat takes the place of the first delay in the field, so UnScheduleCloudSave
            // stops whichever is current.
            _scheduleTw = Tween.Every(duration, CheckCloudSave).OnScaledTime();
            CheckCloudSave();
        }).OnScaledTime();
    }

    public static void UnScheduleCloudSave() => _scheduleTw?.Kill();

    public static void CheckCloudSave()
    {
        if (!IsDue)
            return;
        var (now, saved) = (Clock.UtcNow, Settings.CloudSaveDate.Value);
        Log.Info($"CloudSave: check date: now:{now}, cloud:{saved} => {(now - saved).TotalMinutes:0.00}min");
        // Last saved at 10:00, a check at 11:59 does nothing and one at 12:00 runs.
        if (now - saved >= BackupAge)
            RunCloudSave(null, false);
    }
}
