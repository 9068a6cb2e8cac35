using System.Buffers.Binary;
using System.IO.Hashing;

namespace Bonehall.Engine;

/// <summary>The preference store on disk: a checksummed file that is replaced whole, and the good copy before it.</summary>
internal sealed class PreferenceFile(string path)
{
    /// <summary>Damaged files set aside are kept, the newest first, while together they stay under this many bytes.</summary>
    public const long DamagedCap = 4 << 20;

    private const uint Magic = 0x3150_4842;
    private const string DamagedSuffix = ".damaged";

    public string Path => path;

    public string PreviousPath => path + ".previous";

    public string TemporaryPath => path + ".tmp";

    /// <summary>Set when the save was damaged and the copy before it was read in its place.</summary>
    public bool RestoredEarlierCopy { get; private set; }

    /// <summary>Empty only where nothing was ever saved; files that are all damaged throw and stay as they are.</summary>
    public Dictionary<string, string> Read()
    {
        var (entries, problem) = TryRead(path);
        if (entries != null)
            return entries;
        var (previous, previousProblem) = TryRead(PreviousPath);
        if (previous != null)
        {
            if (IsTaken(path))
            {
                string damaged = SetAside(path);
                Log.Warning($"{path} {problem}; it is kept as {System.IO.Path.GetFileName(damaged)} and the copy before it is used.");
                RestoredEarlierCopy = true;
            }
            return previous;
        }
        if (IsTaken(path) || IsTaken(PreviousPath) || DamagedCopies().Any())
            throw new InvalidDataException(
                $"{path} {problem ?? "is missing"} and there is no good copy: {PreviousPath} {previousProblem ?? "is missing"}.");
        return [];
    }

    /// <summary>
    /// Sets the save aside for the good copy before it, when what the file holds proved unusable after it was read; null when
    /// there is no such copy, or it is already in use.
    /// </summary>
    public Dictionary<string, string>? GiveUpForEarlierCopy()
    {
        if (RestoredEarlierCopy || !IsTaken(path) || TryRead(PreviousPath).Entries is not { } previous)
            return null;
        string damaged = SetAside(path);
        Log.Warning($"{path} holds values that cannot be used; it is kept as {System.IO.Path.GetFileName(damaged)} and the copy "
            + "before it is used.");
        RestoredEarlierCopy = true;
        return previous;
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
        writer.Write(Crc32.HashToUInt32(buffer.GetBuffer().AsSpan(0, (int)buffer.Length)));

        bool isOurs = false;
        try
        {
            using (var file = new FileStream(TemporaryPath, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                isOurs = true;
                buffer.WriteTo(file);
                file.Flush(flushToDisk: true);
            }
            if (File.Exists(path))
                File.Move(path, PreviousPath, overwrite: true);
            File.Move(TemporaryPath, path);
        }
        catch when (isOurs)
        {
            // A part written to a full disk would only take the room that the next try needs.
            try
            {
                File.Delete(TemporaryPath);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"{TemporaryPath} could not be removed: {e.Message}");
            }
            throw;
        }
    }

    /// <summary>Whether anything at all lies at the path: a file, a folder, or a link to nowhere.</summary>
    public static bool IsTaken(string file) => File.Exists(file) || Directory.Exists(file);

    /// <summary>Whether a save could be read from the path, as opposed to a folder or a broken link.</summary>
    public static bool IsPlainFile(string file)
    {
        try
        {
            return File.Exists(file) && File.ResolveLinkTarget(file, returnFinalTarget: true) is null or { Exists: true };
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static (Dictionary<string, string>? Entries, string? Problem) TryRead(string file)
    {
        if (!IsTaken(file))
            return (null, null);
        if (!IsPlainFile(file))
            return (null, Directory.Exists(file) ? "is a folder" : "is a link to nothing");
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (null, $"cannot be read ({e.Message})");
        }
        if (bytes.Length < 12
            || Crc32.HashToUInt32(bytes.AsSpan(..^4)) != BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(^4)))
            return (null, "fails its checksum");
        var stream = new MemoryStream(bytes, 0, bytes.Length - 4);
        var reader = new BinaryReader(stream);
        try
        {
            if (reader.ReadUInt32() != Magic)
                return (null, "is no save");
            int count = reader.ReadInt32();
            Dictionary<string, string> entries = [];
            for (int i = 0; i < count; i++)
                entries[reader.ReadString()] = reader.ReadString();
            if (count >= 0 && stream.Position == stream.Length)
                return (entries, null);
        }
        catch (Exception e) when (e is EndOfStreamException or FormatException)
        {
        }
        return (null, "holds malformed entries");
    }

    /// <summary>Moves a damaged file or folder to the next free number, and drops the oldest copies that exceed the cap.</summary>
    private string SetAside(string file)
    {
        int number = DamagedCopies().Select(copy => copy.Number).DefaultIfEmpty(0).Max() + 1;
        string target = DamagedName(number);
        if (Directory.Exists(file) && !File.Exists(file))
            Directory.Move(file, target);
        else
            File.Move(file, target);

        long kept = 0;
        foreach (var copy in DamagedCopies().Where(copy => IsPlainFile(copy.Path)).OrderByDescending(copy => copy.Number))
        {
            kept += new FileInfo(copy.Path).Length;
            if (kept > DamagedCap && copy.Path != target)
                File.Delete(copy.Path);
        }
        return target;
    }

    private string DamagedName(int number) => path + DamagedSuffix + (number == 1 ? "" : $".{number}");

    /// <summary>Every name that a damaged copy has taken: the first is unnumbered, the later ones count up from 2.</summary>
    private IEnumerable<(string Path, int Number)> DamagedCopies()
    {
        string folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!;
        string first = System.IO.Path.GetFileName(path) + DamagedSuffix;
        if (!Directory.Exists(folder))
            yield break;
        foreach (string entry in Directory.EnumerateFileSystemEntries(folder, first + "*"))
        {
            string name = System.IO.Path.GetFileName(entry);
            if (name == first)
                yield return (entry, 1);
            else if (name.StartsWith(first + ".", StringComparison.Ordinal)
                && int.TryParse(name[(first.Length + 1)..], System.Globalization.NumberStyles.None, null, out int number)
                && number > 1)
                yield return (entry, number);
        }
    }
}
