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
    /// Null when there is none, or when it cannot be read now: it stays for a later start. One that no build of the game
    /// could have written is removed.
    /// </summary>
    /// <param name="open">The note as it is used, or null when it is not whole.</param>
    public static T? Read<T>(string name, Func<T, T?> open) where T : class
    {
        try
        {
            if (PlainFile.KindOf(PathOf(name)) == PathKind.Nothing)
                return null;
            var note = JsonSerializer.Deserialize<T>(PlainFile.ReadAllBytes(PathOf(name)));
            return (note == null ? null : open(note)) ?? throw new JsonException("The note is not whole.");
        }
        catch (Exception e) when (e is JsonException or FormatException or CryptographicException or NotAPlainFileException)
        {
            Log.Warning($"A note of a transfer that cannot be read is removed: {e.Message}");
            Clear(name);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A note of a transfer cannot be read now: {e.Message}");
            return null;
        }
    }

    public static void Clear(string name)
    {
        string path = PathOf(name);
        try
        {
            if (PlainFile.KindOf(path) == PathKind.Folder)
                Directory.Delete(path, recursive: true);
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
