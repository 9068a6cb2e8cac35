using System.IO.Hashing;

namespace Bonehall.Engine;

/// <summary>The preference store on disk: a checksummed file that is replaced whole, and the good copy before it.</summary>
internal sealed partial class PreferenceFile(string path)
{
    /// <summary>Damaged files set aside are kept, the newest first, while together they stay under this many bytes.</summary>
    public const long DamagedCap = 4 << 20;

    /// <summary>
    /// Far more than any save holds: one with every fossil, room and stand is about 240 KB. A larger file is damage, and is
    /// never read whole.
    /// </summary>
    public const long SizeLimit = 64 << 20;

    private const uint Magic = 0x3150_4842;

    public string Path => path;

    public string PreviousPath => path + ".previous";

    public string TemporaryPath => path + ".tmp";

    /// <summary>
    /// Set when the save was damaged or missing and the copy before it was read in its place. The files stay as they are
    /// until the first write, which sets the damaged one aside.
    /// </summary>
    public bool RestoredEarlierCopy { get; private set; }

    /// <summary>
    /// Set when the newest save was damaged and there was nothing before it: the game begins anew, and the damaged file is
    /// set aside at the first write.
    /// </summary>
    public bool BeganAnew { get; private set; }

    // The file that the entries in use were read from, and what the first write settles before its own: a save whose
    // renames a kill cut short is finished, or the damaged ones are set aside.
    private string? _source;
    private (uint? Finish, string[] SetAside) _unsettled = (null, []);

    /// <summary>The next write has files to settle first.</summary>
    public bool IsUnsettled => _unsettled.Finish != null || _unsettled.SetAside.Length > 0;

    /// <summary>
    /// Empty only where nothing was ever saved; files that are all damaged throw and stay as they are. A file that is
    /// there but cannot be read now (denied, locked, failing) throws an <see cref="IOException"/> and is not damage.
    /// </summary>
    public Dictionary<string, string> Read()
    {
        var (entries, problem, _) = TryRead(path);
        if (entries != null)
            return NewestBeside(entries);
        bool isTaken = IsTaken(path);
        // A kill between the two renames of a save leaves no save, and the new one whole under its temporary name. Whole
        // beside a save that is damaged, it is newer than that save as well, for the reason told at NewestBeside.
        var (interrupted, partProblem, checksum) = TryRead(TemporaryPath);
        if (interrupted != null)
        {
            string part = System.IO.Path.GetFileName(TemporaryPath);
            if (isTaken)
                Log.Warning($"{path} {problem}; it is kept as {NextDamagedName}, and {part} beside it is whole: a save was cut "
                    + "short before its renames, and it is used.");
            else
                Log.Info($"{path} is missing and {part} is whole: a save was cut short before its last step, and it is used.");
            _unsettled = (checksum, isTaken ? [path] : []);
            return From(TemporaryPath, interrupted);
        }
        // With no save, a damaged file under the temporary name is the newest there was: it is kept, not written over.
        string? damagedPart = null;
        if (!isTaken && partProblem != null && IsPlainFile(TemporaryPath))
            (damagedPart, problem) = (TemporaryPath, partProblem);
        string? damaged = isTaken ? path : damagedPart;
        var (previous, previousProblem, _) = TryRead(PreviousPath);
        if (previous != null)
        {
            Log.Warning(damaged != null
                ? $"{damaged} {problem}; it is kept as {NextDamagedName} and the copy before it is used."
                : $"{path} is missing, so the copy before it is used.");
            (_unsettled, RestoredEarlierCopy) = ((null, damaged != null ? [damaged] : []), true);
            return From(PreviousPath, previous);
        }
        if (isTaken || IsTaken(PreviousPath) || DamagedCopies().Any())
            throw new InvalidDataException(
                $"{path} {problem ?? "is missing"} and there is no good copy: {PreviousPath} {previousProblem ?? "is missing"}.");
        if (damagedPart != null)
        {
            Log.Warning($"{damagedPart} {problem} and there is no save before it; it is kept as {NextDamagedName} and a new "
                + "game begins.");
            (_unsettled, BeganAnew) = ((null, [damagedPart]), true);
        }
        return [];
    }

    /// <summary>
    /// A kill after the next save was written and flushed, and before its renames, leaves it whole beside the save: it is the
    /// newest save that was finished, and the first write finishes its renames. It cannot be older than the save, because every
    /// write removes what lies under the temporary name before it writes there, and moves its own file away when it is done.
    /// A part that a kill cut short fails its checksum and is written over, as before.
    /// </summary>
    private Dictionary<string, string> NewestBeside(Dictionary<string, string> saved)
    {
        if (!IsPlainFile(TemporaryPath) || TryRead(TemporaryPath) is not ({ } next, _, var checksum))
            return From(path, saved);
        Log.Info($"{System.IO.Path.GetFileName(TemporaryPath)} is whole beside {path}: a save was cut short before its "
            + "renames, and it is used.");
        _unsettled = (checksum, []);
        return From(TemporaryPath, next);
    }

    /// <summary>
    /// Takes the good copy before the save in place of the save, when what the save holds proved unusable after it was
    /// read; null when there is no such copy, or it is already in use. The save is set aside at the next write.
    /// </summary>
    public Dictionary<string, string>? GiveUpForEarlierCopy(string why)
    {
        if (_source is not { } source || source == PreviousPath)
            return null;
        // A save whose renames were cut short gives way to the save it was to replace, where that is there and whole.
        var (earlier, entries) = source == TemporaryPath && TryRead(path).Entries is { } saved
            ? (path, saved)
            : (PreviousPath, TryRead(PreviousPath).Entries);
        if (entries == null)
            return null;
        Log.Warning($"{source} {why}; it is kept as {NextDamagedName} and the copy before it is used.");
        (_unsettled, RestoredEarlierCopy) = ((null, [.. _unsettled.SetAside, source]), true);
        return From(earlier, entries);
    }

    public void Write(KeyValuePair<string, string>[] entries, MemoryStream buffer)
    {
        buffer.SetLength(0);
        var writer = new BinaryWriter(buffer);
        writer.Write(Magic);
        writer.Write(entries.Length);
        foreach (var (key, value) in entries)
        {
            writer.Write(key);
            writer.Write(value);
        }
        uint checksum = Crc32.HashToUInt32(buffer.GetBuffer().AsSpan(0, (int)buffer.Length));
        writer.Write(checksum);
        // The save that a kill cut short is finished as it was: written again, it would push out the copy before it.
        if (Settle() == checksum)
            return;

        try
        {
            ClearTheWay();
            PlainFile.WriteFresh(TemporaryPath, buffer.GetBuffer().AsSpan(0, (int)buffer.Length));
            // Only a save becomes the copy before the new one; a link or a pipe in its place is replaced by the rename.
            if (PlainFile.KindOf(path) == PathKind.File)
                PlainFile.Move(path, PreviousPath, overwrite: true);
            PlainFile.Move(TemporaryPath, path, overwrite: true);
            _source = path;
        }
        catch
        {
            // A part written to a full disk would only take the room that the next try needs.
            try
            {
                if (PlainFile.KindOf(TemporaryPath) == PathKind.File)
                    PlainFile.Delete(TemporaryPath);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"{TemporaryPath} could not be removed: {e.Message}");
            }
            throw;
        }
        PlainFile.FlushFolderAfterRename(path);
    }

    /// <summary>
    /// A folder where the new save is written first, where it goes in the end, or where the save goes to make room for it,
    /// would stop this save and every later one: it is set aside like a damaged save, and the save goes on.
    /// </summary>
    private void ClearTheWay()
    {
        foreach (string place in (string[])[TemporaryPath, path, PreviousPath])
        {
            if (PlainFile.KindOf(place) != PathKind.Folder || (place == PreviousPath && PlainFile.KindOf(path) != PathKind.File))
                continue;
            Log.Warning($"{place} is a folder; it is kept as {NextDamagedName} and the save is written.");
            SetAside(place);
        }
    }

    /// <summary>
    /// Gives up a save found whole under its temporary name alone, when what it holds proved unusable after it was read: like
    /// a part that fails its checksum, it is set aside at the next write and a new game begins. False where anything else
    /// of the save is there, which a damaged part would not have given way to either.
    /// </summary>
    public bool GiveUpForNewGame(string why)
    {
        if (_source != TemporaryPath || IsTaken(path) || IsTaken(PreviousPath) || DamagedCopies().Any())
            return false;
        Log.Warning($"{TemporaryPath} {why} and there is no save before it; it is kept as {NextDamagedName} and a new game "
            + "begins.");
        (_unsettled, BeganAnew, _source) = ((null, [TemporaryPath]), true, null);
        return true;
    }

    /// <summary>Whether anything at all lies at the path: a file, a folder, a link, a pipe.</summary>
    public static bool IsTaken(string file) => PlainFile.KindOf(file) != PathKind.Nothing;

    /// <summary>Whether a save could be read from the path, as opposed to a folder, a link or a pipe.</summary>
    public static bool IsPlainFile(string file) => PlainFile.KindOf(file) == PathKind.File;

    private Dictionary<string, string> From(string source, Dictionary<string, string> entries)
    {
        _source = source;
        return entries;
    }

    /// <summary>
    /// Finishes what the reading found unfinished, before the next save moves the files on; the checksum of the save that
    /// it moved into place, if it did.
    /// </summary>
    private uint? Settle()
    {
        var (finish, damaged) = _unsettled;
        foreach (string file in damaged.Where(IsTaken))
            SetAside(file);
        if (finish != null && IsPlainFile(TemporaryPath))
        {
            ClearTheWay();
            // The save it was to replace becomes the copy before it, as its own renames would have made it.
            if (IsPlainFile(path))
                PlainFile.Move(path, PreviousPath, overwrite: true);
            PlainFile.Move(TemporaryPath, path, overwrite: true);
            _source = path;
            PlainFile.FlushFolderAfterRename(path);
        }
        else
        {
            finish = null;
        }
        _unsettled = (null, []);
        return finish;
    }

    /// <summary>Moves a damaged file or folder to the next free number, and drops the oldest copies that exceed the cap.</summary>
    private string SetAside(string file) => Engine.DamagedCopies.SetAside(path, file, DamagedCap);

    private string NextDamagedName => System.IO.Path.GetFileName(Engine.DamagedCopies.NextName(path));

    private IEnumerable<(string Path, int Number)> DamagedCopies() => Engine.DamagedCopies.Of(path);
}
