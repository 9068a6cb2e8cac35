using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Bonehall.Device;

/// <summary>
/// A service that keeps its state in files. Its work is on disk when a call returns; the answer follows in a later step.
/// </summary>
public abstract class FolderService
{
    /// <summary>The names of the operations that fail as if the disk had.</summary>
    public HashSet<string> Failing { get; } = [];

    protected static T? ReadJson<T>(string file) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(PlainFile.ReadAllBytes(file));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>A file in the player's own folder, of at most <paramref name="limit"/> bytes: a larger one is damage.</summary>
    protected static T? ReadOwnJson<T>(string file, long limit) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(PlainFile.ReadAllBytes(file, limit));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    protected static void WriteJson<T>(string file, T value) =>
        AtomicFile.Write(file, JsonSerializer.SerializeToUtf8Bytes(value));

    /// <param name="work">Returns the answer to give.</param>
    protected void Run(Func<Action> work, Action<string> onError, [CallerMemberName] string operation = "")
    {
        try
        {
            Runtime.Post(Failing.Contains(operation) ? throw new IOException($"{operation} failed.") : work());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Runtime.Post(() => onError(e.Message));
        }
    }
}
