using System.Globalization;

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

    /// <summary>Uploads the save under a new id. After a failure the earlier id and its date still stand.</summary>
    public void SaveData(SaveStatus status, Action<string>? onSuccess, Action<BackendError>? onError)
    {
        var earlierDate = Settings.TransferDate.Value;
        Settings.TransferDate.Value = Clock.UtcNow;
        string json = Snapshots.Take(), id = GetCustomId();
        try
        {
            new PendingBackup(id, Settings.TransferDate.Value, earlierDate).Write();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The backup goes on: a stop would then leave an account that nobody knows of, as before.
            Log.Warning($"A backup goes on without a note beside the save: {e.Message}");
        }
        Backend.CreateUser(id, _ => Backend.UploadFile(FILE_NAME, json, WriteUser, Fail(102)), Fail(101));

        void WriteUser() => Backend.UpdateUser(new()
        {
            [OsKey] = $"{GetPlayfabOsId()}",
            [StatusKey] = $"{(int)status}",
            ["UploadDate"] = GetPlayfabMilliseconds(Clock.UtcNow).ToString("0", CultureInfo.InvariantCulture),
            ["Version"] = GameApp.Version,
        }, Succeed, Fail(103));

        void Succeed()
        {
            if (status != SaveStatus.TEST)
            {
                // An id that was shown must be known here at the next start, or this device would never lock; one that is
                // not is taken down again, as after a stop.
                string earlierId = Settings.TransferId.Value;
                Settings.TransferId.Value = id;
                DataManager.Instance.Save();
                if (!Platform.Current.Preferences.WaitForDisk())
                {
                    Settings.TransferId.Value = earlierId;
                    Fail(IdNotSaved, "T_CLOUD_BACKUP_NOT_SAVED")(new(BackendError.Local, "The new id could not be saved."));
                    return;
                }
                ShowStoredId();
            }
            PendingBackup.Clear();
            onSuccess?.Invoke(id);
        }

        Action<BackendError> Fail(int code, string? consequence = null) => error =>
        {
            // The account was made for this backup alone, and nobody has its id; left behind, it would hold the save and
            // take up the room that the next try needs.
            if (code == 101)
                PendingBackup.Clear();
            else
                Backend.DeleteUser(PendingBackup.Clear, why => Log.Warning($"The account of a failed backup stays: {why.Message}"));
            Settings.TransferDate.Value = earlierDate;
            DataManager.Instance.Save();
            onError?.Invoke(error);
            Notices.Report("T_CLOUD_BACKUP_FAILED", code, consequence);
        };
    }

    /// <summary>
    /// Fetches the save of an id and asks the player. A refusal counts as an error; a success ends with the game quitting.
    /// </summary>
    public void RestoreData(string customId, Action? onSuccess, Action? onError)
    {
        if (PendingRestore.IsPending)
            Refuse();
        else if (customId.Length < PlayfabManager.IdLength)
            Fail(201);
        else
            Backend.Login(customId, _ => Backend.GetUser(Download, _ => Fail(203)), _ => Fail(202));

        void Download(Dictionary<string, UserDataRecord> user)
        {
            string? status = user.GetValueOrDefault(StatusKey)?.Value;
            bool isSameOs = user.GetValueOrDefault(OsKey)?.Value == $"{GetPlayfabOsId()}";
            if (status is Live or RemovedButRestorable)
                Backend.DownLoadFile(FILE_NAME, (string json) => Confirm(json, status, isSameOs), _ => Fail(205));
            else
                Fail(204);
        }

        void Confirm(string json, string status, bool isSameOs)
        {
            if (json == "" || Snapshots.Inspect(json) is not { } date)
            {
                Fail(json == "" ? 301 : 302);
                return;
            }
            Notices.ConfirmLoad(GetLocalDateString(date), isYes =>
            {
                if (isYes)
                    Adopt(json, status);
                else
                    onError?.Invoke();
            }, isSameOs ? "" : Utils.Localize("T_CLOUD_LOAD_WARNING_OS") + "\n\n");
        }

        // The game is set down beside the save before the id is marked as taken over here, and the mark is made only while
        // the id is still live: otherwise any number of computers could take the same game, and the one that gave it would
        // never lock. A stop at any point after leaves the restore for the next start to finish or let go.
        void Adopt(string json, string status)
        {
            if (PendingRestore.Begin(customId, status, json) is not { } pending)
            {
                Refuse();
                return;
            }
            try
            {
                pending.Write();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"A restore could not be set down beside the save: {e.Message}");
                Fail(PendingRestore.NotWritten);
                return;
            }
            Backend.UpdateUser(pending.Mark, pending.BeforeMark, () => Store(pending), error =>
            {
                // A mark that was never answered may still be made: the player hears so now, not after a check that waits as
                // long again behind it.
                if (error.IsUnanswered)
                {
                    Unsettled();
                    return;
                }
                // A mark may stand although its answer failed.
                Backend.GetUser(user =>
                {
                    if (pending.IsTakenHere(user))
                    {
                        Store(pending);
                        return;
                    }
                    PendingRestore.Clear();
                    Fail(error.Code switch { BackendError.Conflict => 204, BackendError.Busy => Busy, _ => NotRecorded });
                }, _ => Unsettled());
            });
        }

        // The restore stays pending, and the next start that reaches the backend finishes it or lets it go.
        void Unsettled()
        {
            onError?.Invoke();
            Notices.Report("T_CLOUD_LOAD_UNSETTLED", NotRecorded);
        }

        // Only one restore is pending at a time: a second would take the place of the note that settles the first.
        void Refuse()
        {
            onError?.Invoke();
            Notices.Tell(Utils.Localize("T_CLOUD_LOAD_PENDING"));
        }

        void Store(PendingRestore pending) => pending.Adopt(Succeed,
            isKept => Fail(PendingRestore.NotWritten, isKept ? "T_CLOUD_LOAD_ID_KEPT" : null));

        void Succeed()
        {
            Tween.Delay(1, () =>
            {
                Notices.Tell(Utils.Localize("T_CLOUD_LOAD_SUCCESS"), Quillon.WebMediator.Quit);
                PendingRestore.Clear();
                onSuccess?.Invoke();
            }).OnScaledTime();
        }

        void Fail(int code, string? consequence = null)
        {
            onError?.Invoke();
            Notices.Report(code switch { Busy => "T_CLOUD_LOAD_BUSY", < 300 => "T_CLOUD_LOAD_FAILED", _ => "T_CLOUD_NON_EXIST" },
                code, consequence);
        }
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
