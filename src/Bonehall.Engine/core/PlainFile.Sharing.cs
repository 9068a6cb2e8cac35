namespace Bonehall.Engine;

/// <summary>
/// Waiting on Windows for another program that holds one of the game's files open in a way that refuses a rename or a
/// removal, as virus scanners, backup and sync clients do for a moment after a file changes; or, on the game's loop, not
/// waiting at all.
/// </summary>
public static partial class PlainFile
{
    /// <summary>
    /// The move or the removal, tried again while another program's handle refuses it; <paramref name="target"/> is the name
    /// whose refusal may also be one that stays.
    /// </summary>
    private static bool WhileHeld(string target, Func<bool> change) =>
        SharingRetry.Run(change, e => SharingRetry.IsForSharing(e, () => SharingRetry.RefusesForGood(target)),
            Pausing.Value ?? Thread.Sleep);

    private static readonly AsyncLocal<Action<int>?> Pausing = new();

    /// <summary>
    /// Until the scope ends, the pauses between the tries of this flow of work are handed to <paramref name="pause"/> in place
    /// of sleeping: the way for a test to let go of a file at a known try, on a system whose own sharing rules refuse it.
    /// </summary>
    internal static IDisposable PausingForSharing(Action<int> pause)
    {
        var outer = Pausing.Value;
        Pausing.Value = pause;
        return new Scope(() => Pausing.Value = outer);
    }

    /// <summary>
    /// Replaces the file as <see cref="Replace"/> does, but where another program's handle refuses it, gives up at once rather
    /// than wait, and leaves the file as it was: false then. For the game's loop, which hands the waiting to another thread.
    /// </summary>
    public static bool TryReplaceAtOnce(string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            using (PausingForSharing(_ => throw new HeldNowException()))
                Replace(path, bytes);
            return true;
        }
        catch (HeldNowException)
        {
            return false;
        }
    }

    private sealed class HeldNowException : Exception;
}
