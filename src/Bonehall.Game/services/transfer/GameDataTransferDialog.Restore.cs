namespace Bonehall.Game;

// The fetch of an id's save, the player's yes, the id's mark and the store of the game, with what a failure leaves.
public sealed partial class GameDataTransferDialog
{
    /// <summary>
    /// Fetches the save of an id and asks the player. A refusal counts as an error; a success ends with the game quitting.
    /// </summary>
    /// <param name="onBusy">Is called in place of <paramref name="onError"/> where another computer was changing the id's
    /// account: that says nothing of the id, and a later try may pass.</param>
    public void RestoreData(string customId, Action? onSuccess, Action? onError, Action? onBusy = null)
    {
        if (PendingRestore.IsPending)
            Refuse();
        else if (customId.Length < PlayfabManager.IdLength)
            Fail(201);
        else
            Backend.Login(customId, _ => Backend.GetUser(Download, error => Fail(error.Code == BackendError.Busy ? Busy : 203)),
                _ => Fail(202));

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
                // A mark may stand although its answer failed; one that met another computer's change made nothing that
                // stands, whatever a read can tell meanwhile.
                Backend.GetUser(user =>
                {
                    if (pending.IsTakenHere(user))
                        Store(pending);
                    else
                        NotMarked(error);
                }, _ => (error.Code == BackendError.Busy ? () => NotMarked(error) : (Action)Unsettled)());
            });
        }

        void NotMarked(BackendError error)
        {
            PendingRestore.Clear();
            Fail(error.Code switch { BackendError.Conflict => 204, BackendError.Busy => Busy, _ => NotRecorded });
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
            (code == Busy ? onBusy ?? onError : onError)?.Invoke();
            Notices.Report(code switch { Busy => "T_CLOUD_LOAD_BUSY", < 300 => "T_CLOUD_LOAD_FAILED", _ => "T_CLOUD_NON_EXIST" },
                code, consequence);
        }
    }
}
