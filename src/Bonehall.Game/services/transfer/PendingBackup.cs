namespace Bonehall.Game;

/// <summary>
/// A backup under way. Its account is made first and given its status last, after the save has been uploaded: a stop in
/// between leaves an account that holds the save but no status, under an id that nobody was shown. The next start removes it,
/// and puts back the date of the backup before.
/// </summary>
internal sealed record PendingBackup(string Id, DateTime Began, DateTime EarlierDate)
{
    public const string FileName = "backup.pending";

    public void Write() => TransferNote.Write(FileName, this with { Id = TransferNote.Hide(Id) });

    public static void Clear() => TransferNote.Clear(FileName);

    /// <summary>
    /// Removes what a stopped backup left on the backend; false when there is nothing to do. <paramref name="onGoOn"/> follows
    /// once it is done, or has to wait for a start that reaches the backend.
    /// </summary>
    public static bool Clean(Action onGoOn)
    {
        if (TransferNote.Read<PendingBackup>(FileName, note => note.Id == null ? null : note with { Id = TransferNote.Reveal(note.Id) })
            is not { } note)
            return false;
        var settings = DataManager.Instance.Game;

        // The id is stored before it is shown, so a backup whose id was stored was whole.
        if (settings.TransferId.Value == note.Id)
        {
            Clear();
            return false;
        }
        if (!Platform.Current.Backend.IsReachable)
            return false;
        var backend = PlayfabManager.Instance;
        backend.Login(note.Id, _ => backend.DeleteUser(Forget, Wait), error => (error.IsUnknownAccount ? Forget : (Action)onGoOn)());
        return true;

        void Wait(BackendError error)
        {
            Log.Warning($"The account of a backup that was stopped stays until a later start: {error.Message}");
            onGoOn();
        }

        void Forget()
        {
            Log.Info("What a backup that was stopped left on the backend is removed.");
            if (settings.TransferDate.Value == note.Began)
            {
                settings.TransferDate.Value = note.EarlierDate;
                DataManager.Instance.Save();
            }
            Clear();
            onGoOn();
        }
    }
}
