namespace Bonehall.Engine;

/// <summary>
/// Windows refuses to rename a file, or to rename another over it, while a program holds it open in some ways: virus
/// scanners, backup and sync clients open a file that has just changed, read it, and let go soon after. Such a refusal is
/// tried again for about a second before it counts as a failure, so that the player is told only of a file that stays held.
/// </summary>
internal static class SharingRetry
{
    public const int AccessDenied = 5, SharingViolation = 32, LockViolation = 33;

    /// <summary>The pauses between the tries in milliseconds, a second in all: short at first, since most readers are quick.</summary>
    public static IReadOnlyList<int> Pauses { get; } = [10, 20, 40, 80, 150, 250, 250, 250];

    /// <summary>
    /// Whether the failure is one that another program's open handle gives: a sharing or a lock violation, or an access denied
    /// that is not one of the refusals that stay (<paramref name="deniedForGood"/>, asked only then).
    /// </summary>
    public static bool IsForSharing(Exception e, Func<bool> deniedForGood)
    {
        // Only the system's own error numbers count, not the runtime's codes that share their lower half.
        if (e is not (IOException or UnauthorizedAccessException) || (uint)e.HResult >> 16 != 0x8007)
            return false;
        return (e.HResult & 0xFFFF) switch
        {
            SharingViolation or LockViolation => true,
            AccessDenied => !deniedForGood(),
            _ => false,
        };
    }

    /// <summary>
    /// A rename over a folder or over a read-only file is refused with the same access denied as one over a file that a program
    /// holds, but no wait lets it through.
    /// </summary>
    public static bool RefusesForGood(string target) => PlainFile.KindOf(target) == PathKind.Folder
        || (File.Exists(target) && File.GetAttributes(target).HasFlag(FileAttributes.ReadOnly));

    /// <summary>
    /// The attempt's result, tried again after each pause while it fails for sharing; the last try's failure is thrown as it
    /// is, and any other failure at once.
    /// </summary>
    public static T Run<T>(Func<T> attempt, Func<Exception, bool> forSharing, Action<int> pause)
    {
        foreach (var wait in Pauses)
        {
            try
            {
                return attempt();
            }
            catch (Exception e) when (forSharing(e))
            {
                pause(wait);
            }
        }
        return attempt();
    }
}
