namespace Bonehall.Game;

/// <summary>
/// Moves the game to another device: a backup issues a transfer id, and a restore takes the save that is stored under one.
/// </summary>
public sealed partial class GameDataTransferDialog : GameServiceDialog
{
    public const string FILE_NAME = "savedata.dat";

    private const string StatusKey = "Status", OsKey = "OS";
    private const string Live = "1", RemovedButRestorable = "101";

    /// <summary>The failure of a restore whose move the backend did not take down.</summary>
    private const int NotRecorded = 206;

    /// <summary>The failure of a restore whose id another device is changing at that moment: a later try may pass.</summary>
    private const int Busy = 208;

    /// <summary>The failure of a backup whose earlier id may still be live: a new one beside it would be a second copy.</summary>
    private const int EarlierIdUnknown = 104;

    /// <summary>The failure of a backup whose new id could not be saved here: this device would never learn to lock.</summary>
    private const int IdNotSaved = 105;

    /// <summary>The status that an upload is given.</summary>
    public enum SaveStatus { ENABLE = 1, DEBUG = 103, TEST = 201 }

    private static PlayfabManager Backend => PlayfabManager.Instance;

    private static GameData Settings => DataManager.Instance.Game;

    public static GameDataTransferDialog Create(Node parent) => Instantiate<GameDataTransferDialog>(parent);

    public static int GetPlayfabOsId() =>
        Platform.Current.Os switch { DeviceKind.IPhone => 1, DeviceKind.Android => 2, _ => 0 };

    public static double GetPlayfabMilliseconds(DateTime date) => (date - DateTime.UnixEpoch).TotalMilliseconds;

    public static string GetCustomId() => Backend.CreateId(Clock.UtcNow);

    public static string GetLocalDateString(DateTime date) =>
        string.Format(Localization.Culture, "{0:d} {0:t} SAVED", Snapshots.ToLocal(date));

    public override bool Init()
    {
        if (!base.Init())
            return false;
        Backend.InitId(Constants.PLAYFAB_KEY_LIST);
        return true;
    }

    public override void Show(bool isAnim)
    {
        base.Show(isAnim);
        Log.Info($"Network: {Platform.Current.Web.IsReachable}");
    }

    public void OnClose() => Hide(true, GameReference.Instance.RemoveDataTransferDialog);

    public void OnInputTransferId()
    {
        if (!IsBackendBusy)
            OpenIdDialog(DataTransferIdDialogType.INPUT, "", DateTime.MinValue);
        else
            TellSettling();
    }

    /// <summary>An id that is still live is shown again, and nothing is uploaded.</summary>
    public void OnSaveData()
    {
        if (IsBackendBusy)
        {
            TellSettling();
            return;
        }
        ShowPurchaseCover();
        if (Settings.TransferId.Value == "")
        {
            Upload();
            return;
        }
        GameReference.Instance.Game.CheckUserStatus(Settings.TransferId.Value, status =>
        {
            switch (status)
            {
                case GameControl.PlayfabUserStatus.LIVE:
                    ShowStoredId();
                    HidePurchaseCover();
                    break;
                case GameControl.PlayfabUserStatus.RESTORE:
                    HidePurchaseCover();
                    GameReference.Instance.UI.FadeinCoverByRestore();
                    break;
                case GameControl.PlayfabUserStatus.NONE or GameControl.PlayfabUserStatus.REMOVE:
                    Upload();
                    break;
                default:
                    // Unanswered, the earlier id may be live, and restored elsewhere as well as the new one.
                    HidePurchaseCover();
                    Notices.Report("T_CLOUD_BACKUP_FAILED", EarlierIdUnknown, "T_CLOUD_BACKUP_EARLIER_UNKNOWN");
                    break;
            }
        });

        void Upload() => SaveData(SaveStatus.ENABLE, _ => HidePurchaseCover(), _ => HidePurchaseCover());
    }

    /// <summary>What a stop left of a transfer is being settled through the backend's one login.</summary>
    private static bool IsBackendBusy => GameReference.Instance.Game.IsSettlingTransfer;

    /// <summary>Settling may wait a minute or more for another computer, and a button that does nothing meanwhile says why.</summary>
    private static void TellSettling() => Notices.Tell(Utils.Localize("T_CLOUD_SETTLING"));

    private static void ShowStoredId() =>
        OpenIdDialog(DataTransferIdDialogType.SHOW, Settings.TransferId.Value, Settings.TransferDate.Value);

    private static void OpenIdDialog(DataTransferIdDialogType type, string id, DateTime date)
    {
        var dialog = GameReference.Instance.GetDataTransferIdDialog(true)!;
        dialog.Show(true);
        dialog.UpdateView(type, id, date);
    }
}
