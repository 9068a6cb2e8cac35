using System.Security.Cryptography;
using System.Text.Json.Serialization;

namespace Bonehall.Game;

/// <summary>
/// A restore that the player has said yes to, kept beside the save until it is done: the game it brings, the id it takes and
/// the mark by which the backend tells that this computer took the id. Written before the id is marked and removed once the
/// game is stored, so that a restore stopped at any moment can be finished, or undone, by the next start.
/// </summary>
internal sealed record PendingRestore(string Id, string Token, string Status, string Snapshot)
{
    /// <summary>
    /// Set in the note once the save holds the restored game, so that a later start only tells the restore finished, and
    /// neither keeps the restored game as the one it replaced nor loads the snapshot over what was saved since. A note without
    /// it, as earlier builds write every note, was set down before the game was stored, or may have been.
    /// </summary>
    public bool IsStored { get; init; }

    public const string FileName = "restore.pending";

    /// <summary>
    /// An entry of the save's own, written in the very write that stores the restored game: a stop between that write and the
    /// note's <see cref="IsStored"/> leaves the save saying that it holds this restore's game, which no other game does.
    /// </summary>
    public const string StoredKey = "restore.pending_stored";

    /// <summary>The user data key that names who took an id: earlier builds read the status alone, and keep this as it is.</summary>
    public const string TakerKey = "TakenBy";

    /// <summary>The failure of a restore whose save could not be written on this device.</summary>
    public const int NotWritten = 207;

    private const string StatusKey = "Status", Live = "1", TakenOver = "2", Asking = "T_CLOUD_LOAD_ASKING";

    /// <summary>
    /// True while a restore waits to be settled, even one whose note cannot be read now: its note is all that lets a later
    /// start finish it, so no other restore may begin until it is settled.
    /// </summary>
    public static bool IsPending => Read() != null || PlainFile.KindOf(Path.Combine(Platform.Current.DataFolder, FileName)) != PathKind.Nothing;

    /// <summary>Null while another restore is pending, whose note must never be written over.</summary>
    public static PendingRestore? Begin(string id, string status, string snapshot) =>
        IsPending ? null : new(id, Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16)), status, snapshot);

    /// <summary>What the backend is to hold once the id is taken: an id that stays restorable is left as it is.</summary>
    [JsonIgnore]
    public Dictionary<string, string> Mark => Status == Live ? new() { [StatusKey] = TakenOver, [TakerKey] = Token } : [];

    [JsonIgnore]
    public Dictionary<string, string> BeforeMark => new() { [StatusKey] = Status };

    /// <summary>The save that loaded holds this restore's game: it was stored, and only a stop kept the note from saying so.</summary>
    [JsonIgnore]
    public bool IsInSave => Platform.Current.Preferences.GetString(StoredKey) == Token;

    public bool IsTakenHere(Dictionary<string, UserDataRecord> user) => Status == Live
        ? user.GetValueOrDefault(StatusKey)?.Value == TakenOver && user.GetValueOrDefault(TakerKey)?.Value == Token
        : user.GetValueOrDefault(StatusKey)?.Value == Status;

    /// <summary>
    /// Settles a restore that a stop left pending: finishes it when the backend has the id taken here, and otherwise lets it
    /// go, telling the player either way. False when none is pending. <paramref name="onGoOn"/> follows unless the game is
    /// to quit into the restored one.
    /// </summary>
    public static bool Resume(Action onGoOn)
    {
        if (Read() is not { } pending)
            return false;
        var backend = PlayfabManager.Instance;
        if ((pending.IsStored && !Platform.Current.Preferences.RestoredEarlierCopy) || pending.IsInSave)
        {
            Finished(replaced: null);
            return true;
        }
        if (!Platform.Current.Backend.IsReachable)
        {
            Wait();
            return true;
        }

        // A share that hangs answers only when its time runs out: the player hears before then what is asked and what
        // becomes of the game meanwhile, unless the answer comes before the museum is on the screen.
        SaveNotices.Tell(Asking);
        backend.Login(pending.Id, _ => backend.GetUser(Settle, _ => Wait()),
            error => (error.IsUnknownAccount ? Undo : (Action)Wait)());
        return true;

        void Settle(Dictionary<string, UserDataRecord> user)
        {
            SaveNotices.Withdraw(Asking);
            if (!pending.IsTakenHere(user))
            {
                Undo();
                return;
            }
            // What was played since the player said yes, perhaps for days while the backend was away, is not dropped unseen,
            // even where it carries the restored game's own date (a computer that restores the id it backed up). Where it
            // cannot be kept, nothing is replaced yet.
            if (ReplacedGames.Keep() is not { } replaced)
            {
                SaveNotices.Tell("T_CLOUD_LOAD_NOT_KEPT");
                onGoOn();
                return;
            }
            pending.Adopt(() => Finished(replaced), isKept =>
            {
                // The game is still this device's own save, and the copy would only stand beside it.
                TransferNote.Clear(replaced);
                Notices.Report("T_CLOUD_LOAD_FAILED", NotWritten, isKept ? "T_CLOUD_LOAD_ID_KEPT" : null);
                onGoOn();
            });
        }

        void Undo()
        {
            SaveNotices.Withdraw(Asking);
            Log.Info("A restore that was stopped before it took its id is let go.");
            Clear();
            SaveNotices.Tell("T_CLOUD_LOAD_UNDONE");
            onGoOn();
        }

        void Wait()
        {
            SaveNotices.Withdraw(Asking);
            Log.Warning("A restore that was stopped waits for the backend.");
            SaveNotices.Tell("T_CLOUD_LOAD_WAITING");
            onGoOn();
        }
    }

    /// <summary>Tells that a restore is finished, with the name of the game it replaced where one was kept, and quits.</summary>
    private static void Finished(string? replaced)
    {
        Log.Info("A restore that was stopped is finished.");
        Notices.Tell(Utils.Localize("T_CLOUD_LOAD_RESUMED")
            + (replaced == null ? "" : "\n\n" + string.Format(Utils.Localize("T_CLOUD_LOAD_REPLACED_KEPT"), replaced)),
            Quillon.WebMediator.Quit);
        Clear();
    }

    /// <summary>
    /// Stores the restored game as this device's save; it stays pending until the player has been told, so that a stop before
    /// that tells it at the next start. When it cannot be stored, the id is given back to the device that backed it up;
    /// <paramref name="onFailed"/> is told whether it stays taken here all the same, and the restore pending for the next
    /// start to try again.
    /// </summary>
    public void Adopt(Action onStored, Action<bool> onFailed)
    {
        if (Snapshots.Adopt(Snapshot, (StoredKey, Token)))
        {
            MarkStored();
            onStored();
        }
        else if (Status != Live)
        {
            Clear();
            onFailed(false);
        }
        else
        {
            PlayfabManager.Instance.UpdateUser(new() { [StatusKey] = Live, [TakerKey] = "" }, Mark, () =>
            {
                Clear();
                onFailed(false);
            }, error =>
            {
                Log.Warning($"A transfer id stays taken over for a save that was not restored: {error.Message}");
                onFailed(true);
            });
        }
    }

    public void Write() => TransferNote.Write(FileName, this with { Id = TransferNote.Hide(Id) });

    /// <summary>A note that keeps no mark only makes a later start keep the restored game once more, beside the save.</summary>
    private void MarkStored()
    {
        try
        {
            (this with { IsStored = true }).Write();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A restored game is stored, but its note could not say so: {e.Message}");
        }
    }

    /// <summary>Null when none is pending.</summary>
    public static PendingRestore? Read() => TransferNote.Read<PendingRestore>(FileName, note =>
        note is { Id: not null, Token.Length: > 0, Status: Live or "101", Snapshot.Length: > 0 }
            ? note with { Id = TransferNote.Reveal(note.Id) }
            : null);

    public static void Clear() => TransferNote.Clear(FileName);
}
