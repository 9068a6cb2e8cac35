/*
 * Shows the state of the backups and lets the player change it. Show draws what is known, then
 * asks CloudManager for the stored date, and OnSaved keeps the view current while backups run. The
 * error display follows the static flag that RunCloudSave sets. Turning the switch on makes a
 * backup at once, and its failure turns the switch off again.
 */
namespace Bonehall.Game;

/// <summary>Switches the automatic backups on and off, shows the date of the last, and restores it.</summary>
public sealed partial class CloudSaveDialog : GameServiceDialog
{
    private GameSwitch _cloudSaveSw = null!;
    private ObjectBase _errorFrame = null!;
    private Label _dateTxt = null!;
    private string _cloudDateStr = "LOADING";

    public static CloudSaveDialog Create(Node parent) => Instantiate<CloudSaveDialog>(parent);

    public override bool Init()
    {
        if (!base.Init())
            return false;
        // Paired with the removal in OnDestroy: CloudManager outlives the dialog and would
        // otherwise go on calling a destroyed one.
        CloudManager.Instance.OnSaved += OnCloudSaveSaved;
        return true;
    }

    public override void Show(bool isAnim)
    {
        if (Platform.Current.Kind is not (DeviceKind.Android or DeviceKind.Editor))
            return;
        base.Show(isAnim);
        UpdateView(false);
        CloudManager.Instance.GetDateString((isSuccess, text) =>
        {
            _cloudDateStr = isSuccess ? text : "LOAD FAILED";
            // The answer can arrive after the dialog is gone, and then nothing is drawn.
            this.IfAlive()?.UpdateDateView(false);
        });
    }

    public override void Hide(bool isAnim, Action? onComplete)
    {
        GameReference.Instance.GetConfigDialog(false)?.UpdateView();
        base.Hide(isAnim, onComplete);
    }

    public void OnClose() => Hide(true, GameReference.Instance.RemoveCloudSaveDialog);

    public void UpdateView(bool isAnim)
    {
        _cloudSaveSw.UpdateValue(Settings.IsCloudSave.Value, isAnim, isUpdate: false);
        UpdateDateView(isAnim);
    }

    public void UpdateDateView(bool isAnim)
    {
        _dateTxt.Text = _cloudDateStr;
        _errorFrame.SetVisible(!_isSaveSuccess, isAnim);
        _cloudSaveSw.SetError(!_isSaveSuccess, isAnim);
    }

    public void OnRestore()
    {
        ShowPurchaseCover();
        // The cover is lifted only on failure or refusal, since a successful restore quits the
        // game.
        CloudManager.Instance.Load(isSuccess =>
        {
            if (!isSuccess)
                HidePurchaseCover();
        });
    }

    protected override void OnDestroy()
    {
        CloudManager.Instance.OnSaved -= OnCloudSaveSaved;
        base.OnDestroy();
    }

    private void OnCloudSaveSaved(bool isSuccess)
    {
        // A failed backup leaves the former date text in place and changes only the error display.
        if (isSuccess)
            _cloudDateStr = CloudManager.ToFormatDateString(Snapshots.ToLocal(Settings.CloudSaveDate.Value));
        UpdateDateView(true);
    }

    private void OnSwUpdate(GameSwitch toggle)
    {
        Settings.IsCloudSave.Value = toggle.Value;
        if (!toggle.Value)
        {
            _isSaveSuccess = true;
            return;
        }
        Settings.IsCloudSaveGuide.Value = true;

        // Where there are no backups there is no answer either, and the cover would stay for good.
        if (Settings.IsCloudSaveEnable)
            ShowPurchaseCover();
        // Forced, because a backup already under way would make an ordinary call return without an
        // answer, leaving the cover up.
        RunCloudSave((isSuccess, message) =>
        {
            HidePurchaseCover();
            if (!isSuccess)
            {
                Settings.IsCloudSave.Value = false;
                Notices.Tell(message);
            }
            UpdateView(true);
        }, isForce: true);
    }
}
