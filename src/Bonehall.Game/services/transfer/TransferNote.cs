using System.Security.Cryptography;
using System.Text.Json;

namespace Bonehall.Game;

/// <summary>
/// A small file beside the save that says what a transfer was in the middle of, so that the next start can finish or undo
/// what a stop cut short. Written whole and flushed before the step it stands for is taken, as the save is.
/// </summary>
internal static class TransferNote
{
    public static void Write<T>(string name, T note) => AtomicFile.Write(PathOf(name), JsonSerializer.SerializeToUtf8Bytes(note));

    /// <summary>
    /// Far more than any note holds: a restore's note carries one save, of about 240 KB at the most. A larger file is damage,
    /// and is never read whole.
    /// </summary>
    public const long SizeLimit = 64 << 20;

    /// <summary>
    /// Null when there is none, or when it cannot be read now: it stays for a later start. One that no build of the game
    /// could have written is set aside beside the save, and the player is told: it may be all that is left of a game.
    /// </summary>
    /// <param name="open">The note as it is used, or null when it is not whole.</param>
    public static T? Read<T>(string name, Func<T, T?> open) where T : class
    {
        string path = PathOf(name);
        try
        {
            if (PlainFile.KindOf(path) == PathKind.Nothing)
                return null;
            var note = JsonSerializer.Deserialize<T>(PlainFile.ReadAllBytes(path, SizeLimit));
            return (note == null ? null : open(note)) ?? throw new JsonException("The note is not whole.");
        }
        catch (Exception e) when (e is JsonException or FormatException or CryptographicException or NotAPlainFileException
            or FileTooLargeException)
        {
            SetAside(name, e.Message);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A note of a transfer cannot be read now: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// A restore's note may hold the only copy of a game whose id was already taken: its bytes are kept, whatever lies there,
    /// as the save's damaged copies are, and the player hears of it once the museum is on the screen.
    /// </summary>
    private static void SetAside(string name, string why)
    {
        string path = PathOf(name);
        try
        {
            // None is ever dropped: each may be all that is left of a game, and a rename takes no room of its own.
            string kept = DamagedCopies.SetAside(path, path, long.MaxValue);
            Log.Warning($"A note of a transfer cannot be read ({why}); it is kept as {Path.GetFileName(kept)}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A note of a transfer cannot be read ({why}), nor set aside: {e.Message}");
        }
        SaveNotices.Tell(name == PendingRestore.FileName ? "T_CLOUD_RESTORE_NOTE_DAMAGED" : "T_CLOUD_BACKUP_NOTE_DAMAGED");
    }

    /// <summary>
    /// Removes what a stop left of a note that was being written: nothing is done on a note's word before it is in its place,
    /// so its half-written temporary file tells nothing.
    /// </summary>
    public static void ClearUnfinished()
    {
        foreach (string name in new[] { PendingRestore.FileName + ".tmp", PendingBackup.FileName + ".tmp" })
        {
            if (PlainFile.KindOf(PathOf(name)) == PathKind.Nothing)
                continue;
            Log.Info($"A note that a stop left half written, {name}, is removed.");
            Clear(name);
        }
    }

    public static void Clear(string name)
    {
        string path = PathOf(name);
        try
        {
            if (PlainFile.KindOf(path) == PathKind.Folder)
                PlainFile.DeleteFolder(path);
            else
                PlainFile.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A note of a transfer could not be removed: {e.Message}");
        }
    }

    /// <summary>The id is kept as the save keeps it.</summary>
    public static string Hide(string id) => EncPlayerPrefs.Enc.EncryptString(id);

    public static string Reveal(string hidden) => EncPlayerPrefs.Enc.DecryptString(hidden);

    private static string PathOf(string name) => Path.Combine(Platform.Current.DataFolder, name);
}
