namespace Bonehall.Game;

/// <summary>
/// A backup under way. Its account is made first and given its status last, after the save has been uploaded: a stop in
/// between leaves an account that holds the save but no status, under an id that nobody was shown. The next start removes it,
/// and puts back the date of the backup before. The note also keeps what earlier backups of the same run left behind, until
/// each is removed.
/// </summary>
internal sealed record PendingBackup(string Id, DateTime Began, DateTime EarlierDate)
{
    public const string FileName = "backup.pending";

    /// <summary>
    /// The making of its account was never answered: the account may have been made late, once the folder answered again, or
    /// be one that was there already under the same id. Only an account that holds nothing yet can be this backup's.
    /// </summary>
    public bool IsUnanswered { get; init; }

    /// <summary>What backups before this one left, as notes of their own. Earlier builds write none.</summary>
    public PendingBackup[] Earlier { get; init; } = [];

    /// <summary>Notes this backup beside what earlier ones of a whole backup's id left to be removed.</summary>
    public void Write()
    {
        string stored = DataManager.Instance.Game.TransferId.Value;
        Store([this, .. Entries().Where(entry => entry.Id != stored && entry.Id != Id)]);
    }

    /// <summary>Nothing of that backup is left to remove: it was whole, or what it made is gone.</summary>
    public static void Settled(string id) => Renote([.. Entries().Where(entry => entry.Id != id)]);

    /// <summary>The making of that backup's account was not answered in time.</summary>
    public static void Unanswered(string id) =>
        Renote([.. Entries().Select(entry => entry.Id == id ? entry with { IsUnanswered = true } : entry)]);

    public static void Clear() => TransferNote.Clear(FileName);

    /// <summary>
    /// Removes what stopped backups left on the backend; false when there is nothing to do. <paramref name="onGoOn"/> follows
    /// once it is done, or has to wait for a start that reaches the backend.
    /// </summary>
    public static bool Clean(Action onGoOn)
    {
        var entries = Entries();
        var settings = DataManager.Instance.Game;

        // The id is stored before it is shown, so a backup whose id was stored was whole.
        List<PendingBackup> left = [.. entries.Where(entry => entry.Id != settings.TransferId.Value)];
        if (left.Count < entries.Count)
            Renote(left);
        if (left.Count == 0 || !Platform.Current.Backend.IsReachable)
            return false;
        var backend = PlayfabManager.Instance;
        Next(0);
        return true;

        void Next(int index)
        {
            if (index == left.Count)
            {
                onGoOn();
                return;
            }
            var entry = left[index];
            backend.Login(entry.Id, _ =>
            {
                if (!entry.IsUnanswered)
                    Remove();
                else
                    backend.GetUser(user => (user.Count == 0 ? Remove : (Action)Another)(), NotRead);
            }, error => (error.IsUnknownAccount ? Forget : (Action)(() => Next(index + 1)))());

            void Remove() => backend.DeleteUser(Forget, Wait);

            // One whose late making was cut off before its first write holds nothing either.
            void NotRead(BackendError error)
            {
                if (error.Code == BackendError.NoData)
                    Remove();
                else
                    Wait(error);
            }

            void Another()
            {
                Log.Info("The account under the id of a backup whose making was never answered holds data, and is not its own.");
                Forget();
            }

            void Wait(BackendError error)
            {
                Log.Warning($"The account of a backup that was stopped stays until a later start: {error.Message}");
                Next(index + 1);
            }

            void Forget()
            {
                Log.Info("What a backup that was stopped left on the backend is removed.");
                if (settings.TransferDate.Value == entry.Began)
                {
                    settings.TransferDate.Value = entry.EarlierDate;
                    DataManager.Instance.Save();
                }
                Settled(entry.Id);
                Next(index + 1);
            }
        }
    }

    /// <summary>The backups noted, the latest first; none where there is no note or it cannot be read.</summary>
    private static List<PendingBackup> Entries() =>
        TransferNote.Read<PendingBackup>(FileName, Open) is { } note ? [note with { Earlier = [] }, .. note.Earlier] : [];

    private static PendingBackup? Open(PendingBackup note) =>
        note.Id == null || note.Earlier == null || note.Earlier.Any(entry => entry?.Id == null)
            ? null
            : note with
            {
                Id = TransferNote.Reveal(note.Id),
                Earlier = [.. note.Earlier.Select(entry => entry with { Id = TransferNote.Reveal(entry.Id), Earlier = [] })],
            };

    /// <summary>A note left as it was only has a later start ask the backend once more.</summary>
    private static void Renote(List<PendingBackup> entries)
    {
        try
        {
            Store(entries);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The note of a backup could not be renewed: {e.Message}");
        }
    }

    private static void Store(List<PendingBackup> entries)
    {
        if (entries.Count == 0)
        {
            Clear();
            return;
        }
        var hidden = entries.Select(entry => entry with { Id = TransferNote.Hide(entry.Id), Earlier = [] }).ToList();
        TransferNote.Write(FileName, hidden[0] with { Earlier = [.. hidden.Skip(1)] });
    }
}
