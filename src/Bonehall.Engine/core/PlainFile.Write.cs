namespace Bonehall.Engine;

/// <summary>
/// Writing the game's files so that a write that fails leaves no part of itself behind, and flushing their folders so
/// that a rename stays done through a power cut.
/// </summary>
public static partial class PlainFile
{
    /// <summary>
    /// Writes a new file at the path and flushes it to the disk unless it need not be <paramref name="durable"/>. A file,
    /// link or pipe already there is removed first: a link is replaced, never written through. A write that fails leaves
    /// nothing behind, not the part that was written.
    /// </summary>
    public static void WriteFresh(string path, ReadOnlySpan<byte> bytes, bool durable = true)
    {
        var kind = KindOf(path);
        if (kind == PathKind.Folder)
            throw new NotAPlainFileException(path, kind);
        if (kind != PathKind.Nothing)
            Delete(path);
        WriteNew(path, bytes, durable);
    }

    /// <summary>
    /// Makes a new file at the path and flushes it to the disk unless it need not be <paramref name="durable"/>; anything that
    /// lies there already, a link to nowhere included, fails it. A write that fails leaves nothing behind, not the part that
    /// was written.
    /// </summary>
    public static void WriteNew(string path, ReadOnlySpan<byte> bytes, bool durable = true)
    {
        using var file = CreateNew(path);
        try
        {
            file.Write(bytes);
            file.Flush(flushToDisk: durable);
        }
        catch (IOException e) when (!e.Message.Contains(path, StringComparison.Ordinal))
        {
            // A file made through its folder's handle has no name to tell in what fails it.
            file.Dispose();
            RemoveAfterFailure(path);
            throw new IOException($"{path} cannot be written: {e.Message}", e.HResult);
        }
        catch
        {
            file.Dispose();
            RemoveAfterFailure(path);
            throw;
        }
    }

    /// <summary>
    /// Replaces the file whole through a fresh temporary file beside it, so that no reader ever meets half of it and a
    /// failed write leaves the old file as it was. One that need not be <paramref name="durable"/>, which a power cut may take
    /// back to the old file, is written without a flush of the file or of its folder.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, bool durable = true)
    {
        string temporary = path + ".tmp";
        WriteFresh(temporary, bytes, durable);
        try
        {
            // A rename replaces whatever name lies at the target, a link included, and follows none.
            Move(temporary, path, overwrite: true);
        }
        catch
        {
            RemoveAfterFailure(temporary);
            throw;
        }
        if (durable)
            FlushFolderAfterRename(path);
    }

    /// <summary>The failure that came first is the one to tell, not one of the clearing up after it.</summary>
    private static void RemoveAfterFailure(string path)
    {
        try
        {
            Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} could not be removed: {e.Message}");
        }
    }

    /// <summary>
    /// Flushes the folder that holds the file, so that a rename into it is on the disk too: until then a power cut can bring
    /// back the name as it was before.
    /// </summary>
    public static void FlushFolderOf(string path)
    {
        if (OperatingSystem.IsWindows())
            FlushFolderOnWindows(path);
        else
            FlushFolderOnUnix(path);
    }

    /// <summary>
    /// Flushes the folder once a rename has put the file in place: a folder that cannot be flushed now, as one that may be
    /// written but not read, fails nothing, for the file is there and only a power cut could undo the rename. That is logged
    /// once for each folder.
    /// </summary>
    public static void FlushFolderAfterRename(string path)
    {
        try
        {
            FlushFolderOf(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (UnflushedFolders.TryAdd(Path.GetDirectoryName(Path.GetFullPath(path))!, 0))
                Log.Warning($"{path} is written, but its folder cannot be flushed, so a power cut may undo its rename: {e.Message}");
        }
    }

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, byte> UnflushedFolders = new();
}
