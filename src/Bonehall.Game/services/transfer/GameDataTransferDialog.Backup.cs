using System.Globalization;

namespace Bonehall.Game;

// The upload of the save under a new id, with what a failure at each of its steps leaves.
public sealed partial class GameDataTransferDialog
{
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
            PendingBackup.Settled(id);
            onSuccess?.Invoke(id);
        }

        Action<BackendError> Fail(int code, string? consequence = null) => error =>
        {
            // The account was made for this backup alone, and nobody has its id; left behind, it would hold the save and
            // take up the room that the next try needs. One whose making was not answered may still be made, late.
            if (code == 101 && error.IsUnanswered)
                PendingBackup.Unanswered(id);
            else if (code == 101)
                PendingBackup.Settled(id);
            else
                Backend.DeleteUser(() => PendingBackup.Settled(id),
                    why => Log.Warning($"The account of a failed backup stays: {why.Message}"));
            Settings.TransferDate.Value = earlierDate;
            DataManager.Instance.Save();
            onError?.Invoke(error);
            Notices.Report("T_CLOUD_BACKUP_FAILED", code, consequence);
        };
    }
}
