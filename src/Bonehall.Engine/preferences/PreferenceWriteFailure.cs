namespace Bonehall.Engine;

/// <summary>Why the preference file could not be written, in the terms that a player can act on.</summary>
public enum PreferenceFailure { Other, Full, NotWritable, Blocked, Gone }

/// <summary>A write of the preference file that failed; the cause is for the log.</summary>
public sealed record PreferenceWriteFailure(PreferenceFailure Reason, Exception Cause)
{
    // Unix error numbers, and the Windows ones as the runtime reports them.
    private const int NoSpace = 28, OverQuota = 122, NotPermitted = 1, Denied = 13, ReadOnlyDisk = 30;
    private const int DiskFull = unchecked((int)0x8007_0070), HandleDiskFull = unchecked((int)0x8007_0027);
    private const int WriteProtected = unchecked((int)0x8007_0013);

    public static PreferenceFailure ReasonOf(Exception cause) => cause switch
    {
        UnauthorizedAccessException => PreferenceFailure.NotWritable,
        // The folder that the game holds, or the one that it was given, has been deleted.
        DirectoryNotFoundException => PreferenceFailure.Gone,
        IOException { HResult: NoSpace or OverQuota or DiskFull or HandleDiskFull } => PreferenceFailure.Full,
        IOException { HResult: NotPermitted or Denied or ReadOnlyDisk or WriteProtected } => PreferenceFailure.NotWritable,
        _ => PreferenceFailure.Other,
    };

    /// <summary>A folder or a broken link in the way of the file or its copies explains any error.</summary>
    internal static PreferenceWriteFailure Of(Exception cause, PreferenceFile file) => new(
        new[] { file.TemporaryPath, file.Path, file.PreviousPath }
            .Any(path => PreferenceFile.IsTaken(path) && !PreferenceFile.IsPlainFile(path))
            ? PreferenceFailure.Blocked
            : ReasonOf(cause),
        cause);
}
