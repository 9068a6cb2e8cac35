namespace Bonehall.Game;

// Once a save has been restored on another device, this device must stop playing its copy.
public sealed partial class GameControl
{
    /// <summary>The state of a transfer id on the backend.</summary>
    public enum PlayfabUserStatus { NONE = 0, LIVE = 1, RESTORE = 2, REMOVE = 9, ERROR = 101, NOT_NETWORK = 102 }

    /// <summary>Without an answer from the backend the lock stays as it is.</summary>
    private static PlayfabUserStatus OfflineStatus =>
        DataManager.Instance.Game.IsTransferRestored.Value ? PlayfabUserStatus.RESTORE : PlayfabUserStatus.ERROR;

    /// <summary>While what a stop left of a transfer is settled, it has the backend's one login to itself.</summary>
    public bool IsSettlingTransfer { get; private set; }

    /// <summary>
    /// What a stop cut short comes first: a restore, which once finished quits into the restored game, and then a backup.
    /// </summary>
    private void CheckTransfer()
    {
        IsSettlingTransfer = true;
        TransferNote.ClearUnfinished();
        ReplacedGames.TakeUpUnfinished();

        // In the step after the start, as every answer of the backend comes, so that the player is told it in one way.
        Runtime.Post(() => Then(PendingRestore.Resume, () => Then(PendingBackup.Clean, () =>
        {
            IsSettlingTransfer = false;
            CheckRestoredUser();
        })));

        static void Then(Func<Action, bool> step, Action next)
        {
            if (!step(next))
                next();
        }
    }

    public void CheckRestoredUser()
    {
        string id = DataManager.Instance.Game.TransferId.Value;

        // The backend keeps one login. Taking it from a transfer that waits for an answer would mark the wrong id as restored.
        // An id that a restore pending here has taken was taken by this computer, not another: that restore settles it.
        if (id == "" || GameDialog.IsTopBusy || IsSettlingTransfer || PendingRestore.Read()?.Id == id)
            return;
        CheckUserStatus(id, status =>
        {
            // Offline the answer comes at once, at the start even before the cover's owner has initialised.
            if (status == PlayfabUserStatus.RESTORE)
                Runtime.Post(() => GameReference.Find()?.UI.FadeinCoverByRestore());
        });
    }

    /// <summary>Asks the backend about an id, and sets or lifts the lock by its answer.</summary>
    public void CheckUserStatus(string customId, Action<PlayfabUserStatus>? onResult)
    {
        if (customId.Length < PlayfabManager.IdLength)
        {
            Finish(PlayfabUserStatus.NONE);
        }
        else if (!Platform.Current.Backend.IsReachable)
        {
            Finish(OfflineStatus);
        }
        else
        {
            PlayfabManager.Instance.Login(customId,
                _ => PlayfabManager.Instance.GetUser(data => Finish(StatusOf(data.GetValueOrDefault("Status")?.Value)),
                    _ => Finish(OfflineStatus)),
                error => Finish(error.IsUnknownAccount ? PlayfabUserStatus.NONE : OfflineStatus));
        }

        void Finish(PlayfabUserStatus status)
        {
            ApplyLock(status);
            onResult?.Invoke(status);
        }
    }

    private static PlayfabUserStatus StatusOf(string? value) => value switch
    {
        null => PlayfabUserStatus.ERROR,
        "2" => PlayfabUserStatus.RESTORE,
        "9" or "101" => PlayfabUserStatus.REMOVE,
        _ => PlayfabUserStatus.LIVE,
    };

    private static void ApplyLock(PlayfabUserStatus status)
    {
        var game = DataManager.Instance.Game;
        if (status is PlayfabUserStatus.REMOVE or PlayfabUserStatus.NONE)
            game.TransferId.Value = "";
        bool isLocked = status == PlayfabUserStatus.RESTORE;
        if (isLocked == game.IsTransferRestored.Value)
            return;
        game.IsTransferRestored.Value = isLocked;
        DataManager.Instance.Save();
        if (!isLocked)
            OSManager.Instance.ShowMessage("", Utils.Localize("T_UNLOCK_DATA_MIGRATION_LIMIT"),
                Utils.Localize("T_OK"), _ => Quillon.WebMediator.Quit());
    }
}
